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

    // Where the active bytes of 64 voxels fall in the marks of their first, second and last 64 bytes.
    const ulong FromFirst = 0x2492_4924_9249_2492, FromZeroth = 0x9249_2492_4924_9249, FromSecond = 0x4924_9249_2492_4924;

    public static int WordsFor(int bits) => (bits + PerWord - 1) / PerWord;

    /// <summary>The lowest 1 to 64 bits.</summary>
    public static ulong Lowest(int count) => ulong.MaxValue >> (PerWord - count);

    /// <summary>How many cells the first run of set bits in a word has, and which they are; the word must have one.</summary>
    /// <remarks>Adding the lowest set bit carries through the run and stops just past it, or out of the word.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (int Count, ulong Cells) FirstRun(ulong word)
    {
        var cells = word & ~(word + (word & (0 - word)));
        return (BitOperations.PopCount(cells), cells);
    }

    /// <summary>A run of some cells from a bit on, as the other gives it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (int Count, ulong Cells) Run(int from, int count) => (count, Lowest(count) << from);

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

    /// <summary>
    /// Fills rows of bits for rows of <paramref name="columns"/> voxels that follow each other, each row in as many words
    /// as it needs, and tells the colour that every solid voxel shares. Where they differ, it tells
    /// <see cref="LayerColors.Mixed"/> and gives each row the colour that its own solid voxels share, or
    /// <see cref="LayerColors.None"/> where it has none.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short OfRows(ReadOnlySpan<Voxel> voxels, int columns, Span<ulong> rows, Span<short> colors)
    {
        var (rowWords, last) = (WordsFor(columns), InLastWord(columns));
        if (rows.Length != rowWords * colors.Length)
            throw new ArgumentException("The rows of bits and their colours differ in number.");
        var first = FirstSolid(voxels);
        if (first < 0)
        {
            rows.Clear();
            return LayerColors.None;
        }
        // The rows are read as if all had the first solid voxel's colour, as a grid often has, until one has another.
        var color = voxels[first].color;
        var atOnce = Bmi2.X64.IsSupported && Avx2.IsSupported;
        var alike = atOnce ? OfOneColor(voxels, columns, color, rows) : 0;
        var row = atOnce ? OfRowsAtOnce(voxels, columns, rows, colors, alike, color) : alike;
        for (; row < colors.Length; row++)
        {
            var shared = LayerColors.None;
            for (var word = 0; word < rowWords; word++)
            {
                var (start, count) = (row * columns + word * PerWord, word < rowWords - 1 ? PerWord : last);
                rows[row * rowWords + word] = OfActive(voxels, start, count);
                foreach (var voxel in voxels.Slice(start, count))
                    shared = voxel.active == 0 ? shared : LayerColors.Join(shared, voxel.color);
            }
            colors[row] = shared;
        }
        var others = false;
        foreach (var shared in colors[alike..])
            others |= shared != LayerColors.None && shared != color;
        if (!others)
            return color;
        for (row = 0; row < alike; row++)
            colors[row] = rows.Slice(row * rowWords, rowWords).ContainsAnyExcept(0UL) ? color : LayerColors.None;
        return LayerColors.Mixed;
    }

    // The words of the rows from the first on that hold no voxel of another colour than the one given, read in one sweep;
    // it tells how many rows. The 64 voxels read for a word, and the byte after them, may lie past its row but in the
    // grid, so the row whose word shows another colour is left to be read again on its own, even where that colour lies
    // in the next row.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int OfOneColor(ReadOnlySpan<Voxel> voxels, int columns, byte color, Span<ulong> rows)
    {
        ref var cells = ref Unsafe.As<Voxel, byte>(ref MemoryMarshal.GetReference(voxels));
        // Three vectors hold 32 voxels exactly, so the colour bytes of a word's last three vectors lie where those of its first three do.
        var (zeroth, firsts, seconds, _, _, _) = ColorBytes(PerWord);
        var (wanted, others) = (Vector256.Create(color), Vector256<byte>.Zero);
        var (start, x, word) = (0, 0, 0);
        for (; word < rows.Length && start + PerWord < voxels.Length; word++)
        {
            var count = Math.Min(PerWord, columns - x);
            rows[word] = OfSixtyFourExtracted(ref Unsafe.Add(ref cells, VoxelBytes * start), wanted, zeroth, firsts, seconds, zeroth, firsts, seconds, ref others) & Lowest(count);
            if (others != Vector256<byte>.Zero)
                break;
            (start, x) = count < PerWord || x + PerWord == columns ? (start + count, 0) : (start + PerWord, x + PerWord);
        }
        return word / WordsFor(columns);
    }

    // Whether the last 64 voxels of a row, and the byte after them, lie in the grid.
    static bool Readable(ReadOnlySpan<Voxel> voxels, int columns, int row) => (row + 1) * columns + PerWord - InLastWord(columns) < voxels.Length;

    // How many of a row's cells lie in its last word.
    static int InLastWord(int columns) => (columns - 1) % PerWord + 1;

    // Empty cells are usually all zeros, so the search skips them a vector at a time.
    static int FirstSolid(ReadOnlySpan<Voxel> voxels)
    {
        var bytes = MemoryMarshal.AsBytes(voxels);
        for (var from = 0; bytes[from..].IndexOfAnyExcept((byte)0) is var found and >= 0; from = (from + found) / 3 * 3 + 3)
        {
            if (voxels[(from + found) / 3].active != 0)
                return (from + found) / 3;
        }
        return -1;
    }

    // Rows one by one with their colours, from one on for as long as they can be read 64 voxels at a time, which it tells.
    // Most rows have the colour of the row before, so that colour is looked for first; where another shows, the row's
    // first solid voxel tells which to look for.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int OfRowsAtOnce(ReadOnlySpan<Voxel> voxels, int columns, Span<ulong> rows, Span<short> colors, int row, byte guess)
    {
        ref var cells = ref Unsafe.As<Voxel, byte>(ref MemoryMarshal.GetReference(voxels));
        ref var words = ref MemoryMarshal.GetReference(rows);
        var (rowWords, last) = (WordsFor(columns), InLastWord(columns));
        var (f0, f1, f2, f3, f4, f5) = ColorBytes(PerWord);
        var (t0, t1, t2, t3, t4, t5) = ColorBytes(last);
        var kept = Lowest(last);
        for (; row < colors.Length && Readable(voxels, columns, row); row++)
        {
            ref var first = ref Unsafe.Add(ref cells, VoxelBytes * row * columns);
            ref var word = ref Unsafe.Add(ref words, row * rowWords);
            var (wanted, strays, solid) = (Vector256.Create(guess), Vector256<byte>.Zero, 0UL);
            for (var full = 0; full < rowWords - 1; full++)
                solid |= Unsafe.Add(ref word, full) = OfSixtyFourExtracted(ref Unsafe.Add(ref first, VoxelBytes * PerWord * full), wanted, f0, f1, f2, f3, f4, f5, ref strays);
            ref var lastWords = ref Unsafe.Add(ref first, VoxelBytes * PerWord * (rowWords - 1));
            solid |= Unsafe.Add(ref word, rowWords - 1) = OfSixtyFourExtracted(ref lastWords, wanted, t0, t1, t2, t3, t4, t5, ref strays) & kept;
            short color = guess;
            if (solid == 0)
                color = LayerColors.None;
            else if (strays != Vector256<byte>.Zero)
            {
                // Read again for its own first solid cell's colour; a loop over both readings measured a few per cent slower.
                var firstWord = 0;
                while (Unsafe.Add(ref word, firstWord) == 0)
                    firstWord++;
                guess = Unsafe.Add(ref first, VoxelBytes * (PerWord * firstWord + BitOperations.TrailingZeroCount(Unsafe.Add(ref word, firstWord))));
                (wanted, strays) = (Vector256.Create(guess), Vector256<byte>.Zero);
                for (var full = 0; full < rowWords - 1; full++)
                    OfSixtyFourExtracted(ref Unsafe.Add(ref first, VoxelBytes * PerWord * full), wanted, f0, f1, f2, f3, f4, f5, ref strays);
                OfSixtyFourExtracted(ref lastWords, wanted, t0, t1, t2, t3, t4, t5, ref strays);
                color = strays == Vector256<byte>.Zero ? guess : LayerColors.Mixed;
            }
            colors[row] = color;
        }
        return row;
    }

    // The colour bytes of the first of 64 voxels in the six wide vectors that hold them: every third byte, from the
    // first, second or third of a vector, up to the last of those voxels.
    static (Vector256<byte>, Vector256<byte>, Vector256<byte>, Vector256<byte>, Vector256<byte>, Vector256<byte>) ColorBytes(int voxels)
    {
        const int Size = 32;
        Span<byte> bytes = stackalloc byte[VoxelBytes * PerWord];
        for (var i = 0; i < voxels; i++)
            bytes[VoxelBytes * i] = byte.MaxValue;
        return (Vector256.Create<byte>(bytes[..Size]), Vector256.Create<byte>(bytes[Size..]), Vector256.Create<byte>(bytes[(2 * Size)..]),
            Vector256.Create<byte>(bytes[(3 * Size)..]), Vector256.Create<byte>(bytes[(4 * Size)..]), Vector256.Create<byte>(bytes[(5 * Size)..]));
    }

    /// <summary>Writes each of a word's bits as a number, 0 or 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Spread(ulong bits, Span<ushort> numbers)
    {
        var quarters = MemoryMarshal.Cast<ushort, Vector256<ushort>>(numbers[..PerWord]);
        (quarters[0], quarters[1], quarters[2], quarters[3]) = (Spread(bits), Spread(bits >> 16), Spread(bits >> 32), Spread(bits >> 48));
    }

    /// <summary>The whole runs of set bits in a word that hold at least one of the marks, which lie among the set bits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong RunsTouching(ulong bits, ulong marks)
    {
        ulong runs = 0;
        while (marks != 0)
        {
            // The run begins just above the highest clear bit under its lowest mark; adding that bit carries through the run.
            var below = ~bits & ((marks & (0 - marks)) - 1);
            var start = below == 0 ? 1UL : 2UL << (63 - BitOperations.LeadingZeroCount(below));
            var run = ((bits + start) ^ bits) & bits;
            runs |= run;
            marks &= ~run;
        }
        return runs;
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

    /// <summary>How many faces a plane has, and whether any look along the axis and any against it.</summary>
    public readonly record struct Faces(int Count, bool AnyAlong, bool AnyAgainst);

    /// <summary>
    /// The cells of two layers that are solid in the near one only, and those solid in the far one only: the faces that
    /// look each way across the plane between them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Faces SplitFaces(ReadOnlySpan<ulong> near, ReadOnlySpan<ulong> far, Span<ulong> along, Span<ulong> against)
    {
        var count = near.Length;
        if (far.Length != count || along.Length != count || against.Length != count)
            throw new ArgumentException("The layers and faces differ in size.");
        ref ulong nearWords = ref MemoryMarshal.GetReference(near), farWords = ref MemoryMarshal.GetReference(far);
        ref ulong alongWords = ref MemoryMarshal.GetReference(along), againstWords = ref MemoryMarshal.GetReference(against);
        var (word, faces, anyAlong, anyAgainst) = (0, 0, 0UL, 0UL);
        if (Avx2.IsSupported)
        {
            var (alongs, againsts, counts) = (Vector256<ulong>.Zero, Vector256<ulong>.Zero, Vector256<ulong>.Zero);
            for (; word + Vector256<ulong>.Count <= count; word += Vector256<ulong>.Count)
            {
                var (before, after) = (Vector256.LoadUnsafe(ref nearWords, (nuint)word), Vector256.LoadUnsafe(ref farWords, (nuint)word));
                var (looksAlong, looksAgainst) = (Vector256.AndNot(before, after), Vector256.AndNot(after, before));
                looksAlong.StoreUnsafe(ref alongWords, (nuint)word);
                looksAgainst.StoreUnsafe(ref againstWords, (nuint)word);
                (alongs, againsts, counts) = (alongs | looksAlong, againsts | looksAgainst, counts + PopCounts(before ^ after));
            }
            faces = (int)Vector256.Sum(counts);
            (anyAlong, anyAgainst) = (alongs == Vector256<ulong>.Zero ? 0UL : 1, againsts == Vector256<ulong>.Zero ? 0UL : 1);
        }
        for (; word < count; word++)
        {
            var (before, after) = (Unsafe.Add(ref nearWords, word), Unsafe.Add(ref farWords, word));
            (Unsafe.Add(ref alongWords, word), Unsafe.Add(ref againstWords, word)) = (before & ~after, after & ~before);
            (anyAlong, anyAgainst) = (anyAlong | before & ~after, anyAgainst | after & ~before);
            faces += BitOperations.PopCount(before ^ after);
        }
        return new(faces, anyAlong != 0, anyAgainst != 0);
    }

    // The set bits of each of four words: each byte's two halves are counted by a table, and the counts summed.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ulong> PopCounts(Vector256<ulong> words)
    {
        var table = Vector256.Create((byte)0, 1, 1, 2, 1, 2, 2, 3, 1, 2, 2, 3, 2, 3, 3, 4, 0, 1, 1, 2, 1, 2, 2, 3, 1, 2, 2, 3, 2, 3, 3, 4);
        var halves = Vector256.Create((byte)0x0F);
        var counts = Avx2.Shuffle(table, words.AsByte() & halves) + Avx2.Shuffle(table, (words >>> 4).AsByte() & halves);
        return Avx2.SumAbsoluteDifferences(counts, Vector256<byte>.Zero).AsUInt64();
    }

    /// <summary>Mirrors a square of 64 by 64 bits about its diagonal, by swapping ever smaller blocks.</summary>
    /// <remarks>
    /// The six rounds of swaps may come in any order. The rows are first spread so that each wide vector holds rows k,
    /// k + 16, k + 32 and k + 48: the rounds between rows 32 and 16 apart then only move parts of words within a vector,
    /// and the rest swap whole vectors, four at a time while these stay in registers.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Transpose(Span<ulong> square) => Transpose(square, square);

    /// <summary>The same, from one square into another, which may be the same.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Transpose(ReadOnlySpan<ulong> from, Span<ulong> to)
    {
        ref var source = ref Unsafe.As<ulong, Vector256<ulong>>(ref MemoryMarshal.GetReference(from[..PerWord]));
        ref var target = ref Unsafe.As<ulong, Vector256<ulong>>(ref MemoryMarshal.GetReference(to[..PerWord]));
        Span<Vector256<ulong>> spread = stackalloc Vector256<ulong>[PerWord / 4];
        ref var rows = ref MemoryMarshal.GetReference(spread);
        for (var k = 0; k < 4; k++)
        {
            var (a, b, c, d) = Turn(Unsafe.Add(ref source, k), Unsafe.Add(ref source, k + 4), Unsafe.Add(ref source, k + 8), Unsafe.Add(ref source, k + 12));
            (Unsafe.Add(ref rows, 4 * k), Unsafe.Add(ref rows, 4 * k + 1), Unsafe.Add(ref rows, 4 * k + 2), Unsafe.Add(ref rows, 4 * k + 3)) = (Within(a), Within(b), Within(c), Within(d));
        }
        for (var k = 0; k < 4; k++)
        {
            ref var first = ref Unsafe.Add(ref rows, k);
            (first, Unsafe.Add(ref first, 4), Unsafe.Add(ref first, 8), Unsafe.Add(ref first, 12)) = SwapFour(first, Unsafe.Add(ref first, 4), Unsafe.Add(ref first, 8), Unsafe.Add(ref first, 12), 4);
        }
        for (var k = 0; k < 4; k++)
        {
            ref var first = ref Unsafe.Add(ref rows, 4 * k);
            var (a, b, c, d) = SwapFour(first, Unsafe.Add(ref first, 1), Unsafe.Add(ref first, 2), Unsafe.Add(ref first, 3), 1);
            (Unsafe.Add(ref target, k), Unsafe.Add(ref target, k + 4), Unsafe.Add(ref target, k + 8), Unsafe.Add(ref target, k + 12)) = Turn(a, b, c, d);
        }
    }

    // Four vectors of rows, a side apart from one to the next: swaps the first with the third and the second with the
    // fourth by blocks of twice the side, then the first with the second and the third with the fourth by blocks of it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<ulong>, Vector256<ulong>, Vector256<ulong>, Vector256<ulong>) SwapFour(Vector256<ulong> a, Vector256<ulong> b, Vector256<ulong> c, Vector256<ulong> d, int side)
    {
        (a, c) = Swap(a, c, 2 * side);
        (b, d) = Swap(b, d, 2 * side);
        (a, b) = Swap(a, b, side);
        (c, d) = Swap(c, d, side);
        return (a, b, c, d);
    }

    // Swaps the upper part of each block of 2·shift bits of one row with the lower part of the same block of another,
    // the rows a block's side apart. The mask holds the lower part of every block.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<ulong> Low, Vector256<ulong> High) Swap(Vector256<ulong> low, Vector256<ulong> high, int shift)
    {
        var swap = ((low >>> shift) ^ high) & Vector256.Create(ulong.MaxValue / ((1UL << shift) + 1));
        return (low ^ swap << shift, high ^ swap);
    }

    // The rounds between rows 32 and then 16 apart, in a vector of rows k, k + 16, k + 32 and k + 48: the lower halves
    // of the first and third rows make the new first, their upper halves the new third, and so on; then the same with
    // quarters between the first and second rows and between the third and fourth.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ulong> Within(Vector256<ulong> rows)
    {
        var halves = Vector256.Shuffle(rows.AsUInt32(), Vector256.Create(0u, 4, 2, 6, 1, 5, 3, 7)).AsByte();
        return Vector256.Shuffle(halves, Vector256.Create((byte)0, 1, 8, 9, 4, 5, 12, 13, 2, 3, 10, 11, 6, 7, 14, 15, 16, 17, 24, 25, 20, 21, 28, 29, 18, 19, 26, 27, 22, 23, 30, 31)).AsUInt64();
    }

    // Four vectors of four words turned into four vectors of the first, second, third and fourth words.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<ulong>, Vector256<ulong>, Vector256<ulong>, Vector256<ulong>) Turn(Vector256<ulong> a, Vector256<ulong> b, Vector256<ulong> c, Vector256<ulong> d)
    {
        if (!Avx2.IsSupported)
            return (Vector256.Create(a[0], b[0], c[0], d[0]), Vector256.Create(a[1], b[1], c[1], d[1]), Vector256.Create(a[2], b[2], c[2], d[2]), Vector256.Create(a[3], b[3], c[3], d[3]));
        var (evenAB, oddAB, evenCD, oddCD) = (Avx2.UnpackLow(a, b), Avx2.UnpackHigh(a, b), Avx2.UnpackLow(c, d), Avx2.UnpackHigh(c, d));
        return (Avx2.Permute2x128(evenAB, evenCD, 0x20), Avx2.Permute2x128(oddAB, oddCD, 0x20), Avx2.Permute2x128(evenAB, evenCD, 0x31), Avx2.Permute2x128(oddAB, oddCD, 0x31));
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

    // Marks the zero bytes of 64 voxels, then pulls out the bits of every third byte, the one that says active, and turns them over.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong OfSixtyFourExtracted(ref byte first)
    {
        var early = EmptyBytes(ref first, 0) | EmptyBytes(ref first, 32) << 32;
        var middle = EmptyBytes(ref first, 64) | EmptyBytes(ref first, 96) << 32;
        var late = EmptyBytes(ref first, 128) | EmptyBytes(ref first, 160) << 32;
        return ~(Bmi2.X64.ParallelBitExtract(early, FromFirst)
            | Bmi2.X64.ParallelBitExtract(middle, FromZeroth) << 21
            | Bmi2.X64.ParallelBitExtract(late, FromSecond) << 43);
    }

    // The same, and gathers the solid voxels of another colour on the way. The colour that is wanted is first taken away
    // from the colour bytes that are looked at, so that such a byte left filled is another colour. The same bytes read from
    // one byte on put each voxel's active byte where its colour byte was; where both are filled, the smaller of the two
    // is too. The marks stay in a vector, which stays all zeros while no voxel strays. Each pair of vectors is done with
    // before the next is read, so that all of it stays in registers.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong OfSixtyFourExtracted(ref byte first, Vector256<byte> wanted, Vector256<byte> colors0, Vector256<byte> colors1, Vector256<byte> colors2,
        Vector256<byte> colors3, Vector256<byte> colors4, Vector256<byte> colors5, ref Vector256<byte> strays)
    {
        var early = EmptyOrStray(ref first, 0, wanted, colors0, colors1, ref strays);
        var middle = EmptyOrStray(ref first, 64, wanted, colors2, colors3, ref strays);
        var late = EmptyOrStray(ref first, 128, wanted, colors4, colors5, ref strays);
        return ~(Bmi2.X64.ParallelBitExtract(early, FromFirst)
            | Bmi2.X64.ParallelBitExtract(middle, FromZeroth) << 21
            | Bmi2.X64.ParallelBitExtract(late, FromSecond) << 43);
    }

    // The zero bytes of two wide vectors from an offset, with their colour bytes less the wanted colour, and the strays among them.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong EmptyOrStray(ref byte first, nuint offset, Vector256<byte> wanted, Vector256<byte> colorsLow, Vector256<byte> colorsHigh, ref Vector256<byte> strays)
    {
        var low = Vector256.LoadUnsafe(ref first, offset) ^ (colorsLow & wanted);
        var high = Vector256.LoadUnsafe(ref first, offset + 32) ^ (colorsHigh & wanted);
        strays |= Vector256.Min(low, Vector256.LoadUnsafe(ref first, offset + 1) & colorsLow) | Vector256.Min(high, Vector256.LoadUnsafe(ref first, offset + 33) & colorsHigh);
        return Empty(low) | Empty(high) << 32;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Empty(Vector256<byte> bytes) => Vector256.Equals(bytes, Vector256<byte>.Zero).ExtractMostSignificantBits();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong EmptyBytes(ref byte first, nuint offset) => Empty(Vector256.LoadUnsafe(ref first, offset));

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
