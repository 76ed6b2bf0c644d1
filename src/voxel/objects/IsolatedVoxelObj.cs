/*
 * Finds the parts of a grid that have come loose, takes them out and can turn them into objects.
 * RequestIsolation raises a flag; OnFrame starts the isolator on it, and FinishIsolation writes
 * the resulting labels into the grid and asks for a remesh. In Fragment mode the labels go on to
 * the isolation processor, and FinishFragmentProcessing spawns its islands. The labels are
 * borrowed from the isolator and go back through Release once their last reader is done. A
 * subclass that changes the grid brackets that work with LockIsolation and UnlockIsolation.
 */
using Shatterline.Jobs.Isolator;
using Shatterline.Jobs.Simple;

namespace Shatterline.VoxelObjects;

/// <summary>A voxel object that sheds every part that no longer hangs on its anchor face.</summary>
public class IsolatedVoxelObj : VoxelObjBase
{
    public IsoSettings isoSettings = null!;

    /// <summary>Read when a grid arrives.</summary>
    public IsoSettings.IsolationOrigin isolationOrigin = IsoSettings.IsolationOrigin.YNeg;

    /// <summary>Where islands and single voxels go; handed on to them.</summary>
    public SceneObject? fragmentParent;

    public Action<SceneObject>? onIsolationFragmentCreated;
    /// <summary>
    /// The labels are only lent: the isolator takes them back afterwards, so a listener has to copy
    /// what it wants to keep.
    /// </summary>
    public Action<JobList<ushort>>? onIsolationDataReturned;

    CCL_Isolator? isolator;
    IsolationProcessor? isolationProcessor;
    bool isolatorRequested;
    bool isolatorActive;
    bool isolationProcessorActive;
    bool lockIsolatorRun;
    bool lockIsolatorRebuild;
    /// <summary>
    /// Set when a search ended under the lock, so that UnlockIsolation knows it owes the grid a
    /// remesh.
    /// </summary>
    bool remeshWithheld;

    public override void QuickSetup(VoxelManager? manager)
    {
        base.QuickSetup(manager);
        if (manager is not null)
            (isoSettings, fragmentParent) = (manager.standardIsolationSettings, manager.fragmentParent);
    }

    protected void RequestIsolation() => isolatorRequested |= isoSettings.isolationMode != IsoSettings.IsolationMode.None;

    /// <summary>While the grid is being changed, no search starts, and one that ends keeps its remesh back.</summary>
    protected void LockIsolation() => lockIsolatorRun = lockIsolatorRebuild = true;

    protected void UnlockIsolation()
    {
        meshRegenerationRequested |= remeshWithheld;
        lockIsolatorRun = lockIsolatorRebuild = remeshWithheld = false;
    }

    /// <summary>Gives a piece of this object's grid to the voxel object that is to show it.</summary>
    protected void HandOver(VoxelData piece, VoxelObjBase? receiver, float voxelSize)
    {
        if (receiver is null)
        {
            piece.Dispose();
            return;
        }
        // A pooled copy would show its last shape until it is meshed again.
        receiver.Clear();
        (receiver.scaleType, receiver.objectScale) = (ScaleType.Voxel, voxelSize);
        (receiver as IsolatedVoxelObj)?.fragmentParent = fragmentParent;
        // Clear has ended any mesh build, during which this call would be ignored, and the size is
        // set by now because the mesher is built with it.
        receiver.AssignVoxelData(piece, false);
    }

    protected override bool AssertVoxelObject() => Check(isoSettings is not null, "No isolation settings assigned!") && base.AssertVoxelObject();

    protected override void CreateJobs()
    {
        base.CreateJobs();
        if (isoSettings.isolationMode != IsoSettings.IsolationMode.None)
            isolator ??= new CCL_Isolator(isolationOrigin, Grid);
        if (isoSettings.isolationMode == IsoSettings.IsolationMode.Fragment)
            isolationProcessor ??= new IsolationProcessor(Grid);
    }

    protected override bool CanDestroyObject() => !isolatorActive && !isolationProcessorActive;

    protected override void InterruptWork()
    {
        base.InterruptWork();
        // The routine that would have unlocked was stopped by the base call.
        UnlockIsolation();
        // The next search overwrites the labels that the island job reads, and borrows them again.
        isolationProcessor?.Complete();
        isolator?.Release();
        // A search is repeated, but an island job cut short is not: its search has already changed
        // the grid.
        isolatorRequested |= isolatorActive;
        isolatorActive = isolationProcessorActive = false;
    }

    protected override void DropRequests()
    {
        base.DropRequests();
        isolatorRequested = false;
    }

    protected override void DisposeAll()
    {
        // The processor reads the isolator's labels and both work on the grid, so they go in this
        // order, ahead of base.DisposeAll.
        isolationProcessor?.Dispose();
        isolator?.Dispose();
        (isolationProcessor, isolator) = (null, null);
        base.DisposeAll();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (isValidObject && isoSettings.runIsolationOnStart)
            RequestIsolation();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isValidObject || isolator is null)
            return;
        if (isolatorRequested && !isolatorActive && !lockIsolatorRun && !isolationProcessorActive)
        {
            if (isoSettings.isolationMode == IsoSettings.IsolationMode.None)
                return;
            (isolatorRequested, isolatorActive) = (false, true);
            isolator.Begin(Grid);
        }
        if (isolatorActive && isolator.IsFinished())
            FinishIsolation();
        if (isolationProcessorActive && isolationProcessor!.ProcessorCompleted())
            FinishFragmentProcessing();
    }

    void FinishIsolation()
    {
        var labels = isolator!.GetResults();
        isolatorActive = false;
        new VoxelOverride(Grid.voxels, labels.Span).Execute();
        // Under the lock a hit is about to change the grid, so the remesh waits and one build can
        // cover both.
        if (lockIsolatorRebuild)
            remeshWithheld = true;
        else
            meshRegenerationRequested = true;
        var cutsFragments = isoSettings.isolationMode == IsoSettings.IsolationMode.Fragment && isolationProcessor is not null;
        if (cutsFragments)
        {
            isolationProcessor!.ProcessIsolationData(labels, isolator.GetLabelledCells());
            isolationProcessorActive = true;
        }
        onIsolationDataReturned?.Invoke(labels);
        // With islands to cut, the processor still needs the labels, and FinishFragmentProcessing
        // releases them.
        if (!cutsFragments)
            isolator.Release();
    }

    void FinishFragmentProcessing()
    {
        isolationProcessorActive = false;
        var islands = isolationProcessor!.CreateFragments(Grid, out var positions) ?? [];
        isolator?.Release();
        for (var i = 0; i < islands.Length; i++)
        {
            // A minVoxelCount of 5 drops an island of 5 voxels and keeps one of 6; 0 keeps them
            // all.
            if (isoSettings.minVoxelCount > 0 && !islands[i].ActiveCountLarger(isoSettings.minVoxelCount))
            {
                islands[i].Dispose();
                continue;
            }
            var copy = isoSettings.isolationFragmentPrefab.Spawn(CellToWorld(positions![i]), Owner.Rotation, fragmentParent.OrNull());
            copy.Scale = Owner.Scale;
            var island = copy.Get<VoxelObjBase>();
            // SetMesh would otherwise shift the island's mesh by its bounds, away from the place
            // it was cut from.
            island?.setPivot = false;
            HandOver(islands[i], island, GetSingleVoxelSize());
            onIsolationFragmentCreated?.Invoke(copy);
        }
    }
}
