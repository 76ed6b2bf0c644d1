namespace Triptych.Content;

/// <summary>Scales a row down for as long as it is wider than the screen.</summary>
sealed class ShrinkToScreen : Component
{
    protected override void OnAfterFrame()
    {
        var scale = new Vector3(MathF.Min(1, (Screen.Width - Kit.Edge) / Owner.UiRect.Size.X));
        if (scale != Owner.LocalScale)
            Owner.LocalScale = scale;
    }
}
