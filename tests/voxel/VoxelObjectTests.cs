/*
 * Drives voxel objects through hits, rebuilding, debris and switching off, and looks at what is
 * shown and what is solid. Work is spread over frames, so a test makes a request, steps until it
 * has settled and then checks. The brake holds a chosen kind of job, which puts an object into a
 * state that would otherwise pass too quickly to test. The test class is itself the game that the
 * voxel code reports to and records its messages and scores.
 */
using Ostrim;
using Shatterline;
using Shatterline.Data;
using Shatterline.Jobs.ColliderBaker;
using Shatterline.Jobs.Destruction;
using Shatterline.Jobs.Fragmenter;
using Shatterline.Jobs.Isolator;
using Shatterline.Jobs.Mesher;
using Shatterline.Settings;
using Shatterline.VoxelModifications;
using Shatterline.VoxelObjects;
using Triptych.Content;
using Vardel;

namespace Triptych.Tests;

/// <summary>Voxel objects of voxel size 1 whose cells lie at their own coordinates in the world.</summary>
public class VoxelObjectTests : WorldTest, IVoxelGame
{
    /// <summary>
    /// Frames that are enough for a hit or a new grid to go through all its jobs, unless the brake
    /// holds one.
    /// </summary>
    const int Settling = 20;

    readonly List<string> told = [];

    public VoxelObjectTests()
    {
        // The hook is static, so each test puts itself in place of the one before.
        VoxelHooks.Game = this;
        Pellam.Layers.SetUpCollisions();
    }

    static JobBrake Brake => World.System<JobBrake>();

    void IVoxelGame.ShowMessage(string text) => told.Add(text);

    void IVoxelGame.AddDestroyScore(int fragments) => told.Add($"+{fragments}");

    [Fact]
    public void RequestsAreRefusedAndNeverQueued()
    {
        var block = Settled(Grids.Solid(9, 9, 9));
        // A radius under 1 is refused, and so is NaN, for which every ordinary comparison is
        // false.
        Assert.False(block.AddDestruction_Sphere(new(4), 0.99f) || block.AddDestruction_Sphere(new(4), float.NaN));
        block.undestruction = true;
        Assert.False(block.AddDestruction_Sphere(new(4), 3));
        Assert.Equal(["请先摧毁其他部位"], told);
        block.undestruction = false;
        block.onVoxelDestruction += (_, question) => question.BlockDestruction = question.DestructionDate.range == 2;
        Assert.False(block.AddDestruction_Sphere(new(4), 2));

        Assert.True(block.AddDestruction_Sphere(new(4), 1));
        // The first hit is still being worked on, so this one is turned away.
        Assert.False(block.AddDestruction_Sphere(new(4), 3));
        Step(Settling);
        // Range 1 takes the centre and its six neighbours, 7 of 729 cells. A queued second hit
        // would have taken more.
        Assert.Equal(9 * 9 * 9 - 7, block.ActiveVoxelCount);
    }

    /// <summary>
    /// The rows come in pairs: the greatest length at which the object goes, then one cell more, at
    /// which it stays.
    /// </summary>
    [Theory]
    [InlineData(DynSettings.DestructionMode.Remove, 7, false, true)]
    [InlineData(DynSettings.DestructionMode.Remove, 8, false, false)]
    [InlineData(DynSettings.DestructionMode.SphereBasedFragments, 5, false, true)]
    [InlineData(DynSettings.DestructionMode.SphereBasedFragments, 6, false, false)]
    [InlineData(DynSettings.DestructionMode.SingleFragment, 6, true, true)]
    [InlineData(DynSettings.DestructionMode.SingleFragment, 7, true, false)]
    public void AHitOnSevenCellsThreeOfThemSolidTakesASmallObjectWhole(DynSettings.DestructionMode mode, int voxels, bool collapses, bool goes)
    {
        var rod = Make(new DynSettings { destructionMode = mode, fragmentPrefab = BreakSettings.Debris }, BreakSettings.Holding);
        rod.activeCount = collapses;
        // The rod runs along x through the middle of the grid. The sphere at (1, 1, 1) covers
        // seven cells, of which x = 0, 1 and 2 are rod.
        rod.AssignVoxelData(Grids.Of((9, 3, 3), cell => cell is (_, 1, 1) && cell.X < voxels), false);
        rod.AddDestruction_Sphere(Vector3.One, 1);
        Step(Settling);
        Assert.Equal(goes, !rod.Owner.Active);
    }

    [Fact]
    public void AHoleShowsWithinFiveFramesAndItsDebrisScoresAndFliesOut()
    {
        var wall = Settled(Grids.Solid(20, 20, 4), BreakSettings.Chunks);
        List<SceneObject> debris = [];
        (wall.destroyScore, wall.onFragmentSpawned) = (true, wall.onFragmentSpawned + debris.Add);
        var whole = wall.targetFilter.Mesh;
        // The centre lies on the front face, as the cells of the first layer reach from -0.5 to
        // 0.5.
        wall.AddDestruction_Sphere(new(10, 10, -0.5f), 6);
        Step(5);
        Assert.NotSame(whole, wall.targetFilter.Mesh);
        // The score comes as one message that counts all pieces, not as one per piece.
        Assert.Equal([$"+{debris.Count}"], told);

        Step(Settling);
        Assert.True(debris.Average(piece => piece.Require<Body3D>().Velocity.Z) < -1);
        Pass(2);
        // At the last layer, 3.5 behind the centre, the hole still has a radius of almost 4.9, so
        // nothing but debris left hanging could stop the ray.
        Assert.False(Physics3D.Raycast(new Ray(new(10, 10, -5), Vector3.Forward), 20, out _));
    }

    [Fact]
    public void AColumnShotThroughDropsItsTopWhereItWasUnlessItIsTiny()
    {
        var column = Settled(Grids.Solid(1, 30, 1));
        List<(Vector3, int)> islands = [];
        column.onIsolationFragmentCreated = island => islands.Add((island.Position, island.Require<VoxelObjBase>().ActiveVoxelCount));
        // Takes cells 19 to 21 and cuts off the eight above, which vanish without becoming an
        // island.
        column.AddDestruction_Cube(new(0, 20, 0), 1);
        Step(Settling);
        // Takes cells 7 to 9, so 10 to 18 fall as an island of nine and 0 to 6 remain.
        column.AddDestruction_Cube(new(0, 8, 0), 1);
        Step(Settling);
        Assert.Equal([(new Vector3(0, 10, 0), 9)], islands);
        Assert.Equal(7, column.targetFilter.Mesh!.Bounds.Size.Y);
    }

    [Fact]
    public void ASmallFragmentShrugsOffHitsButIsKnockedAway()
    {
        var pebble = Make();
        var body = pebble.Owner.Add(new Body3D { HasGravity = false });
        pebble.Owner.Add(new Mod_SmallFragment { destructionPercentage = 0 });
        pebble.AssignVoxelData(Grids.Solid(3, 3, 1), false);
        Step(Settling);
        // The hit is refused and yet pushes at once: no frame passes before the velocity is read.
        Assert.False(pebble.AddDestruction_Sphere(Vector3.Left, 2));
        Near.Equal(Vector3.Right * 10, body.Velocity);
    }

    [Fact]
    public void NewDebrisIsRecycledOnceAndComesBackWithoutItsOldShape()
    {
        var block = Settled(Grids.Solid(9, 9, 9), BreakSettings.OnePiece);
        List<SceneObject> debris = [];
        block.onFragmentSpawned += piece =>
        {
            // A recycled piece must have dropped its old mesh before listeners see it.
            Assert.Null(piece.Require<VoxelObjBase>().targetFilter.Mesh);
            debris.Add(piece);
        };
        for (var hit = 0; hit < 8; hit++)
        {
            block.AddDestruction_Sphere(new(hit, 8, 0), 2);
            Pass(1);
            // A second call left over from its first life would take it back early.
            Assert.True(debris[^1].Active);
            Pass(1.2f);
            Assert.False(debris[^1].Active);
        }
        // Eight hits made one piece each, and it was the same object every time.
        Assert.Single(debris.Distinct());

        // The same check for an object that never gets a grid: the second life must have its full
        // time and not end on the timer of the first.
        var fresh = PoolMgr.Instance.Get(new Template("Fresh", () => new SceneObject("", new DestroyVoxelObj())));
        while (fresh.Active)
            Step();
        Assert.Same(fresh, PoolMgr.Instance.Get(fresh.Source!));
        Pass(0.98f);
        Assert.True(fresh.Active);
    }

    [Theory]
    [InlineData(nameof(SphereDestructorJob))]
    [InlineData(nameof(SingleFragmenterJob))]
    [InlineData(nameof(GreedyMesherJob))]
    [InlineData(nameof(CCL_Job))]
    [InlineData(nameof(IsolationProcessorJob))]
    [InlineData(nameof(ColliderBakeJob))]
    public void AnObjectSwitchedOffDuringAJobTakesANewGridAndBreaksAgain(string job)
    {
        var block = Settled(Grids.Solid(9, 9, 9), BreakSettings.OnePiece);
        // The job is known only by name, so Hold is made generic by reflection. Single throws if
        // the name is missing or ambiguous.
        typeof(JobBrake).GetMethod(nameof(JobBrake.Hold))!.MakeGenericMethod(typeof(Voxel).Assembly.GetTypes().Single(type => type.Name == job))
            .Invoke(Brake, null);
        block.AddDestruction_Sphere(new(8), 3);
        Step(Settling);
        // The object goes off while the job is still held and comes back after the release, so the
        // job's result belongs to work that was broken off and must not block the new grid.
        block.Owner.Active = false;
        Brake.Release();
        block.Owner.Active = true;

        block.AssignVoxelData(Grids.Solid(2, 6, 2), false);
        Step(Settling);
        Assert.Equal(6, ShownAndSolidHeight(block));
        // Range 1 around y = 5 takes the two top layers of the 2 x 2 column, which leaves four.
        Assert.True(block.AddDestruction_Cube(new(0, 5, 0), 1));
        Step(Settling);
        Assert.Equal(4, ShownAndSolidHeight(block));
    }

    [Fact]
    public void AGridThatArrivesDuringALiveBuildIsIgnored()
    {
        var block = Make();
        block.AssignVoxelData(Grids.Solid(2, 6, 2), false);
        block.AssignVoxelData(Grids.Solid(2, 3, 2), false);
        Step(Settling);
        Assert.Equal(6, ShownAndSolidHeight(block));
    }

    [Fact]
    public void TheOldShapeStaysUntilTheLastOfTwoRemeshesIsBaked()
    {
        var column = Settled(Grids.Solid(1, 30, 1));
        Brake.Hold<ColliderBakeJob>();
        // The first cut takes cells 28 and 29, the second 25 to 27, so 25 remain. The mesh shows
        // this already, while the collider keeps all 30 until baking may end.
        foreach (var y in (int[])[29, 26])
        {
            column.AddDestruction_Cube(new(0, y, 0), 1);
            Step(Settling);
        }
        Assert.Equal((25, 30), (column.targetFilter.Mesh!.Bounds.Size.Y, column.targetCollider!.Bounds.Size.Y));
        Brake.Release();
        Step(Settling);
        Assert.Equal(25, ShownAndSolidHeight(column));
    }

    [Fact]
    public void ASearchThatEndsDuringAMissStillGetsItsRemesh()
    {
        var column = Settled(Grids.Solid(1, 30, 1));
        Brake.Hold<CCL_Job>();
        // Takes cells 9 to 11. The part above is loose, but the search that would find it is held.
        column.AddDestruction_Cube(new(0, 10, 0), 1);
        Step(Settling);
        Brake.Release();
        Brake.Hold<SphereDestructorJob>();
        // Accepted although it hits nothing, since that is known only after its job. The search
        // ends while this job is held, and the remesh it calls for must not be lost with the miss.
        Assert.True(column.AddDestruction_Sphere(new(99), 1));
        Step(Settling);
        Brake.Release();
        Step(Settling);
        Assert.Equal(9, ShownAndSolidHeight(column));
    }

    [Fact]
    public void AGridGivenWhileInactiveIsMeshedOnActivationAndEmptyingShrinksTheObstacle()
    {
        var block = Make();
        var obstacle = block.targetFilter.Owner.Add(new NavObstacle());
        block.dynamicObstacle = block.targetFilter.Owner.Add(new DynamicObstacle());
        block.Owner.Active = false;
        block.AssignVoxelData(Grids.Solid(2, 6, 2), false);
        block.Owner.Active = true;
        Step(Settling);
        Assert.Equal(new Vector3(2, 6, 2), obstacle.Size);

        // The farthest cell, (1, 5, 1), is about 5.2 away, so the sphere takes everything.
        block.AddDestruction_Sphere(default, 20);
        Step(Settling);
        Assert.Equal((Vector3.Zero, false), (obstacle.Size, block.Owner.Active));
    }

    [Fact]
    public void DebrisThatIsDestroyedWhileItWaitsIsSkipped()
    {
        var block = Settled(Grids.Solid(9, 9, 9), BreakSettings.OnePiece);
        List<SceneObject> debris = [];
        block.onFragmentSpawned += debris.Add;
        // The first piece still waits for its push when it is destroyed, and the second waits in the pool.
        foreach (var seconds in (float[])[0.05f, 2.2f, 0.5f])
        {
            // Each hit adds one piece, so the centres lie at x = 0, 4 and 8, on cells that are
            // still there.
            block.AddDestruction_Sphere(new(4 * debris.Count, 8, 0), 2);
            Pass(seconds);
            Assert.True(debris[^1].Exists());
            debris[^1].Destroy();
            Step(Settling);
        }
        // A destroyed piece must not be handed out again.
        Assert.Equal(3, debris.Distinct().Count());
    }

    /// <summary>
    /// Insists that mesh and collider have the same size before it returns the height, so one
    /// number speaks for both.
    /// </summary>
    static float ShownAndSolidHeight(VoxelObjBase voxels)
    {
        Assert.Equal(voxels.targetFilter.Bounds.Size, voxels.targetCollider!.Bounds.Size);
        return voxels.targetFilter.Bounds.Size.Y;
    }

    /// <summary>
    /// Sets up an object without a grid. The pivot stays where it is, which keeps cell coordinates
    /// equal to world coordinates, and the settings default to erasing hit cells and letting loose
    /// parts fall.
    /// </summary>
    static DynamicVoxelObj Make(DynSettings? breaking = null, IsoSettings? isolation = null)
    {
        var voxels = new DynamicVoxelObj { setPivot = false };
        Scenes.Add(new SceneObject("Voxels", voxels, new Shatterline.Tools.Mod_DestructionForce { inverseDirection = true }));
        voxels.QuickSetup(new VoxelManager
        {
            standardCollider = VoxelManager.ColliderType.Standard, standardMeshSettings = BreakSettings.Lasting,
            standardIsolationSettings = isolation ?? BreakSettings.Falling, standardDynamicSettings = breaking ?? BreakSettings.Erasing,
        });
        return voxels;
    }

    DynamicVoxelObj Settled(VoxelData grid, DynSettings? breaking = null)
    {
        var voxels = Make(breaking);
        voxels.AssignVoxelData(grid, false);
        Step(Settling);
        return voxels;
    }
}
