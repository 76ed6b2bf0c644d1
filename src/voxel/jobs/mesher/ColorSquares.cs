using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Shatterline.Jobs.Mesher;

/// <summary>
/// The face colours of a crowded plane across y. The plane's columns are rows of the grid, so sixteen of them are taken
/// a vector at a time from sixteen rows, and the square of bytes is then turned into sixteen rows of the plane.
/// </summary>
static class ColorSquares
{
    const int Side = RowColors.PerGroup, VoxelBytes = 3;

    public static bool IsSupported => Sse2.IsSupported;

    /// <summary>
    /// Fills the colours of the faces between layers y − 1 and y of a grid whose rows run along x, into a plane with a
    /// row for each x and a column for each z, and room for a vector past its end.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tint(ReadOnlySpan<Voxel> voxels, BitGrid grid, int y, Span<byte> colors)
    {
        ref var cells = ref Unsafe.As<Voxel, byte>(ref MemoryMarshal.GetReference(voxels));
        ref var target = ref MemoryMarshal.GetReference(colors);
        var (size, rowWords) = (grid.Size, grid.RowWords);
        ReadOnlySpan<ulong> words = grid.Words;
        Span<Vector128<byte>> square = stackalloc Vector128<byte>[Side];
        for (var x = 0; x < size.X; x += Side)
        {
            var (word, shift) = Math.DivRem(x, Bits.PerWord);
            // The last square of a row may write on into the next row, so it goes first and the next row's own comes after.
            for (var z = (size.Z - 1) / Side * Side; z >= 0; z -= Side)
            {
                for (var row = 0; row < Side; row++)
                {
                    square[row] = default;
                    if (z + row >= size.Z)
                        continue;
                    var layer = (z + row) * size.Y + y;
                    var near = y > 0 ? (int)(words[(layer - 1) * rowWords + word] >> shift) & ushort.MaxValue : 0;
                    var far = y < size.Y ? (int)(words[layer * rowWords + word] >> shift) & ushort.MaxValue : 0;
                    var (along, against) = (near & ~far, far & ~near);
                    var farCell = layer * size.X + x;
                    if ((along | against) == 0)
                        continue;
                    if ((against == 0 ? farCell - size.X : farCell) + Side <= voxels.Length)
                        square[row] = RowColors.OfSixteen(ref cells, farCell - size.X, farCell, (ushort)(along == 0 ? ushort.MaxValue : against));
                    else
                    {
                        var bytes = MemoryMarshal.AsBytes(square.Slice(row, 1));
                        for (var i = 0; i < Side; i++)
                        {
                            if (((along | against) >> i & 1) != 0)
                                bytes[i] = Unsafe.Add(ref cells, VoxelBytes * (farCell + i - ((against >> i & 1) == 0 ? size.X : 0)));
                        }
                    }
                }
                Turn(square);
                for (int column = 0, count = Math.Min(Side, size.X - x); column < count; column++)
                    square[Reversed(column)].StoreUnsafe(ref target, (nuint)((x + column) * size.Z + z));
            }
        }
    }

    // Mirrors a square of 16 by 16 bytes about its diagonal by interleaving pairs of rows four times, with ever wider
    // elements. Column c ends up in the row whose number is c with its four bits reversed.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Turn(Span<Vector128<byte>> rows)
    {
        Span<Vector128<byte>> between = stackalloc Vector128<byte>[Side];
        for (var k = 0; k < Side / 2; k++)
            (between[k], between[k + Side / 2]) = (Sse2.UnpackLow(rows[2 * k], rows[2 * k + 1]), Sse2.UnpackHigh(rows[2 * k], rows[2 * k + 1]));
        for (var k = 0; k < Side / 2; k++)
        {
            var (first, second) = (between[2 * k].AsUInt16(), between[2 * k + 1].AsUInt16());
            (rows[k], rows[k + Side / 2]) = (Sse2.UnpackLow(first, second).AsByte(), Sse2.UnpackHigh(first, second).AsByte());
        }
        for (var k = 0; k < Side / 2; k++)
        {
            var (first, second) = (rows[2 * k].AsUInt32(), rows[2 * k + 1].AsUInt32());
            (between[k], between[k + Side / 2]) = (Sse2.UnpackLow(first, second).AsByte(), Sse2.UnpackHigh(first, second).AsByte());
        }
        for (var k = 0; k < Side / 2; k++)
        {
            var (first, second) = (between[2 * k].AsUInt64(), between[2 * k + 1].AsUInt64());
            (rows[k], rows[k + Side / 2]) = (Sse2.UnpackLow(first, second).AsByte(), Sse2.UnpackHigh(first, second).AsByte());
        }
    }

    static int Reversed(int fourBits) => (fourBits & 1) << 3 | (fourBits & 2) << 1 | (fourBits & 4) >> 1 | (fourBits & 8) >> 3;
}
