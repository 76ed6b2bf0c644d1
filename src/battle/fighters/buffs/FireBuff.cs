/*
 * Lights flames when the burning starts, deals a fixed hit at each tick and puts the flames out at
 * the end. BuffUpdater makes these calls and needs an instance of its own, which Copy provides.
 */
namespace Pellam.Battle;

/// <summary>Burning: flames on the fighter, and a small hit at every tick.</summary>
public sealed class FireBuff : BaseBuff
{
    const int DamagePerTick = 5;

    readonly List<ParticleEffect> fires = [];

    /// <summary>
    /// Leaves out buffTimer, which AddBuff sets, and the flames, which belong to one burning
    /// fighter.
    /// </summary>
    public FireBuff Copy() => new() { buffName = buffName, totalTime = totalTime, IntervalTime = IntervalTime };

    public override void StartEffect(EntityCharacter fighter)
    {
        RagDollMuscle[] limbs = fighter is RagDollController doll ? [doll.Head, doll.BodyTop, doll.BodyMiddle, doll.BodyBottom] : [fighter.rootBone];
        foreach (var limb in limbs)
        {
            if (ParticlePoolMgr.PlayOn(EffectName.Fire, limb.bone.Owner) is { } flame)
                fires.Add(flame);
        }
    }

    public override void UpdateEffect(EntityCharacter fighter) => fighter.GetHit(DamagePerTick, fighter.rootBone.coll);

    public override void EndEffect(EntityCharacter fighter)
    {
        foreach (var flame in fires)
            flame.Owner.Active = false;
    }
}
