/*
 * Passes the radii, the cover and a new seed to the job, then turns the boxes it filled into
 * grids.
 */
using Shatterline.Data.Fragmenter;

namespace Shatterline.Jobs.Fragmenter;

/// <summary>Breaks what a hit removes into rounded chunks.</summary>
public sealed class SphereFragmenter(VoxelData data) : FragmenterBase<SphereFragmenterJob>(new(data.length))
{
    protected override void Configure(object? fragmentData)
    {
        var settings = Expect<SphereFragmenterData>(fragmentData);
        fragmenterJob.sphereMin = settings.minSphereRadius;
        fragmenterJob.sphereMax = settings.maxSphereRadius;
        // Scales the number of chunks, not their size: a cover of 0.5, 100 removed voxels and
        // radii of 2 and 4 allow 16 chunks.
        fragmenterJob.fragmentCover = settings.fragmentCover;
        fragmenterJob.seed = FragmentDice.NewSeed();
    }

    protected override VoxelData[]? Collect(Color[] palette, out Vector3[]? positions) => fragmenterJob.output.ToGrids(palette, out positions);
}
