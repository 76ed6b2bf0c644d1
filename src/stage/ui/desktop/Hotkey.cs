namespace Stage;

/// <summary>
/// Makes a key a finger on its object's rectangle, so the key does nothing while that is hidden, disabled or covered. Of
/// several with one key, the topmost gets the press. Mouse buttons count only while the mouse is captured.
/// </summary>
public sealed class Hotkey(Key key) : UiComponent
{
    public Key Key => key;

    protected override void OnEnable() => World.System<UiSystem>().Desktop.Hotkeys.Add(this);

    protected override void OnDisable() => World.System<UiSystem>().Desktop.Hotkeys.Remove(this);
}
