namespace Pellam;

/// <summary>A popup that trades a rewarded video for a bonus coin. It outlives scenes, and nothing opens it so far.</summary>
public sealed class PopMgr : Component
{
    public SceneObject PopPanel = null!;

    public static PopMgr? Instance { get; private set; }

    public void getCoins()
    {
        PopPanel.Active = false;
        Constant.instance.openVideo(static () => SettingsStore.SetFloat(SaveKey.CoinCount, SettingsStore.GetFloat(SaveKey.CoinCount) + 1));
    }

    /// <summary>Does nothing: the offer is switched off.</summary>
    public void showPanel() { }

    protected override void OnStart()
    {
        Instance = this;
        Owner.Persistent = true;
        PopPanel.Active = false;
    }
}
