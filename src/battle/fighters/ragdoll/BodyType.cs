namespace Pellam.Battle;

/// <summary>The twelve limbs, in the order of a ragdoll's list. Each upper limb is followed by the lower one that hangs on it.</summary>
public enum BodyType
{
    Head,
    BodyTop,
    BodyMiddle,
    BodyBottom,
    UpHandLeft,
    LowHandLeft,
    UpHandRight,
    LowHandRight,
    UpLegLeft,
    LowLegLeft,
    UpLegRight,
    LowLegRight,
}
