/*
 * Init marks the thing live and starts its timer; Recycle returns it to the pool only while it is
 * live, so a second call does nothing until the next Init.
 */
using Ostrim;

namespace Vardel;

/// <summary>A pooled thrown thing that disappears after a while.</summary>
public class Throw : VoxelBreaker
{
    const float FlightSeconds = 5;

    public Throws id;

    protected bool inited;
    protected Body3D rigidbody = null!;

    public virtual void Init()
    {
        inited = true;
        CallAfter(FlightSeconds, Recycle);
    }

    public virtual void Recycle()
    {
        if (!inited)
            return;
        inited = false;
        PoolMgr.Instance.Push(Owner);
    }

    protected override void OnCreate() => rigidbody = Owner.Require<Body3D>();
}
