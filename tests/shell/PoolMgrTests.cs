/*
 * Checks how PoolMgr lends copies of a template and takes them back, and that a change of scene
 * discards the pool with its copies. WorldTest supplies the world in which the objects live.
 */
using Ostrim;

namespace Triptych.Tests;

public sealed class PoolMgrTests : WorldTest
{
    readonly Template spark = new("Spark", () => new SceneObject(""));

    [Fact]
    public void CopiesComeBackOldestFirstAndEachToOneBorrower()
    {
        var pool = PoolMgr.Instance;
        var (first, second, lost) = (pool.Get(spark, Vector3.One), pool.Get(spark), pool.Get(spark));
        Assert.Equal("ObjectPool/SparkPool/Spark(Clone)", first.ToString());
        // The queue starts with a copy that is destroyed while it waits, and the first copy is
        // returned twice. The pool must pass over the dead one and lend the first to one borrower
        // only.
        foreach (var copy in new[] { lost, first, first, second })
            pool.Push(copy);
        lost.DestroyNow();

        Assert.Same(first, pool.Get(spark));
        // A copy borrowed without a position keeps the one it had.
        Assert.Equal((true, Vector3.One), (first.ActiveInScene, first.Position));
        Assert.Same(second, pool.Get(spark, Vector3.UnitX));
        Assert.Equal(Vector3.UnitX, second.Position);
    }

    [Fact]
    public void ANewSceneStartsWithEmptyQueues()
    {
        var (pool, old) = (PoolMgr.Instance, PoolMgr.Instance.Get(spark));
        pool.Push(old);
        Scenes.Register("Next", () => []);
        Scenes.Load("Next");
        Step();
        Assert.True(pool.IsDestroyed && old.IsDestroyed);
        Assert.True(PoolMgr.Instance.Get(spark) is { ActiveInScene: true } fresh && fresh != old);
    }
}
