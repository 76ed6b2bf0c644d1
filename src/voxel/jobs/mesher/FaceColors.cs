using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Shatterline.Jobs.Mesher;

/// <summary>What the merge asks about the colours of a plane's faces, by their place in the plane.</summary>
interface IFaceColors
{
    byte At(int face);

    /// <summary>How many faces from the first on have that colour, up to a most.</summary>
    int Same(int first, int most, byte color);
}

/// <summary>The faces of a grid whose solid cells all have one colour.</summary>
readonly struct OneColor(byte color) : IFaceColors
{
    public byte At(int face) => color;

    public int Same(int first, int most, byte wanted) => most;
}

/// <summary>A plane of bytes that holds the colour of every face, with room for one vector past its end.</summary>
readonly ref struct ColorPlane(ReadOnlySpan<byte> colors) : IFaceColors
{
    readonly ReadOnlySpan<byte> colors = colors;

    public byte At(int face) => colors[face];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Same(int first, int most, byte color)
    {
        var wanted = Vector256.Create(color);
        for (var done = 0; ; done += Vector256<byte>.Count)
        {
            var equal = Vector256.Equals(Vector256.LoadUnsafe(in colors[first + done]), wanted).ExtractMostSignificantBits();
            var run = done + BitOperations.TrailingZeroCount(~equal);
            if (run < done + Vector256<byte>.Count || run >= most)
                return Math.Min(run, most);
        }
    }
}
