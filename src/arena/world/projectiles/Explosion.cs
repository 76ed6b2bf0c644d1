namespace Ostrim;

/// <summary>A pooled blast, splash or impact that plays its sound and goes back to the pool by itself.</summary>
public sealed class Explosion : Component
{
    public float delay = 1;
    public SoundSource? audioSource;

    public void Recycle() => PoolMgr.Instance.Push(Owner);

    protected override void OnEnable()
    {
        CallAfter(delay, Recycle);
        audioSource.StartAtVolume();
    }

    // The pool shows a new copy once before it lends it out, and that showing must not count.
    protected override void OnDisable() => CancelCalls();
}
