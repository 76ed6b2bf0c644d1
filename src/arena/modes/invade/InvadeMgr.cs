namespace Ostrim;

/// <summary>The rules of the invade mode.</summary>
public sealed class InvadeMgr : Component
{
    public static InvadeMgr Instance = null!;

    public void UpdateVolume() => throw new NotImplementedException();

    protected override void OnCreate() => Instance = this;
}
