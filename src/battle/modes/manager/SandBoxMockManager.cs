namespace Pellam.Battle;

/// <summary>The sandbox battle: everything is free, and both sides are the player's to fill.</summary>
public sealed class SandBoxMockManager : GameManager
{
    protected override void OnCreate()
    {
        base.OnCreate();
        GameFacade.ShowView(ViewName.GamePlayPanel);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameFacade.HideView(ViewName.GamePlayPanel);
    }
}
