using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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

    const int VoxelBytes = 3;

    // Planes where at least one cell in this many has a face take their colours a vector at a time.
    const int Crowded = 4;

    readonly JobList<ulong> mask = new();
    readonly JobList<byte> tints = new();
    readonly LayerColors layerColors = new();

    // For each axis, the grid with its layers across that axis.
    readonly BitGrid[] layered = [new(), new(), new()];

    public void Execute()
    {
        output.Clear();
        layered[2].LoadWithColors(inputVoxels.Span, inputSize, layerColors);
        if (startD < 2)
            layered[0].LoadTurned(layered[2]);
        if (startD < 2 && endD > 1)
            layered[1].LoadTurned(layered[0]);
        for (var d = startD; d < endD; d++)
            MeshAxis(layered[d], new Axes(d, inputSize));
    }

    public void Dispose() => Release();

    /// <summary>Gives the memory of the output and of the working lists back to the pool until the job runs again.</summary>
    public void Release()
    {
        output.Release();
        mask.Release();
        tints.Release();
        layerColors.Release();
        foreach (var grid in layered)
            grid.Release();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeshAxis(BitGrid solid, in Axes axes)
    {
        var layerWords = solid.LayerWords;
        var buffer = mask.Reset(3 * layerWords);
        buffer.Clear();
        Span<ulong> lit = buffer[..(2 * layerWords)], outside = buffer[(2 * layerWords)..];
        var colors = tints.Reset(solid.Size.X * solid.Size.Y + Bits.PerWord);
        for (var plane = 0; plane <= solid.Size.Z; plane++)
        {
            var near = plane > 0 ? solid.Words.Slice((plane - 1) * layerWords, layerWords) : outside;
            var far = plane < solid.Size.Z ? solid.Words.Slice(plane * layerWords, layerWords) : outside;
            var faces = Bits.SplitFaces(near, far, lit[..layerWords], lit[layerWords..]);
            if (faces.Count == 0)
                continue;
            var planeAxes = axes with { Plane = plane };
            // Where the layers that the faces come from have one colour, the merge need not look at colours.
            var color = layerColors.OfPlane(axes.Axis, plane, faces.AnyAlong, faces.AnyAgainst);
            if (color >= 0)
                MeshPlane(lit, new OneColor((byte)color), solid, planeAxes, faces);
            else
            {
                TintPlane(lit, solid, planeAxes, faces, colors);
                MeshPlane(lit, new ColorPlane(colors), solid, planeAxes, faces);
            }
        }
    }

    // Each axis reads the voxels in the order that lies closest to theirs in memory: planes across z by rows of the grid,
    // planes across y down their columns, which are rows of the grid too, and planes across x, which cut every row, face by face.
    void TintPlane(ReadOnlySpan<ulong> lit, BitGrid solid, in Axes axes, Bits.Faces faces, Span<byte> colors)
    {
        var (layerWords, plane) = (lit.Length / 2, axes.Plane);
        if (axes.Axis == 1 && ColorSquares.IsSupported && faces.Count >= solid.Size.X * solid.Size.Y / Crowded)
            ColorSquares.Tint(inputVoxels.Span, layered[2], plane, colors);
        else if (axes.Axis == 1)
            TintByColumns(plane, layered[2], colors);
        else if (axes.Axis == 2)
            TintByRows(lit, plane, solid, colors);
        else
        {
            Tint(lit[..layerWords], plane - 1, solid, axes, colors);
            Tint(lit[layerWords..], plane, solid, axes, colors);
        }
    }

    // Writes the colour of every face into a plane of bytes, so that the merge compares colours side by side. Bits are
    // set only for cells of the grid, which is what makes reading without bounds checks safe.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Tint(ReadOnlySpan<ulong> faces, int layer, BitGrid solid, in Axes axes, Span<byte> colors)
    {
        ref var cells = ref MemoryMarshal.GetReference(MemoryMarshal.AsBytes(inputVoxels.Span));
        ref var plane = ref MemoryMarshal.GetReference(colors);
        var (rowWords, columns, step, rowStep) = (solid.RowWords, solid.Size.X, VoxelBytes * axes.StepU, VoxelBytes * axes.StepV);
        for (int row = 0, rowStart = 0, rowCell = VoxelBytes * layer * axes.StepD; row < faces.Length; row += rowWords, rowStart += columns, rowCell += rowStep)
        {
            for (int word = 0, start = rowStart, cell = rowCell; word < rowWords; word++, start += Bits.PerWord, cell += Bits.PerWord * step)
            {
                for (var bits = faces[row + word]; bits != 0; bits &= bits - 1)
                {
                    var i = BitOperations.TrailingZeroCount(bits);
                    Unsafe.Add(ref plane, start + i) = Unsafe.Add(ref cells, cell + i * step);
                }
            }
        }
    }

    // The same for planes across z, whose rows are rows of the grid: where a row has many faces, all its colours are
    // taken at once, from the layer before the plane or the one after it as its faces look. A row's colours may run on
    // into the next row, which comes later.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TintByRows(ReadOnlySpan<ulong> lit, int plane, BitGrid solid, Span<byte> colors)
    {
        const int CrowdedRow = 8;
        ReadOnlySpan<Voxel> voxels = inputVoxels.Span;
        ref var cells = ref MemoryMarshal.GetReference(MemoryMarshal.AsBytes(voxels));
        ref var target = ref MemoryMarshal.GetReference(colors);
        var (size, rowWords, layerWords) = (solid.Size, solid.RowWords, lit.Length / 2);
        for (var row = 0; row < layerWords; row++)
        {
            var (along, against) = (lit[row], lit[row + layerWords]);
            var (j, word) = Math.DivRem(row, rowWords);
            var (n, far) = (j * size.X + word * Bits.PerWord, (plane * size.Y + j) * size.X + word * Bits.PerWord);
            var near = far - size.X * size.Y;
            if (BitOperations.PopCount(along | against) >= CrowdedRow && (against == 0 ? near : far) + Bits.PerWord <= voxels.Length)
                RowColors.Write(ref cells, near, far, along == 0 ? ulong.MaxValue : against, ref Unsafe.Add(ref target, n));
            else
            {
                Gather(ref target, n, 1, ref cells, VoxelBytes * near, along);
                Gather(ref target, n, 1, ref cells, VoxelBytes * far, against);
            }
        }
    }

    // The same for planes across y, whose columns run along the rows of the grid: walking down the columns keeps to the order of
    // the voxels in memory, where walking along the rows would take a step of a whole layer for every face.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TintByColumns(int plane, BitGrid grid, Span<byte> colors)
    {
        ref var cells = ref MemoryMarshal.GetReference(MemoryMarshal.AsBytes(inputVoxels.Span));
        ref var target = ref MemoryMarshal.GetReference(colors);
        var (size, rowWords) = (grid.Size, grid.RowWords);
        ReadOnlySpan<ulong> words = grid.Words;
        for (var z = 0; z < size.Z; z++)
        {
            for (var word = 0; word < rowWords; word++)
            {
                var near = plane > 0 ? words[(z * size.Y + plane - 1) * rowWords + word] : 0;
                var far = plane < size.Y ? words[(z * size.Y + plane) * rowWords + word] : 0;
                var (x, first) = (word * Bits.PerWord, z * size.Y * size.X + word * Bits.PerWord);
                Gather(ref target, x * size.Z + z, size.Z, ref cells, VoxelBytes * (first + (plane - 1) * size.X), near & ~far);
                Gather(ref target, x * size.Z + z, size.Z, ref cells, VoxelBytes * (first + plane * size.X), far & ~near);
            }
        }
    }

    // Copies the colours of the voxels whose bits are set, from cells one after the other into cells a step apart.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Gather(ref byte target, int start, int step, ref byte cells, int first, ulong faces)
    {
        for (; faces != 0; faces &= faces - 1)
        {
            var bit = BitOperations.TrailingZeroCount(faces);
            Unsafe.Add(ref target, start + bit * step) = Unsafe.Add(ref cells, first + VoxelBytes * bit);
        }
    }

    // The faces that look along the axis come first in the lit cells, then those that look against it.
    void MeshPlane<TColors>(Span<ulong> lit, TColors colors, BitGrid solid, in Axes axes, Bits.Faces faces) where TColors : IFaceColors, allows ref struct
    {
        if (solid.RowWords == 1)
            MeshNarrowPlane(lit, colors, solid.Size.X, axes, faces);
        else
            MeshWidePlane(lit, colors, solid, axes, faces.Count);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeshWidePlane<TColors>(Span<ulong> lit, TColors colors, BitGrid solid, in Axes axes, int faces) where TColors : IFaceColors, allows ref struct
    {
        var (rowWords, columns, layerWords) = (solid.RowWords, solid.Size.X, lit.Length / 2);
        var scale = Vector128.Create(inputTargetSize);
        ReadOnlySpan<Color> palette = inputPalette;
        using var quads = new QuadWriter(output, faces);
        for (int row = 0, j = 0; row < layerWords; row += rowWords, j++)
        {
            var rowCorner = axes.RowCorner(j);
            for (var word = row; word < row + rowWords; word++)
            {
                while ((lit[word] | lit[word + layerWords]) is var open and not 0)
                {
                    var bit = BitOperations.TrailingZeroCount(open);
                    var against = (int)(~lit[word] >> bit & 1);
                    var set = lit.Slice(against * layerWords, layerWords);
                    var (i, n) = ((word - row) * Bits.PerWord + bit, j * columns + (word - row) * Bits.PerWord + bit);
                    var color = colors.At(n);

                    var width = colors.Same(n, Bits.RunLength(set, row, rowWords, i), color);
                    var next = row + rowWords;
                    for (var below = n + columns; next < layerWords && Bits.AllSet(set, next, i, width) && colors.Same(below, width, color) == width; below += columns)
                        next += rowWords;
                    for (var cleared = row; cleared < next; cleared += rowWords)
                        Bits.Clear(set, cleared, i, width);

                    var tint = Tint(palette, color);
                    quads.Add(rowCorner + axes.U * i, axes.U * width, axes.V * ((next - row) / rowWords), scale, tint, in axes.Facing(against));
                }
            }
        }
    }

    // The same merge for rows of one word, the common case, where every step is a handful of bit operations. A plane
    // whose faces all look one way, as where a solid shape grows or shrinks from layer to layer, takes the shorter way.
    void MeshNarrowPlane<TColors>(Span<ulong> lit, TColors colors, int columns, in Axes axes, Bits.Faces faces) where TColors : IFaceColors, allows ref struct
    {
        var rows = lit.Length / 2;
        if (!faces.AnyAgainst)
            MeshOneWay(lit[..rows], colors, columns, axes, 0, faces.Count);
        else if (!faces.AnyAlong)
            MeshOneWay(lit[rows..], colors, columns, axes, 1, faces.Count);
        else
            MeshBothWays(lit, colors, columns, axes, faces.Count);
    }

    // Only the rows from the first with a face to the last are walked, and the quads of a row start from its corner.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeshOneWay<TColors>(Span<ulong> set, TColors colors, int columns, in Axes axes, int against, int faces) where TColors : IFaceColors, allows ref struct
    {
        // The plane has a face, so both searches stop within it.
        var (rows, start, end) = (set.Length, 0, set.Length);
        ref var first = ref MemoryMarshal.GetReference(set);
        while (Unsafe.Add(ref first, start) == 0)
            start++;
        while (Unsafe.Add(ref first, end - 1) == 0)
            end--;
        var scale = Vector128.Create(inputTargetSize);
        ReadOnlySpan<Color> palette = inputPalette;
        ref readonly var facing = ref axes.Facing(against);
        // A grid of one colour gives every quad of the plane the same tint.
        var planeTint = typeof(TColors) == typeof(OneColor) ? Tint(palette, colors.At(0)) : default;
        using var quads = new QuadWriter(output, faces);
        for (var j = start; j < end; j++)
        {
            var row = Unsafe.Add(ref first, j);
            if (row == 0)
                continue;
            var rowCorner = axes.RowCorner(j);
            while (row != 0)
            {
                var i = BitOperations.TrailingZeroCount(row);
                var n = j * columns + i;
                var color = colors.At(n);
                var (width, cells) = typeof(TColors) == typeof(OneColor) ? Bits.FirstRun(row) : Bits.Run(i, colors.Same(n, BitOperations.TrailingZeroCount(~(row >> i)), color));
                row &= ~cells;
                var next = j + 1;
                for (; next < rows && (Unsafe.Add(ref first, next) & cells) == cells && colors.Same(next * columns + i, width, color) == width; next++)
                    Unsafe.Add(ref first, next) &= ~cells;

                var tint = typeof(TColors) == typeof(OneColor) ? planeTint : Tint(palette, color);
                quads.Add(rowCorner + axes.U * i, axes.U * width, axes.V * (next - j), scale, tint, in facing);
            }
        }
    }

    // A colour for two corners at once.
    static Vector256<float> Tint(ReadOnlySpan<Color> palette, byte color) =>
        Vector256.Create(Vector128.LoadUnsafe(in Unsafe.As<Color, float>(ref Unsafe.AsRef(in palette[color]))));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeshBothWays<TColors>(Span<ulong> lit, TColors colors, int columns, in Axes axes, int faces) where TColors : IFaceColors, allows ref struct
    {
        var rows = lit.Length / 2;
        var scale = Vector128.Create(inputTargetSize);
        ReadOnlySpan<Color> palette = inputPalette;
        using var quads = new QuadWriter(output, faces);
        for (var j = 0; j < rows; j++)
        {
            // The row at hand stays in registers; it is not looked at again once its quads are out.
            var (alongRow, againstRow, rowCorner) = (lit[j], lit[j + rows], axes.RowCorner(j));
            while ((alongRow | againstRow) is var open and not 0)
            {
                var i = BitOperations.TrailingZeroCount(open);
                var against = (int)(~alongRow >> i & 1);
                var set = lit.Slice(against * rows, rows);
                var n = j * columns + i;
                var color = colors.At(n);

                // The row that the face's run lies in, chosen without a branch, since noisy grids mix both ways at random.
                var lookingAgainst = 0UL - (ulong)against;
                var looked = (alongRow & ~lookingAgainst) | (againstRow & lookingAgainst);
                var (width, cells) = typeof(TColors) == typeof(OneColor) ? Bits.FirstRun(looked) : Bits.Run(i, colors.Same(n, BitOperations.TrailingZeroCount(~(looked >> i)), color));
                (alongRow, againstRow) = (alongRow & ~(cells & ~lookingAgainst), againstRow & ~(cells & lookingAgainst));
                var next = j + 1;
                for (; next < rows && (set[next] & cells) == cells && colors.Same(next * columns + i, width, color) == width; next++)
                    set[next] &= ~cells;

                var tint = Tint(palette, color);
                quads.Add(rowCorner + axes.U * i, axes.U * width, axes.V * (next - j), scale, tint, in axes.Facing(against));
            }
        }
    }

    /// <summary>An axis D, the two that follow it, how far a step along each moves the grid index, and the plane at hand.</summary>
    readonly struct Axes(int d, Int3 size)
    {
        public readonly int Axis = d, StepD = Step(d, size), StepU = Step(d + 1, size), StepV = Step(d + 2, size);
        public readonly Vector128<float> U = Unit(d + 1), V = Unit(d + 2);
        readonly QuadWriter.Facing[] facings = Facings[d];
        readonly Vector128<float> D = Unit(d), origin;

        /// <summary>The plane, which lies half a cell before the layer of that number.</summary>
        public int Plane { get; init => (field, origin) = (value, D * value - Vector128.Create(0.5f)); }

        /// <summary>
        /// The corner of the first cell of row j of the plane that comes first along every axis. Every sum of these
        /// coordinates is exact, so the corner of a cell further on is this plus a step along the row.
        /// </summary>
        public Vector128<float> RowCorner(int j) => origin + V * j;

        /// <summary>For faces that look along the axis (0) or against it (1); chosen without a branch, since noisy grids mix both at random.</summary>
        public ref readonly QuadWriter.Facing Facing(int against) => ref facings[against];

        static Vector128<float> Unit(int axis) => Vector128<float>.Zero.WithElement(axis % 3, 1);

        static int Step(int axis, Int3 size) => size.IndexOf(Int3.From(Vector3.Zero.WithElement(axis % 3, 1)));

        // For each axis, what a quad that looks along it and one that looks against it write whatever their size. Kept
        // apart from the axes, which are copied for every plane.
        static readonly QuadWriter.Facing[][] Facings = [.. Enumerable.Range(0, 3).Select(axis => new QuadWriter.Facing[] { new(axis, looksAlong: true), new(axis, looksAlong: false) })];
    }
}
