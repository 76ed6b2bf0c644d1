/*
 * Defines the bow, the crossbow and the thrown weapons, each as a shop record with a factory for
 * its loose object. The two shooting weapons are written out in full with their own colliders and
 * icon poses, while Thrown builds the rest from a rules type and a projectile's drawing.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The two shooting and the four thrown weapons. They aim along their x axis.</summary>
static class RangedWeapons
{
    /// <summary>
    /// The string is stroked twice, 6 wide in ink and 2.5 in bone, which leaves a dark rim of 1.75
    /// on each side.
    /// </summary>
    static readonly Artwork Longbow = new((canvas, team) => canvas
        .Stroke("M-48 -122 V122", 6, Palette.Ink).Stroke("M-48 -122 V122", 2.5f, Stuff.Bone)
        .Rod("M-56 -134 Q-48 -112 -26 -94 Q14 -56 2 0 Q14 56 -26 94 Q-48 112 -56 134", 12, Palette.Wood)
        .Inked(Shape.Box(-7, -24, 21, 48, 7), team, 3).Studs(7, team, (-56, -134), (-56, 134)));

    /// <summary>
    /// The string is drawn first and bends back to x = -46, so the stock covers its middle and the
    /// crossbow looks cocked.
    /// </summary>
    static readonly Artwork Crossbow = new((canvas, team) => canvas
        .Stroke("M22 -66 L-46 -12 L22 54", 6, Palette.Ink).Stroke("M22 -66 L-46 -12 L22 54", 2.5f, Stuff.Bone)
        .Rod("M-84 10 Q-80 34 -98 38", 5, Stuff.Iron)
        .Inked("M-158 -12 L-100 -8 L-84 -16 H74 V8 H-90 L-150 30 Q-166 10 -158 -12 Z", Palette.Wood)
        .Rod("M20 -68 Q66 -44 60 -5 Q66 34 20 56", 12, team).Inked(Shape.Box(48, -22, 24, 36, 5), Stuff.Iron, 3)
        .Studs(4, Palette.Gold, (-48, -4), (-130, 4)));

    public static readonly Entry<PropInfo>[] All =
    [
        new(new()
        {
            idx = 200, Name = "Bow", CNName = "弓箭", price = 100, atkBuff = 26, atkDis = 14, atkCoolTime = 1.6f,
            atkRandomTime = 0.3f, handType = HandType.BothHand,
        }, camp => LooseItem.Of(new Bow(), LooseItem.Outline(-40, -125, 8, 125), Longbow.Shown(camp, Depth.Weapon)))
        {
            // The arrow joins the model before the turn, so that it tilts by 40 together with the
            // bow.
            Pose = model => model.With(ProjectileArt.Arrow.Part("Arrow", Camp.Left, Depth.Shot, 85)).Angle = 40,
        },
        new(new()
        {
            idx = 201, Name = "Crossbow", CNName = "十字弩", price = 200, atkBuff = 48, atkDis = 15, atkCoolTime = 2, atkRandomTime = 0.3f,
            handType = HandType.BothHand, dayLock = true,
        }, camp => LooseItem.Of(new Cross(), LooseItem.Outline(-155, -22, 74, 30), Crossbow.Shown(camp, Depth.Weapon)))
        {
            Pose = model => model.Angle = 35,
        },
        Thrown<Grenade>(ProjectileArt.Grenade,
            new() { idx = 202, Name = "Grenade", CNName = "手雷", price = 220, atkBuff = 70, atkDis = 12, atkCoolTime = 2.6f }),
        Thrown<Hatchet>(ProjectileArt.Hatchet,
            new() { idx = 203, Name = "Hatchet", CNName = "飞斧", price = 180, atkBuff = 36, atkDis = 11, atkCoolTime = 1.3f, dayLock = true }),
        Thrown<Molotov>(ProjectileArt.Bottle,
            new() { idx = 204, Name = "Molotov", CNName = "燃烧瓶", price = 160, atkBuff = 5, atkDis = 11, atkCoolTime = 2.6f }),
        Thrown<Ninja>(ProjectileArt.Star,
            new() { idx = 205, Name = "Shuriken", CNName = "手里剑", price = 120, atkBuff = 38, atkDis = 13, atkCoolTime = 2.3f }),
    ];

    /// <summary>
    /// The new() constraint lets each call make its own rules object, so two thrown weapons never
    /// share state through it.
    /// </summary>
    static Entry<PropInfo> Thrown<T>(Artwork art, PropInfo record) where T : ThrownWeapon, new()
    {
        // Replaces whatever the record says, so a different spread cannot be set in the list
        // above.
        record.atkRandomTime = 0.2f;
        // One collider fits all of them, 56 wide and 64 high. Being taller than wide, it has its
        // points at top and bottom, at x = -28 + 56 * 0.4 = -5.6.
        return new(record, camp => LooseItem.Of(new T(), LooseItem.Outline(-28, -32, 28, 32), art.Shown(camp, Depth.Weapon)));
    }
}
