namespace Shatterline.Data.Fragmenter;

/// <summary>How many removed voxels fly off singly.</summary>
public sealed class VoxelFragmenterData
{
    /// <summary>Their share, from 0 to 1.</summary>
    public float cover = 0.5f;
}
