using Shatterline.Data.Fragmenter;

namespace Shatterline.Settings;

/// <summary>What becomes of the voxels that a hit removes. Shared by many objects.</summary>
public sealed class DynSettings
{
    public enum DestructionMode
    {
        Remove,
        SingleFragment,
        SphereBasedFragments,
        VoxelFragment,
    }

    public DestructionMode destructionMode = DestructionMode.SphereBasedFragments;

    /// <summary>The pooled voxel object that shows a fragment.</summary>
    public Template fragmentPrefab = null!;

    /// <summary>A cube of side 1 that stands for a single voxel.</summary>
    public Template voxelPrefab = null!;

    public SphereFragmenterData defaultSphereSettings = new();
    public VoxelFragmenterData defaultVoxelSettings = new();
}
