using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Shatterline.Data;

/// <summary>Rows of cells as bits, lowest first, in as many words as they need. A row of 64 cells is then one operation.</summary>
static class Bits
{
    public const int PerWord = 64;

    const int VoxelsPerVector = 16;
    const byte VoxelBytes = 3;

    public static int WordsFor(int bits) => (bits + PerWord - 1) / PerWord;

    /// <summary>The lowest 1 to 64 bits.</summary>
    public static ulong Lowest(int count) => ulong.MaxValue >> (PerWord - count);

    /// <summary>One bit for each of up to 64 voxels: whether it is solid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong OfActive(ReadOnlySpan<Voxel> voxels, int start, int count)
    {
        if (Avx512Vbmi.IsSupported && start + PerWord <= voxels.Length)
            return OfSixtyFour(ref Unsafe.As<Voxel, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(voxels), start))) & Lowest(count);
        if (Bmi2.X64.IsSupported && Avx2.IsSupported && start + PerWord <= voxels.Length)
            return OfSixtyFourExtracted(ref Unsafe.As<Voxel, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(voxels), start))) & Lowest(count);
        ulong bits = 0;
        var done = 0;
        for (; done < count && start + done + VoxelsPerVector <= voxels.Length; done += VoxelsPerVector)
            bits |= (ulong)OfSixteen(ref Unsafe.As<Voxel, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(voxels), start + done))) << done;
        for (; done < count; done++)
            bits |= (voxels[start + done].active != 0 ? 1UL : 0) << done;
        return bits & Lowest(count);
    }

    /// <summary>As the other, and sets bits in <paramref name="strays"/> for solid voxels of another colour than the one given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong OfActive(ReadOnlySpan<Voxel> voxels, int start, int count, byte color, ref ulong strays)
    {
        if (Bmi2.X64.IsSupported && Avx2.IsSupported && start + PerWord <= voxels.Length)
            return OfSixtyFourExtracted(ref Unsafe.As<Voxel, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(voxels), start)), color, ref strays) & Lowest(count);
        ulong bits = 0;
        for (var done = 0; done < count; done++)
        {
            var voxel = voxels[start + done];
            bits |= (voxel.active != 0 ? 1UL : 0) << done;
            strays |= voxel.active != 0 && voxel.color != color ? 1UL : 0;
        }
        return bits;
    }

    /// <summary>Writes each of a word's bits as a number, 0 or 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Spread(ulong bits, Span<ushort> numbers)
    {
        var quarters = MemoryMarshal.Cast<ushort, Vector256<ushort>>(numbers[..PerWord]);
        (quarters[0], quarters[1], quarters[2], quarters[3]) = (Spread(bits), Spread(bits >> 16), Spread(bits >> 32), Spread(bits >> 48));
    }

    /// <summary>How many set bits follow each other from a bit on, within the row that begins at a word.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int RunLength(ReadOnlySpan<ulong> words, int row, int rowWords, int from)
    {
        var word = from >> 6;
        var end = from + BitOperations.TrailingZeroCount(~(words[row + word] >> from));
        while (end == ++word * PerWord && word < rowWords)
            end += BitOperations.TrailingZeroCount(~words[row + word]);
        return end - from;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool AllSet(ReadOnlySpan<ulong> words, int row, int from, int count)
    {
        for (var end = from + count; from < end; from = (from | 63) + 1)
        {
            if ((~words[row + (from >> 6)] & Within(from, end)) != 0)
                return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Clear(Span<ulong> words, int row, int from, int count)
    {
        for (var end = from + count; from < end; from = (from | 63) + 1)
            words[row + (from >> 6)] &= ~Within(from, end);
    }

    /// <summary>
    /// The cells of two layers that are solid in the near one only, and those solid in the far one only: the faces that
    /// look each way across the plane between them. Returns how many faces there are.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int SplitFaces(ReadOnlySpan<ulong> near, ReadOnlySpan<ulong> far, Span<ulong> along, Span<ulong> against)
    {
        var (count, faces) = (near.Length, 0);
        if (far.Length != count || along.Length != count || against.Length != count)
            throw new ArgumentException("The layers and faces differ in size.");
        ref ulong nearWords = ref MemoryMarshal.GetReference(near), farWords = ref MemoryMarshal.GetReference(far);
        ref ulong alongWords = ref MemoryMarshal.GetReference(along), againstWords = ref MemoryMarshal.GetReference(against);
        var word = 0;
        for (; word + Vector256<ulong>.Count <= count; word += Vector256<ulong>.Count)
        {
            var (before, after) = (Vector256.LoadUnsafe(ref nearWords, (nuint)word), Vector256.LoadUnsafe(ref farWords, (nuint)word));
            Vector256.AndNot(before, after).StoreUnsafe(ref alongWords, (nuint)word);
            Vector256.AndNot(after, before).StoreUnsafe(ref againstWords, (nuint)word);
            var either = before ^ after;
            faces += BitOperations.PopCount(either[0]) + BitOperations.PopCount(either[1]) + BitOperations.PopCount(either[2]) + BitOperations.PopCount(either[3]);
        }
        for (; word < count; word++)
        {
            var (before, after) = (Unsafe.Add(ref nearWords, word), Unsafe.Add(ref farWords, word));
            (Unsafe.Add(ref alongWords, word), Unsafe.Add(ref againstWords, word)) = (before & ~after, after & ~before);
            faces += BitOperations.PopCount(before ^ after);
        }
        return faces;
    }

    /// <summary>Mirrors a square of 64 by 64 bits about its diagonal, by swapping ever smaller blocks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Transpose(Span<ulong> square)
    {
        // Blocks of four rows or more lie in whole wide vectors; the last two sizes swap within pairs and single rows.
        var quads = MemoryMarshal.Cast<ulong, Vector256<ulong>>(square[..PerWord]);
        var mask = (ulong)uint.MaxValue;
        var shift = PerWord / 2;
        for (; shift >= 4; shift /= 2, mask ^= mask << shift)
        {
            var (apart, masks) = (shift / 4, Vector256.Create(mask));
            for (var i = 0; i < quads.Length; i = (i + apart + 1) & ~apart)
            {
                var swap = ((quads[i] >>> shift) ^ quads[i + apart]) & masks;
                quads[i] ^= swap << shift;
                quads[i + apart] ^= swap;
            }
        }
        var pairs = MemoryMarshal.Cast<ulong, Vector128<ulong>>(square[..PerWord]);
        var pairMasks = Vector128.Create(mask);
        for (var i = 0; i < pairs.Length; i += 2)
        {
            var swap = ((pairs[i] >>> shift) ^ pairs[i + 1]) & pairMasks;
            pairs[i] ^= swap << shift;
            pairs[i + 1] ^= swap;
        }
        mask ^= mask << 1;
        for (var i = 0; i < square.Length - 1; i += 2)
        {
            var swap = ((square[i] >> 1) ^ square[i + 1]) & mask;
            square[i] ^= swap << 1;
            square[i + 1] ^= swap;
        }
    }

    // The part of a range that lies in the word of its first bit.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Within(int from, int end) => Lowest(Math.Min(end - from, PerWord)) << from;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Spread(ulong lowestSixteen)
    {
        var lanes = Vector256.Create((ushort)1, 2, 4, 8, 16, 32, 64, 128, 256, 512, 1024, 2048, 4096, 8192, 16384, 32768);
        return Vector256.Min(Vector256.Create((ushort)lowestSixteen) & lanes, Vector256<ushort>.One);
    }

    // Gathers every third byte of three wide vectors. The permutations look only at as many bits of an index as they need.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong OfSixtyFour(ref byte first)
    {
        var places = Vector512<byte>.Indices * VoxelBytes + Vector512<byte>.One;
        var early = Avx512Vbmi.PermuteVar64x8x2(Vector512.LoadUnsafe(ref first), places, Vector512.LoadUnsafe(ref first, PerWord));
        var late = Avx512Vbmi.PermuteVar64x8(Vector512.LoadUnsafe(ref first, 2 * PerWord), places);
        var active = Vector512.ConditionalSelect(Vector512.LessThan(places, Vector512.Create((byte)(2 * PerWord))), early, late);
        return ~Vector512.Equals(active, Vector512<byte>.Zero).ExtractMostSignificantBits();
    }

    // Marks the non-zero bytes of 64 voxels, then pulls out the bits of every third byte, the one that says active.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong OfSixtyFourExtracted(ref byte first)
    {
        const ulong FromFirst = 0x2492_4924_9249_2492, FromZeroth = 0x9249_2492_4924_9249, FromSecond = 0x4924_9249_2492_4924;
        var early = FilledBytes(ref first, 0) | FilledBytes(ref first, 32) << 32;
        var middle = FilledBytes(ref first, 64) | FilledBytes(ref first, 96) << 32;
        var late = FilledBytes(ref first, 128) | FilledBytes(ref first, 160) << 32;
        return Bmi2.X64.ParallelBitExtract(early, FromFirst)
            | Bmi2.X64.ParallelBitExtract(middle, FromZeroth) << 21
            | Bmi2.X64.ParallelBitExtract(late, FromSecond) << 43;
    }

    // The same, and looks at the voxels' colours on the way: the colour that is wanted is first taken away from every
    // colour byte, so that a filled colour byte is another colour. A voxel's active byte follows its colour byte, so
    // shifting the marks of filled bytes down by one lines each voxel's activity up with its colour. All 64 voxels lie in
    // the grid, so those past the row may be looked at too.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong OfSixtyFourExtracted(ref byte first, byte color, ref ulong strays)
    {
        const ulong FromFirst = 0x2492_4924_9249_2492, FromZeroth = 0x9249_2492_4924_9249, FromSecond = 0x4924_9249_2492_4924;
        var wanted = Vector256.Create(color);
        var (zeroth, firsts, seconds) = (ThirdsFromZeroth & wanted, ThirdsFromFirst & wanted, ThirdsFromSecond & wanted);
        var early = FilledBytes(ref first, 0, zeroth) | FilledBytes(ref first, 32, firsts) << 32;
        var middle = FilledBytes(ref first, 64, seconds) | FilledBytes(ref first, 96, zeroth) << 32;
        var late = FilledBytes(ref first, 128, firsts) | FilledBytes(ref first, 160, seconds) << 32;
        strays |= ((early >> 1 | middle << 63) & early & FromZeroth)
            | ((middle >> 1 | late << 63) & middle & FromSecond)
            | (late >> 1 & late & FromFirst);
        return Bmi2.X64.ParallelBitExtract(early, FromFirst)
            | Bmi2.X64.ParallelBitExtract(middle, FromZeroth) << 21
            | Bmi2.X64.ParallelBitExtract(late, FromSecond) << 43;
    }

    // All ones in every third byte, from the first, second or third on.
    static readonly Vector256<byte> ThirdsFromZeroth = Thirds(0), ThirdsFromFirst = Thirds(1), ThirdsFromSecond = Thirds(2);

    static Vector256<byte> Thirds(int from)
    {
        Span<byte> bytes = stackalloc byte[Vector256<byte>.Count];
        for (var i = from; i < bytes.Length; i += VoxelBytes)
            bytes[i] = byte.MaxValue;
        return Vector256.Create<byte>(bytes);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong FilledBytes(ref byte first, nuint offset, Vector256<byte> takenAway) =>
        ~Vector256.Equals(Vector256.LoadUnsafe(ref first, offset) ^ takenAway, Vector256<byte>.Zero).ExtractMostSignificantBits() & uint.MaxValue;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong FilledBytes(ref byte first, nuint offset) =>
        ~Vector256.Equals(Vector256.LoadUnsafe(ref first, offset), Vector256<byte>.Zero).ExtractMostSignificantBits() & uint.MaxValue;

    // Gathers every third byte of three vectors; an index past the end picks zero.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ushort OfSixteen(ref byte first)
    {
        const byte _ = 255;
        var active = Vector128.Shuffle(Vector128.LoadUnsafe(ref first), Vector128.Create((byte)1, 4, 7, 10, 13, _, _, _, _, _, _, _, _, _, _, _))
            | Vector128.Shuffle(Vector128.LoadUnsafe(ref first, 16), Vector128.Create(_, _, _, _, _, 0, 3, 6, 9, 12, 15, _, _, _, _, _))
            | Vector128.Shuffle(Vector128.LoadUnsafe(ref first, 32), Vector128.Create(_, _, _, _, _, _, _, _, _, _, _, 2, 5, 8, 11, 14));
        return (ushort)~Vector128.Equals(active, Vector128<byte>.Zero).ExtractMostSignificantBits();
    }
}
