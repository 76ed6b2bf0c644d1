using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Shatterline.Data;

/// <summary>Which cells of a grid are solid: a stack of layers, each a list of rows, each row a few words of bits.</summary>
sealed class BitGrid : IDisposable
{
    readonly JobList<ulong> words = new();

    /// <summary>Bits in a row, rows in a layer, and layers.</summary>
    public Int3 Size { get; private set; }

    public int RowWords { get; private set; }
    public int LayerWords => RowWords * Size.Y;
    public Span<ulong> Words => words.Span;

    /// <summary>Rows run along x, layers follow each other along z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Load(ReadOnlySpan<Voxel> voxels, Int3 size)
    {
        var target = Resize(size);
        for (int start = 0, word = 0; word < target.Length; start += size.X)
        {
            for (var x = 0; x < size.X; x += Bits.PerWord)
                target[word++] = Bits.OfActive(voxels, start + x, Math.Min(Bits.PerWord, size.X - x));
        }
    }

    /// <summary>As <see cref="Load"/>, and tells whether any cell is solid now that was not before, or the other way round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Reload(ReadOnlySpan<Voxel> voxels, Int3 size)
    {
        if (size != Size || words.Count == 0)
        {
            Load(voxels, size);
            return true;
        }
        var target = words.Span;
        var changed = 0UL;
        for (int start = 0, word = 0; word < target.Length; start += size.X)
        {
            for (var x = 0; x < size.X; x += Bits.PerWord, word++)
            {
                var bits = Bits.OfActive(voxels, start + x, Math.Min(Bits.PerWord, size.X - x));
                changed |= bits ^ target[word];
                target[word] = bits;
            }
        }
        return changed != 0;
    }

    /// <summary>Takes the same cells as another grid.</summary>
    public void CopyFrom(BitGrid source) => source.Words.CopyTo(Resize(source.Size));

    /// <summary>As <see cref="Load"/>, and also gives the colours that the grid's rows and layers share.</summary>
    public void LoadWithColors(ReadOnlySpan<Voxel> voxels, Int3 size, LayerColors colors)
    {
        var whole = Bits.OfRows(voxels, size.X, Resize(size), colors.Rows(size.Y * size.Z));
        colors.Gather(size, whole);
    }

    /// <summary>Takes another grid with its axes moved on by one: its (x, y, z) becomes (y, z, x).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void LoadTurned(BitGrid source)
    {
        var (from, sourceWords) = (source.Size, source.RowWords);
        var input = source.Words;
        var output = Resize(new Int3(from.Y, from.Z, from.X));
        Span<ulong> square = stackalloc ulong[Bits.PerWord];
        for (var z = 0; z < from.Z; z++)
        {
            for (var tile = 0; tile < RowWords * sourceWords; tile++)
            {
                var (yWord, xWord) = Math.DivRem(tile, sourceWords);
                var (y, x) = (yWord * Bits.PerWord, xWord * Bits.PerWord);
                var rows = Math.Min(Bits.PerWord, from.Y - y);
                var start = y + z * from.Y;
                // Rows of one word are turned where they lie, and the bits that rows past the tile give are dropped after.
                if (sourceWords == 1 && start + Bits.PerWord <= input.Length)
                    Bits.Transpose(input.Slice(start, Bits.PerWord), square);
                else
                {
                    square[rows..].Clear();
                    for (var i = 0; i < rows; i++)
                        square[i] = input[(start + i) * sourceWords + xWord];
                    Bits.Transpose(square);
                }
                // Checked once here, so that each of the rows below is a plain store.
                var (columns, rowWords, kept) = (Math.Min(Bits.PerWord, from.X - x), RowWords, Bits.Lowest(rows));
                var (first, step) = ((z + x * from.Z) * rowWords + yWord, from.Z * rowWords);
                ref var target = ref MemoryMarshal.GetReference(output[first..(first + (columns - 1) * step + 1)]);
                for (var i = 0; i < columns; i++)
                    Unsafe.Add(ref target, i * step) = square[i] & kept;
            }
        }
    }

    public void Dispose() => Release();

    /// <summary>Gives the memory back to the pool until the grid is loaded again.</summary>
    public void Release() => words.Release();

    Span<ulong> Resize(Int3 size)
    {
        (Size, RowWords) = (size, Bits.WordsFor(size.X));
        return words.Reset(LayerWords * size.Z);
    }
}
