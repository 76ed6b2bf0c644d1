namespace Ostrim;

/// <summary>The HUD of the run courses.</summary>
public sealed class RunCanvas : Component
{
    public static RunCanvas Instance = null!;

    public LookJoystick characterLooked = null!;

    public void ShowLevelFail() => throw new NotImplementedException();

    protected override void OnCreate() => Instance = this;
}
