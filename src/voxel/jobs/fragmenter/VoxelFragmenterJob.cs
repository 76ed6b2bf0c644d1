/*
 * Draws distinct cells at random from the removed ones until the wanted share is reached.
 */
namespace Shatterline.Jobs.Fragmenter;

/// <summary>Picks a random share of the removed voxels.</summary>
public sealed class VoxelFragmenterJob(Int3 indexLength) : FragmenterJob(indexLength)
{
    public readonly JobList<Int3> outputVoxels = new();
    public uint seed;
    public float cover;

    readonly ShrinkingRanks left = new();

    public override void Dispose()
    {
        base.Dispose();
        outputVoxels.Dispose();
        left.Dispose();
    }

    protected override void Cut(ReadOnlySpan<int> removed)
    {
        // Keeps the count between zero and the number removed, so the draws can't run out of
        // places; NaN takes everything. A cover of 0.3 with 10 removed gives 3 cells.
        cover = float.IsNaN(cover) ? 1 : Maths.Clamp01(cover);
        left.Reset(removed.Length);
        var dice = new FragmentDice(seed);
        foreach (ref var cell in outputVoxels.Reset(Maths.RoundToInt(cover * removed.Length)))
        {
            var place = left.Find(dice.NextInt(left.Remaining));
            cell = indexLength.CellAt(removed[place]);
            // A struck place can't be drawn again.
            left.Strike(place);
        }
    }
}
