using Pellam.Battle;

namespace Triptych.Content;

/// <summary>Takes severed and dead limbs out of the way of blades, which would spend their blows on them.</summary>
sealed class LostLimbs(RagDollController doll) : Component
{
    protected override void OnPhysicsStep()
    {
        foreach (var limb in doll.muscles)
        {
            if (limb.campIdx == Camp.None)
                limb.bone.Owner.Layer = BattleLayers.Remains;
        }
    }
}
