/*
 * Lays out a run course over city roofs and builds what stands on it. Lay chains the pads into a
 * route and names the builder of each; a builder takes the scenery and its pad, then adds
 * obstacles and draws meshes in the pad's own directions. Roof and Hurdles start from BareRoof,
 * Helipad starts from Roof, and Tower hangs the walls beneath. City gets the route and fills the
 * plots around it, again with Tower. Pad buildings and city blocks both measure from StreetLevel,
 * which puts them on one ground.
 */
using static Triptych.Content.RunFoes;

namespace Triptych.Content;

/// <summary>The second course: long leaps, hurdles and narrow girders across a city's roofs at sunset, under gunfire.</summary>
static class Rooftops
{
    const uint Steel = 0xC4CCDA, Iron = 0x3E4456, Rust = 0xE0553A, Hazard = 0xF5C043, Pane = 0x3E5682, Lit = 0xFFE09A, Coping = 0xEEE4D8;
    const float StreetLevel = -84, Storey = 3.6f, Block = 30;

    static readonly uint[] Walls = [0xD8785C, 0xE8BC6C, 0x62B0A8, 0xDCD0C4, 0x9C92CC, 0xD490A4, 0x7C9CCC];
    static readonly uint[] Neons = [0xFF5A9C, 0x40E0E0, 0xFFCB32];

    /// <summary>
    /// The last argument is the prop's standing size and has to be kept in step with the mesh by
    /// hand. Here it equals the body and leaves out the fans, which rise to 1.58.
    /// </summary>
    static readonly Prop Cooler = new(m => m
        .Paint(Steel).Box(Vector3.Up * 0.75f, new(2.4f, 1.5f, 1.6f), 0.08f).Paint(Iron)
        .Mirrored(fan => fan.Cylinder(new(0.58f, 1.5f, 0), new(0.58f, 1.58f, 0), 0.48f))
        .Repeat(4, Vector3.Up * 0.24f, slat => slat.Box(Vector3.Up * 0.4f, new(1.9f, 0.08f, 1.66f))), Prop.Standing(2.4f, 1.5f, 1.6f));

    static readonly Prop Tank = new(m => m
        .Paint(Iron).Around(4, Vector3.Up, leg =>
            leg.Strut(new(1.1f, 0, 1.1f), new(0.9f, 2.4f, 0.9f), 0.16f).Strut(new(-1.1f, 0.2f, 1.1f), new(0.9f, 2.2f, 0.9f), 0.08f))
        .Repeat(2, Vector3.Up * 1.4f, hoop => hoop.Cylinder(Vector3.Up * 2.9f, Vector3.Up * 3.02f, 1.55f))
        .Paint(0xB9763C).Cylinder(Vector3.Up * 2.3f, Vector3.Up * 5, 1.5f)
        .Paint(Rust).Cone(Vector3.Up * 5, Vector3.Up * 6, 1.75f), Prop.Standing(2.2f, 5, 2.2f));

    static readonly Prop Planter = new(m => m
        .Paint(Coping).Box(Vector3.Up * 0.35f, new(1.8f, 0.7f, 1.8f), 0.08f).Add(Props.Blossom.Mesh, Vector3.Up * 0.5f, scale: 0.55f),
            Prop.Standing(1.8f, 0.7f, 1.8f));

    /// <summary>
    /// A prop listed twice is twice as likely to be picked. Static fields are set in the order of
    /// the text, so this has to stay below the props it holds.
    /// </summary>
    static readonly Prop[] Clutter = [Cooler, Cooler, Tank, Planter, Planter, Props.CrateStack, Props.Barrel(0x45A4F0)];

    static readonly Sky Evening = Skies.Sunset with
    {
        Zenith = Color.Hex(0x4660C0),
        SunHeight = 26,
        SunBearing = 232,
        Sunlight = Color.Hex(0xFFD090),
        SkyLight = Color.Hex(0xB0B0DC),
        Clouds = 0.32f,
        FogStart = 50,
        FogEnd = 520,
    };

    /// <summary>
    /// Has to stay below Evening, which it reads during static initialization. Lay runs at that
    /// moment too, while City is only handed over as a method.
    /// </summary>
    public static readonly Course Course =
        new("落日天台", "SUNSET ROOFTOPS", Evening, RunTunes.Rooftops, Lay(), City) { Lookout = (new(-13, 15, -8), new(17, 22, 0)) };

    /// <summary>
    /// A negative gap makes a girder overlap the roofs by 0.4, so that no slit is left at its ends.
    /// The turns are quarter turns, which Roof needs to find its open sides. A saving roof comes
    /// both before and after each guarded helipad, so a fight is never replayed together with the
    /// one before it.
    /// </summary>
    static Route Lay() => new Route(Roof, 20, arrowColor: Hazard)
        .To(Hurdles, 24, gap: 4, rise: -1, width: 13).To(Roof, 14, gap: 6, rise: -2)
        .To(Girder, 14, gap: -0.4f, width: 1.8f).To(Roof, 16, gap: -0.4f).Saving(guide: true)
        .To(Helipad, 28, gap: 5, rise: -1).Guarded(Thug, Gunman, Thug)
        .To(Cargo, 8, gap: 4, rise: 1.5f, turn: 90, width: 3).To(Cargo, 8, gap: 4.5f, rise: 2, width: 3)
        .To(Roof, 16, gap: 4.5f, rise: 2).Saving().WithWeapon(2)
        .To(Hurdles, 30, gap: 7, rise: -3, width: 12).To(Roof, 14, gap: 7.5f, rise: -3)
        .To(Girder, 11, gap: -0.4f, turn: -90, width: 1.4f).To(Girder, 11, gap: 4, width: 1.4f).To(Roof, 16, gap: -0.4f).Saving()
        .To(Helipad, 30, gap: 6, rise: -1).Guarded(Gunman, Thug, Gunman, Thug, Gunman)
        .To(Roof, 10, gap: 4, rise: 2.2f, turn: -90).To(Roof, 10, gap: 4, rise: 2.2f).To(Roof, 16, gap: 4, rise: 2.2f).Saving().WithWeapon(4)
        .To(Cargo, 8, gap: 6, turn: 90, width: 3).To(Cargo, 8, gap: 7, rise: -1.5f, width: 3).To(Girder, 12, gap: 5, rise: -1, width: 1.4f)
        .To(Roof, 16, gap: -0.4f).Saving().WithWeapon(5)
        .To(Helipad, 32, gap: 7, rise: -2).Guarded(Thug, Gunman, Raider, Gunman, Thug)
        .To(Roof, 15, gap: 6, turn: 90).Saving()
        .To(Hurdles, 30, gap: 7.5f, rise: -2, width: 10).To(Roof, 10, gap: 8, rise: -3).To(Roof, 24, gap: 8, rise: -3).Ending();

    static void BareRoof(Scenery map, Pad pad)
    {
        // With the pad at -4 the height is 80: the obstacle's foot goes 80 down and its top comes
        // back to the pad. The mesh is drawn from the top instead, because Tower builds downwards.
        var (dice, height) = (pad.Dice(), pad.Center.Y - StreetLevel);
        map.Obstacle(pad.At(0, 0, -height), new(pad.Size.X, height, pad.Size.Y), pad.Yaw)
            .Draw(pad.Center, m => Tower(m, pad.Size, height, dice), yaw: pad.Yaw)
            .Draw(pad.Center, m =>
                m.Paint(dice.Pick<uint>([0xB4B4C8, 0xD4B49C, 0x9CC0BC])).Patch(Vector3.Up * 0.02f, pad.Size - Vector2.One), Surfaces.Paving, pad.Yaw);
    }

    static void Roof(Scenery map, Pad pad)
    {
        var dice = pad.Dice();
        BareRoof(map, pad);
        // The places lie on the diagonals, 2 in from both edges: on a roof of 20 the distance is 8
        // times the root of 2, about 11.3, or 8 across and 8 along. Roofs under 12 wide get the
        // cooler only.
        foreach (var corner in pad.Ring(4, (pad.Radius - 2) * MathF.Sqrt(2), clearance: 2.8f))
            map.Place(pad.Radius < 6 ? Cooler : dice.Pick(Clutter), corner, pad.Yaw);
        foreach (var side in (float[])[-90, 90, 180])
        {
            // A side stays open if the route leaves by it or, at the back, comes in by it; the
            // first pad, at the origin, has no way in and is railed behind. The test for zero is
            // exact, so an exit turned by 45 degrees would match no side. The front isn't in the
            // list and gets no rail.
            var isWay = Maths.DeltaAngle(pad.Yaw + side, pad.ExitYaw) == 0 || side == 180 && pad.Center != Vector3.Zero;
            if (isWay || pad.Radius < 6)
                continue;
            var (edge, along) = (pad.Center + Route.Heading(pad.Yaw + side) * (pad.Radius - 0.3f), Route.Heading(pad.Yaw + side + 90));
            // Rails stand 4 apart around the middle of the side: a roof of 20 gets 5, from -8 to
            // 8. Size.X serves for the back as well, so the pad is taken to be square.
            var count = (int)(pad.Size.X / 4);
            map.Row(Props.Railing, edge - along * (count - 1) * 2, edge + along * (count - 1) * 2, count);
            if (dice.Chance(0.5f))
                map.Draw(edge, m => Billboard(m, dice), yaw: pad.Yaw + side);
        }
    }

    /// <summary>A long roof with ducts across it.</summary>
    static void Hurdles(Scenery map, Pad pad)
    {
        BareRoof(map, pad);
        // Place and height of each duct: on a roof of 30 the low one crosses at -7.2 and the high
        // one at 4.5, so the easier jump comes first.
        foreach (var (ahead, height) in (ReadOnlySpan<(float, float)>)[(-pad.Size.Y * 0.24f, 0.9f), (pad.Size.Y * 0.15f, 1.5f)])
        {
            // Stripes and ribs repeat once per unit of width: 13 stripes on a width of 13, centred
            // from -6 to 6. They are a little deeper than the duct, to stand out from its faces
            // instead of flickering in them.
            map.Block(pad.At(0, ahead), new(pad.Size.X - 0.6f, height, 1.2f), Steel, yaw: pad.Yaw).Draw(pad.At(0, ahead), m => m
                .Repeat((int)pad.Size.X, Vector3.Right, band => band.Paint(Hazard).Box(new(0.5f - pad.Radius, height - 0.16f, 0), new(0.5f, 0.36f, 1.26f))
                    .Paint(Iron).Box(new(0.8f - pad.Radius, height / 2, 0), new(0.1f, height + 0.06f, 1.3f))), yaw: pad.Yaw);
        }
        map.Place(Tank, pad.At(pad.Radius - 1.8f, -1), pad.Yaw).Place(Cooler, pad.At(1.6f - pad.Radius, -0.5f), pad.Yaw + 90);
    }

    static void Helipad(Scenery map, Pad pad)
    {
        Roof(map, pad);
        // Each layer ends a little higher than the one beneath, the disc at 0.04, the ring at 0.06
        // and the bars at 0.065, so that all of them show. The radii are fixed and need a pad
        // wider than 17.2.
        map.Draw(pad.Center, m => m.Paint(0x4A5070).Cylinder(default, Vector3.Up * 0.04f, 8.6f, sides: 24)
            .Paint(Hazard).Tube(default, Vector3.Up * 0.06f, 7.6f, 7, 24)
            .Paint(Coping).Mirrored(bar => bar.Box(new(2, 0.03f, 0), new(0.9f, 0.07f, 6))).Box(Vector3.Up * 0.03f, new(3.2f, 0.07f, 0.9f))
            .Glow(Rust).Around(12, Vector3.Up, lamp => lamp.Dome(new(0, 0.04f, 8.2f), new(0.2f), 6)), yaw: pad.Yaw);
        foreach (var cover in pad.Ring(4, 10))
            map.Place(Props.Sandbags, cover, pad.Yaw);
    }

    /// <summary>
    /// The obstacle starts 1 below the pad and is 1 high, so its top is at pad height. The post is
    /// as long as the pad is high: at -4 it is 80 long and runs from 1 below the pad to 1 below the
    /// street.
    /// </summary>
    static void Girder(Scenery map, Pad pad) => map.Obstacle(pad.At(0, 0, -1), new(pad.Size.X, 1, pad.Size.Y), pad.Yaw).Draw(pad.Center, m => m
        .Paint(Rust).Repeat(2, Vector3.Down * 0.9f, flange => flange.Box(Vector3.Down * 0.04f, new(pad.Size.X, 0.16f, pad.Size.Y), 0.03f))
        .Paint(0xA83C2C).Box(Vector3.Down * 0.5f, new(0.3f, 0.8f, pad.Size.Y))
        .Repeat((int)pad.Size.Y, Vector3.Forward, rivets =>
            rivets.Mirrored(rivet => rivet.Dome(new(pad.Radius - 0.16f, 0.04f, 0.5f - pad.Size.Y / 2), new(0.08f), 5)))
        .Paint(Iron).Box(new(0, (StreetLevel - pad.Center.Y) / 2 - 1, 0), new(0.7f, pad.Center.Y - StreetLevel, 0.7f)), yaw: pad.Yaw);

    /// <summary>A container that hangs from a crane of its own.</summary>
    static void Cargo(Scenery map, Pad pad)
    {
        // The mast stands 13 to the right, which leaves the route free. The slings are tied at
        // fixed points that suit the 3 by 8 pads in Lay. Twelve braces of 2 fill the chords
        // exactly, from -3.5 to 20.5.
        const float Jib = 17, Aside = 13;
        map.Place(Props.Container(pad.Dice().Pick<uint>([0x3B8BEB, 0x36B88C, Rust])), pad.At(0, 0, -3), pad.Yaw + 90).Draw(pad.Center, m => m
            .Paint(Iron).Mirrored(side => side.Strut(new(1.4f, 0, 3.8f), Vector3.Up * 8, 0.06f).Strut(new(1.4f, 0, -3.8f), Vector3.Up * 8, 0.06f))
            .Strut(Vector3.Up * 8, Vector3.Up * Jib, 0.1f).Box(new(Aside + 6, Jib - 0.6f, 0), new(3, 2.4f, 2))
            .Paint(Hazard).Box(Vector3.Up * 8.2f, new(0.6f, 0.9f, 0.6f), 0.1f).Box(new(Aside, Jib - 1.4f, 0), new(2.8f, 2.4f, 2.8f), 0.2f)
            .Repeat(2, Vector3.Up * 1.4f, chord => chord.Box(new(8.5f, Jib, 0), new(24, 0.26f, 0.9f)))
            .Repeat(12, Vector3.Right * 2, web =>
                web.Strut(new(-3.5f, Jib, 0), new(-2.5f, Jib + 1.4f, 0), 0.18f).Strut(new(-1.5f, Jib, 0), new(-2.5f, Jib + 1.4f, 0), 0.18f))
            .At(new(Aside, Jib - 2, 0), mast => mast.Around(4, Vector3.Up, face => face.Box(new(0.9f, -48, 0.9f), new(0.26f, 96, 0.26f))
                .Repeat(20, Vector3.Down * 2.4f, brace => brace.Strut(new(-0.9f, 0, 0.9f), new(0.9f, -2.4f, 0.9f), 0.14f)))), yaw: pad.Yaw);
    }

    /// <summary>A building that hangs down from its roof: piers and bands of wall over a core of glass, with some lit rooms.</summary>
    static void Tower(MeshBuilder m, Vector2 size, float height, Dice dice)
    {
        // The origin is the middle of the roof and a part floor is dropped: a height of 80 gives
        // 22. Each band covers 0.5 to 2.1 below the top of its floor and leaves 2 of glass bare
        // beneath.
        var (wall, floors) = (Color.Hex(dice.Pick(Walls)), (int)(height / Storey));
        m.Paint(Pane).Box(Vector3.Down * (height / 2 + 0.1f), new(size.X - 0.7f, height, size.Y - 0.7f))
            .Paint(Coping).Box(Vector3.Down * 0.3f, new(size.X + 0.3f, 0.6f, size.Y + 0.3f))
            .Paint(wall).Repeat(floors, Vector3.Down * Storey, band => band.Box(Vector3.Down * 1.3f, new(size.X - 0.2f, 1.6f, size.Y - 0.2f)));
        // One pass for each pair of opposite faces. The boxes go right through the building, so a
        // pier or lit room shows on both sides. Each pass sets two opposite corners, which makes
        // four in all.
        foreach (var (width, depth, yaw) in (ReadOnlySpan<(float, float, float)>)[(size.X, size.Y, 0), (size.Y, size.X, 90)])
        {
            // A width of 20 gives 7 bays with a pitch of 2.7. The width must be at least 2.8, as
            // the next line divides by the number of bays.
            var bays = (int)(width / 2.8f);
            var (first, pitch, middle) = (0.55f - width / 2, (width - 1.1f) / bays, -height / 2 - 0.2f);
            m.At(default, new(0, yaw, 0), face =>
            {
                face.Paint(wall.Lighter(0.12f)).Repeat(bays - 1, Vector3.Right * pitch, pier =>
                    pier.Box(new(first + pitch, middle, 0), new(1.1f, height, depth)))
                    .Around(2, Vector3.Up, corner => corner.Box(new(first, middle, depth / 2 - 0.55f), new(1.1f, height, 1.1f)));
                // With 22 floors and 7 bays this lights 17 rooms. A room may come up twice, which
                // only means fewer lights.
                for (var room = 0; room < floors * bays / 9; room++)
                    face.Glow(Lit).Box(new(first + (dice.Range(0, bays) + 0.5f) * pitch, -3.1f - dice.Range(0, floors) * Storey, 0),
                        new(pitch - 1, 2, depth - 0.5f));
            });
        }
    }

    static void Billboard(MeshBuilder m, Dice dice) => m
        .Paint(Iron).Mirrored(leg => leg.Box(new(2.6f, 2, 0), new(0.2f, 4, 0.2f))).Paint(0x2C2850).Box(Vector3.Up * 5, new(7.4f, 3.4f, 0.3f), 0.06f)
        .Glow(dice.Pick(Neons)).Repeat(2, Vector3.Up * 2.9f, tube => tube.Box(Vector3.Up * 3.55f, new(7, 0.12f, 0.4f)))
        .Torus(new(-2.1f, 5, 0), Vector3.Forward, 0.8f, 0.24f).Glow(dice.Pick(Neons)).Box(new(1.2f, 5.55f, 0), new(3.8f, 0.55f, 0.4f))
        .Glow(0xFFFFFF).Repeat(2, Vector3.Down * 0.5f, line => line.Box(new(0.8f, 4.75f, 0), new(3, 0.2f, 0.4f)));

    static SceneObject City(Route route)
    {
        var (city, dice, middle) = (new Scenery(), new Dice(5), new Vector3(60, StreetLevel, 150));
        for (var plot = 0; plot < 12 * 16; plot++)
        {
            // The remainder is the column and the whole quotient the row: plot 13 is column 1 of
            // row 1, at x -75 and z -30.
            var foot = middle + new Vector3(plot % 12 - 5.5f, 0, plot / 12 - 7) * Block;
            var size = new Vector2(dice.Range(14, 21), dice.Range(14, 21));
            city.Draw(foot, m => m.Paint(0xB4ACB0).Patch(Vector3.Up * 0.2f, new(Block - 7)));
            // The plot is already paved, but this close to the route it gets no building.
            if (!route.IsClear(foot, 15))
                continue;
            // Those next to the route stay low, to leave it in the sun and in sight.
            var height = route.IsClear(foot, 44) ? dice.Range(56f, 122f) : dice.Range(46f, 72f);
            city.Obstacle(foot, new(size.X, height, size.Y)).Draw(foot + Vector3.Up * height, m =>
            {
                Tower(m, size, height, dice);
                // These fixed offsets fit the smallest plan, 14 by 14, whose edges lie 7 from the
                // middle.
                m.Paint(0x8C8CA4).Patch(Vector3.Up * 0.05f, size - Vector2.One).Add(dice.Pick([Tank, Props.Mast, Cooler]).Mesh, new(3, 0, 3), scale: 1.4f)
                    .Paint(Coping).Box(new(-3, 1.5f, -2), new(4.4f, 3, 5));
                if (dice.Chance(0.25f))
                    m.At(Vector3.Back * (size.Y / 2 - 1), default, sign => Billboard(sign, dice), 1.6f);
            });
        }
        return city.Build(nameof(City)).With(
            new SceneObject("Outskirts", Backdrops.Skyline(330, 130), Backdrops.Plain(0, 0x4A4A64, Surfaces.Asphalt)) { LocalPosition = middle });
    }
}
