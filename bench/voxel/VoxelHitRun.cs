/*
 * Each hit gets a fresh building, which is struck once and then stepped at real pace for 130
 * frames. Hit returns its longest frame and the number of frames the old mesh stayed up. Measure
 * drops the warm-up hits and turns the rest into figures.
 */
using Shatterline.VoxelObjects;
using Triptych.Content;

namespace Triptych.Bench;

/// <summary>What a hit of range 10 on a building of 32 x 64 x 32 costs the main thread, until the last of its debris is gone.</summary>
sealed class VoxelHitRun : IBudgetRun
{
    const int WarmUpHits = 6, Hits = 11, FramesPerHit = 130;

    public IEnumerable<Figure> Measure()
    {
        using var world = new World(new WorldSetup { Repeatable = false });
        Pellam.Layers.SetUpCollisions();
        Scenes.Add(new SceneObject("Ground", new BoxCollider3D { Center = Vector3.Down * 5, Size = new(200, 10, 200) }));
        var model = new VoxelModel(BenchGrids.Building((32, 64, 32)).ToCachedVoxelData(), new(15.5f, -0.5f, 15.5f));
        // Heights run from 6 to 22, one per hit; the list is complete before the first six results
        // are cut off, leaving 12 to 22.
        var hits = Enumerable.Range(0, WarmUpHits + Hits).Select(hit => Hit(world, model, height: 6 + hit)).ToList()[WarmUpHits..];
        var worst = new Timings(hits.Select(hit => hit.Worst));
        return
        [
            new("Range-10 hit: its dearest frame, median of the hits", worst.Median, "ms", AtMost: 4),
            new("Range-10 hit: dearest frame of all", worst.Longest, "ms", AtMost: 4),
            new("Range-10 hit: from its own frame to the one that shows the hole", hits.Max(hit => hit.Shown), "frames", AtMost: 5),
        ];
    }

    static (double Worst, int Shown) Hit(World world, VoxelModel model, float height)
    {
        var building = Scenes.Add(Breakable.Building("Building", model)).Require<DynamicVoxelObj>();
        RealTime.Frames(20, world.Step);
        // The mesh is remembered only after 20 frames, as the reference for spotting the change.
        var (whole, frame, shown) = (building.targetFilter.Mesh, 0, 0);
        var frames = RealTime.Frames(FramesPerHit, () =>
        {
            if (frame++ == 0)
                building.AddDestruction_Sphere(new(1, height, -8), 10);
            world.Step();
            // With the old mesh still there after frames 1 to 3 and a new one in frame 4, this
            // stays at 3. A mesh that never changes leaves the last frame's number, far over the
            // budget of 5.
            shown = building.targetFilter.Mesh == whole ? frame : shown;
        });
        building.Owner.Destroy();
        return (frames.Longest, shown);
    }
}
