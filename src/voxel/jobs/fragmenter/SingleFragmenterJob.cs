/*
 * Measures the box that bounds every removed voxel in a first pass, then copies the voxels into it
 * in a second.
 */
namespace Shatterline.Jobs.Fragmenter;

/// <summary>Puts all removed voxels into one box.</summary>
public sealed class SingleFragmenterJob(Int3 indexLength) : FragmenterJob(indexLength)
{
    public readonly FragmentBoxes output = new();

    public override void Dispose()
    {
        base.Dispose();
        output.Dispose();
    }

    protected override void Cut(ReadOnlySpan<int> removed)
    {
        output.Clear();
        if (removed.IsEmpty)
            return;
        // The bounds start inside out, so the first cell sets both.
        Int3 min = indexLength, max = default;
        foreach (var index in removed)
        {
            var cell = indexLength.CellAt(index);
            (min, max) = (Int3.Min(min, cell), Int3.Max(max, cell));
        }
        // Both corners are inclusive, hence the added one: cells 2 to 4 along an axis give a size
        // of 3.
        var size = max - min + Int3.One;
        var box = output.Add(min, size);
        foreach (var index in removed)
            box[size.IndexOf(indexLength.CellAt(index) - min)] = voxels[index];
    }
}
