/*
 * Hands openVideo a callback for each kind of help, and the reward is given only when that
 * callback runs. The manager is looked up inside it, since the battle may be gone by then.
 */
namespace Pellam.Battle;

/// <summary>The two kinds of help that a rewarded video buys in the middle of a battle.</summary>
public sealed class RewardManager : Component
{
    const int ReinforcementIdx = 0;

    static readonly Vector3 SupportPoint = new(72.2f, 880.5f, 0);
    static readonly Vector3 RescuePoint = new(-300, 1000, 0);

    public void GetSupport() => Constant.instance.openVideo(() =>
    {
        GameManager.Instance?.CreateCharacter(ReinforcementIdx, onLeft: true, SupportPoint);
        Constant.instance.showTip("获得强力增援奖励！");
        Scenes.Find<GamePlayPanelView>()?.getRewardPanel.Active = false;
    });

    public void KillAllEnemy() => Constant.instance.openVideo(() =>
    {
        Constant.instance.showTip("成功获得清屏救场奖励！");
        if (GameManager.Instance is not { } manager)
            return;
        manager.CreateCharacter(ReinforcementIdx, onLeft: true, RescuePoint);
        // The copy lets the loop finish even if a death changes the camp's member list.
        foreach (var enemy in manager.MembersOf(Camp.Right).ToList())
            enemy.Death();
    });
}
