/*
 * Runs the boss along two paths. For attacks, the trigger sets canAttack, the animation event
 * flips attackState, and OnPhysicsStep joins both with the game state for AttackEvent, which shows
 * or hides the weapons. For damage, the checkers report parts that are switched off: once the
 * outer ones are gone the centre is unlocked, and once the centre ones are gone the boss reports
 * its defeat and destroys itself.
 */
using Shatterline.VoxelObjects;

namespace Vardel;

/// <summary>A voxel giant whose centre cannot be broken while any outer part is left. It attacks a player who comes into its zone.</summary>
public sealed class BurstBoss : Component, ITriggerListener3D
{
    const int DefeatScore = 1000;

    public DynamicVoxelObj[] centerBodys = [];
    public ActiveChecked[] centerCheckes = [];
    public DynamicVoxelObj[] otherBodys = [];
    public ActiveChecked[] otherCheckes = [];
    public NewWeapon[] weapons = [];
    public required AnimationEvent animationEvent;

    // In turn: the player is in the zone, the weapons are out, the motion is in its hitting phase.
    bool canAttack;
    bool attacking;
    bool attackState;

    bool defeated;

    /// <summary>
    /// The |= keeps the flag when something other than the player enters; the &amp;= in
    /// OnTriggerLeft likewise clears it only for the player.
    /// </summary>
    public void OnTriggerEntered(Collider3D other) => canAttack |= other.Owner.Tag == Player.Tag;

    public void OnTriggerLeft(Collider3D other) => canAttack &= other.Owner.Tag != Player.Tag;

    protected override void OnStart() => Init();

    protected override void OnPhysicsStep() => AttackEvent(attackState && canAttack && GameMgr.CompareState(GameState.Gaming));

    static bool AllGone(ActiveChecked[] checkers) => !checkers.Any(static checker => checker.IsRunning);

    void Init()
    {
        animationEvent.attackEvent += AttackAnimationEvent;
        foreach (var checker in centerCheckes)
            checker.disabledEvent = CenterBodyCheckEvent;
        foreach (var checker in otherCheckes)
            checker.disabledEvent = OtherBodyCheckEvent;
        LockCenter(true);
        // Matches attacking, which starts false; AttackEvent would see no change and so would not
        // hide them.
        foreach (var weapon in weapons)
            weapon.Hide();
    }

    void AttackAnimationEvent() => attackState = !attackState;

    void AttackEvent(bool state)
    {
        // Acts only on a change, since a Show on each step would keep resetting the weapons'
        // interval.
        if (state == attacking)
            return;
        attacking = state;
        foreach (var weapon in weapons)
        {
            if (state)
                weapon.Show();
            else
                weapon.Hide();
        }
    }

    void LockCenter(bool locked)
    {
        foreach (var part in centerBodys)
            part.undestruction = locked;
    }

    void OtherBodyCheckEvent()
    {
        if (AllGone(otherCheckes))
            LockCenter(false);
    }

    void CenterBodyCheckEvent()
    {
        // The flag keeps a later report from sending the message and the score again.
        if (defeated || !AllGone(centerCheckes))
            return;
        defeated = true;
        GameMsg.Send(Msg.BURST_BOSSDESTROY);
        GameMgr.Game_DestroyScore(DefeatScore);
        Owner.Destroy();
    }
}
