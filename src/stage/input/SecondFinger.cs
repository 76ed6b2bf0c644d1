namespace Stage;

/// <summary>
/// While this runs, holding the right button as well as the left leaves the first finger where it is and makes the
/// pointer a second one.
/// </summary>
public sealed class SecondFinger : Component
{
    protected override void OnEnable() => World.System<InputState>().SecondFingerUsers++;

    protected override void OnDisable() => World.System<InputState>().SecondFingerUsers--;
}
