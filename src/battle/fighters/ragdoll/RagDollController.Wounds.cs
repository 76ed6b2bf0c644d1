/*
 * Turns a hit on a collider into lost health, broken limbs and death. GetHit and SelfAtk look up
 * the limb and pass it to Wound, which takes the same loss from fighter and limb, shows the
 * damage, severs a spent arm or leg and calls Death once health runs out. The gear is checked
 * after that, because a severed arm may no longer carry it.
 */
namespace Pellam.Battle;

// Damage, severing and death.
public sealed partial class RagDollController
{
    /// <summary>A killing blow that is harder than this tears the body apart.</summary>
    const int BodyBreakDamage = 25;

    /// <summary>Whether the body can still be torn apart; that happens only once.</summary>
    public bool boreakSign = true;

    public bool BoreakSign
    {
        set => boreakSign = value;
    }

    public override void GetHit(int damage, Collider2D coll)
    {
        if (health < 0 || GetDamgeMuscle(coll) is not { IsLost: false } limb)
            return;
        Wound(limb, damage);
        // Compares the raw damage, before armour: a killing blow of 25 leaves the body whole, one
        // of 26 can tear it.
        if (health <= 0 && damage > BodyBreakDamage)
            BodyBreakEffect(limb);
        CheckHoldWeapon();
        AudioManager.PlaySound(characterInfo.hitSound);
    }

    public override void SelfAtk(int damage, Collider2D coll)
    {
        if (health < 0 || GetDamgeMuscle(coll) is not { } limb)
            return;
        Wound(limb, damage);
        CheckHoldWeapon();
    }

    public override void Death()
    {
        // Death is final: ChangeToState refuses to leave it, and repeated calls stop here.
        if (IsIn(FSMState.Death))
            return;
        base.Death();
        ChangeToState(FSMState.Death);
        StopRoutines();
    }

    /// <summary>
    /// Damage 30 against defense 5, body armour 3 and a shield of 2 costs 20; armour cannot push
    /// the loss below LeastDamage.
    /// </summary>
    public int CalculatDamage(int damage) =>
        Math.Max(LeastDamage, damage - characterInfo.defense - (bodyArm?.armorInfo.defenseBuff ?? 0) - (handArm?.armorInfo.defenseBuff ?? 0));

    public RagDollMuscle? GetDamgeMuscle(Collider2D coll)
    {
        foreach (var muscle in muscles)
        {
            if (muscle.coll == coll)
                return muscle;
        }
        return null;
    }

    public void MuscleDamgeEffect(RagDollMuscle limb)
    {
        MuscleBleedEffect(limb);
        MuscleBreakEffect(limb);
        // Head and trunk come before the arms and legs in BodyType, so they are not severed here.
        if (!limb.IsSound && limb.bodyType > BodyType.BodyBottom)
            Sever(limb);
    }

    public void BodyBreakEffect(RagDollMuscle limb)
    {
        if (!boreakSign)
            return;
        // Used up even by a blow to an arm or leg, which tears nothing.
        boreakSign = false;
        RagDollMuscle[] torn = limb.bodyType switch
        {
            BodyType.Head or BodyType.BodyTop => [limb],
            BodyType.BodyMiddle => [BodyTop, BodyMiddle, BodyBottom],
            BodyType.BodyBottom => [BodyMiddle, BodyBottom],
            _ => [],
        };
        foreach (var part in torn)
        {
            part.hingeJoint.Enabled = false;
            part.fixedJoint?.Enabled = false;
        }
    }

    static void MuscleBreakEffect(RagDollMuscle limb)
    {
        // Integer division rounds the half down: with a maximum of 15, the intact sprite goes at
        // 7.
        if (limb.brokeMuscleImage is not null && limb.muscleHealth < limb.muscleMaxHealth && limb.muscleHealth <= limb.muscleMaxHealth / 2)
            limb.muscleImage.Enabled = false;
    }

    static void Abandon(RagDollMuscle limb) => (limb.activate, limb.campIdx) = (false, Camp.None);

    void Wound(RagDollMuscle limb, int damage)
    {
        var loss = CalculatDamage(damage);
        health -= loss;
        limb.muscleHealth -= loss;
        MuscleDamgeEffect(limb);
        if (health <= 0)
            Death();
    }

    void MuscleBleedEffect(RagDollMuscle limb) =>
        ParticlePoolMgr.PlayOn(characterInfo.damageEffect, limb.coll.Owner, limb.hingeJoint.Anchor);

    void Sever(RagDollMuscle limb)
    {
        limb.hingeJoint.Enabled = false;
        Abandon(limb);
        // BodyType lists each lower limb right after its upper one, so + 1 finds the forearm or
        // shin, which is lost with it.
        if (limb.bodyType is BodyType.UpHandLeft or BodyType.UpHandRight or BodyType.UpLegLeft or BodyType.UpLegRight)
            Abandon(this[limb.bodyType + 1]);
    }
}
