/*
 * Builds the quay map: a square of concrete with painted roads, cargo and vehicles in two matching
 * halves, and ships, cranes and a lighthouse round about. Map holds the match settings and the
 * Build method, which paints the ground, calls Furnish once for each half, draws the same edge on
 * four sides and adds the big pieces singly. TeamMap.Assemble joins ground and props, and the sea,
 * skyline and hills are added to its result. Chance comes from a Dice for each half, so the order
 * of the calls in Furnish decides how the cargo looks.
 */
using Pellam;
using static Triptych.Content.HarbourProps;

namespace Triptych.Content;

/// <summary>The first battle map: a square container quay under gantry cranes, with the sea all round.</summary>
static class HarbourMap
{
    /// <summary>
    /// Half the side of the quay, whose ground is at height 0. FatalHeight is derived from the sea
    /// level and comes to -1.8, just above the water.
    /// </summary>
    const float Reach = 50, SeaLevel = -2.4f;
    const uint White = 0xF4F0E6, Yellow = 0xF5C043;

    public static readonly TeamMap Map = new("集装箱码头", "CONTAINER QUAY", Skies.Day with { FogStart = 90, FogEnd = 900 }, Build)
    {
        TeamDistance = 23, PlayerDistance = 40, FatalHeight = SeaLevel + 0.6f, Jetpack = new(-26, 0, -6),
        Stands = [new(0, 0, -33), new(-4.5f, 0, -32), new(4.5f, 0, -32), new(-31, 0, -24), new(30, 0, -22), new(9, 0, -7)],
        CoverView = (new(-30, 17, -52), new(14, 36, 0)),
    };

    /// <summary>
    /// One prop for each cargo colour, shared by all the stacks. It's set after Map, as static
    /// fields are filled from top to bottom, so Build must not run before this class is ready.
    /// </summary>
    static readonly Prop[] Containers = [.. Cargo.Select(Props.Container)];

    static SceneObject Build()
    {
        var ground = new Scenery().Ground(Vector3.Zero, new(2 * Reach), 0xC4BCB0, Surfaces.Panels, thickness: 6);
        var things = new Scenery().On(Layers.Prop).Place(Beacon, Vector3.Zero);
        PaintRoads(ground);
        foreach (var half in (ReadOnlySpan<int>)[1, -1])
            Furnish(things, half);
        // Edge draws the +z side alone, and the quarter turns make the other three; this works
        // because the quay is square.
        for (var side = 0; side < 360; side += 90)
            things.Draw(Vector3.Zero, Edge, yaw: side);
        // Ships and lighthouse are set at sea level, the rest on the quay. The first ship's hull
        // begins at z 54, and the crane booms reach from the quay to z 71, right across it.
        things.Place(Freighter, new(6, SeaLevel, Reach + 12)).Place(Freighter, new(-150, SeaLevel, -60), 70)
            .Place(Gantry, new(-22, 0, Reach - 7)).Place(Gantry, new(24, 0, Reach - 7)).Place(Gantry, new(Reach - 7, 0, -2), 90)
            .Place(Lighthouse, new(-84, SeaLevel, 62));
        return TeamMap.Assemble(nameof(HarbourMap), ground, things).With(
            Backdrops.Plain(SeaLevel, 0x2E96C8, Surfaces.Water), Backdrops.Skyline(430, 85), Backdrops.Hills(760, 110, 0x6AA860));
    }

    static void PaintRoads(Scenery ground)
    {
        // Roads and discs overlap in the middle, and the layer numbers put the yellow ring over
        // the asphalt and the green over the ring. The markings are drawn once for the arm towards
        // -z and turned four times.
        ground.Road(new(15, 2 * Reach), 0x62667A, Surfaces.Asphalt).Road(new(2 * Reach, 15), 0x62667A, Surfaces.Asphalt)
            .Disc(Vector3.Zero, 14, 0x62667A, Surfaces.Asphalt).Disc(Vector3.Zero, 5.4f, Yellow, null, layer: 2)
            .Disc(Vector3.Zero, 5, 0x7CBC52, Surfaces.Earth, layer: 3)
            .Draw(Vector3.Up * 0.035f, m => m.Around(4, Vector3.Up, arm => arm
                .Paint(Yellow).Repeat(7, Vector3.Back * 4, dash => dash.Patch(new(0, 0, -23), new(0.25f, 2.2f)))
                .Paint(White).Repeat(7, Vector3.Right * 1.9f, stripe => stripe.Patch(new(-5.7f, 0, -17), new(1, 3.6f)))
                .Mirrored(verge => verge.Patch(new(7, 0, -34), new(0.22f, 28)))
                .Paint(Yellow).Repeat(6, Vector3.Right * 4, bay => bay.Patch(new(19, 0, -12.5f), new(0.18f, 7)))));
    }

    // One half of the quay; the other is the same turned about the middle, in other colours.
    static void Furnish(Scenery quay, int half)
    {
        // The halves get different numbers, 3 and 1, so their containers differ in colour and
        // angle while their places match. Each roll moves the Dice on: a new Stack changes the
        // look of what follows it.
        var dice = new Dice(half + 2);
        Stack(-15, -27, 90, 2);
        Stack(-18.4f, -26, 90, 1);
        Stack(-23, -17, 0, 3);
        Stack(-38, -15, 90, 2);
        Stack(-27, -34, 12, 1);
        Stack(15, -21, 90, 1);
        Stack(22, -29, 0, 2);
        Stack(23, -32.4f, 0, 3);
        Stack(38, -27, 90, 2);
        Stack(36, -40, 0, 1);
        Put(Props.House(half > 0 ? 0x86C4BCu : 0xF0B860u, 0xE8E0D0, 2), -39, -39, 45);
        Put(Truck(half > 0 ? 0x3B8BEBu : 0xE0453Au), 25, -12, 0);
        Put(Props.Car(half > 0 ? 0xF5C043u : 0x4AB8A0u), 33, -12.5f, 180);
        Put(Forklift, -10, -21, 140);
        Put(Props.Watchtower, 13, -42, 0);
        Put(Props.Flag(half > 0 ? Outfits.Blue : Outfits.Red), -8.5f, -36, 0);
        Put(Props.Flag(half > 0 ? Outfits.Blue : Outfits.Red), 8.5f, -30, 0);
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(4, -24, 10), (-9, -8, 50), (-34, -2, 90), (18, 2, 80)])
            Put(Props.Barrier, x, z, yaw);
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-4, -13, -15), (11, -35, 70), (-31, -20, 0)])
            Put(Props.Sandbags, x, z, yaw);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(11, -15), (-13, -39), (-31, -10), (42, -14), (-14, -13)])
        {
            // Each group is a crate stack with a barrel on one side and a cone on the other, set
            // off by fixed amounts from the same point.
            Put(Props.CrateStack, x, z, dice.Range(-20f, 20f));
            Put(Props.Barrel(dice.Pick(Cargo)), x + 2.3f, z - 0.2f, 0);
            Put(Props.TrafficCone, x - 2.6f, z - 1.5f, 0);
        }
        foreach (var z in (ReadOnlySpan<float>)[-44, -25])
        {
            // The list serves both roads: -44 is z for the first lamp and x for the third. At 8.2
            // they stand just off the asphalt, which ends at 7.5.
            Put(Props.Lamp, -8.2f, z, 90);
            Put(Props.Lamp, 8.2f, z + 5, -90);
            Put(Props.Lamp, z, -8.2f, 0);
        }
        // Both stand on the green of the roundabout, between the plinth and the ring at radius 5.
        Put(Props.Palm, 3.4f, -1.6f, 40);
        Put(Props.Bush, -1.5f, -3.6f, 0);

        // A half turn about the middle, with half as 1 or -1: the truck at (25, -12) with yaw 0
        // comes again at (-25, 12) with yaw 180.
        void Put(Prop prop, float x, float z, float yaw, float y = 0) => quay.Place(prop, new(x * half, y, z * half), half > 0 ? yaw : yaw + 180);

        void Stack(float x, float z, float yaw, int height)
        {
            // The lowest container keeps its exact yaw, as the roll is multiplied by level; the
            // third may be off by up to 8 degrees. Levels are 3 apart, at 0, 3 and 6.
            for (var level = 0; level < height; level++)
                Put(dice.Pick(Containers), x, z, yaw + level * dice.Range(-4f, 4f), y: 3 * level);
        }
    }

    // Nothing here is solid: the way into the sea is open.
    static void Edge(MeshBuilder m) => m
        .Paint(Yellow).Box(new(0, 0, Reach - 0.3f), new(2 * Reach, 0.2f, 0.8f))
        .Paint(0x30323E).Repeat(33, Vector3.Right * 3, stripe => stripe.Box(new(1.5f - Reach, 0, Reach - 0.3f), new(1.4f, 0.22f, 0.82f)))
        .Repeat(10, Vector3.Right * 10, post => post.At(new(5 - Reach, 0, Reach), bollard => bollard
            .Lathe(Vector3.Back * 1.4f, Vector3.Up, [new(0.36f, 0), new(0.26f, 0.5f), new(0.44f, 0.62f), new(0, 0.8f)])
            .Torus(new(0, -1.1f, 0.2f), Vector3.Forward, 0.6f, 0.24f, sides: 8)));
}
