/*
 * Checks how job arrays are lent and taken back: a returned array serves the next request of its
 * size, LetGo drops the spares, and a list that outlives a LetGo goes on working. Pools are shared
 * per element type, so the tests use private types. SparePool is also tested alone for its
 * rounding, and JobList for keeping memory it did not borrow out of the pool.
 */
using System.Runtime.CompilerServices;

namespace Triptych.Tests;

public class JobMemoryTests
{
    // A type of its own, so that no other test borrows from the same pool meanwhile.
    readonly record struct Cell(long Value);

    readonly record struct Spot(long Value);

    [Fact]
    public void AnOpenedSceneStartsWithNoSparesAndTakesBackWhatWasBorrowedBefore()
    {
        var spare = JobMemory.Rent<Cell>(5000);
        JobMemory.Return(spare);
        Assert.Same(spare, JobMemory.Rent<Cell>(5000));
        JobMemory.Return(spare);

        using var before = new JobList<Cell>();
        before.Extend(3000).Fill(new(7));
        JobMemory.LetGo();
        Assert.NotSame(spare, JobMemory.Rent<Cell>(5000));

        // A list from the last scene grows, keeps its entries and gives its arrays to the new pool.
        before.Extend(30_000);
        Assert.All(before.Span[..3000].ToArray(), value => Assert.Equal(new Cell(7), value));
    }

    [Fact]
    public void LettingGoDropsTheSparesAtOnceThoughNothingBorrowsAgain()
    {
        var spare = Spare();
        JobMemory.LetGo();
        GC.Collect();
        Assert.False(spare.TryGetTarget(out _));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<Spot[]> Spare()
        {
            var array = JobMemory.Rent<Spot>(5000);
            JobMemory.Return(array);
            return new(array);
        }
    }

    /// <summary>
    /// Lengths are rounded up in steps of a quarter of the power of two below, and to 16 at least:
    /// 4097 lies above 4096, whose steps are 1024, so it gets 5120.
    /// </summary>
    [Theory]
    [InlineData(1, 16)]
    [InlineData(17, 20)]
    [InlineData(4097, 5120)]
    [InlineData(5000, 5120)]
    [InlineData(5121, 6144)]
    [InlineData(8192, 8192)]
    [InlineData((1 << 23) + 1, (1 << 23) + (1 << 21))]
    public void AnArrayIsAtMostAQuarterLongerThanAskedAndServesAllThatItRoundsFor(int asked, int length)
    {
        Assert.Equal(length, SparePool<Cell>.Rounded(asked));
        var pool = new SparePool<Cell>(1 << 24, 2);
        var array = pool.Rent(asked);
        Assert.Equal(length, array.Length);
        pool.Return(array);
        // Halfway between the two, 4609 for 4097, rounds to the same length and so finds the same
        // array.
        Assert.Same(array, pool.Rent(length - (length - asked) / 2));
        // One more than a rounded length is no length the pool gives out.
        Assert.Throws<ArgumentOutOfRangeException>(() => pool.Return(new Cell[length + 1]));
    }

    [Fact]
    public void AListMadeOfItsEntriesGrowsIntoThePoolAndNeverGivesItsOwnMemoryThere()
    {
        using var made = JobList<Cell>.Of([new(1), new(2), new(3)]);
        made.Extend(2).Fill(new(4));
        Assert.Equal([1, 2, 3, 4, 4], made.Span.ToArray().Select(cell => cell.Value));

        // Its own memory is not the pool's, which would refuse it.
        JobList<Cell>.Of([new(5)]).Dispose();
    }
}
