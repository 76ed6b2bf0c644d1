/*
 * Runs each attack as a timed routine: the weapon shows for the wind-up, hides, a pooled
 * projectile is launched, and the weapon returns after a pause. With a ragdoll as owner the
 * routine runs on that thrower; otherwise it runs on the game's root and is listed in looseThrows.
 * Listed routines are stopped when the weapon's camp is removed, the game is reset or left, or the
 * weapon is destroyed. InitProp has to run before the first attack, because it completes the
 * projectile's pool name.
 */
namespace Pellam.Battle;

/// <summary>A weapon that is thrown again and again: it vanishes from the hand, a projectile flies, and it is back.</summary>
public abstract class ThrownWeapon(string bulletKind, Between elevation, string sound = BattleSound.Throw, float hiddenSeconds = 2) : EntityWeapon
{
    const float WindUpSeconds = 0.2f;

    /// <summary>For a target at the weapon's full range, and for every throw in the toy.</summary>
    const float FullImpulse = 40;

    const float ToyTorque = 25;

    public Ac_Throw throwAction = new();
    public string bulletName = "";

    // Throws without a thrower run on the game's root, which does not notice that the field was cleared.
    readonly List<Routine> looseThrows = [];

    public override void InitProp(int campIdx)
    {
        base.InitProp(campIdx);
        bulletName += bulletKind + Camp.Suffix(campIdx);
    }

    public override void Disarm(RagDollController ragDoll)
    {
        base.Disarm(ragDoll);
        Owner.SetParent(null);
    }

    public override void ATK()
    {
        if (owner is RagDollController thrower)
        {
            throwAction.Act(thrower);
            thrower.StartRoutine(Throw(thrower));
            return;
        }
        // Finished routines are dropped first, so the list does not grow with every throw.
        looseThrows.RemoveAll(static earlier => earlier.IsDone);
        looseThrows.Add(Main.Instance.StartRoutine(Throw(null)));
    }

    protected override void OnCreate()
    {
        EventManager.AddEventListener<int>(GameEvent.RemoveHoleCamp, OnCampRemoved);
        EventManager.AddEventListener(GameEvent.RestGame, EndLooseThrows);
        EventManager.AddEventListener(GameEvent.ExitGame, EndLooseThrows);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EndLooseThrows();
        EventManager.RemoveEventListener<int>(GameEvent.RemoveHoleCamp, OnCampRemoved);
        EventManager.RemoveEventListener(GameEvent.RestGame, EndLooseThrows);
        EventManager.RemoveEventListener(GameEvent.ExitGame, EndLooseThrows);
    }

    void OnCampRemoved(int camp)
    {
        if (camp == campIdx)
            EndLooseThrows();
    }

    void EndLooseThrows() => looseThrows.ForEach(static running => running.Stop());

    IEnumerator<Wait> Throw(RagDollController? thrower)
    {
        AudioManager.PlaySound(sound);
        // An earlier throw that ended without a launch, or was stopped during its pause, has left
        // the weapon hidden.
        Owner.Active = true;
        thrower?.atkCoolTimer = thrower.GetATkCoolTime();
        yield return Wait.Seconds(WindUpSeconds);
        Owner.Active = false;
        if (!Release())
            yield break;
        yield return Wait.Seconds(hiddenSeconds);
        Owner.Active = true;
    }

    bool Release()
    {
        if (BulletPoolMgr.Instance?.Get(bulletName) is not { } shot)
            return false;
        shot.damge = weaponInfo.atkBuff;
        shot.Appear(campIdx, Owner.Position);
        // Tested before the owner, because a throw in the toy needs none: it follows the weapon's
        // own right axis.
        if (GameManager.InToy)
        {
            shot.rb2D.AddImpulse(Owner.Right.XY * FullImpulse);
            shot.rb2D.AddTorque(ToyTorque);
            return true;
        }
        if (!owner.Exists())
            return false;
        // The impulse grows with distance: at a range of 10, a target 5 away gives 5 * 40 / 10 =
        // 20. Without a target the full range stands in and gives 40. A target beyond the range
        // gets more than 40, and atkDis must not be zero.
        var distance = owner.target.Exists() ? Vector3.Distance(owner.rootBone.Position, owner.target.rootBone.Position) : weaponInfo.atkDis;
        shot.Hurl(elevation.Roll(Dice.Game), owner.Facing, distance * FullImpulse / weaponInfo.atkDis);
        return true;
    }
}
