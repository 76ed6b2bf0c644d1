namespace Stage;

/// <summary>Keeps the cursor free while it runs: for a popup that leaves the look pad showing, or a tutorial step that wants a click.</summary>
public sealed class FreeCursor : Component
{
    protected override void OnEnable() => World.System<UiSystem>().Desktop.CursorUsers++;

    protected override void OnDisable() => World.System<UiSystem>().Desktop.CursorUsers--;
}
