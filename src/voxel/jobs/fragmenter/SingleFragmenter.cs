namespace Shatterline.Jobs.Fragmenter;

/// <summary>Makes one fragment of everything that a hit removes.</summary>
public sealed class SingleFragmenter(VoxelData data) : FragmenterBase<SingleFragmenterJob>(new(data.length))
{
    protected override VoxelData[]? Collect(Color[] palette, out Vector3[]? positions) => fragmenterJob.output.ToGrids(palette, out positions);
}
