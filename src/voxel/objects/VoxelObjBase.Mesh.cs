/*
 * Builds the mesh of a grid and fits the collider to it. GenerateMesh runs the mesher, over
 * several frames outside editor mode, and passes the result to SetMesh, which shows it, places the
 * pivot and calls FitCollider. A box set is baked at once or, if baking is threaded, through a
 * request that PollBaking starts and collects from the frame hook. The body can be held kinematic
 * until its first shape is there.
 */
using Shatterline.Jobs.ColliderBaker;

namespace Shatterline.VoxelObjects;

// From the grid to what is seen and what is run into.
public partial class VoxelObjBase
{
    Mesh? cMesh;

    bool FreezesWhileBaking => meshSettings is { freezeRbWhileBaking: true, useThreadedCollisionBaking: true };

    /// <summary>The routine that builds a mesh of the present grid. In editor mode it ends within its first step.</summary>
    protected virtual IEnumerator<Wait> GenerateMesh(bool editorMode)
    {
        // While this is set, AssignVoxelData is ignored and a new request waits in OnFrame.
        meshRegenerationActive = true;
        if (calculateVoxelCount)
            currentVoxelCount = ActiveVoxelCount;
        if (Grid.IsEmpty())
        {
            // The build counts as running until the object has been emptied.
            SetMesh(null, editorMode);
            yield break;
        }

        var builder = mesher!;
        builder.Prepare(Grid);
        while (!editorMode && !builder.IsGreedyJobFinished())
            yield return Wait.NextFrame;

        var onWorker = !editorMode && meshSettings.meshConstructionJob;
        if (onWorker)
        {
            builder.StartBuildMesh();
            while (!builder.IsMeshJobFinished())
                yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
        SetMesh(onWorker ? builder.CompleteMeshBuilding() : builder.CreateMeshInstantly(), editorMode);
        meshRegenerationActive = false;
    }

    void SetMesh(Mesh? m, bool editorMode)
    {
        cMesh?.Dispose();
        cMesh = m;
        Log.Guard(this, (onMeshGenerated, m), static call => call.onMeshGenerated?.Invoke(call.m));

        // Listeners get an empty mesh as it is, but the renderer and the collider get null, which
        // outside editor mode also asks for the object to be emptied.
        var shown = m is { IsEmpty: false } ? m : null;
        objectDestructionRequested |= shown is null && !editorMode;
        targetFilter.Mesh = shown;
        // With a pivotPlacement of 0.5, bounds that start at 0 and a size of 4 by 2 by 4, the
        // holder moves to (-2, -1, -2), which puts the centre on the origin. Later meshes leave it
        // there, or a hole that changes the bounds would shift the object.
        if (!pivotInit && setPivot && shown is not null)
            targetFilter.Owner.LocalPosition = -(pivotPlacement * shown.Bounds.Size + shown.Bounds.Min);
        pivotInit = true;
        dynamicObstacle?.ResetObstacle();
        FitCollider(shown, editorMode);
    }

    void FitCollider(Mesh? shown, bool editorMode)
    {
        switch (targetCollider.OrNull())
        {
            case BoxCollider3D box:
                (box.Center, box.Size) = (shown?.Bounds.Center ?? box.Center, shown?.Bounds.Size ?? Vector3.Zero);
                break;
            case BoxSetCollider3D carved when shown is null:
                carved.Shape = null;
                break;
            case BoxSetCollider3D carved when editorMode || !meshSettings.useThreadedCollisionBaking:
                StartBaking(carved).FinishBaking();
                break;
            case BoxSetCollider3D:
                colliderBakeRequested = true;
                break;
        }
    }

    void PollBaking()
    {
        // A request raised during a bake waits for it to end, then bakes the grid as it is by
        // then.
        if (colliderBakeRequested && !colliderBakeActive && targetCollider is BoxSetCollider3D carved)
        {
            (colliderBakeRequested, colliderBakeActive) = (false, true);
            StartBaking(carved);
        }
        if (!colliderBakeActive || !colliderBaker!.isCompleted())
            return;
        colliderBakeActive = false;
        colliderBaker.FinishBaking();
        if (meshSettings.freezeRbWhileBaking)
            Owner.Get<Body3D>()?.Kinematic = false;
    }

    ColliderBaker StartBaking(BoxSetCollider3D carved)
    {
        colliderBaker ??= new ColliderBaker();
        colliderBaker.BakeCollider(carved, Grid, GetSingleVoxelSize());
        return colliderBaker;
    }

    void FreezeUntilBaked()
    {
        // A body that already has a shape is not frozen for a new one.
        if (FreezesWhileBaking && targetCollider is BoxSetCollider3D { Shape: null })
            Owner.Get<Body3D>()?.Kinematic = true;
    }
}
