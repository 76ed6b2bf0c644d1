using System.Runtime.CompilerServices;

namespace Shatterline.Jobs.Mesher;

/// <summary>
/// Finds the exposed faces across some axes and merges those of one colour into rectangles, first along a row, then
/// across rows. The faces of a plane come from two layers of bits, so hidden cells cost next to nothing.
/// </summary>
public sealed class GreedyMesherJob(JobList<Voxel> inputVoxels, float inputTargetSize, int startD, int endD) : IJob, IDisposable
{
    public readonly QuadLists output = new();
    public Color[] inputPalette = [];
    public Int3 inputSize;

    readonly JobList<ulong> mask = new();

    // For each axis, the grid with its layers across that axis.
    readonly BitGrid[] layered = [new(), new(), new()];

    public void Execute()
    {
        output.Clear();
        layered[2].Load(inputVoxels.Span, inputSize);
        if (startD < 2)
            layered[0].LoadTurned(layered[2]);
        if (startD < 2 && endD > 1)
            layered[1].LoadTurned(layered[0]);
        for (var d = startD; d < endD; d++)
            MeshAxis(layered[d], new Axes(d, inputSize));
    }

    public void Dispose()
    {
        output.Dispose();
        mask.Dispose();
        foreach (var grid in layered)
            grid.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeshAxis(BitGrid solid, in Axes axes)
    {
        var layerWords = solid.LayerWords;
        var buffer = mask.Reset(3 * layerWords);
        buffer.Clear();
        Span<ulong> along = buffer[..layerWords], against = buffer.Slice(layerWords, layerWords), outside = buffer[(2 * layerWords)..];
        for (var plane = 0; plane <= solid.Size.Z; plane++)
        {
            var near = plane > 0 ? solid.Words.Slice((plane - 1) * layerWords, layerWords) : outside;
            var far = plane < solid.Size.Z ? solid.Words.Slice(plane * layerWords, layerWords) : outside;
            if (near.SequenceEqual(far))
                continue;
            for (var word = 0; word < along.Length; word++)
                (along[word], against[word]) = (near[word] & ~far[word], far[word] & ~near[word]);
            MeshPlane(along, against, solid.RowWords, plane, axes);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeshPlane(Span<ulong> along, Span<ulong> against, int rowWords, int plane, in Axes axes)
    {
        ReadOnlySpan<Voxel> voxels = inputVoxels.Span;
        for (int row = 0, j = 0; row < along.Length; row += rowWords, j++)
        {
            for (var word = row; word < row + rowWords; word++)
            {
                while ((along[word] | against[word]) is var open and not 0)
                {
                    var i = (word - row) * Bits.PerWord + BitOperations.TrailingZeroCount(open);
                    var looksAlong = (along[word] >> i & 1) != 0;
                    var faces = looksAlong ? along : against;
                    var cell = (looksAlong ? plane - 1 : plane) * axes.StepD + i * axes.StepU + j * axes.StepV;
                    var color = voxels[cell].color;

                    var width = 1 + CountColored(voxels, cell + axes.StepU, axes.StepU, Bits.RunLength(faces, row, rowWords, i) - 1, color);
                    var (height, next) = (0, row);
                    do
                    {
                        Bits.Clear(faces, next, i, width);
                        (height, next, cell) = (height + 1, next + rowWords, cell + axes.StepV);
                    }
                    while (next < faces.Length && Bits.AllSet(faces, next, i, width) && CountColored(voxels, cell, axes.StepU, width, color) == width);

                    var corner = axes.D * plane + axes.U * i + axes.V * j - new Vector3(0.5f);
                    output.AddToMesh(corner, axes.U * width, axes.V * height, inputTargetSize, inputPalette[color], axes.D, looksAlong);
                }
            }
        }
    }

    // Not inlined: on its own this loop keeps everything in registers, and it runs once for every exposed face.
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    static int CountColored(ReadOnlySpan<Voxel> voxels, int cell, int step, int most, byte color)
    {
        var count = 0;
        for (; count < most && voxels[cell].color == color; cell += step)
            count++;
        return count;
    }

    /// <summary>An axis D, the two that follow it, and how far a step along each moves the grid index.</summary>
    readonly struct Axes(int d, Int3 size)
    {
        public readonly Vector3 D = Unit(d), U = Unit(d + 1), V = Unit(d + 2);
        public readonly int StepD = Step(d, size), StepU = Step(d + 1, size), StepV = Step(d + 2, size);

        static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis % 3, 1);

        static int Step(int axis, Int3 size) => size.IndexOf(Int3.From(Unit(axis)));
    }
}
