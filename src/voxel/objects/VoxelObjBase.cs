using Shatterline.Jobs.ColliderBaker;
using Shatterline.Jobs.Mesher;

namespace Shatterline.VoxelObjects;

/// <summary>
/// Owns a grid and makes it visible and solid. Operations only raise request flags; the frame hook starts the jobs
/// that they ask for and collects their results.
/// </summary>
public partial class VoxelObjBase : Component
{
    public enum ScaleType
    {
        /// <summary><see cref="objectScale"/> is the side of one voxel.</summary>
        Voxel,

        /// <summary><see cref="objectScale"/> is the length of the grid's diagonal.</summary>
        Units,
    }

    public bool setPivot = true;

    /// <summary>Where the object's origin lies in the first mesh's bounds, from 0 to 1 on each axis.</summary>
    public Vector3 pivotPlacement = new(0.5f);

    public ScaleType scaleType;
    public float objectScale = 1;

    /// <summary>The voxel size of the fragments that break off.</summary>
    public float dynamicScale = 1;

    /// <summary>Shows the mesh, from a child object.</summary>
    public MeshRenderer targetFilter = null!;

    /// <summary>A box set takes the carved shape and a box the bounds; other kinds are left alone.</summary>
    public Collider3D? targetCollider;

    public MeshSettingsObj meshSettings = null!;
    public IVoxelObstacle? dynamicObstacle;

    public bool calculateVoxelCount;
    public int startVoxelCount;
    public int currentVoxelCount;

    public Action<Mesh?>? onMeshGenerated;
    public Action<VoxelData>? onVoxelDataLoaded;

    /// <summary>Called just before the object is emptied, while its grid is still there.</summary>
    public Action? onVoxelDestroy;

    protected bool meshRegenerationRequested;
    protected bool objectDestructionRequested;

    IVoxMesher? mesher;
    ColliderBaker? colliderBaker;
    bool isCreated;
    bool pivotInit;
    bool meshRegenerationActive;
    bool colliderBakeActive;
    bool colliderBakeRequested;

    public VoxelData? voxelData { get; private set; }

    /// <summary>Whether it has a grid and has passed its checks.</summary>
    public bool isValidObject { get; private set; }

    public int ActiveVoxelCount => Grid.GetActiveVoxelCount();

    protected VoxelData Grid => voxelData ?? throw new InvalidOperationException($"{this} has no grid.");

    public static Vector3 To3D(int index, int xMax, int yMax) => new Int3(xMax, yMax, 0).CellAt(index).ToVector3();

    public static int To1D(Vector3 v, int xMax, int yMax) => (int)(v.X + (v.Y + v.Z * yMax) * xMax);

    public static Vector3 GetMinV3(IEnumerable<Vox.VoxModel.Cell> voxels) => voxels.Select(voxel => voxel.Position).Aggregate(Vector3.Min);

    public Vector3 To3D(int index) => To3D(index, Grid.length.X, Grid.length.Y);

    public Color GetColorFromVoxelData() => Dice.Cosmetic.Pick(Grid.palette);

    public float GetSingleVoxelSize() => scaleType switch
    {
        ScaleType.Voxel => objectScale,
        ScaleType.Units => objectScale / Grid.length.ToVector3().Length(),
        _ => throw new InvalidOperationException($"There is no scale type {scaleType}."),
    };

    /// <summary>Takes over a grid in place of the old one. During a mesh build the call is ignored.</summary>
    public virtual void AssignVoxelData(VoxelData? data, bool editorMode)
    {
        if (meshRegenerationActive)
            return;
        Reset();
        if (data is null)
        {
            Log.Error("AssignVoxelData without valid voxeldata called!");
            return;
        }

        voxelData = data;
        if (calculateVoxelCount)
            startVoxelCount = currentVoxelCount = ActiveVoxelCount;
        isValidObject = meshRegenerationRequested = true;
        if (!isCreated)
            Create(editorMode);
        else if (!editorMode)
            CreateJobs();
        onVoxelDataLoaded?.Invoke(data);
    }

    public virtual void Create(bool editorMode)
    {
        if (!IsRunning)
            return;
        if (!AssertVoxelObject())
        {
            isValidObject = false;
            return;
        }
        pivotInit = false;
        if (voxelData is null)
        {
            Log.Error("Trying to create a voxel object without a voxelData");
            return;
        }

        CreateJobs();
        // A pooled copy starts only once, but is without a shape each time it is used.
        FreezeUntilBaked();
        if (!meshRegenerationActive)
            StartRoutine(GenerateMesh(editorMode));
        if (editorMode)
            Reset();
        isCreated = true;
    }

    /// <summary>Drops the grid, the mesh, the shape and all work in progress.</summary>
    public virtual void Clear()
    {
        Reset();
        isCreated = false;
        cMesh?.Dispose();
        cMesh = null;
        targetFilter?.Mesh = null;
        dynamicObstacle?.ResetObstacle();
        FitCollider(null, editorMode: false);
    }

    /// <summary>Empties the object, and then hands it to its unit or does what the mesh settings say.</summary>
    public virtual void DestroyVoxObj()
    {
        OnRecycle();
        if (Owner.Get<IVoxelUnit>() is { } unit)
            unit.Recycle();
        else if (meshSettings.emptyAction == MeshSettingsObj.EmptyAction.Destroy)
            Owner.Destroy();
        else if (meshSettings.emptyAction == MeshSettingsObj.EmptyAction.Deactive)
            Owner.Active = false;
    }

    /// <summary>Empties the object and leaves it where it is.</summary>
    public virtual void OnRecycle()
    {
        Log.Guard(this, onVoxelDestroy);
        Clear();
    }

    /// <summary>Gives a bare object a mesh holder and the manager's standard settings.</summary>
    public virtual void QuickSetup(VoxelManager? manager)
    {
        if (manager is null)
        {
            Log.Warning("Add a Voxel Manager to the scene, if you want to use quick setup");
            return;
        }
        if (targetFilter.Exists())
        {
            Log.Info("Can not create a new target Filter, already exists!");
            return;
        }
        targetFilter = new MeshRenderer(material: manager.standardMaterial);
        targetCollider = manager.standardCollider == VoxelManager.ColliderType.None
            ? null
            : new BoxSetCollider3D { Convex = manager.standardCollider == VoxelManager.ColliderType.Convex };
        Owner.Add(new SceneObject("Voxel Mesh", targetFilter, targetCollider));
        meshSettings = manager.standardMeshSettings;
    }

    protected static bool Check(bool holds, string error)
    {
        if (!holds)
            Log.Error(error);
        return holds;
    }

    protected virtual bool AssertVoxelObject() =>
        Check(MathF.Abs(voxelData is null ? objectScale : GetSingleVoxelSize()) > 0, "Object scale can not be zero!")
        && Check(targetFilter.Exists(), "Target filter is null!")
        && Check(meshSettings is not null, "Mesh settings not assigned!")
        && Check(!setPivot || targetFilter.Owner != Owner, "If setPivot is enabled the targetFilter needs to be on a child of the object!");

    protected virtual void CreateJobs() => mesher ??= meshSettings.mesherType == MeshSettingsObj.MeshCalculationType.Parallel3
        ? new TripleGreedyMesher(GetSingleVoxelSize(), Grid)
        : new GreedyMesher(GetSingleVoxelSize(), Grid);

    protected virtual bool CanDestroyObject() => true;

    /// <summary>Ends the routines and stops waiting for jobs. Whatever was cut short is asked for again.</summary>
    protected virtual void InterruptWork()
    {
        StopRoutines();
        meshRegenerationRequested |= meshRegenerationActive;
        colliderBakeRequested |= colliderBakeActive;
        meshRegenerationActive = colliderBakeActive = false;
    }

    protected virtual void DropRequests() => meshRegenerationRequested = colliderBakeRequested = objectDestructionRequested = false;

    protected virtual void DisposeAll()
    {
        mesher?.Dispose();
        voxelData?.Dispose();
        (mesher, voxelData) = (null, null);
    }

    /// <summary>The world point of a cell's centre.</summary>
    protected Vector3 CellToWorld(Vector3 cell) => targetFilter.Owner.ToWorld(cell * GetSingleVoxelSize());

    protected Vector3 WorldToCell(Vector3 point) => targetFilter.Owner.ToLocal(point) / GetSingleVoxelSize();

    // A grid that arrived while the object was inactive has no jobs yet.
    protected override void OnEnable()
    {
        if (isValidObject && !isCreated)
            Create(false);
    }

    protected override void OnStart() => FreezeUntilBaked();

    protected override void OnFrame()
    {
        if (objectDestructionRequested && CanDestroyObject())
            DestroyVoxObj();
        if (!isValidObject)
            return;
        if (meshRegenerationRequested && !meshRegenerationActive)
        {
            meshRegenerationRequested = false;
            StartRoutine(GenerateMesh(false));
        }
        PollBaking();
    }

    protected override void OnDisable() => InterruptWork();

    protected override void OnDestroy()
    {
        Reset();
        colliderBaker?.Dispose();
        cMesh?.Dispose();
    }

    void Reset()
    {
        InterruptWork();
        DropRequests();
        DisposeAll();
        isValidObject = false;
    }
}
