namespace Shatterline.Jobs.Fragmenter;

/// <summary>Cuts chunks out of the removed voxels: each is the eighth of a random sphere that lies towards +x, +y and +z.</summary>
public sealed class SphereFragmenterJob(Int3 indexLength) : FragmenterJob(indexLength)
{
    public readonly FragmentBoxes output = new();
    public uint seed;
    public int sphereMin;
    public int sphereMax;
    public float fragmentCover;

    readonly ShrinkingRanks left = new();

    public override void Dispose()
    {
        base.Dispose();
        output.Dispose();
        left.Dispose();
    }

    protected override void Cut(ReadOnlySpan<int> removed)
    {
        output.Clear();
        left.Reset(removed.Length);
        var dice = new FragmentDice(seed);
        var budget = (int)(fragmentCover * removed.Length / ((sphereMin + sphereMax) * 0.5f));
        for (; budget > 0 && left.Remaining > 0; budget--)
        {
            var centre = indexLength.CellAt(removed[left.Find(dice.NextInt(left.Remaining))]);
            CutChunk(removed, centre, dice.NextInt(sphereMin, sphereMax));
        }
    }

    void CutChunk(ReadOnlySpan<int> removed, Int3 centre, int radius)
    {
        var size = new Int3(radius + 1, radius + 1, radius + 1);
        var box = output.Add(centre, size);
        var inside = Int3.Min(size, indexLength - centre);
        for (var dz = 0; dz < inside.Z; dz++)
        {
            for (var dy = 0; dy < inside.Y; dy++)
            {
                // The list is sorted, so one search finds all of a row. A voxel is cleared in the copy once a chunk has it.
                var rowStart = indexLength.IndexOf(centre + (0, dy, dz));
                var found = removed.BinarySearch(rowStart);
                for (var place = found < 0 ? ~found : found; place < removed.Length; place++)
                {
                    var dx = removed[place] - rowStart;
                    if (dx >= inside.X || dx * dx + dy * dy + dz * dz > radius * radius)
                        break;
                    ref var voxel = ref voxels[removed[place]];
                    if (voxel.active == 0)
                        continue;
                    (box[size.IndexOf((dx, dy, dz))], voxel) = (voxel, Voxel.emptyVoxel);
                    left.Strike(place);
                }
            }
        }
    }
}
