using Shatterline.Jobs.Isolator;

namespace Shatterline.Jobs.Simple;

/// <summary>Clears every voxel that is not anchored. It edits the object's own grid, so it runs on the main thread.</summary>
public readonly ref struct VoxelOverride(Span<Voxel> voxels, ReadOnlySpan<ushort> data)
{
    readonly Span<Voxel> voxels = voxels;
    readonly ReadOnlySpan<ushort> data = data;

    public void Execute()
    {
        foreach (var (start, length, _) in new LooseRuns(data, data.Length))
            voxels.Slice(start, length).Clear();
    }
}
