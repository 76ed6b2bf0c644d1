/*
 * Hands the job its share and seed, then returns the picked cells as positions alone, without any
 * grids.
 */
using Shatterline.Data.Fragmenter;

namespace Shatterline.Jobs.Fragmenter;

/// <summary>Names the cells from which single voxels fly off.</summary>
public sealed class VoxelFragmenter(VoxelData data) : FragmenterBase<VoxelFragmenterJob>(new(data.length))
{
    public override bool UseVoxelFragments() => true;

    protected override void Configure(object? fragmentData)
    {
        fragmenterJob.cover = Expect<VoxelFragmenterData>(fragmentData).cover;
        fragmenterJob.seed = FragmentDice.NewSeed();
    }

    protected override VoxelData[]? Collect(Color[] palette, out Vector3[]? positions)
    {
        // If no cell was picked this is an empty array, not null.
        positions = new Vector3[fragmenterJob.outputVoxels.Count];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = fragmenterJob.outputVoxels[i].ToVector3();
        // Each fragment is a single voxel, so there is no grid to build.
        return null;
    }
}
