namespace Ostrim;

/// <summary>A burning patch, whose z axis points away from the ground. It sets alight whoever steps in.</summary>
public sealed class FireField : Component, ITriggerListener3D
{
    const float Lifetime = 5;

    float duration;

    public void Recycle()
    {
        duration = 0;
        PoolMgr.Instance.Push(Owner);
        Character.Instance.Flaming(false);
    }

    public void OnTriggerEntered(Collider3D other)
    {
        other.Owner.Get<Character>()?.Flaming(true);
        if (!other.IsTrigger && other.Owner.Get<SandboxItem>() is { flammable: true } unit)
            unit.Flaming();
    }

    public void OnTriggerLeft(Collider3D other) => other.Owner.Get<Character>()?.Flaming(false);

    protected override void OnPhysicsStep()
    {
        duration += Time.Delta;
        if (duration >= Lifetime)
            Recycle();
    }
}
