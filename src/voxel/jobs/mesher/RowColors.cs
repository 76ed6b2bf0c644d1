using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Shatterline.Jobs.Mesher;

/// <summary>The colours of a row of up to 64 voxels that follow each other, taken sixteen at a time.</summary>
static class RowColors
{
    public const int PerGroup = 16;

    const int VoxelBytes = 3;

    /// <summary>
    /// Writes 64 colour bytes from the voxels at two starts: those of the second where its bits are set, those of the
    /// first elsewhere. Only the groups of sixteen that a colour is taken from are read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Write(ref byte cells, int first, int second, ulong fromSecond, ref byte target)
    {
        for (var group = 0; group < Bits.PerWord / PerGroup; group++)
        {
            var offset = group * PerGroup;
            var colors = OfSixteen(ref cells, first + offset, second + offset, (ushort)(fromSecond >> offset));
            colors.StoreUnsafe(ref target, (nuint)offset);
        }
    }

    /// <summary>The colours of sixteen voxels from two starts, those of the second where its bits are set.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<byte> OfSixteen(ref byte cells, int first, int second, ushort fromSecond) =>
        fromSecond == 0 ? Of(ref cells, first)
        : fromSecond == ushort.MaxValue ? Of(ref cells, second)
        : Vector128.ConditionalSelect(Spread(fromSecond), Of(ref cells, second), Of(ref cells, first));

    // Every third byte of 48, from the first: the colours of sixteen voxels. An index past the end picks zero.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<byte> Of(ref byte cells, int voxel)
    {
        const byte _ = 255;
        ref var first = ref Unsafe.Add(ref cells, VoxelBytes * voxel);
        return Vector128.Shuffle(Vector128.LoadUnsafe(ref first), Vector128.Create((byte)0, 3, 6, 9, 12, 15, _, _, _, _, _, _, _, _, _, _))
            | Vector128.Shuffle(Vector128.LoadUnsafe(ref first, 16), Vector128.Create(_, _, _, _, _, _, 2, 5, 8, 11, 14, _, _, _, _, _))
            | Vector128.Shuffle(Vector128.LoadUnsafe(ref first, 32), Vector128.Create(_, _, _, _, _, _, _, _, _, _, _, 1, 4, 7, 10, 13));
    }

    // Sixteen bits as sixteen bytes, all ones where a bit is set.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<byte> Spread(ushort bits)
    {
        var lanes = Vector128.Create((byte)1, 2, 4, 8, 16, 32, 64, 128, 1, 2, 4, 8, 16, 32, 64, 128);
        var halves = Vector128.Shuffle(Vector128.Create(bits).AsByte(), Vector128.Create((byte)0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1));
        return Vector128.Equals(halves & lanes, lanes);
    }
}
