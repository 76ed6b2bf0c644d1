using System.Runtime.CompilerServices;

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
                square.Clear();
                for (int i = 0, count = Math.Min(Bits.PerWord, from.Y - y); i < count; i++)
                    square[i] = input[(y + i + z * from.Y) * sourceWords + xWord];
                Bits.Transpose(square);
                for (int i = 0, count = Math.Min(Bits.PerWord, from.X - x), rowWords = RowWords; i < count; i++)
                    output[(z + (x + i) * from.Z) * rowWords + yWord] = square[i];
            }
        }
    }

    public void Dispose() => words.Dispose();

    Span<ulong> Resize(Int3 size)
    {
        (Size, RowWords) = (size, Bits.WordsFor(size.X));
        return words.Reset(LayerWords * size.Z);
    }
}
