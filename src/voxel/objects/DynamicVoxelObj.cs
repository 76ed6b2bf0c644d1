/*
 * Breaks cells out of a grid and turns them into separate objects. AddDestruction vets a request
 * and starts CarryOut, which waits for the destructor's list of hit cells, has Carve empty them,
 * and raises the flags for a remesh and an isolation search. If Carve also started the fragmenter,
 * OnFrame polls it and spawns the pieces when it ends. destructionActive covers the first stretch
 * and fragmenterActive the second, and either one turns new requests away. Isolation stays locked
 * from acceptance until the cells have been emptied.
 */
using Ostrim;
using Shatterline.Data.Args;
using Shatterline.Data.Fragmenter;
using Shatterline.Jobs.Destruction;
using Shatterline.Jobs.Fragmenter;
using static Shatterline.Data.DestructionData;
using static Shatterline.Settings.DynSettings;

namespace Shatterline.VoxelObjects;

/// <summary>A voxel object that can be broken. It carries out one request at a time, and refuses others meanwhile.</summary>
public class DynamicVoxelObj : IsolatedVoxelObj
{
    const string LockedMessage = "请先摧毁其他部位";

    public DynSettings dynamicSettings = null!;

    /// <summary>Whether its fragments count towards the game's score.</summary>
    public bool destroyScore;

    /// <summary>Whether it collapses once half of its voxels are gone.</summary>
    public bool activeCount;

    /// <summary>Locked: every request is refused with a message.</summary>
    public bool undestruction;

    /// <summary>Gets the cleared indices, those of cells that were empty already included.</summary>
    public Action<JobList<int>>? onVoxelsRemoved;

    public Action<SceneObject>? onFragmentSpawned;

    IDestructor? destructor;
    IFragmenter? fragmenter;
    int miniActiveCount;
    bool destructionActive;
    bool fragmenterActive;

    /// <summary>Raised before a request is accepted; a listener may block it.</summary>
    public event EventHandler<VoxDestructionEventArgs>? onVoxelDestruction;

    /// <summary>Where in the world the latest accepted request began.</summary>
    public Vector3 lastDestructionPoint { get; private set; }

    /// <summary>Answers whether the request was taken. One that was taken is changed in place to grid coordinates.</summary>
    public bool AddDestruction(DestructionData data, object? fragmenterSettings = null)
    {
        if (destructionActive || fragmenterActive || !isValidObject || !data.IsValidData())
            return false;
        if (undestruction)
        {
            VoxelHooks.Game?.ShowMessage(LockedMessage);
            return false;
        }
        // The listeners asked by IsBlocked may have disabled or emptied the object, so what was
        // checked above is checked again.
        if (IsBlocked(data) || !IsRunning || !isValidObject)
            return false;

        LockIsolation();
        (lastDestructionPoint, destructionActive) = (data.start, true);
        // lastDestructionPoint has to be saved before this, because CarryOut overwrites data.start
        // with a cell position.
        StartRoutine(CarryOut(data, fragmenterSettings));
        return true;
    }

    public bool AddDestruction_Sphere(Vector3 position, float sphereRadius, object? fragmenterSettings = null) =>
        AddDestruction(new DestructionData(DestructionType.Sphere, position, Vector3.Zero, sphereRadius), fragmenterSettings);

    public bool AddDestruction_Cube(Vector3 position, float cubeHalfExtends, object? fragmenterSettings = null) =>
        AddDestruction(new DestructionData(DestructionType.Cube, position, Vector3.Zero, cubeHalfExtends), fragmenterSettings);

    public bool AddDestruction_Line(Vector3 start, Vector3 end, float radius, object? fragmenterSettings = null) =>
        AddDestruction(new DestructionData(DestructionType.Line, start, end, radius), fragmenterSettings);

    public override void QuickSetup(VoxelManager? manager)
    {
        base.QuickSetup(manager);
        if (manager is not null)
            dynamicSettings = manager.standardDynamicSettings;
    }

    protected override bool AssertVoxelObject() =>
        Check(dynamicSettings is not null, "No dynamic Voxel object settings assigned!") && base.AssertVoxelObject();

    protected override void CreateJobs()
    {
        base.CreateJobs();
        // DisposeAll sets both jobs to null, so a new grid gets jobs of its own, while a repeated
        // call for the same grid keeps them.
        destructor ??= new VoxelDestructor(Grid.length);
        fragmenter ??= dynamicSettings.destructionMode switch
        {
            DestructionMode.SingleFragment => new SingleFragmenter(Grid),
            DestructionMode.SphereBasedFragments => new SphereFragmenter(Grid),
            DestructionMode.VoxelFragment => new VoxelFragmenter(Grid),
            _ => null,
        };
        // Half the starting count, rounded down: 101 active voxels give 50, and the object
        // collapses once it no longer has more than 50.
        if (activeCount)
            miniActiveCount = ActiveVoxelCount / 2;
    }

    /// <summary>
    /// FinishFragmenting still needs the grid, so emptying waits until the pieces of the last hit
    /// are out.
    /// </summary>
    protected override bool CanDestroyObject() => !fragmenterActive && base.CanDestroyObject();

    protected override void InterruptWork()
    {
        base.InterruptWork();
        // A hit cut short is dropped, unlike a mesh build or a search, which is asked for again.
        destructionActive = fragmenterActive = false;
    }

    protected override void DisposeAll()
    {
        destructor?.Dispose();
        fragmenter?.Dispose();
        (destructor, fragmenter) = (null, null);
        base.DisposeAll();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (fragmenterActive && fragmenter!.IsFinished())
            FinishFragmenting();
    }

    bool IsBlocked(DestructionData data)
    {
        if (onVoxelDestruction is null)
            return false;
        // The listeners share one args object, so the value left by the last one decides; a
        // listener that uses |= keeps an earlier block.
        var question = new VoxDestructionEventArgs { DestructionDate = data };
        onVoxelDestruction(this, question);
        return question.BlockDestruction;
    }

    IEnumerator<Wait> CarryOut(DestructionData data, object? fragmenterSettings)
    {
        data.start = WorldToCell(data.start);
        if (data.destructionType == DestructionType.Line)
            data.end = WorldToCell(data.end);
        destructor!.Prepare(data);
        while (!destructor.isFinished())
            yield return Wait.NextFrame;

        var hit = destructor.GetData();
        var survives = Carve(hit, SettingsFor(fragmenterSettings));
        // A listener may have cleared the object, or given it another grid.
        if (!destructionActive)
            yield break;
        destructionActive = false;
        if (!survives)
        {
            // The isolation lock is left on here; emptying the object runs InterruptWork, which
            // lifts it.
            objectDestructionRequested = true;
            yield break;
        }
        // Comes before the test for an empty hit, which would otherwise leave isolation locked.
        UnlockIsolation();
        if (hit.Count == 0)
            yield break;
        meshRegenerationRequested = true;
        RequestIsolation();
    }

    /// <summary>
    /// Settings of the wrong type count as none: VoxelFragmenterData given in sphere mode falls
    /// back to defaultSphereSettings.
    /// </summary>
    object? SettingsFor(object? wanted) => dynamicSettings.destructionMode switch
    {
        DestructionMode.SphereBasedFragments => wanted as SphereFragmenterData ?? dynamicSettings.defaultSphereSettings,
        DestructionMode.VoxelFragment => wanted as VoxelFragmenterData ?? dynamicSettings.defaultVoxelSettings,
        _ => wanted,
    };

    /// <summary>Clears the hit cells, and answers false if the whole object is to go.</summary>
    bool Carve(JobList<int> hit, object? settings)
    {
        // Kept in a local because a listener below may clear the object, after which Grid throws.
        var grid = Grid;
        if (TakesWholeObject(hit.Count, settings))
            return false;
        if (dynamicSettings.destructionMode != DestructionMode.Remove && fragmenter is not null)
        {
            // Has to start before the loop, after which the hit cells hold nothing to make pieces
            // from.
            fragmenter.StartFragmenting(grid, hit, settings);
            fragmenterActive = true;
        }
        foreach (var index in hit.Span)
            grid.voxels[index] = Voxel.emptyVoxel;
        Log.Guard(this, (onVoxelsRemoved, hit), static call => call.onVoxelsRemoved?.Invoke(call.hit));
        return !activeCount || grid.ActiveCountLarger(miniActiveCount);
    }

    /// <summary>
    /// In Remove mode the object goes whole if it has no more active voxels than the hit has cells:
    /// 40 against 40 does it, 41 against 40 does not. In sphere mode minSphereRadius serves as a
    /// count: with 3, a hit of 4 cells takes an object of 3 voxels whole. Carve then starts no
    /// fragmenter and calls no listener.
    /// </summary>
    bool TakesWholeObject(int hitCells, object? settings) => (dynamicSettings.destructionMode, settings) switch
    {
        (DestructionMode.Remove, _) => !Grid.ActiveCountLarger(hitCells),
        (DestructionMode.SphereBasedFragments, SphereFragmenterData { minSphereRadius: var least }) => hitCells > least && !Grid.ActiveCountLarger(least),
        _ => false,
    };

    void FinishFragmenting()
    {
        fragmenterActive = false;
        // Whole fragments come first; with none, the positions alone may still yield single
        // voxels, and without positions nothing is spawned.
        if (fragmenter!.CreateFragments(Grid, out var positions) is { } fragments)
            SpawnFragments(fragments, positions!);
        else if (positions is not null && fragmenter.UseVoxelFragments())
            SpawnVoxels(positions);
    }

    void SpawnFragments(VoxelData[] fragments, Vector3[] cells)
    {
        if (destroyScore)
            VoxelHooks.Game?.AddDestroyScore(fragments.Length);
        for (var i = 0; i < fragments.Length; i++)
        {
            var copy = PoolMgr.Instance.Get(dynamicSettings.fragmentPrefab, CellToWorld(cells[i]), Owner.Rotation);
            HandOver(fragments[i], copy.Get<VoxelObjBase>(), dynamicScale);
            onFragmentSpawned?.Invoke(copy);
        }
    }

    void SpawnVoxels(Vector3[] cells)
    {
        foreach (var cell in cells)
        {
            var copy = dynamicSettings.voxelPrefab.Spawn(CellToWorld(cell), Owner.Rotation, fragmentParent.OrNull());
            // Single voxels keep this object's voxel size, where fragments take dynamicScale, and
            // they earn no score.
            copy.LocalScale = new Vector3(GetSingleVoxelSize());
            onFragmentSpawned?.Invoke(copy);
        }
    }
}
