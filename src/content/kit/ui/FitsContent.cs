namespace Triptych.Content;

/// <summary>
/// Keeps a panel as tall as what stands on it and a fixed room for its title and rim, so that a part that is hidden
/// for a while leaves no empty band behind.
/// </summary>
public sealed class FitsContent(SceneObject content, float room) : Component
{
    protected override void OnAfterFrame()
    {
        var height = content.UiRect.Height + room;
        if (Owner.UiRect.Height != height)
            Owner.UiRect.Height = height;
    }
}
