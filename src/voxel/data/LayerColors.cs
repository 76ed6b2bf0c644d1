using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Shatterline.Data;

/// <summary>
/// The colour that the solid cells of each row of a grid share, and from those the colour of each layer across y and
/// across z and of the whole grid. The faces of a plane between layers of one colour can be merged without looking at
/// colours.
/// </summary>
sealed class LayerColors : IDisposable
{
    /// <summary>No solid cell, so no colour.</summary>
    public const short None = -2;

    /// <summary>Solid cells of more than one colour.</summary>
    public const short Mixed = -1;

    const int Lanes = 16;

    readonly JobList<short> rows = new(), acrossY = new(), acrossZ = new(), most = new();

    /// <summary>What every solid cell of the grid shares.</summary>
    public short Whole { get; private set; } = None;

    /// <summary>Room for the colours of this many rows, in the grid's order, for <see cref="Gather"/>.</summary>
    public Span<short> Rows(int count) => rows.Reset(count);

    /// <summary>
    /// Takes the colour that the whole grid shares, or where that is <see cref="Mixed"/>, the colours of the layers from
    /// those of the rows, for a grid whose rows run along x and follow each other along y, then z.
    /// </summary>
    /// <remarks>
    /// A layer keeps the least and the most of its rows' colours, where a row of no colour counts in neither and a row of
    /// several is less than every colour; it has one colour where the two agree on one. No step depends on the colours.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(Int3 size, short whole)
    {
        Whole = whole;
        if (whole != Mixed)
            return;
        ReadOnlySpan<short> colors = rows.Span;
        if (colors.Length != size.Y * size.Z)
            throw new ArgumentException("The rows were taken from a grid of another size.");
        // The least of each layer across y is kept where its colour will go, and the most beside it.
        Span<short> leastY = acrossY.Reset(size.Y), mostY = most.Reset(size.Y), byZ = acrossZ.Reset(size.Z);
        leastY.Fill(short.MaxValue);
        mostY.Fill(None);
        var (none, nothing) = (Vector256.Create(None), Vector256.Create(short.MaxValue));
        for (var z = 0; z < size.Z; z++)
        {
            var layer = colors.Slice(z * size.Y, size.Y);
            var (leastOfAll, mostOfAll) = (nothing, none);
            var y = 0;
            for (; y + Lanes <= layer.Length; y += Lanes)
            {
                var color = Vector256.Create(layer.Slice(y, Lanes));
                var low = Vector256.ConditionalSelect(Vector256.Equals(color, none), nothing, color);
                (leastOfAll, mostOfAll) = (Vector256.Min(leastOfAll, low), Vector256.Max(mostOfAll, color));
                Vector256.Min(Vector256.Create(leastY.Slice(y, Lanes)), low).CopyTo(leastY[y..]);
                Vector256.Max(Vector256.Create(mostY.Slice(y, Lanes)), color).CopyTo(mostY[y..]);
            }
            var (least, greatest) = (short.MaxValue, None);
            for (var lane = 0; lane < Lanes; lane++)
                (least, greatest) = (Math.Min(least, leastOfAll[lane]), Math.Max(greatest, mostOfAll[lane]));
            for (; y < layer.Length; y++)
            {
                var (color, low) = (layer[y], layer[y] == None ? short.MaxValue : layer[y]);
                (least, greatest) = (Math.Min(least, low), Math.Max(greatest, color));
                (leastY[y], mostY[y]) = (Math.Min(leastY[y], low), Math.Max(mostY[y], color));
            }
            byZ[z] = Of(least, greatest);
        }
        for (var y = 0; y < size.Y; y++)
            leastY[y] = Of(leastY[y], mostY[y]);
    }

    /// <summary>
    /// What the faces of a plane across an axis share, where some look along the axis from the layer before the plane and
    /// some against it from the layer after. Layers across x are not told apart, so those planes share a colour only where
    /// the whole grid does.
    /// </summary>
    public short OfPlane(int axis, int plane, bool anyAlong, bool anyAgainst)
    {
        if (Whole != Mixed || axis == 0)
            return Whole;
        ReadOnlySpan<short> layers = axis == 1 ? acrossY.Span : acrossZ.Span;
        return Join(anyAlong ? layers[plane - 1] : None, anyAgainst ? layers[plane] : None);
    }

    /// <summary>What two sets of cells share together.</summary>
    public static short Join(short first, short second) => first == None ? second : second == None || first == second ? first : Mixed;

    static short Of(short least, short most) => least == short.MaxValue ? None : least == most && least >= 0 ? least : Mixed;

    public void Dispose() => Release();

    /// <summary>Gives the memory back to the pool until the grid is loaded again.</summary>
    public void Release()
    {
        rows.Release();
        acrossY.Release();
        acrossZ.Release();
        most.Release();
    }
}
