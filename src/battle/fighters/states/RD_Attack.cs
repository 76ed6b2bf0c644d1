/*
 * Delivers one blow on entry and returns to BattleIdle on a timer set to the seconds that Strike
 * reports, pressing the feet down each frame meanwhile.
 */
namespace Pellam.Battle;

/// <summary>Strikes once: with the weapon, or else with fists or a foot.</summary>
public sealed class RD_Attack() : RD_BaseState(FSMState.Attack)
{
    const int KicksInAHundred = 21;

    public override void Enter(object? info)
    {
        if (!dollctl.target.Exists())
        {
            Finish();
            return;
        }
        dollctl.Act(RagAction.BattleIdle);
        FaceTarget();
        EventManager.DGInvoke(Strike(), Finish);
    }

    public override void UpdateState(object? info) => dollctl.ForceStand();

    float Strike()
    {
        if (dollctl.weapon is { } weapon)
        {
            weapon.ATK();
            return 0;
        }
        // A roll below 21 kicks, and so does a fighter whose upper arms are both spent.
        var kicks = Dice.Game.Range(0, 100) < KicksInAHundred || !(dollctl.UpHandLeft.IsSound || dollctl.UpHandRight.IsSound);
        return dollctl.Act(kicks ? RagAction.LegATK : RagAction.UnarmATK);
    }

    /// <summary>
    /// Changes nothing if the fighter has died meanwhile, since ChangeToState refuses to leave
    /// Death.
    /// </summary>
    void Finish() => dollctl.ChangeToState(FSMState.BattleIdle);
}
