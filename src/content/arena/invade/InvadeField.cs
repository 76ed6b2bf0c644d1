/*
 * Builds the static surroundings of a battle in coordinates local to the field, where x runs from
 * -20 to 20 and z from -30 at the stronghold to 30 at the camp. Build joins light, walkable
 * ground, crowd and backdrops with one Scenery, which passes through a chain of extension methods
 * that each add a part and return it. Blocker makes the separate grid over the opponents' half,
 * which InvadeScene hands to InvadeMgr. Both are set at Middle, so their local coordinates agree.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The walled field between the opponents' stronghold and the player's camp. It is built round its middle, with the player at +z.</summary>
static class InvadeField
{
    /// <summary>
    /// Takes x and y from the front's centre but puts z at 0, the line between the two halves.
    /// InvadeScene also places the camera relative to this point.
    /// </summary>
    public static readonly Vector3 Middle = InvadeMgr.FrontCenter with { Z = 0 };

    /// <summary>
    /// Side is 20 and End is 30, so both follow when Width or Length changes. Many props are placed
    /// by plain numbers, such as the stands at z = -7, and do not follow.
    /// </summary>
    const float Width = 40, Length = 60, Side = Width / 2, End = Length / 2;
    const float WallHeight = 1.5f, CurtainHeight = 5.5f;

    // How far the camera may stray.
    const float Range = 60, Ceiling = 50;

    const uint Own = Outfits.Blue, Theirs = Outfits.Red;

    /// <summary>
    /// The ground's collider is 2 high with its centre 1 below the field, which puts its top at
    /// exactly 0. It is 39 by 59, half a unit short of the field's edge on each side.
    /// </summary>
    public static SceneObject Build(InvadeLand land) => new("Field",
        new Lighting(land.Sky with { SunBearing = 52, FogStart = 60, FogEnd = 700, ShadowDistance = 130 }),
        new SceneObject("Ground", new NavSurface(), new BoxCollider3D { Center = Vector3.Down, Size = new(Width - 1, 2, Length - 1) })
        {
            Layer = Layers.Voxel, Tag = InvadeMgr.GroundTag,
        },
        new Scenery().On(Layers.Wall).Lawn(land).Walls(land).Stronghold(land).Camps().Country(land).Bounded().Build("Scenery"),
        Crowd(),
        Backdrops.Hills(170, 14, land.Turf), Backdrops.Mountains(340, 48, land.Crag, land.Peak))
    { LocalPosition = Middle };

    /// <summary>A red grid over the opponents' half, which takes the taps that would reach the ground.</summary>
    public static SceneObject Blocker()
    {
        // With 13 chevrons 3 apart from x = -18, the last one lies at 18, which keeps the row
        // centred.
        const int Chevrons = 13;
        // The grid's lines are 2.5 apart: 12 across, from z = -30 to -2.5, and 17 along, from x =
        // -20 to 20. The red and blue bands, each 0.4 wide and centred 0.2 from the middle, meet
        // at z = 0. The lines along lie at 0.045 instead of 0.05, so that crossing lines do not
        // share a plane.
        var veil = new MeshBuilder()
            .Paint(Palette.Red.WithAlpha(0.55f)).At(new(0, 0.05f, -End), grid => grid
                .Repeat(12, Vector3.Forward * 2.5f, line => line.Patch(default, new(Width, 0.14f))))
            .At(new(-Side, 0.045f, -End / 2), grid => grid.Repeat(17, Vector3.Right * 2.5f, line => line.Patch(default, new(0.1f, End))))
            .Paint(Palette.Red.WithAlpha(0.9f)).Patch(new(0, 0.05f, -0.2f), new(Width, 0.4f))
            .Paint(Palette.Azure.WithAlpha(0.9f)).Patch(new(0, 0.05f, 0.2f), new(Width, 0.4f))
            .Paint(Color.White.WithAlpha(0.45f)).At(new(-18, 0, 1.2f), row => row.Repeat(Chevrons, Vector3.Right * 3, chevron => chevron
                .Plan([new(0, 0), new(0.9f, 0.9f), new(0.9f, 1.4f), new(0, 0.5f), new(-0.9f, 1.4f), new(-0.9f, 0.9f)], 0.035f, 0.04f)));
        // The collider spans z from -30 to 0 and reaches 0.05 above the ground, so a ray from
        // above meets it first. It shares the ground's layer but does not carry GroundTag.
        return new("blocker",
            new MeshRenderer(veil.Build(), new Material { Blend = Blend.Normal, Unlit = true }),
            new BoxCollider3D { Center = new(0, 0, -End / 2), Size = new(Width, 0.1f, End) })
        { Layer = Layers.Voxel, LocalPosition = Middle };
    }

    /// <summary>
    /// Seats 18 onlookers, nine on each side, on the benches that Camps places. They share one
    /// motion graph, and the fixed seed makes the draws repeatable.
    /// </summary>
    static SceneObject Crowd()
    {
        // The absolute sine gives two hops of 0.18 in each loop. The arms end at the angles they
        // began with, so the loop closes without a jerk.
        var cheer = new MotionGraph(new MotionLayer(new Motion("Cheer", 0.9f, loops: true)
            .Move(Figure.Body, phase => Vector3.Up * 0.18f * MathF.Abs(MathF.Sin(phase * MathF.Tau)))
            .Roll(Figure.LeftArm, (0, -130), (0.45f, -165), (0.9f, -130)).Roll(Figure.RightArm, (0, 130), (0.45f, 165), (0.9f, 130))));
        var dice = new Dice(3);
        return new("Crowd", from side in (int[])[-1, 1] from seat in Enumerable.Range(0, 9) select Onlooker(side, seat));

        SceneObject Onlooker(int side, int seat)
        {
            // Neighbours sit on different benches, as the tier cycles through 0, 1 and 2 with the
            // seat.
            var (figure, tier) = (Figure.Of(dice.Pick(Outfits.Civilians), graph: cheer), seat % 3);
            figure.Animator.Speed = dice.Range(0.6f, 1.1f);
            // The numbers follow InvadeProps.Stand: benches 1.6 deep with tops at 1.6, 2.6 and
            // 3.6, in a stand 2.5 outside the field's edge. Seat 4 on side 1 has tier 1 and lands
            // at x = 24.9, y = 2.6, z = -7, the middle of the second bench.
            figure.Owner.LocalPosition = new(side * (Side + 3.3f + 1.6f * tier), 1.6f + tier, -12.6f + 1.4f * seat);
            figure.Owner.LocalEuler = new(0, -90 * side, 0);
            return figure.Owner;
        }
    }

    static Scenery Lawn(this Scenery scenery, InvadeLand land) => scenery.Draw(default, m =>
    {
        // Must divide Width and Length without a remainder. At 5 the loops lay 8 by 12 squares;
        // otherwise the last ones would stick out past the edge.
        const float Square = 5;
        var (dice, turf, soil) = (new Dice(7), Color.Hex(land.Turf), Color.Hex(land.Soil));
        for (var x = 0; x < Width / Square; x++)
        {
            for (var z = 0; z < Length / Square; z++)
                m.Paint((x + z) % 2 == 0 ? turf.Lighter(0.07f) : turf.Darker(0.03f))
                    .Patch(new((x + 0.5f) * Square - Side, 0, (z + 0.5f) * Square - End), new(Square));
        }

        // Trodden earth: a track from gate to gate, and a ring where the armies meet.
        m.Paint(Color.Lerp(turf, soil, 0.75f)).Cylinder(default, Vector3.Up * 0.012f, 7.5f, sides: 28);
        // Each patch is 1.7 long but the step is 1.6, so neighbours overlap by 0.1 and leave no
        // gap. Random width and offset make the edge of the track ragged.
        for (var z = -End; z < End; z += 1.6f)
            m.Patch(new(dice.Range(-0.4f, 0.4f), 0.012f, z), new(dice.Range(3.6f, 4.6f), 1.7f));
        // The pale ring lies at 0.024, above the earth at 0.012 and the squares at 0, because
        // surfaces at the same height would flicker. The scatter that follows leaves out
        // everything within 8 of the long axis, which keeps the track and the circle of radius 7.5
        // clear.
        m.Paint(soil.Lighter(0.4f)).Tube(default, Vector3.Up * 0.024f, 6.6f, 6.3f, 28);
    }, Surfaces.Earth).Scatter(land.Undergrowth, 90, default, new(Width - 2, Length - 2), place => MathF.Abs(place.X) > 8, scale: 0.9f);

    /// <summary>
    /// Closes three sides of the field; the curtain wall of Stronghold closes the fourth.
    /// </summary>
    static Scenery Walls(this Scenery scenery, InvadeLand land)
    {
        foreach (var x in (float[])[-Side - 0.5f, Side + 0.5f])
        {
            scenery.Wall(new(x, 0, -End), new(x, 0, End), WallHeight, land.Stone);
            // Pillars stand at z = -20, -10, 0, 10 and 20.
            for (var z = -End + 10; z < End; z += 10)
            {
                scenery.Block(new(x, 0, z), new(1.6f, WallHeight + 0.7f, 1.6f), land.Stone, Surfaces.Bricks);
                // The stands reach from z = -14 to 0, so the pillars at -10 and 0 get no flag in
                // front of the crowd. That leaves one flag of theirs at -20 and two of the
                // player's at 10 and 20 on each wall.
                if (z != 0 && z != -10)
                    scenery.Place(Props.Flag(z < 0 ? Theirs : Own), new(x, WallHeight + 0.7f, z), x < 0 ? 180 : 0, 0.75f);
            }
            scenery.Place(InvadeProps.Tower(land.Stone, Own), new(x + MathF.Sign(x), 0, End + 1), scale: 0.8f);
        }
        return scenery.Wall(new(-Side, 0, End + 0.5f), new(Side, 0, End + 0.5f), WallHeight, land.Stone);
    }

    static Scenery Stronghold(this Scenery scenery, InvadeLand land)
    {
        // Half the wall's thickness of 2 beyond the field's end, so that its front face lies at z
        // = -30.
        const float Z = -End - 1;
        var tower = InvadeProps.Tower(land.Stone, Theirs);
        // The wall reaches from x = -34 to 34, and the 34 merlons, 2 apart from -33, end at 33, so
        // they fill it evenly.
        scenery.Wall(new(-Side - 14, 0, Z), new(Side + 14, 0, Z), CurtainHeight, land.Stone, thickness: 2)
            .Draw(new(-Side - 13, CurtainHeight + 0.45f, Z + 0.7f), m => m.Paint(Color.Hex(land.Stone).Lighter(0.3f))
                .Repeat(34, Vector3.Right * 2, merlon => merlon.Box(default, new(1.1f, 0.9f, 0.7f), 0.06f)))
            .Place(InvadeProps.Gate(land.Stone, Theirs), new(0, 0, Z - 1))
            .Place(tower, new(0, 0, Z - 16), scale: 1.35f);
        foreach (var side in (int[])[-1, 1])
        {
            // The banner hangs 1.05 in front of the wall's centre, just clear of its face at 1.
            // Each house starts at a height of 2, on top of the block laid beneath it.
            scenery.Place(tower, new(side * 8.4f, 0, Z), scale: 1.1f).Place(tower, new(side * (Side + 2), 0, Z - 0.4f))
                .Place(tower, new(side * (Side + 15), 0, Z), scale: 0.85f)
                .Draw(new(side * 15, CurtainHeight - 0.6f, Z + 1.05f), m => InvadeProps.Banner(m, Theirs))
                .Place(Props.House(0xE8D4B0, 0xB8503C), new(side * 16, 2, Z - 12), scale: 1.2f)
                .Block(new(side * 16, 0, Z - 12), new(11, 2, 9), land.Stone, Surfaces.Bricks);
        }
        return scenery;
    }

    static Scenery Camps(this Scenery scenery)
    {
        var (own, theirs) = (InvadeProps.Tent(Own), InvadeProps.Tent(Theirs));
        foreach (var side in (int[])[-1, 1])
        {
            // Turns the +z front of a prop towards the field: yaw -90 on the right and 90 on the
            // left. The stands, which rise towards their own -z, thus rise away from the field.
            var inwards = -90 * side;
            scenery.Place(InvadeProps.Stand(side < 0 ? 0xF0A828u : 0x8A62E0u), new(side * (Side + 2.5f), 0, -7), inwards)
                .Place(theirs, new(side * (Side + 6), 0, -22), inwards).Place(theirs, new(side * (Side + 13), 0, -18), inwards)
                .Place(own, new(side * (Side + 6), 0, 7), inwards).Place(own, new(side * (Side + 7), 0, 18), inwards)
                .Place(own, new(side * 6, 0, End + 7), 180).Place(own, new(side * 14, 0, End + 9), 180)
                .Place(Props.CrateStack, new(side * (Side + 3), 0, 12.5f), inwards).Place(Props.Barrel(0xA8703C), new(side * (Side + 2.5f), 0, 2.5f))
                .Place(Props.Watchtower, new(side * (Side + 13), 0, 26));
        }
        return scenery;
    }

    /// <summary>
    /// The wide ground lies 0.03 lower, so it does not flicker through the lawn. Trees stay beyond
    /// 38 to the sides, 46 behind the camp and 56 behind the gate, clear of the walls, stands,
    /// tents and houses.
    /// </summary>
    static Scenery Country(this Scenery scenery, InvadeLand land) => scenery
        .Ground(Vector3.Down * 0.03f, new(700), land.Turf)
        .Scatter(land.Trees, 130, default, new(190, 200), place => MathF.Abs(place.X) > Side + 18 || place.Z > End + 16 || place.Z < -End - 26, scale: 1.5f)
        .Scatter([Props.Bush, Props.Rock], 24, default, new(80, Length), place => MathF.Abs(place.X) > Side + 10);

    static Scenery Bounded(this Scenery scenery)
    {
        // The same yaw turns the offset and the obstacle, so each of the four stands square to its
        // direction, 60 from the middle. At a width of 120 they meet at the corners, and the slab
        // at height 50 closes the top.
        foreach (var yaw in (float[])[0, 90, 180, 270])
            scenery.Obstacle(Quaternion.Euler(0, yaw, 0) * Vector3.Forward * Range, new(2 * Range, Ceiling, 2), yaw);
        return scenery.Obstacle(Vector3.Up * Ceiling, new(2 * Range, 2, 2 * Range));
    }
}
