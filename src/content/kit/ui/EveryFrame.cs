namespace Triptych.Content;

/// <summary>Keeps a piece of decoration in step with the game, after each frame's rules have run.</summary>
sealed class EveryFrame(Action refresh) : Component
{
    protected override void OnAfterFrame() => refresh();
}
