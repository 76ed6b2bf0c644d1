using System.Runtime.CompilerServices;
using static Shatterline.Settings.IsoSettings;

namespace Shatterline.Jobs.Isolator;

/// <summary>
/// The cells that plainly hang on the origin face: those that can be reached from it by steps towards +x, +y and +z alone,
/// and then by steps back towards -x, -y and -z. A sweep each way finds them a word at a time: in a standing building the
/// first finds nearly all, and the second the overhangs and whatever rests on a narrow foot, such as a ball.
/// </summary>
sealed class AnchoredCells : IDisposable
{
    readonly JobList<ulong> words = new();

    /// <summary>Laid out like the words of the grid that was swept.</summary>
    public Span<ulong> Words => words.Span;

    /// <summary>Answers whether any solid cell is left over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Sweep(BitGrid solid, IsolationOrigin origin)
    {
        var cells = solid.Words;
        var held = words.Reset(cells.Length);
        var (rowWords, layerWords) = (solid.RowWords, solid.LayerWords);
        held.Clear();
        if (!held.IsEmpty)
            MarkFace(held, solid, origin);

        ulong leftOver = 0;
        for (var start = 0; start < cells.Length; start += layerWords)
        {
            var layer = held.Slice(start, layerWords);
            var filled = cells.Slice(start, layerWords);
            var behind = start > 0 ? held.Slice(start - layerWords, layerWords) : layer;
            for (var i = 0; i < layer.Length; i++)
            {
                var bits = filled[i];
                var reached = bits & (layer[i] | behind[i]);
                if (reached != bits)
                {
                    reached |= i >= rowWords ? bits & layer[i - rowWords] : 0;
                    // The carry of the sum runs from each reached cell to the end of its run.
                    reached |= bits & ~(bits + reached);
                    leftOver |= bits ^ reached;
                }
                layer[i] = reached;
            }
        }
        return leftOver != 0 && SweepBack(cells, held, rowWords, layerWords);
    }

    // Runs from the far corner to the origin, so that a cell is reached from the one after it in each direction.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool SweepBack(ReadOnlySpan<ulong> cells, Span<ulong> held, int rowWords, int layerWords)
    {
        ulong leftOver = 0;
        for (var start = cells.Length - layerWords; start >= 0; start -= layerWords)
        {
            var layer = held.Slice(start, layerWords);
            var filled = cells.Slice(start, layerWords);
            var ahead = start + layerWords < cells.Length ? held.Slice(start + layerWords, layerWords) : layer;
            for (var i = layer.Length - 1; i >= 0; i--)
            {
                var bits = filled[i];
                var reached = layer[i];
                if (reached == bits)
                    continue;
                reached |= bits & (ahead[i] | (i + rowWords < layer.Length ? layer[i + rowWords] : 0));
                if (reached != 0)
                    reached = Bits.RunsTouching(bits, reached);
                leftOver |= bits ^ reached;
                layer[i] = reached;
            }
        }
        return leftOver != 0;
    }

    public void Dispose() => words.Dispose();

    static void MarkFace(Span<ulong> held, BitGrid solid, IsolationOrigin origin)
    {
        var (rowWords, layerWords) = (solid.RowWords, solid.LayerWords);
        var (first, count, apart, bits) = origin switch
        {
            IsolationOrigin.XNeg => (0, 1, rowWords, 1UL),
            IsolationOrigin.XPos => (rowWords - 1, 1, rowWords, 1UL << (solid.Size.X - 1) % Bits.PerWord),
            IsolationOrigin.YNeg => (0, rowWords, layerWords, ulong.MaxValue),
            IsolationOrigin.YPos => (layerWords - rowWords, rowWords, layerWords, ulong.MaxValue),
            IsolationOrigin.ZNeg => (0, layerWords, held.Length, ulong.MaxValue),
            IsolationOrigin.ZPos => (held.Length - layerWords, layerWords, held.Length, ulong.MaxValue),
            _ => (held.Length, 0, 0, 0UL),
        };
        for (; first < held.Length; first += apart)
            held.Slice(first, count).Fill(bits);
    }
}
