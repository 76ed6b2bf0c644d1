/*
 * Lays out a run course over floating islands and builds its pads and far scenery. Lay chains the
 * pads and names the builder of each, and Windmill is handed along as an ornament for two of the
 * guarded islands. Island adds paths and trees to an Islet, while Underside gives the hanging soil
 * and rock to islets, toadstool feet and far islands alike. Surroundings gets the route and strews
 * islands and balloons wherever they keep clear of it.
 */
using static Triptych.Content.RunFoes;

namespace Triptych.Content;

/// <summary>The first course: wide islands, bridges and toadstools in a summer sky, with gentle jumps.</summary>
static class SkyGarden
{
    const uint Turf = 0x84C452, Soil = 0x9A6A44, Crag = 0x9C8E98, Path = 0xE8D4A4, Timber = 0xC8925A, DarkTimber = 0x84562F;

    // Thin, so that bare soil marks every edge.
    const float TurfDepth = 0.2f;

    /// <summary>
    /// Repeated entries weigh the choice: a blossom tree comes up two times in five.
    /// </summary>
    static readonly Prop[] Trees = [Props.Oak, Props.Blossom, Props.Blossom, Props.Maple, Props.Pine];
    static readonly Prop[] Undergrowth = [Props.Flowers, Props.Flowers, Props.Grass];
    static readonly uint[] Brights = [0xF0564A, 0xFFC23A, 0x45A4F0, 0xA57BFF];

    static readonly Prop Mill = new(m => m
        .Paint(0xF4E8D4).Cylinder(default, Vector3.Up * 9, 3, 2.1f, 8).Paint(0xD8503C).Cone(Vector3.Up * 9, Vector3.Up * 12.4f, 2.9f, 8)
        .Paint(DarkTimber).Box(new(0, 1.2f, -2.7f), new(1.3f, 2.4f, 0.5f)).Cylinder(Vector3.Up * 4, Vector3.Up * 4.3f, 3.1f, sides: 8)
        .Paint(0x3E5E82).Box(new(0, 5.8f, -2.25f), new(0.8f, 1.1f, 0.4f)), Prop.Standing(4.6f, 9, 4.6f));

    /// <summary>
    /// Kept apart from the mill so that it can turn. It is built around the forward axis through
    /// its origin, and a turn about any other axis would make it tumble.
    /// </summary>
    static readonly Prop Sails = new(m => m.Paint(DarkTimber).Cylinder(Vector3.Back * 0.4f, Vector3.Forward, 0.4f).Around(4, Vector3.Forward, sail => sail
        .Paint(DarkTimber).Box(Vector3.Up * 3, new(0.22f, 6, 0.22f)).Glow(0xFFF8EC, 0.4f).Box(new(0.85f, 3.8f, 0), new(1.5f, 4.2f, 0.06f))));

    public static readonly Course Course = new("浮空花园", "SKY GARDEN", new() { Horizon = Color.Hex(0xCCE6F8), FogStart = 60, FogEnd = 620, SunBearing = 215 },
        RunTunes.Garden, Lay(), Surroundings)
    { Lookout = (new(-24, 17, 2), new(15, 30, 0)) };

    /// <summary>
    /// Bridges have a gap of -0.6 where they meet an island, so that they reach into its round
    /// edge. Round pads can be left in any direction, which allows turns such as 12 or -35. As a
    /// rule of the layout, a saving island comes before and after each fight.
    /// </summary>
    static Route Lay() => new Route(Island, 22, arrowColor: 0xFFFFFF)
        .To(Islet, 7, gap: 2.5f).To(Islet, 7, gap: 3, rise: 0.8f, turn: 12).To(Islet, 8, gap: 3, rise: 0.8f)
        .To(Bridge, 12, gap: -0.6f, turn: -20, width: 3.4f).To(Island, 15, gap: -0.6f).Saving(guide: true)
        .To(Island, 28, gap: 3, rise: -1, turn: 10).Guarded(Sporeling, Sporeling, Sporeling).Adorned(Windmill)
        .To(Toadstool, 6.5f, gap: 3.5f, rise: 1.5f, turn: 30).To(Toadstool, 6, gap: 3.5f, rise: 2, turn: 25).To(Toadstool, 6, gap: 3.5f, rise: 2, turn: -35)
        .To(Island, 16, gap: 4, rise: 1.5f, turn: 20).Saving().WithWeapon(1)
        .To(Bridge, 9, gap: -0.6f, turn: -25, width: 3).To(Bridge, 8, gap: 4, width: 3).To(Bridge, 9, gap: 5, width: 3)
        .To(Island, 30, gap: -0.6f).Guarded(Goblin, Sporeling, Goblin, Sporeling, Goblin)
        .To(Island, 14, gap: 5, rise: 1, turn: -40).Saving()
        .To(Cloud, 7, gap: 5, rise: -1.5f, turn: -15).To(Cloud, 6, gap: 6, rise: -1.5f, turn: -25).To(Cloud, 6, gap: 6, rise: -1.5f, turn: 30)
        .To(Island, 16, gap: 6, rise: -1, turn: 15).Saving().WithWeapon(5)
        .To(Toadstool, 5.5f, gap: 4, rise: 2, turn: 25).To(Toadstool, 5, gap: 4, rise: 2, turn: 25)
        .To(Island, 32, gap: 4, rise: 1, turn: -15).Guarded(Goblin, Goblin, Ogre, Goblin, Goblin).Adorned(Windmill)
        .To(Bridge, 12, gap: -0.6f, width: 2.4f).To(Island, 15, gap: -0.6f).Saving().WithJetpack()
        .To(Cloud, 5.5f, gap: 4.5f, rise: 2, turn: -20).To(Cloud, 5.5f, gap: 4.5f, rise: 2, turn: 35).To(Cloud, 5.5f, gap: 4.5f, rise: 2, turn: -30)
        .To(Island, 24, gap: 5, rise: 1.5f, turn: 15).Ending();

    static void Islet(Scenery map, Pad pad)
    {
        var dice = pad.Dice();
        // Only the thin disc of turf is placed as a prop; the underside is merely drawn. The
        // number of plants grows with the square of the radius, which keeps them equally dense: 8
        // for a radius of 3.5, 84 for 11. The condition keeps them off the rim and the way
        // through.
        map.Place(new Prop(m => m.Paint(Turf).Cylinder(Vector3.Down * TurfDepth, default, pad.Radius + 0.2f, sides: 14)) { IsRounded = true },
            pad.Center, surface: Surfaces.Earth)
            .Draw(pad.Center, m => Underside(m, pad.Radius, dice), Surfaces.Earth)
            .Scatter(Undergrowth, (int)(pad.Radius * pad.Radius * 0.7f), pad.Center, pad.Size,
                place => Vector3.Distance(place, pad.Center) < pad.Radius - 0.5f && pad.IsBeside(place, 1.6f));
    }

    static void Island(Scenery map, Pad pad)
    {
        var dice = pad.Dice();
        Islet(map, pad);
        // One path leads from the back to the centre and one from the centre to the exit, so they
        // bend with the route. Each stops 0.4 short of the rim.
        foreach (var yaw in (float[])[pad.Yaw + 180, pad.ExitYaw])
            map.Draw(pad.Center, m => m.Paint(Path).Patch(new(0, 0.02f, pad.Radius / 2 - 0.2f), new(2.8f, pad.Radius - 0.4f)), Surfaces.Bricks, yaw);
        // Covers the joint of the two paths, and lies at 0.035 to show above their 0.02.
        map.Draw(pad.Center, m => m.Paint(0xD4BC8C).Cylinder(default, Vector3.Up * 0.035f, 2.6f, sides: 12), Surfaces.Paving);
        // Counts follow the radius, cut to whole numbers: an island of radius 11 asks for 9 trees
        // here and 18 smaller plants below. The trees ask for more clearance, being the larger
        // obstacles.
        foreach (var place in pad.Ring((int)(pad.Radius * 0.9f), pad.Radius - 1.4f, clearance: 5.5f))
            map.Place(dice.Pick(Trees), place, dice.Range(0f, 360f), dice.Range(0.75f, 1.15f));
        foreach (var place in pad.Ring((int)(pad.Radius * 1.7f), pad.Radius - 1))
            map.Place(dice.Chance(0.75f) ? Props.Bush : Props.Toadstool(dice.Pick(Brights)), place, dice.Range(0f, 360f), dice.Range(0.4f, 0.75f));
    }

    static void Underside(MeshBuilder m, float radius, Dice dice)
    {
        // Nearly all sizes scale with the radius. For 10, the soil reaches from -0.2 to -2.6,
        // where the widest ring of rock begins, and the rock ends in a point at -15. The vines
        // keep their own length of 1.4 to 3.4.
        m.Paint(Soil).Cylinder(Vector3.Down * (0.6f + radius * 0.2f), Vector3.Down * TurfDepth, radius * 0.9f, radius, 14)
            .Paint(Crag).Lathe(default, Vector3.Up, [new(0, -radius * 1.5f), new(radius * 0.5f, -radius * 0.8f), new(radius * 0.86f, -0.6f - radius * 0.2f)], 7)
            .Around(6, Vector3.Up, side => side.Paint(Color.Hex(Crag).Darker(dice.Range(0, 0.2f)))
                .Rock(new(0, -0.6f - radius * 0.55f, radius * 0.55f), new Vector3(0.32f, dice.Range(0.35f, 0.5f), 0.3f) * radius, dice.Range(0, 99)))
            .Around(9, Vector3.Up, vine => vine.Paint(0x58A044).Cone(new(0, -0.15f, radius * 0.96f), new(0, -dice.Range(1.4f, 3.4f), radius * 0.96f), 0.4f, 4));
    }

    static void Bridge(Scenery map, Pad pad)
    {
        const float Plank = 0.75f;
        var (dice, half) = (pad.Dice(), pad.Size / 2);
        // The obstacle's top is at pad height, whatever the planks do in their slight shifts. A
        // length of 12 gives 16 planks, and posts at -5.7, -1.9, 1.9 and 5.7.
        map.Obstacle(pad.At(0, 0, -0.3f), new(pad.Size.X, 0.3f, pad.Size.Y), pad.Yaw).Draw(pad.Center, m => m
            .Repeat((int)(pad.Size.Y / Plank), Vector3.Forward * Plank, plank => plank.Paint(Color.Hex(Timber).Darker(dice.Range(0, 0.16f)))
                .Box(new(dice.Range(-0.08f, 0.08f), -0.06f, Plank / 2 - half.Y), new(pad.Size.X, 0.2f, Plank - 0.08f), 0.03f))
            .Mirrored(side => side.Paint(DarkTimber).Box(new(half.X - 0.3f, -0.3f, 0), new(0.3f, 0.3f, pad.Size.Y))
                .Repeat(4, Vector3.Forward * (pad.Size.Y - 0.6f) / 3, post => post.Box(new(half.X, 0.35f, 0.3f - half.Y), new(0.22f, 1.7f, 0.22f), 0.04f))
                .Paint(Path).Repeat(2, Vector3.Up * 0.45f, rope => rope.Box(new(half.X, 0.55f, 0), new(0.07f, 0.07f, pad.Size.Y - 0.6f)))), yaw: pad.Yaw);
        // The ropes are only drawn, so thin obstacles 1.1 high take their place at both sides.
        // They end 0.3 short of the bridge's ends, like the ropes.
        foreach (var side in (float[])[-half.X, half.X])
            map.Obstacle(pad.At(side, 0), new(0.15f, 1.1f, pad.Size.Y - 0.6f), pad.Yaw);
    }

    static void Toadstool(Scenery map, Pad pad)
    {
        var (dice, radius) = (pad.Dice(), pad.Radius);
        // The profile starts and ends on the axis, which closes the cap. Its top is flat at pad
        // height out to 0.1 less than the radius, and the rim below it bulges 0.5 beyond.
        map.Place(new Prop(m => m.Paint(dice.Pick(Brights))
                .Lathe(default, Vector3.Up, [new(0, -1.1f), new(radius + 0.5f, -1.1f), new(radius + 0.4f, -0.5f), new(radius - 0.1f, 0), new(0, 0)], 14))
        { IsRounded = true }, pad.Center)
            .Draw(pad.Center, m =>
                m.Paint(0xFFF4E0).Around(7, Vector3.Up, spot => spot.Cylinder(new(0, 0, radius * 0.7f), new(0, 0.03f, radius * 0.7f), dice.Range(0.25f, 0.5f))
                    .Sphere(new(1, -0.55f, radius + 0.08f), new Vector3(0.4f, 0.3f, 0.22f), 6))
                .Lathe(default, Vector3.Up, [new(1.3f, -9), new(0.8f, -5), new(0.9f, -1.8f), new(radius, -1.1f)])
                .At(Vector3.Down * 9, foot => Underside(foot.Paint(Turf).Cylinder(Vector3.Down * TurfDepth, default, 3.2f, sides: 14), 3, dice)));
    }

    static void Cloud(Scenery map, Pad pad)
    {
        var dice = pad.Dice();
        // What carries the player is a flat disc. The large sphere peaks at -0.1, just under it,
        // and only the puffs around the rim may rise above, by 0.19 at most.
        map.Place(new Prop(m => m.Glow(0xFFE9A8, 0.3f).Cylinder(Vector3.Down * 0.5f, default, pad.Radius, sides: 14)) { IsRounded = true },
            pad.Center, surface: Surfaces.Paving)
            .Draw(pad.Center, m => m.Glow(0xFFFFFF, 0.55f).Sphere(Vector3.Down * 1.5f, new Vector3(pad.Radius, 1.4f, pad.Radius))
                .Around(9, Vector3.Up, puff => puff.Sphere(new(0, -0.8f, pad.Radius - 0.2f), new Vector3(1.3f, 0.9f, 1.1f) * dice.Range(0.8f, 1.1f), 8)));
    }

    static SceneObject Windmill(Pad pad)
    {
        // The place scales with the pad: for a radius of 14 it is 9.2 to the left and 4.2 ahead,
        // which keeps the foot of the mill on the island.
        var mill = Mill.Build(nameof(Mill));
        (mill.LocalPosition, mill.LocalEuler) = (pad.At(-pad.Radius * 0.66f, pad.Radius * 0.3f), new(0, pad.Yaw - 20, 0));
        mill.Layer = Route.LairLayer;
        // The hub sits on the side of the door and window, in front of the eaves. At a height of
        // 8.4 the arms, 6 long, pass 2.4 above the ground.
        return mill.With(SkyIslands.Turning(nameof(Sails), Sails.Mesh, new(0, 8.4f, -3.1f), new(0, 0, 720)));
    }

    static SceneObject Surroundings(Route route)
    {
        var (far, dice, middle) = (new Scenery(), new Dice(3), new Vector3(50, 0, 190));
        // This query is lazy: a place is rolled when the loop below asks for it, from the same
        // dice that the drawing uses. Going through it twice would give other places.
        var places = Enumerable.Range(0, 70).Select(_ => middle + new Vector3(dice.Range(-190f, 190f), dice.Range(-26f, 34f), dice.Range(-260f, 300f)));
        // The index is taken after the filter, so every fourth of the places that remain gets a
        // balloon, however many were dropped.
        foreach (var (index, place) in places.Where(place => route.IsClear(place, 24)).Index())
            far.Draw(place, index % 4 == 0 ? m => Balloon(m, dice.Pick(Brights)) : m => FarIsland(m, dice));
        var sky =
            new SceneObject("Sky", Backdrops.Clouds(420, -62), Backdrops.Clouds(700, -20, seed: 4), Backdrops.Plain(-150, 0x4AA8DC, Surfaces.Water, 6000));
        sky.LocalPosition = middle;
        return far.Build("Far").With(sky);
    }

    static void FarIsland(MeshBuilder m, Dice dice)
    {
        var radius = dice.Range(7f, 15f);
        Underside(m.Paint(Turf).Cylinder(Vector3.Down * TurfDepth, default, radius + 0.2f, sides: 14), radius, dice);
        // The comparison is with a fraction, which rounds the count up: 3 trees for a radius of 7.
        // They stand at 0.72 of the radius, clear of a house in the middle.
        for (var tree = 0; tree < radius / 3; tree++)
            m.Add(dice.Pick(Trees).Mesh, Route.Heading(dice.Range(0f, 360f)) * radius * 0.72f, dice.Range(0f, 360f), dice.Range(1, 1.6f));
        if (radius > 12)
            m.Add(Props.House(0xF4E8D4, dice.Pick(Brights)).Mesh, yaw: dice.Range(120f, 240f));
        else if (dice.Chance(0.5f))
            m.Glow(0x9CDCFF, 0.6f).Box(new(0, 0, -radius / 2), new(2.4f, 0.2f, radius)).Taper(new(0, -22, -radius), new(0.4f, 44, 0.3f), new(2.4f, 0.6f));
    }

    static void Balloon(MeshBuilder m, uint rgb)
    {
        // Each belt spans 25 degrees of latitude, from -60 for the first to 90 for the last. At
        // -60 the envelope is 2.5 wide from its axis, which is the upper radius of the neck below.
        for (var belt = 0; belt < 6; belt++)
            m.Paint(belt % 2 == 0 ? rgb : 0xFFF8EC).Ellipsoid(Vector3.Up * 22, new(5, 5.6f, 5), -60 + belt * 25, -35 + belt * 25, 12);
        m.Paint(rgb).Cylinder(Vector3.Up * 15.4f, Vector3.Up * 17.2f, 1, 2.5f, 12).Paint(DarkTimber).Box(Vector3.Up * 12.6f, new(1.8f, 1.2f, 1.8f), 0.1f)
            .Around(4, Vector3.Up, rope => rope.Strut(new(0.8f, 13, 0.8f), new(0.7f, 15.5f, 0.7f), 0.08f));
    }
}
