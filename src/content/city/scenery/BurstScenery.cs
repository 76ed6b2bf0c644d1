/*
 * Composes a round arena scene from layered ground, a ring of stands in a single mesh, breakable
 * cover and loose props. Build is the way in: it fills a GroundCover first, then joins the
 * finished ground with what the helpers return. Cover and clutter are placed through OnRing, which
 * measures bearings from the line between the boss and Start. The crowd is drawn from a fixed
 * seed, so it comes out the same on each build.
 */
namespace Triptych.Content;

/// <summary>The boss fight's stadium at sunset: a ring of stands, and cover that can be shot away. The boss stands at the origin.</summary>
public static class BurstScenery
{
    public const float Radius = 72;

    const int Sides = 16;
    const float StartDistance = 58, BossBearing = -30;
    const uint Sandstone = 0xE3C59A;

    /// <summary>From here the boss is seen at a yaw of -30.</summary>
    public static readonly Vector3 Start = Quaternion.Euler(0, BossBearing, 0) * Vector3.Back * StartDistance;

    static readonly uint[] Banners = [0xD8433B, 0x27AFA4, 0xF2B630, 0x7A5FD0];

    public static SceneObject Build()
    {
        var ground = new GroundCover();
        // The sand is 148 units wide and so ends 74 from the middle, just where the fields begin.
        ground.Rough.Paint(0xD9B887).Patch(Vector3.Up * GroundCover.RoadLevel, new(2 * Radius + 4));
        Outskirts.Fields(ground, Radius + 2);
        ground.Paved.Paint(0xB9AEB0).Cylinder(Vector3.Down, default, 26, sides: 32).Paint(0xCDBBA6).Tube(Vector3.Down, default, Radius + 3, Radius - 7, 32);
        // The markings rise to 0.03, over paving at 0 and sand at -0.05, so no two layers share a
        // height and flicker. The outer ring, from 25.4 to 27, also covers the edge of the paved
        // disc at 26.
        ground.Painted.Paint(0xC8553F).Tube(Vector3.Down, Vector3.Up * 0.03f, 27, 25.4f, 32).Tube(Vector3.Down, Vector3.Up * 0.03f, 13, 12.3f, 32)
            .Around(Sides, Vector3.Up, ray => ray.Face(new(-1.6f, 0.03f, 28.5f), new(0, 0.03f, 33), new(1.6f, 0.03f, 28.5f)));

        return new SceneObject("Stadium", new Lighting(Skies.Sunset with { SunHeight = 28, FogEnd = 620 }), Districts.WalkableGround(),
                ground.Build(2 * Radius + 4), Stands(), Outskirts.Skyline(Radius + 70), Districts.Staged(("Cover", [.. Cover()])))
            .With(GroundCover.Fence(Radius, Sides)).With(Clutter());
    }

    /// <summary>
    /// Bearing 0 points at Start, so OnRing(0, StartDistance) is Start itself.
    /// </summary>
    static Vector3 OnRing(float bearing, float distance) => Quaternion.Euler(0, BossBearing + bearing, 0) * Vector3.Back * distance;

    // Bearings count from the start, whose view of the boss stays clear.
    static IEnumerable<SceneObject> Cover()
    {
        VoxelModel[] kinds = [RuinedWall(), Gate(), PlaceableModels.Fort, RuinedWall(), PlaceableModels.WatchTower];
        for (var i = 0; i < 14; i++)
        {
            // Runs from 22 to 338, which leaves 44 degrees round the start without cover. Dividing
            // by 13, one less than the count, puts the last piece exactly on 338.
            var bearing = 22 + i * 316f / 13;
            // Even pieces stand at 42 and odd ones at 54. The yaw follows the bearing, so a wall
            // lies across the line to the boss.
            yield return Districts.Site("Cover", kinds[i % kinds.Length], OnRing(bearing, i % 2 == 1 ? 54 : 42), BossBearing + bearing);
        }
    }

    static IEnumerable<SceneObject> Clutter() => Enumerable.Range(0, 9).Select(i =>
        (i % 2 == 0 ? StreetFurniture.Containers[i / 2 % 4] : StreetFurniture.Crates).At(OnRing(35 + i * 36, 63), BossBearing + 35 + i * 36));

    static VoxelModel RuinedWall()
    {
        int[] heights = [5, 8, 11, 12, 12, 10, 11, 7, 4];
        var wall = new Sculpture();
        for (var i = 0; i < heights.Length; i++)
            wall.Paint(0xC98F6B).Box((3 * i - 13, 0, -2), (3, heights[i], 4)).Paint(0x7FA850).Box((3 * i - 13, heights[i], -2), (3, 1, 1 + i % 4));
        // The cut starts at z = -3 and is 6 deep, so it goes right through the wall, which is only
        // 4 deep.
        return wall.Paint(Sandstone).Slab(0, 30, 2, 6).Carve().Box((-3, 4, -3), (4, 4, 6)).Build();
    }

    static VoxelModel Gate() => new Sculpture()
        .Paint(Sandstone).Slab(16, 24, 3, 6).Paint(0xC8553F).Slab(19, 26, 1, 8).Paint(Sandstone).Slab(20, 12, 2, 6)
        .Mirrored(half => half.Paint(0xF1E4CC).Drum(new(8, 0, 0), 2.6f, 16).Paint(Sandstone).Box((5, 0, -3), (6, 2, 6)).Box((5, 14, -3), (6, 2, 6)))
        .Build();

    static SceneObject Stands()
    {
        // One mesh and one dice serve the whole ring: the dice runs on from side to side, so the
        // crowds differ.
        var (stands, dice) = (new MeshBuilder(), new Dice(6));
        for (var side = 0; side < Sides; side++)
            stands.At(default, new(0, 360f * side / Sides, 0), turned =>
                turned.At(Vector3.Forward * Radius, stand => Stand(stand, Banners[side % Banners.Length], dice)));
        return new SceneObject("Stands", new MeshRenderer(stands.Build(), Breakable.Grain));
    }

    // One side of the ring, rising away from z = 0.
    static void Stand(MeshBuilder stand, uint banner, Dice dice)
    {
        const int Tiers = 5;
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The sides fan out, so higher tiers must be wider to close the gaps. With 16 sides
            // the last tier's back edge, 84.5 from the middle, needs a half width of 16.8 and has
            // 17.
            var (half, top, front) = (15 + 0.5f * tier, 5 + 1.6f * tier, 2.5f * tier);
            stand.Paint(Color.Hex(Sandstone).Darker(tier % 2 * 0.1f)).Block(new(-half, 0, front), new(half, top, front + 2.5f));
            // The step is at least 1.2 and a body is 0.8 wide, so neighbours never overlap.
            for (var x = -13f; x < 13; x += dice.Range(1.2f, 3.5f))
                stand.Paint(dice.Pick(Banners)).Box(new(x, top + 0.5f, front + 1.4f), new(0.8f, 1, 0.5f))
                    .Paint(0xF0C29A).Box(new(x, top + 1.28f, front + 1.4f), new(0.55f));
        }
        stand.Paint(0xF1E4CC).Block(new(-14.4f, 4.6f, -0.3f), new(14.4f, 5.3f, 0.3f)).Block(new(-17.5f, 18, 9.5f), new(17.5f, 19.2f, 13.5f))
            .At(new(-14, 0, 12), arcade => arcade.Repeat(5, new(7, 0, 0), column => column.Box(new(0, 14.5f, 0), new(1.3f, 7, 1.3f))))
            .Paint(banner).Strut(new(0, 17.2f, 5), new(0, 18.4f, 10), 30, 0.2f)
            .Mirrored(half => half.Box(new(7, 2.9f, -0.1f), new(3, 3.4f, 0.2f)).Glow(0xFFC860).Box(new(11.5f, 3.4f, -0.3f), new(0.6f, 0.9f, 0.6f)))
            .Box(new(1.9f, 24.5f, 11.5f), new(3.6f, 2.2f, 0.15f))
            .Paint(0x4A3A48).Box(new(0, 22.5f, 11.5f), new(0.25f, 7, 0.25f)).Box(new(0, 1.8f, 0), new(3.6f, 3.6f, 0.2f));
    }
}
