using Pellam.Battle;

namespace Triptych.Content;

/// <summary>One limb of the stick figure at rest, facing right. Places are in units from the hip.</summary>
/// <param name="Type">Which limb it is.</param>
/// <param name="Parent">The limb that it hangs on.</param>
/// <param name="From">Its upper end.</param>
/// <param name="To">Its lower end.</param>
/// <param name="Mass">The whole figure weighs 70.</param>
/// <param name="Order">Where it is drawn.</param>
/// <param name="Limits">How far it bends against its parent, in degrees.</param>
sealed record LimbPlan(BodyType Type, BodyType? Parent, Vector2 From, Vector2 To, float Mass, int Order, (float, float)? Limits = null)
{
    public const float HeadRadius = 0.48f;

    /// <summary>Leaves room between two limbs' orders for a broken sprite below and armour above.</summary>
    const int Over = 6;

    static readonly Vector2 Neck = new(0, 1.4f), Ribs = new(0, 0.95f), Waist = new(0, 0.5f), Hip = new(0, 0), Shoulder = new(0, 1.27f);
    static readonly Vector2 LeftElbow = new(0.16f, 0.49f), RightElbow = new(-0.33f, 0.54f);
    static readonly Vector2 LeftKnee = new(0.27f, -0.88f), RightKnee = new(-0.12f, -0.91f);

    /// <summary>With every angle at 0 it stands with its feet apart and its arms clear of the body.</summary>
    public static readonly LimbPlan[] All =
    [
        new(BodyType.Head, BodyType.BodyTop, Neck + new Vector2(0, 2 * HeadRadius), Neck, 5, Depth.Head, (-40, 40)),
        new(BodyType.BodyTop, BodyType.BodyMiddle, Neck, Ribs, 8, Depth.Trunk + 2 * Over, (-30, 30)),
        new(BodyType.BodyMiddle, BodyType.BodyBottom, Ribs, Waist, 8, Depth.Trunk + Over, (-30, 30)),
        new(BodyType.BodyBottom, null, Waist, Hip, 9, Depth.Trunk),
        new(BodyType.UpHandLeft, BodyType.BodyTop, Shoulder, LeftElbow, 3, Depth.FarArm + Over),
        new(BodyType.LowHandLeft, BodyType.UpHandLeft, LeftElbow, new(0.52f, -0.22f), 3, Depth.FarArm),
        new(BodyType.UpHandRight, BodyType.BodyTop, Shoulder, RightElbow, 3, Depth.NearArm + Over),
        new(BodyType.LowHandRight, BodyType.UpHandRight, RightElbow, new(-0.2f, -0.25f), 3, Depth.NearArm),
        new(BodyType.UpLegLeft, BodyType.BodyBottom, Hip, LeftKnee, 7, Depth.FarLeg + Over, (-75, 115)),
        new(BodyType.LowLegLeft, BodyType.UpLegLeft, LeftKnee, new(0.3f, -1.8f), 7, Depth.FarLeg, (-130, 15)),
        new(BodyType.UpLegRight, BodyType.BodyBottom, Hip, RightKnee, 7, Depth.NearLeg + Over, (-55, 135)),
        new(BodyType.LowLegRight, BodyType.UpLegRight, RightKnee, new(-0.38f, -1.8f), 7, Depth.NearLeg, (-130, 15)),
    ];

    /// <summary>Every bone sits on the figure's axis, so that mirroring each one mirrors the whole.</summary>
    public Vector2 Origin => new(0, (From.Y + To.Y) / 2);

    public bool IsArm => Type is >= BodyType.UpHandLeft and <= BodyType.LowHandRight;
    public bool IsLeg => Type >= BodyType.UpLegLeft;
    public bool IsForearm => Type is BodyType.LowHandLeft or BodyType.LowHandRight;
    public bool IsShin => Type is BodyType.LowLegLeft or BodyType.LowLegRight;
    public bool IsFar => Order < Depth.NearLeg;

    /// <summary>
    /// Its muscle's strength, its inertia while driven, and the strongest torque that the muscle has. The legs carry it;
    /// the rest is softer, so that it sways and recoils. A limb still snaps through the air at once, but what it presses
    /// against, the ground or a foe, it pushes with about a body's weight at most: a kick from below, or a leg that
    /// straightens against the ground, shoves a fighter instead of launching him.
    /// </summary>
    public (float Force, float Inertia, float Torque) Drive =>
        IsLeg ? (15, 4, 700) : IsArm ? (7, 0.25f, 500) : Type == BodyType.Head ? (7, 0.3f, 500) : (9, 1.8f, 500);

    /// <summary>Where it is joined to its parent: arms and legs hang, the trunk and the head stand.</summary>
    public Vector2 Joint => IsArm || IsLeg ? From : To;

    /// <summary>Degrees counter-clockwise from hanging straight down.</summary>
    public float Slant => (To - From).Angle + 90;

    public static LimbPlan Of(BodyType type) => All[(int)type];
}
