/*
 * Shapes the head mesh, from bare heads to hair, hats and masks, as delegates that are joined with
 * + and run in order on one builder. Everything is measured from the neck joint at y = 0, and the
 * plain head is a box half a unit wide that faces +z. Eyes, mouths and slits are flat rectangles
 * laid just before the face by Mark, whose last argument says how far. A paint or glow holds for
 * the shapes after it until the next one, so the order within a chain matters.
 */
namespace Triptych.Content;

/// <summary>Heads, and what is worn on them.</summary>
public static class Heads
{
    const uint Dark = 0x23222E, Ivory = 0xF4EEDC, Steel = 0xB4BECC, Gold = 0xF5C043, Ember = 0xFFD23C;
    /// <summary>
    /// Half the depth of Block's 0.5 box. Mark adds its distance to this, so a face that lies
    /// farther forward needs a larger distance, or its marks are buried.
    /// </summary>
    const float Front = 0.25f;

    /// <summary>
    /// Has to stay above the heads that add to it, since static fields are set in textual order and
    /// a null here would drop the skull without an error.
    /// </summary>
    static readonly Wear Block = (m, o) => m.Paint(o.Skin).Box(new(0, 0.25f, 0), new(0.5f), 0.05f);

    /// <summary>
    /// The pupils lie at 0.006 and the whites at the default 0.003, so the two never share a plane
    /// and flicker. The pupils also sit nearer the nose, at 0.1 against 0.115.
    /// </summary>
    public static readonly Wear Human = Block + ((m, o) => m
        .Mirrored(side => side
            .Paint(0xFFFFFF).Mark(0.115f, 0.25f, 0.11f, 0.1f).Paint(Dark).Mark(0.1f, 0.25f, 0.06f, 0.1f, 0.006f)
            .Paint(o.Hair).Mark(0.115f, 0.335f, 0.13f, 0.03f))
        .Paint(Color.Hex(o.Skin).Darker(0.1f)).Box(new(0, 0.18f, Front), new(0.07f)).Paint(0x9A4A42).Mark(0, 0.095f, 0.12f, 0.025f));

    /// <summary>
    /// The brows slope down towards the nose, from 0.38 to 0.32, which gives the scowl.
    /// </summary>
    public static readonly Wear Monster = Block + ((m, o) => m
        .Mirrored(side => side.Glow(Ember).Mark(0.12f, 0.28f, 0.11f, 0.08f).Paint(Dark).Mark(0.11f, 0.28f, 0.035f, 0.08f, 0.006f)
            .Paint(Color.Hex(o.Skin).Darker(0.4f)).Strut(new(0.02f, 0.32f, Front), new(0.22f, 0.38f, Front), 0.06f)
            .Paint(Ivory).Cone(new(0.11f, 0.07f, 0.27f), new(0.13f, 0.21f, 0.3f), 0.04f, 4))
        .Paint(0x4A1820).Mark(0, 0.11f, 0.3f, 0.08f));

    /// <summary>
    /// The eyeball's front is at 0.21 + 0.09 = 0.3, so the iris needs 0.052 to lie at 0.302, just
    /// before it. The horn follows the iris without a paint of its own and so shares its glow.
    /// </summary>
    public static readonly Wear OneEye = Block + ((m, _) => m
        .Paint(Ivory).Sphere(new(0, 0.31f, 0.21f), new Vector3(0.16f, 0.13f, 0.09f), 8).Glow(0xE8382C).Mark(0, 0.31f, 0.09f, 0.11f, 0.052f)
        .Cone(new(0, 0.48f, 0.08f), new(0, 0.78f, 0.16f), 0.08f, 5).Paint(0x4A1820).Mark(0, 0.1f, 0.3f, 0.06f));

    /// <summary>
    /// The jaw is shallower than the cranium but set 0.07 forward, so both fronts are at 0.25 and
    /// the marks for the teeth need no extra distance.
    /// </summary>
    public static readonly Wear Skull = (m, o) => m
        .Paint(o.Skin).Box(new(0, 0.32f, 0), new(0.5f, 0.38f, 0.5f), 0.07f).Box(new(0, 0.08f, 0.07f), new(0.32f, 0.16f, 0.36f))
        .Mirrored(side => side.Paint(Dark).Mark(0.11f, 0.3f, 0.14f, 0.14f).Mark(0.045f, 0.07f, 0.02f, 0.1f).Mark(0.115f, 0.07f, 0.02f, 0.1f)
            .Glow(o.Accent).Mark(0.11f, 0.29f, 0.05f, 0.05f, 0.006f));

    /// <summary>
    /// The antenna and its lamp stand outside Mirrored, so there is one, on the +x side. The eyes
    /// lie at 0.006 to clear the dark screen at 0.003.
    /// </summary>
    public static readonly Wear Machine = (m, o) => m
        .Paint(o.Skin).Box(new(0, 0.26f, 0), new(0.56f, 0.44f, 0.5f), 0.06f).Paint(Dark).Mark(0, 0.29f, 0.42f, 0.18f).Mark(0, 0.13f, 0.2f, 0.03f)
        .Cylinder(new(-0.34f, 0.26f, 0), new(0.34f, 0.26f, 0), 0.1f, sides: 6).Strut(new(0.14f, 0.45f, 0), new(0.14f, 0.7f, 0), 0.025f)
        .Glow(o.Accent).Box(new(0.14f, 0.72f, 0), new(0.08f)).Mirrored(side => side.Mark(0.1f, 0.29f, 0.11f, 0.08f, 0.006f));

    /// <summary>
    /// The outline lists radius and height from the neck up and closes at radius 0. The eyes are
    /// spheres because there is no flat face to mark.
    /// </summary>
    public static readonly Wear Bulb = (m, o) => m
        .Paint(o.Skin).Lathe(Vector3.Zero, Vector3.Up, [new(0.08f, 0), new(0.3f, 0.3f), new(0.33f, 0.46f), new(0.2f, 0.62f), new(0, 0.66f)], 8)
        .Mirrored(side => side.Strut(new(0.1f, 0.58f, 0), new(0.24f, 0.84f, 0), 0.03f).Glow(o.Accent).Sphere(new(0.24f, 0.86f, 0), 0.06f, 6)
            .Paint(Dark).Sphere(new(0.13f, 0.33f, 0.24f), new Vector3(0.09f, 0.11f, 0.07f), 6));

    /// <summary>
    /// The surface curves back from z = 0.3 to about 0.278 at the eyes, so 0.04 puts them at 0.29,
    /// clear of it.
    /// </summary>
    public static readonly Wear Pumpkin = (m, _) => m
        .Paint(0xF08A24).Sphere(new(0, 0.27f, 0), new Vector3(0.38f, 0.3f, 0.3f)).Paint(0x4E7A32).Strut(new(0, 0.5f, 0), new(0.06f, 0.7f, 0), 0.08f)
        .Glow(0xFFF08A).Mirrored(side => side.Mark(0.12f, 0.33f, 0.1f, 0.09f, 0.04f)).Mark(0, 0.17f, 0.26f, 0.06f, 0.035f);

    public static readonly Wear ShortHair = (m, o) => m
        .Paint(o.Hair).Box(new(0, 0.47f, 0), new(0.54f, 0.16f, 0.54f), 0.04f).Box(new(0, 0.31f, -0.16f), new(0.53f, 0.3f, 0.23f));

    /// <summary>
    /// Sets no paint, but carries on with the hair colour that ShortHair leaves behind. It must
    /// therefore run right after it, and be declared below it.
    /// </summary>
    public static readonly Wear LongHair = ShortHair + ((m, _) => m.Box(new(0, 0.16f, -0.13f), new(0.58f, 0.52f, 0.34f), 0.04f));

    public static readonly Wear Crest = (m, o) => m.Paint(o.Accent).Taper(new(0, 0.58f, -0.02f), new(0.12f, 0.24f, 0.46f), new(0.04f, 0.6f));

    public static readonly Wear Beard = (m, o) => m.Paint(o.Hair).Box(new(0, 0.05f, 0.16f), new(0.52f, 0.17f, 0.24f), 0.03f);

    /// <summary>
    /// The front is at 0.15 + 0.12 = 0.27, ahead of eye marks at up to 0.256, so it covers them.
    /// </summary>
    public static readonly Wear Shades = (m, _) => m.Paint(Dark).Box(new(0, 0.26f, 0.15f), new(0.52f, 0.11f, 0.24f));

    public static readonly Wear Scarf = (m, o) => m.Paint(o.Accent).Box(new(0, 0.09f, 0.02f), new(0.54f, 0.2f, 0.56f), 0.03f);

    /// <summary>
    /// The goggles' front is at 0.29 + 0.03 = 0.32, so the lenses need 0.074 to lie at 0.324.
    /// </summary>
    public static readonly Wear Helmet = (m, o) => m
        .Paint(o.Accent).Taper(new(0, 0.49f, -0.01f), new(0.62f, 0.24f, 0.64f), new(0.5f, 0.5f), 0.05f).Box(new(0, 0.3f, -0.13f), new(0.6f, 0.2f, 0.38f))
        .Paint(Dark).Box(new(0, 0.46f, 0.29f), new(0.36f, 0.09f, 0.06f))
        .Glow(0xBFE8FF, 0.5f).Mirrored(side => side.Mark(0.09f, 0.46f, 0.12f, 0.05f, 0.074f));

    public static readonly Wear Cap = (m, o) => m
        .Paint(o.Accent).Box(new(0, 0.49f, 0), new(0.55f, 0.18f, 0.55f), 0.05f).Box(new(0, 0.42f, 0.34f), new(0.46f, 0.04f, 0.22f));

    public static readonly Wear PeakedCap = (m, o) => m
        .Paint(o.Top).Taper(new(0, 0.53f, 0), new(0.52f, 0.2f, 0.52f), new(0.7f, 0.68f), 0.03f)
        .Paint(Dark).Box(new(0, 0.42f, 0.08f), new(0.54f, 0.05f, 0.7f))
        .Paint(Gold).Box(new(0, 0.53f, 0.3f), new(0.1f));

    public static readonly Wear Beret = (m, o) =>
        m.Paint(o.Accent).At(new(0.04f, 0.53f, 0), new(0, 0, -12), hat => hat.Sphere(default, new Vector3(0.37f, 0.12f, 0.34f), 8));

    /// <summary>
    /// The brim's centre is 0.03 forward of the dome's, so it reaches 0.46 in front and 0.4 behind.
    /// </summary>
    public static readonly Wear HardHat = (m, o) => m
        .Paint(o.Accent).Dome(new(0, 0.42f, 0), new(0.35f, 0.26f, 0.35f), 8).Cylinder(new(0, 0.39f, 0.03f), new(0, 0.43f, 0.03f), 0.43f, sides: 8);

    /// <summary>
    /// Takes the hair colour, so hat and hair cannot differ within one outfit.
    /// </summary>
    public static readonly Wear WideHat = (m, o) => m
        .Paint(o.Hair).Cylinder(new(0, 0.42f, 0), new(0, 0.46f, 0), 0.52f).Cylinder(new(0, 0.46f, 0), new(0, 0.7f, 0), 0.3f, 0.24f, 8);

    /// <summary>
    /// The lower box ends at z = -0.06 + 0.25 = 0.19, short of the face at 0.25, which leaves the
    /// face open.
    /// </summary>
    public static readonly Wear Hood = (m, o) => m
        .Paint(o.Top).Taper(new(0, 0.5f, 0), new(0.6f, 0.24f, 0.62f), new(0.36f, 0.44f), 0.03f).Box(new(0, 0.2f, -0.06f), new(0.6f, 0.44f, 0.5f));

    /// <summary>
    /// Keeps the depth of 0.5 so that its front is where Mark expects it; a deeper box would
    /// swallow the slits.
    /// </summary>
    public static readonly Wear GreatHelm = (m, o) => m
        .Paint(Steel).Box(new(0, 0.27f, 0), new(0.54f, 0.54f, 0.5f), 0.07f).Paint(Dark).Mark(0, 0.3f, 0.36f, 0.07f).Mark(0, 0.2f, 0.06f, 0.2f);

    public static readonly Wear Visor = (m, o) => m
        .Paint(o.Top).Box(new(0, 0.28f, 0), new(0.62f, 0.58f, 0.6f), 0.12f).Glow(o.Accent, 0.7f).Box(new(0, 0.3f, 0.22f), new(0.48f, 0.24f, 0.22f), 0.05f);

    /// <summary>
    /// The cone starts a little inside the end of the cylinder, which hides the joint at the bend.
    /// </summary>
    public static readonly Wear Horns = (m, _) => m.Paint(Ivory).Mirrored(side => side
        .Cylinder(new(0.2f, 0.42f, 0), new(0.42f, 0.52f, 0), 0.09f, 0.07f, 5).Cone(new(0.4f, 0.48f, 0), new(0.44f, 0.86f, 0.06f), 0.075f, 5));

    public static readonly Wear Ears = (m, o) => m.Paint(o.Skin).Mirrored(side => side.Cone(new(0.22f, 0.28f, 0), new(0.56f, 0.42f, -0.06f), 0.11f, 4));

    /// <summary>
    /// Six points, 60 degrees apart, each leaning out from 0.2 to 0.24.
    /// </summary>
    public static readonly Wear Crown = (m, _) => m.Glow(Gold, 0.4f).Box(new(0, 0.5f, 0), new(0.5f, 0.1f, 0.5f))
        .Around(6, Vector3.Up, point => point.Cone(new(0, 0.54f, 0.2f), new(0, 0.76f, 0.24f), 0.07f, 4));

    /// <summary>
    /// The spots have no paint of their own and take the ivory of the disc under the cap.
    /// </summary>
    public static readonly Wear Toadstool = (m, o) => m
        .Paint(o.Accent).Dome(new(0, 0.42f, 0), new(0.6f, 0.36f, 0.6f)).Paint(Ivory).Cylinder(new(0, 0.39f, 0), new(0, 0.42f, 0), 0.58f)
        .Around(5, Vector3.Up, spot => spot.Sphere(new(0, 0.62f, 0.38f), new Vector3(0.11f, 0.08f, 0.11f), 6));

    public static readonly Wear Bandages = (m, o) => m.Paint(o.Top).Box(new(0, 0.1f, 0), new(0.54f, 0.2f, 0.62f), 0.03f)
        .At(new(0, 0.44f, 0), new(0, 0, 9), wrap => wrap.Box(default, new(0.56f, 0.2f, 0.58f), 0.03f));

    /// <summary>A flat rectangle on the face.</summary>
    static MeshBuilder Mark(this MeshBuilder m, float x, float y, float width, float height, float proud = 0.003f) =>
        m.At(new(x, y, Front + proud), new(90, 0, 0), mark => mark.Patch(default, new(width, height)));
}
