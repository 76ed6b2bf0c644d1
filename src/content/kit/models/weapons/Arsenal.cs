/*
 * Builds the guns as shared static models, in a space where the right fist is at the origin and +z
 * runs along the barrel. Gun turns a length and an optional foregrip into the muzzle and the left
 * hand's place, and FirstPerson uses these to attach effects and to draw one arm or two.
 * FirstPerson also caches its hand meshes by model, so pass these instances on instead of making
 * new ones. Static fields are set in the order they are written: Arena must stay below the
 * thirteen it lists, or it would hold nulls. Its order is the weapons' numbering, and Rifle is not
 * among them.
 */
using static Triptych.Content.GunParts;

namespace Triptych.Content;

/// <summary>Everything that is held in the 3D games. This part has the guns.</summary>
public static partial class Arsenal
{
    /// <summary>
    /// The parts run on from one another along z: receiver to 0.24, fore-end to 0.47, barrel to
    /// 0.62, and a mouth from 0.6 to 0.66, the length given to Gun. Keep the last end and that
    /// length equal, or flashes leave the muzzle in the wrong place.
    /// </summary>
    public static readonly WeaponModel Carbine = Gun(0.66f, 0.34f, m => m
        .Grip().Stock(0xC8A870).Paint(Iron).Slab(-0.08f, 0.24f, 0.07f, 0.17f, 0.068f).Clip(0.13f, 0.2f)
        .Paint(0xC8A870).Slab(0.24f, 0.47f, 0.075f, 0.165f, 0.076f).Paint(Steel).Pipe(0.47f, 0.62f, 0.016f)
        .Paint(Soot).Mouth(0.6f, 0.66f, 0.026f).Rail(0, 14, 0.174f).Sights(-0.04f, 0.5f, 0.18f));

    /// <summary>
    /// Two steel slabs stand in for Stock: an arm back to -0.26 and a butt plate from -0.255 to
    /// -0.275, which overlap so that they join.
    /// </summary>
    public static readonly WeaponModel Smg = Gun(0.47f, 0.26f, m => m
        .Grip().Paint(Iron).Slab(-0.1f, 0.3f, 0.07f, 0.175f, 0.07f).Paint(0xF08A30).Slab(0.02f, 0.28f, 0.115f, 0.14f, 0.076f)
        .Paint(Steel).Clip(0.13f, 0.25f, 0).Slab(-0.26f, -0.1f, 0.12f, 0.14f, 0.03f).Slab(-0.275f, -0.255f, 0.03f, 0.145f, 0.04f)
        .Paint(Soot).Mouth(0.3f, 0.47f, 0.032f).Sights(-0.06f, 0.28f, 0.18f));

    /// <summary>
    /// A single outline forms body and stock, from z -0.3 to 0.37. The clip sits at -0.2, behind
    /// the grip.
    /// </summary>
    public static readonly WeaponModel Bullpup = Gun(0.52f, 0.24f, m => m
        .Grip().Paint(0x5E9468).Profile([new(-0.3f, 0), new(-0.3f, 0.17f), new(0.3f, 0.17f), new(0.37f, 0.1f), new(0.3f, 0.05f), new(-0.2f, 0.06f)],
            0.078f, 0.014f)
        .Paint(Iron).Clip(-0.2f, 0.17f, 0.02f).Pipe(0.3f, 0.48f, 0.018f).Mouth(0.46f, 0.52f, 0.027f).Scope(-0.02f, 0.2f));

    /// <summary>
    /// With no foregrip, FirstPerson draws only the right arm. The slide is wider than the frame,
    /// 0.056 to 0.05, and overlaps it between 0.09 and 0.1 in height.
    /// </summary>
    public static readonly WeaponModel Pistol = Gun(0.27f, null, m => m
        .Grip(Iron).Paint(Steel).Slab(-0.06f, 0.25f, 0.09f, 0.155f, 0.056f).Paint(Iron).Slab(-0.05f, 0.23f, 0.06f, 0.1f, 0.05f)
        .Paint(Soot).Mouth(0.24f, 0.27f, 0.018f).Sights(-0.04f, 0.24f, 0.155f));

    /// <summary>
    /// The cylinder's radius of 0.05 bulges well out of a frame only 0.04 wide. The long Mouth
    /// serves as the barrel and ends at 0.38, the gun's length.
    /// </summary>
    public static readonly WeaponModel Revolver = Gun(0.38f, null, m => m
        .Grip(Wood).Paint(Brass).Slab(-0.05f, 0.14f, 0.055f, 0.16f, 0.04f).Mouth(0.14f, 0.38f, 0.024f, 0.13f).Slab(0.14f, 0.33f, 0.085f, 0.11f, 0.025f)
        .Paint(Iron).Pipe(0.015f, 0.115f, 0.05f, y: 0.11f).Strut(new(0, 0.14f, -0.04f), new(0, 0.18f, -0.08f), 0.018f).Sights(0, 0.37f, 0.16f));

    /// <summary>
    /// The block from 0.78 to 0.86 covers the barrel's end at 0.8 and finishes at the muzzle.
    /// </summary>
    public static readonly WeaponModel Marksman = Gun(0.86f, 0.33f, m => m
        .Grip(Wood).Stock(Wood, -0.33f).Paint(Wood).Slab(-0.08f, 0.48f, 0.06f, 0.125f, 0.066f).Paint(Iron).Slab(-0.07f, 0.22f, 0.11f, 0.165f, 0.052f)
        .Clip(0.13f, 0.09f, 0).Pipe(0.2f, 0.8f, 0.018f, y: 0.13f).Paint(Soot).Slab(0.78f, 0.86f, 0.105f, 0.155f, 0.055f).Scope(-0.04f, 0.28f));

    /// <summary>
    /// Repeat leaves its first copy in place, so five ribs 0.032 long at steps of 0.04 run from
    /// 0.29 to 0.482 with gaps of 0.008. The left hand at 0.38 holds the middle one.
    /// </summary>
    public static readonly WeaponModel Shotgun = Gun(0.68f, 0.38f, m => m
        .Grip().Stock(0xC8442E).Paint(Steel).Slab(-0.08f, 0.2f, 0.06f, 0.17f, 0.07f)
        .Paint(Iron).Mouth(0.2f, 0.68f, 0.028f, 0.14f).Pipe(0.2f, 0.62f, 0.022f, y: 0.085f)
        .Paint(0xC8442E).Repeat(5, new(0, 0, 0.04f), rib => rib.Pipe(0.29f, 0.322f, 0.042f, y: 0.085f)).Sights(-0.02f, 0.66f, 0.172f));

    /// <summary>
    /// The glowing side slab is 0.096 wide in a shell of 0.09, so 0.003 of light stands out on
    /// either side. Narrower than the shell, it would vanish inside.
    /// </summary>
    public static readonly WeaponModel PlasmaRifle = Gun(0.62f, 0.3f, m => m
        .Grip().Stock(Shell, -0.26f).Paint(Shell).Slab(-0.1f, 0.22f, 0.06f, 0.19f, 0.09f).Slab(0.2f, 0.52f, 0.045f, 0.075f, 0.06f)
        .Paint(Iron).Pipe(0.2f, 0.55f, 0.028f).Paint(Shell).Mouth(0.52f, 0.62f, 0.05f)
        .Glow(0x3CE0FF).Coils(5, 0.25f, 0.055f, 0.048f).Slab(-0.04f, 0.17f, 0.13f, 0.155f, 0.096f).Slab(-0.06f, 0.18f, 0.18f, 0.196f, 0.02f));

    /// <summary>
    /// The rails leave a gap between heights 0.095 and 0.145 for the glowing core. Three clamps, at
    /// 0.38, 0.52 and 0.66, span both rails and tie them together.
    /// </summary>
    public static readonly WeaponModel Railgun = Gun(0.8f, 0.3f, m => m
        .Grip().Stock(0x54409A).Paint(0x54409A).Slab(-0.1f, 0.3f, 0.055f, 0.185f, 0.085f)
        .Paint(Steel).Slab(0.3f, 0.8f, 0.145f, 0.175f, 0.05f).Slab(0.3f, 0.8f, 0.065f, 0.095f, 0.05f)
        .Paint(Soot).Repeat(3, new(0, 0, 0.14f), clamp => clamp.Slab(0.38f, 0.41f, 0.055f, 0.185f, 0.066f)).Scope(0, 0.2f, 0.235f)
        .Glow(0xFF6AE0).Pipe(0.3f, 0.74f, 0.016f).Slab(0.05f, 0.26f, 0.11f, 0.13f, 0.09f));

    /// <summary>
    /// Only one limb is described and Mirrored adds the other. Its two struts overlap between x
    /// 0.16 and 0.17 to close the bend, and the string ends at x 0, so that both halves meet at z
    /// 0.14, where the bolt begins.
    /// </summary>
    public static readonly WeaponModel Crossbow = Gun(0.6f, 0.28f, m => m
        .Grip(Wood).Stock(Wood).Paint(Wood).Slab(-0.08f, 0.52f, 0.07f, 0.13f, 0.056f).Scope(-0.06f, 0.12f, 0.2f)
        .Mirrored(limb => limb.Paint(0x2E9E8E).Strut(new(0, 0.12f, 0.5f), new(0.17f, 0.12f, 0.46f), 0.025f, 0.05f)
            .Strut(new(0.16f, 0.12f, 0.465f), new(0.3f, 0.12f, 0.34f), 0.02f, 0.036f)
            .Paint(Shell).Strut(new(0.3f, 0.125f, 0.34f), new(0, 0.14f, 0.14f), 0.007f))
        .Paint(Brass).Pipe(0.14f, 0.54f, 0.008f, y: 0.14f).Pipe(0.53f, 0.61f, 0.022f, 0, 0.14f));

    /// <summary>
    /// The brass hub is 0.005 longer than the drum at each end, so it shows on both faces.
    /// </summary>
    public static readonly WeaponModel DrumGun = Gun(0.58f, 0.33f, m => m
        .Grip(Wood).Stock(Wood).Paint(Iron).Slab(-0.08f, 0.26f, 0.08f, 0.165f, 0.062f).Pipe(0.26f, 0.54f, 0.018f).Coils(7, 0.27f, 0.026f, 0.032f)
        .Pipe(0.14f, 0.21f, 0.095f, y: 0).Paint(Brass).Pipe(0.135f, 0.215f, 0.035f, y: 0).Mouth(0.52f, 0.58f, 0.026f)
        .Paint(Wood).Slab(0.27f, 0.44f, 0.05f, 0.095f, 0.055f).Sights(-0.04f, 0.55f, 0.168f));

    /// <summary>
    /// Inside the hub, already moved to Bore, y is the distance from the axis: 0.045. With their
    /// radius of 0.016 the six barrels reach 0.061, within the 0.07 of the two discs that hold
    /// them.
    /// </summary>
    public static readonly WeaponModel Minigun = Gun(0.76f, 0.24f, m => m
        .Grip().Paint(0xE8B030).Slab(-0.12f, 0.26f, 0.05f, 0.2f, 0.14f).Paint(Iron).Slab(0.12f, 0.27f, -0.08f, 0.05f, 0.16f)
        .Pipe(0.26f, 0.33f, 0.078f).Pipe(0.5f, 0.53f, 0.07f).Pipe(0.68f, 0.72f, 0.07f).Rail(-0.06f, 10, 0.204f)
        .Paint(Steel).At(new(0, Bore, 0), hub => hub.Around(6, Vector3.Forward, barrel => barrel.Pipe(0.3f, 0.76f, 0.016f, y: 0.045f))));

    /// <summary>
    /// Calls the constructor itself because the tube lies at height 0.15, not at Bore. The mouths
    /// flare at both ends, and the muzzle is 0.04 ahead of the front one.
    /// </summary>
    public static readonly WeaponModel RocketLauncher = new(new(0, 0.15f, 0.6f), m => m
        .Grip().Paint(0x5E7A48).Pipe(-0.3f, 0.5f, 0.068f, y: 0.15f).Paint(Iron).Mouth(0.46f, 0.56f, 0.086f, 0.15f).Mouth(-0.38f, -0.28f, 0.086f, 0.15f)
        .Slab(0.26f, 0.32f, -0.03f, 0.1f, 0.045f).Box(new(-0.085f, 0.22f, 0.2f), new(0.06f, 0.07f, 0.1f), 0.01f)
        .Paint(Brass).Pipe(0.36f, 0.4f, 0.071f, y: 0.15f).Pipe(0, 0.02f, 0.071f, y: 0.15f)
        .Glow(0xFF7A4A).Box(new(-0.085f, 0.225f, 0.2f), new(0.036f, 0.036f, 0.104f)))
    {
        // Set by hand, since Gun would put the left hand at 0.04 high. HeldOff moves the tube
        // right, down and ahead of Rest. The rocket is a shape of its own: it starts inside the
        // tube at 0.5 and its nose tapers to 0.8, past the front mouth at 0.56.
        Foregrip = new(0, 0.02f, 0.29f),
        HeldOff = new(0.16f, -0.2f, 0.2f),
        Magazine = m => m.Paint(Shell).Pipe(0.5f, 0.63f, 0.04f, 0.072f, 0.15f).Paint(0xE0453A).Pipe(0.63f, 0.8f, 0.072f, 0.008f, 0.15f),
    };

    /// <summary>
    /// The red dot is centred at height 0.21 in the sight's tube, near its front end, so tube and
    /// dot must move together. The rail starts at 0.14, ahead of the sight's foot.
    /// </summary>
    public static readonly WeaponModel Rifle = Gun(0.72f, 0.36f, m => m
        .Grip().Stock(Iron).Paint(0x4A78B8).Slab(-0.08f, 0.5f, 0.075f, 0.17f, 0.072f).Paint(Shell).Slab(0.27f, 0.47f, 0.11f, 0.135f, 0.078f)
        .Paint(Iron).Clip(0.13f, 0.22f, 0.06f).Pipe(0.5f, 0.68f, 0.018f).Mouth(0.65f, 0.72f, 0.028f).Rail(0.14f, 11, 0.174f)
        .Slab(0.02f, 0.1f, 0.16f, 0.19f, 0.03f).Mouth(0.02f, 0.1f, 0.032f, 0.21f).Glow(0xFF5A3C).Box(new(0, 0.21f, 0.09f), new(0.008f)));

    /// <summary>The arena's thirteen, by number.</summary>
    public static readonly IReadOnlyList<WeaponModel> Arena =
        [Carbine, Smg, Bullpup, Pistol, Revolver, Marksman, Shotgun, PlasmaRifle, Railgun, Crossbow, DrumGun, Minigun, RocketLauncher];

    /// <summary>
    /// Gun(0.66f, 0.34f, ...) gives a muzzle at (0, Bore, 0.66) and a foregrip at (0, 0.04, 0.34).
    /// Null means a weapon for one hand, whereas 0 would still be a foregrip, at z 0.
    /// </summary>
    static WeaponModel Gun(float length, float? foregrip, Action<MeshBuilder> shape) =>
        new(new(0, Bore, length), shape) { Foregrip = foregrip is { } z ? new(0, 0.04f, z) : null };
}
