/*
 * Defines a course as a chain of pads and the looks that draw them. Lay runs once, when the class
 * is set up, and only records the pads; Pillar, Crag, Keep and Ledge run when Route.Raise builds
 * the map, by which time each pad's ExitYaw is final. Crag and Keep both stand on a Pillar and
 * dress its rim, leaving the way across free. Surroundings adds crags and volcanoes, asking the
 * route where there is room.
 */
using static Triptych.Content.RunFoes;

namespace Triptych.Content;

/// <summary>The third course: a climb round a volcano over small pillars, narrow ledges and turning bars.</summary>
static class LavaSpire
{
    const uint Basalt = 0x5E5068, Ash = 0x9C8C98, Brick = 0x8A7480, Iron = 0x34303F, Ember = 0xFF7A28, Gold = 0xFFCB32;
    /// <summary>
    /// The height of the lava in the world. Supports reach down to it, so a pad at height 4 has a
    /// column 56 deep.
    /// </summary>
    const float LavaLevel = -52;
    const float SweepHeight = 1;

    /// <summary>
    /// The foot of the volcano that the route goes round. Its summit, 104 above, is at height 52;
    /// the last pad is at 40.9.
    /// </summary>
    static readonly Vector3 Middle = new(66, LavaLevel, 34);
    static readonly Prop[] Rubble = [Props.Basalt, Props.Crystal(0xFF6A3C), Props.Crystal(0xC070FF), Props.DeadTree];

    /// <summary>
    /// The size given to Standing ends at the rim of the bowl, 2.4, and leaves out the flames,
    /// which reach 3.8.
    /// </summary>
    static readonly Prop Brazier = new(m => m
        .Paint(Brick).Taper(Vector3.Up * 0.9f, new(1.1f, 1.8f, 1.1f), new(0.7f, 0.7f), 0.06f)
        .Paint(Iron).Cylinder(Vector3.Up * 1.8f, Vector3.Up * 2.4f, 0.4f, 0.85f, 8)
        .Glow(Ember).Around(4, Vector3.Up, flame => flame.Cone(new(0, 2.3f, 0.35f), new(0.15f, 3.2f, 0.4f), 0.36f, 4))
        .Glow(0xFFE070).Cone(Vector3.Up * 2.3f, Vector3.Up * 3.8f, 0.45f, 5), Prop.Standing(1, 2.4f, 1));

    /// <summary>
    /// The size given to Standing leaves out the roof, and its 2.8 is the width of the wall at the
    /// top, not at the broader foot.
    /// </summary>
    static readonly Prop Turret = new(m => m
        .Paint(Brick).Cylinder(default, Vector3.Up * 7, 1.7f, 1.4f, 8).Paint(Ash).Cylinder(Vector3.Up * 6.4f, Vector3.Up * 7.6f, 1.5f, 2, 8)
        .Paint(0xB8343C).Cone(Vector3.Up * 7.6f, Vector3.Up * 11.4f, 1.9f, 8)
        .Glow(0xFFB040).Around(4, Vector3.Up, slit => slit.Box(new(0, 4.6f, 1.4f), new(0.35f, 1.3f, 0.3f))), Prop.Standing(2.8f, 7, 2.8f));

    static readonly Sky Smoke = Skies.Volcano with
    {
        Zenith = Color.Hex(0x2A1C54),
        Clouds = 0.45f,
        Stars = 0.5f,
        Horizon = Color.Hex(0xE8703C),
        Sunlight = Color.Hex(0xFFD4A8),
        SkyLight = Color.Hex(0xA898C4),
        SunBearing = 205,
        SunHeight = 48,
        FogStart = 50,
        FogEnd = 520,
    };

    /// <summary>
    /// Must stay below Smoke: static fields are set in the order of the text, and this one reads
    /// Smoke at once.
    /// </summary>
    public static readonly Course Course =
        new("熔岩险峰", "LAVA SPIRE", Smoke, RunTunes.Lava, Lay(), Surroundings) { Lookout = (new(-24, 15, -14), new(9, 40, 0)) };

    /// <summary>
    /// Saving, Guarded, Adorned and the like act on the pad just laid, so they must follow its To
    /// directly. A turn is made on the pad before; together they come to 375 degrees, a little over
    /// one circle to the right. Rises go up to 2.4, which leaves almost nothing of the 2.5 that a
    /// jump allows, while gaps stay within 4.5. A gap of -0.6 pushes a ledge and a round pad into
    /// each other, as the rim curves away from the ledge's square corners. Ledges are left without
    /// a turn.
    /// </summary>
    static Route Lay() => new Route(Crag, 20, arrowColor: Gold)
        .To(Pillar, 5.5f, gap: 3.5f, rise: 1).To(Pillar, 5, gap: 4, rise: 1.5f, turn: -15).To(Pillar, 5, gap: 4, rise: 1.5f, turn: 30)
        .To(Ledge, 11, gap: 3, turn: -5, width: 2.4f).To(Crag, 14, gap: -0.6f).Saving(guide: true)
        .To(Keep, 26, gap: 4, rise: 1, turn: 20).Guarded(Imp, Skeleton, Imp)
        .To(Pillar, 13, gap: 4, rise: 1, turn: 25).Adorned(pad => Sweeper(pad, turns: 3))
        .To(Crag, 14, gap: 4, rise: 1.5f, turn: 20).Saving().WithWeapon(2)
        .To(Pillar, 4.2f, gap: 4, rise: 2.2f, turn: 25).To(Pillar, 4, gap: 4, rise: 2.2f, turn: -25).To(Pillar, 4, gap: 4, rise: 2.2f, turn: 40)
        .To(Crag, 14, gap: 4.5f, rise: 2, turn: 5).Saving()
        .To(Keep, 28, gap: 4, rise: 1, turn: 25).Guarded(Skeleton, Imp, Skeleton, Imp, Skeleton)
        .To(Ledge, 9, gap: -0.6f, turn: 25, width: 1.5f).To(Ledge, 8, gap: 4, rise: 1.5f, width: 1.3f)
        .To(Crag, 14, gap: 4, rise: 1.5f).Saving().WithWeapon(5)
        .To(Pillar, 12, gap: 4, rise: 1.5f, turn: 35).Adorned(pad => Sweeper(pad, turns: -4))
        .To(Pillar, 12, gap: 4, rise: 1.5f, turn: 15).Adorned(pad => Sweeper(pad, turns: 5))
        .To(Crag, 14, gap: 4, rise: 2, turn: 20).Saving()
        .To(Pillar, 3.6f, gap: 4.5f, rise: 2.3f, turn: 30).To(Pillar, 3.4f, gap: 4.5f, rise: 2.3f, turn: -20)
        .To(Keep, 30, gap: 4, rise: 2, turn: 25).Guarded(Imp, Skeleton, Golem, Skeleton, Imp)
        .To(Crag, 13, gap: 4, rise: 2, turn: 55).Saving()
        .To(Pillar, 3.4f, gap: 4, rise: 2.4f, turn: 30).To(Pillar, 3.2f, gap: 4, rise: 2.4f, turn: 25)
        .To(Keep, 20, gap: 4, rise: 2.4f, turn: -10).Ending();

    /// <summary>A column of basalt out of the lava, under a slab with a glowing seam.</summary>
    static void Pillar(Scenery map, Pad pad)
    {
        var (dice, radius, depth) = (pad.Dice(), pad.Radius, pad.Center.Y - LavaLevel);
        // The slab overhangs the seam by 0.1, and the seam fills the 0.3 between slab and basalt.
        // The basalt narrows to a waist and widens again: under a pad 4 wide its radius is 2 at
        // the top, 1.1 at 4.4 below the pad and 1.6 at the lava.
        map.Place(new Prop(m => m.Paint(Ash).Cylinder(Vector3.Down * 0.7f, default, radius + 0.15f, sides: 12)) { IsRounded = true },
                pad.Center, surface: Surfaces.Paving)
            .Draw(pad.Center, m => m.Glow(Ember).Cylinder(Vector3.Down, Vector3.Down * 0.7f, radius + 0.05f, sides: 12)
                .Tube(default, Vector3.Up * 0.03f, radius - 0.15f, radius - 0.3f, 12))
            .Draw(pad.Center, m => m.Paint(Basalt)
                .Lathe(default, Vector3.Up, [new(radius * 0.8f, -depth), new(radius * 0.55f, -radius * 1.2f - 2), new(radius, -1)], 7)
                .Around(5, Vector3.Up, side => side.Paint(Color.Hex(Basalt).Darker(dice.Range(0, 0.3f)))
                    .Cylinder(new(0, -depth, radius * 0.7f), new(0, -dice.Range(4f, 22f), radius * 0.55f), radius * 0.45f, radius * 0.34f, 6))
                .Glow(0xFFD050).Cylinder(Vector3.Down * depth, Vector3.Down * (depth - 0.4f), radius * 1.25f + 1, sides: 9), Surfaces.Earth);
    }

    static void Crag(Scenery map, Pad pad)
    {
        // Pillar rolls dice of its own from the same seed, so a change to its rolls does not move
        // the rubble.
        var dice = pad.Dice();
        Pillar(map, pad);
        // A pad 14 wide asks for 9 places at 5.7 from the centre. Ring drops those within 4.4 of
        // the way in or out, which leaves four if the exit is straight ahead.
        foreach (var place in pad.Ring((int)(pad.Radius * 1.4f), pad.Radius - 1.3f, clearance: 4.4f))
            map.Place(dice.Pick(Rubble), place, dice.Range(0f, 360f), dice.Range(0.5f, 0.9f));
        LightTheWayOut(map, pad);
    }

    static void Keep(Scenery map, Pad pad)
    {
        Pillar(map, pad);
        map.Draw(pad.Center, m => m.Paint(0x7C4450).Cylinder(default, Vector3.Up * 0.02f, pad.Radius * 0.55f, sides: 12), Surfaces.Paving)
            .Draw(pad.Center, m => m.Glow(Ember).Tube(default, Vector3.Up * 0.04f, pad.Radius * 0.57f, pad.Radius * 0.55f, 12)
                .Tube(default, Vector3.Up * 0.04f, pad.Radius * 0.16f, pad.Radius * 0.14f, 12)
                .Around(12, Vector3.Up, ray => ray.Box(new(0, 0.02f, pad.Radius * 0.35f), new(0.14f, 0.04f, pad.Radius * 0.28f))));
        // Turrets are broader than the blocks of the wall below, hence the larger clearance.
        foreach (var place in pad.Ring(6, pad.Radius - 1.8f, clearance: 5))
            map.Place(Turret, place, surface: Surfaces.Bricks);
        // Atan2 of X and Z gives the heading from the centre to the block, so its 1.5 lies along
        // the rim. On a pad 26 wide, 33 places at 12.1 from the centre are 2.3 apart, which leaves
        // gaps of about 0.8.
        foreach (var place in pad.Ring((int)(pad.Radius * 2.6f), pad.Radius - 0.9f, clearance: 4))
            map.Block(place, new(1.5f, 1.3f, 0.8f), Brick, Surfaces.Bricks, MathF.Atan2(place.X - pad.Center.X, place.Z - pad.Center.Z) * Maths.RadToDeg);
        LightTheWayOut(map, pad);
    }

    static void LightTheWayOut(Scenery map, Pad pad)
    {
        // The pair stands 5.6 apart across the exit. The clearances in Crag and Keep are 4 or
        // more, so rubble and walls are centred outside it.
        foreach (var side in (float[])[-2.8f, 2.8f])
            map.Place(Brazier, pad.Center + Route.Heading(pad.ExitYaw) * (pad.Radius - 1.8f) + Route.Heading(pad.ExitYaw + 90) * side, scale: 0.7f);
    }

    /// <summary>
    /// A ledge is not round, so its parts need pad.Yaw, and pad.Radius is half its width. The
    /// support is drawn in the pad's own space: for a ledge at height 4 its lower end is -52 - 4 =
    /// -56, which is the lava.
    /// </summary>
    static void Ledge(Scenery map, Pad pad) => map
        .Block(pad.At(0, 0, -0.8f), new(pad.Size.X, 0.82f, pad.Size.Y), Ash, Surfaces.Bricks, pad.Yaw)
        .Draw(pad.Center, m => m.Glow(Ember).Mirrored(edge => edge.Box(new(pad.Radius, -0.06f, 0), new(0.12f, 0.2f, pad.Size.Y))), yaw: pad.Yaw)
        .Draw(pad.Center, m => m.Paint(Brick).Taper(Vector3.Down * 2.8f, new(pad.Size.X, 4, 2), pad.Size)
            .Block(new(-pad.Radius, -4.8f, -1), new(pad.Radius, LavaLevel - pad.Center.Y, 1)), Surfaces.Bricks, pad.Yaw);

    /// <summary>A bar to jump over, which shoves whoever does not; it makes so many turns in twenty seconds.</summary>
    static SceneObject Sweeper(Pad pad, int turns)
    {
        // Each end stops 0.3 inside the rim. On a pad 13 wide the bar is 12.4 long and bears
        // twelve bands, from -5.5 to 5.5.
        var length = pad.Size.X - 0.6f;
        var bar = new MeshBuilder().Paint(Iron).Cylinder(default, Vector3.Up * SweepHeight, 0.8f, 0.6f, 8)
            .Box(Vector3.Up * 0.65f, new(length, 0.55f, 0.5f), 0.1f)
            .Glow(Gold, 0.7f).Repeat((int)length, Vector3.Right, band => band.Box(new(0.7f - length / 2, 0.65f, 0), new(0.4f, 0.6f, 0.56f), 0.1f)).Build();
        // The collider begins at the floor although the bar hangs above it, so there is no way
        // under. A negative count turns it the other way. Both arms sweep, so at 5 turns in twenty
        // seconds one passes a given spot every 2 seconds.
        return SkyIslands.Turning(nameof(Sweeper), bar, pad.Center, Vector3.Up * 360 * turns)
            .With(new BoxCollider3D { Center = Vector3.Up * SweepHeight / 2, Size = new(length, SweepHeight, 0.5f) });
    }

    /// <summary>A cone with lava running down it, under fire and smoke.</summary>
    static SceneObject Volcano(Vector3 foot, float scale, Dice dice)
    {
        const float Summit = 104;
        // Radius and height from foot to rim. The cone and its lava flows share these points,
        // which keeps the flows on the slope.
        Vector2[] slope = [new(52, 0), new(33, 36), new(20, 72), new(12, Summit)];
        var cone = new Scenery()
            .Draw(default, m => m.Paint(Basalt).Lathe(default, Vector3.Up, [.. slope, new(9, Summit - 3)], 11).Around(9, Vector3.Up, side => side
                .Paint(Color.Hex(Basalt).Darker(dice.Range(0, 0.3f))).Rock(new(0, dice.Range(10f, 30f), 36), new(10, 22, 9), dice.Range(0, 99))
                .Rock(new(4, dice.Range(58f, 72f), 18), new(6, 17, 6), dice.Range(0, 99))), Surfaces.Earth)
            .Draw(default, m => m.Paint(0xFFA030).Cylinder(Vector3.Up * (Summit - 3), Vector3.Up * (Summit + 0.4f), 11).Around(7, Vector3.Up, flow =>
            {
                // ToArray matters: the points are read twice below, and a lazy list would roll the
                // dice again, so that the stretches of a flow would not meet.
                var bends = slope.Select(point => new Vector3(dice.Range(-3f, 3f), point.Y, point.X - 0.6f)).ToArray();
                // Four points give three stretches, thinning from a radius of 3 at the foot to
                // about 1.3 at the summit.
                foreach (var (from, to) in bends.Zip(bends.Skip(1)))
                    flow.Cylinder(from, to, 3 - from.Y / 60, 3 - to.Y / 60, 5);
            }), Surfaces.Lava).Build(nameof(Volcano));
        (cone.LocalPosition, cone.LocalScale) = (foot, new(scale));
        return cone.With(Effects.Fire(14).Placed(Vector3.Up * Summit), Effects.Smoke(Color.Hex(0x3C2C38), 18).Placed(Vector3.Up * (Summit + 6)));
    }

    static SceneObject Surroundings(Route route)
    {
        var (rocks, dice) = (new Scenery(), new Dice(9));
        // Lazy, so each foot is rolled as the loop reaches it, between the rolls for the crags. As
        // the volcanoes use the same dice afterwards, adding or removing a roll changes everything
        // that follows it.
        var feet = Enumerable.Range(0, 80).Select(_ => Middle + Route.Heading(dice.Range(0f, 360f)) * dice.Range(85f, 260f));
        // A crag can reach height 32, above the lower pads, so those within 16 of a pad are
        // dropped and fewer than 80 may remain.
        foreach (var foot in feet.Where(foot => route.IsClear(foot, 16)))
        {
            var (height, radius) = (dice.Range(16f, 84f), dice.Range(5f, 12f));
            rocks.Draw(foot, m => m.Paint(Color.Hex(Basalt).Darker(dice.Range(0, 0.35f)))
                .Lathe(default, Vector3.Up, [new(radius * 1.5f, 0), new(radius * 0.8f, height * 0.3f), new(radius * 0.5f, height * 0.8f), new(0, height)], 5)
                .Cone(Vector3.Right * radius, new(radius * 1.4f, height * 0.5f, 0), radius * 0.7f, 5)
                .Glow(0xFFD050).Cylinder(default, Vector3.Up * 0.4f, radius * 1.9f, sides: 7), Surfaces.Earth, dice.Range(0f, 360f));
        }

        // The route circles the first, which is thus never ahead; one of the others always is.
        return rocks.Build("Crags").With(
        [
            Volcano(Middle, 1, dice),
            .. Enumerable.Range(0, 5).Select(place => Volcano(Middle + Route.Heading(place * 72 - 8) * 205, 1.15f + place * 0.08f, dice)),
            new SceneObject("Crater", Backdrops.Plain(0, 0xFF7A20, Surfaces.Lava), Backdrops.Mountains(460, 150, 0x4A3448, 0xFF8A3C))
            {
                LocalPosition = Middle,
            },
        ]);
    }
}
