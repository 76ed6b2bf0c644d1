namespace Shatterline.VoxelModifications;

/// <summary>Changes how the voxel object beside it reacts.</summary>
public abstract class VoxModification : Component
{
    protected VoxelObjBase? targetObj;

    protected DynamicVoxelObj? dyn_targetObj => targetObj as DynamicVoxelObj;

    protected override void OnCreate() => targetObj = Owner.Get<VoxelObjBase>();
}
