namespace Shatterline.Data;

/// <summary>A grid as the model cache keeps it. It takes over the arrays that it is given.</summary>
public sealed class CachedVoxelData(Voxel[] voxels, Color[] palette, Int3 length)
{
    public readonly Voxel[] voxels = voxels;
    public readonly Color[] palette = palette;
    public readonly Int3 length = length;

    public CachedVoxelData GetCopy() => new(Array.ConvertAll(voxels, static voxel => voxel.CreateCopy()), [.. palette], length);
}
