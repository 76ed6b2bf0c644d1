namespace Pellam.Battle;

/// <summary>What a bomb does to those near it.</summary>
static class Blast
{
    const int DamagePerLimb = 25;
    const int DamageToOthers = 225;

    /// <summary>Strikes every fighter in range, except those of one camp.</summary>
    public static void Spread(Vector3 center, float range, int? sparedCamp, float push)
    {
        if (GameManager.Instance is not { } manager)
            return;
        foreach (var fighter in manager.camps.Where(camp => camp.Key != sparedCamp).SelectMany(camp => camp.Value).ToList())
        {
            if (Vector2.Distance(center.XY, fighter.rootBone.bone.Position) >= range)
                continue;
            if (fighter is RagDollController doll)
                Dismember(doll, center, push);
            else
                fighter.GetHit(DamageToOthers, fighter.rootBone.coll);
        }
    }

    public static void Dismember(RagDollController doll, Vector3 center, float push)
    {
        foreach (var limb in doll.muscles.Where(limb => limb.IsSound))
        {
            doll.GetHit(DamagePerLimb, limb.coll);
            doll.BoreakSign = true;
            limb.muscleHealth = 0;
            doll.BodyBreakEffect(limb);
            doll.MuscleDamgeEffect(limb);
            limb.bone.AddImpulse((limb.Position - center).Normalized.XY * push);
        }

        // Good armour can leave health over, and the pieces would then go on fighting for ever.
        if (doll.health > 0)
        {
            doll.health = 0;
            doll.Death();
            doll.CheckHoldWeapon();
        }
    }
}
