using Ostrim;

namespace Shatterline;

/// <summary>Hands a piece of debris back to the pool a short while after it has appeared.</summary>
public sealed class DestroyVoxelObj : Component
{
    const float ShortestLife = 1;

    /// <summary>The longest life, in seconds.</summary>
    public float destroyTime = 2;

    public void Recycle() => PoolMgr.Instance.Push(Owner);

    protected override void OnEnable()
    {
        // The pool enables a new copy twice, and two calls would queue it twice.
        CancelCalls();
        CallAfter(Dice.Game.Range(ShortestLife, destroyTime), Recycle);
    }
}
