namespace Triptych.Tests;

public class JobMemoryTests
{
    // A type of its own, so that no other test borrows from the same pool meanwhile.
    readonly record struct Cell(long Value);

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
}
