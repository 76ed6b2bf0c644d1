/*
 * Builds a planet in two parts: scenery to walk on (floor, discs, scattered props, unseen walls)
 * and a shell mesh that is only drawn. Build joins them, and SkyPlaces then adds guards,
 * navigation and prizes round the same origin. Crusts makes the shell panel by panel from the
 * directions Towards gives, leaving a hole round Mouth. That hole, the gap in the walls and the
 * lane in IsOpen all lie towards -Z and must be changed together.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>A ringed planet with a mouth in its crust, and inside it a garden of toadstools under a small sun.</summary>
static class HollowPlanet
{
    const float Radius = 100, Crust = 5;
    const int Belts = 18, Gores = 36;
    const float MouthDegrees = 27;

    public static readonly Vector3 Zone = new(2 * Radius);

    // It opens behind the point of arrival, towards the maps.
    static readonly Vector3 Mouth = new Vector3(0, 0.22f, -1).Normalized;

    /// <summary>
    /// The rim, 98 out, ends between the crust's inner face at 95 and its outer face at 100, so the
    /// seam stays hidden.
    /// </summary>
    static readonly Prop Floor = new(m => m.Paint(0x48B49A).Cylinder(Vector3.Down * 4, Vector3.Zero, Radius - 2, sides: 20)) { IsRounded = true };

    static Mesh Shell => field ??= new MeshBuilder().At(Vector3.Zero, Crusts)
        .At(Vector3.Zero, new(-20, 0, 16), m => m
            .Glow(0xF8D8A0, 0.5f).Tube(Vector3.Down * 0.3f, Vector3.Up * 0.3f, Radius * 1.62f, Radius * 1.38f, Gores)
            .Glow(0xE0A078, 0.5f).Tube(Vector3.Down * 0.3f, Vector3.Up * 0.3f, Radius * 1.9f, Radius * 1.7f, Gores))
        .Glow(0xFFE890).Sphere(new(0, 46, 40), 9, 12).Glow(0xFFA848).Torus(new(0, 46, 40), new(0.3f, 1, 0.4f), 14, 0.5f, 24).Build();

    /// <summary>
    /// Sixteen walls stand 90 out; at 20 degrees apart each needs a width of about 31.7 to meet the
    /// next, and has 33. Bearings 170 and 190 get none, which leaves the way out.
    /// </summary>
    public static SceneObject Build()
    {
        var garden = new Scenery().On(Layers.Terrain, ArenaTag.Concrete).Place(Floor, Vector3.Zero, surface: Surfaces.Earth)
            .Disc(new(0, 0, 12), 27, 0xC8DCC0, Surfaces.Paving, sides: 12).Disc(new(-42, 0, 40), 15, 0xE070D0, Surfaces.Lava, sides: 9)
            .On(Layers.Prop)
            .Scatter([Props.Toadstool(0xF05A8C), Props.Toadstool(0xFFA838), Props.Toadstool(0x58C8F0)], 44, Vector3.Zero, new(2 * Radius), IsOpen, 3.2f)
            .Scatter([Props.Crystal(0xC080FF), Props.Crystal(0x70F0D8), Props.Toadstool(0xF05A8C)], 70, Vector3.Zero, new(2 * Radius), IsOpen, 1.5f);
        // The crust is only drawn, so a fence of unseen walls keeps walkers in, except at the mouth.
        for (var bearing = -150; bearing <= 150; bearing += 20)
            garden.Obstacle(Quaternion.Euler(0, bearing, 0) * Vector3.Forward * (Radius - 10), new(33, 30, 2), bearing);
        return garden.Build(nameof(HollowPlanet)).With(new SceneObject("Crust", new MeshRenderer(Shell) { CastsShadows = false }));
    }

    /// <summary>
    /// Clears the arrival area, stops short of the walls at 90 and keeps a lane 36 wide to the
    /// mouth: (10, 0, -50) is refused because Z is negative and X is within 18.
    /// </summary>
    static bool IsOpen(Vector3 place) => Vector3.Distance(place, new(0, 0, 8)) > 33 && place.Length() < Radius - 16 && (place.Z > 0 || Math.Abs(place.X) > 18);

    static void Crusts(MeshBuilder m)
    {
        var dice = new Dice(Belts);
        for (var belt = 0; belt < Belts; belt++)
        {
            var outside = Color.Lerp(Color.Hex(0xE8744A), Color.Hex(0xF8C890), dice.Next());
            for (var gore = 0; gore < Gores; gore++)
            {
                var (a, b, c, d) = (Towards(belt, gore), Towards(belt, gore + 1), Towards(belt + 1, gore + 1), Towards(belt + 1, gore));
                var fromMouth = (a + c).AngleTo(Mouth);
                if (fromMouth < MouthDegrees)
                    continue;
                var inner = Radius - Crust;
                // The inner face takes its corners in reverse so that it faces inwards. The 2f
                // avoids whole-number division, which would hold the blend at 0 for the first nine
                // belts.
                m.Paint(outside).Face(a * Radius, b * Radius, c * Radius, d * Radius)
                    .Glow(Color.Lerp(Color.Hex(0x38286C), Color.Hex(0x7A48A0), belt / (Belts / 2f) * dice.Range(0.7f, 1)), 0.8f)
                    .Face(d * inner, c * inner, b * inner, a * inner);
                // No face joins the outer and inner crust at the hole, so rocks sit along its
                // edge, from 27 to 38 degrees.
                if (fromMouth < MouthDegrees + 11)
                    m.Paint(outside.Darker(dice.Range(0.1f, 0.3f))).Rock((a + c).Normalized * (Radius - Crust / 2), new(dice.Range(8f, 13f)), gore + belt);
                else if (belt < Belts / 2 && dice.Chance(0.3f))
                    m.Glow(0x80F0E0).Cone((a + c).Normalized * inner, (a + c).Normalized * (inner - dice.Range(4f, 11f)), 1.3f, 5);
            }
        }
    }

    /// <summary>
    /// Both steps are 10 degrees: belt 0 has pitch -90, belt 9 is level, belt 18 has pitch 90, and
    /// gore 36 falls on gore 0 again, closing the round.
    /// </summary>
    static Vector3 Towards(int belt, int gore) => Quaternion.Euler(180f * belt / Belts - 90, -360f * gore / Gores, 0) * Vector3.Forward;
}
