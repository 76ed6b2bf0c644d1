using System.Runtime.CompilerServices;

namespace Shatterline.Jobs.Destruction;

/// <summary>Lists the cells whose centres lie in a shape, in ascending order. Only the box round the shape is visited.</summary>
public abstract class DestructorJob(Int3 indexLength, JobList<int> outputIndex) : IJob
{
    protected abstract Bounds Reach { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Execute()
    {
        // A cell to spare on every side leaves the last word to the exact test, whatever the rounding.
        var reach = Reach.Grow(1);
        var low = Int3.From(Vector3.MaxNumber(reach.Min, Vector3.Zero));
        var high = Int3.From(Vector3.MinNumber(reach.Max, (indexLength - Int3.One).ToVector3()));
        for (var z = low.Z; z <= high.Z; z++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var x = low.X; x <= high.X; x++)
                {
                    if (Contains(new Vector3(x, y, z)))
                        outputIndex.Add(VoxelData.To1D(x, y, z, indexLength));
                }
            }
        }
    }

    protected abstract bool Contains(Vector3 point);
}
