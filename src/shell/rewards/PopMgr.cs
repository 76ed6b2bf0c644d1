namespace Pellam;

/// <summary>A popup that trades a rewarded video for a bonus coin. It outlives scenes.</summary>
public sealed class PopMgr : Component
{
    public SceneObject PopPanel = null!;

    public static PopMgr? Instance { get; private set; }

    public void getCoins()
    {
        PopPanel.Active = false;
        Constant.instance.openVideo(BonusCoins.AddOne);
    }

    /// <summary>Does nothing: the offer never comes up by itself, only from its button in the menu.</summary>
    public void showPanel() { }

    protected override void OnStart()
    {
        Instance = this;
        Owner.Persistent = true;
        PopPanel.Active = false;
    }
}
