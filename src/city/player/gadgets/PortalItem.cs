/*
 * Portals keep in step through broadcast messages. Entering one sends PORTAL_START with that
 * portal; each portal that hears it sets portaling, and the other one moves the player to itself.
 * Stepping out sends PORTAL_End, which clears the flag again. Recycle undoes the registrations
 * that Init makes, so a pooled portal stops answering.
 */
using Ostrim;

namespace Vardel;

/// <summary>One of a pair of portals. Walking in leads to the other; both then rest until the player has stepped out.</summary>
public sealed class PortalItem : Component, ITriggerListener3D
{
    const float StopsTurningWithin = 3;

    bool portaling;
    Collider3D collider = null!;

    public void Init()
    {
        GameMsg.Register(Msg.SANDBOX_CLEARITEM, Recycle);
        GameMsg.Register<PortalItem>(Msg.PORTAL_START, PortalStart);
        GameMsg.Register(Msg.PORTAL_End, PortalEnd);
        (collider.Enabled, portaling) = (true, false);
    }

    public void Recycle()
    {
        NewSandboxMgr.Instance.RemovePortal(this);
        GameMsg.Remove(Msg.SANDBOX_CLEARITEM, Recycle);
        GameMsg.Remove<PortalItem>(Msg.PORTAL_START, PortalStart);
        GameMsg.Remove(Msg.PORTAL_End, PortalEnd);
        PoolMgr.Instance.Push(Owner);
    }

    /// <summary>Hears which portal the player entered.</summary>
    public void PortalStart(PortalItem item)
    {
        // Set before the move, or arriving in this portal's trigger would send the player straight
        // back.
        portaling = true;
        if (item != this)
            Player.Instance.Portal(this);
    }

    public void PortalEnd() => portaling = false;

    public void OnTriggerEntered(Collider3D other)
    {
        if (!portaling && Player.IsOnFoot(other))
            GameMsg.Send(Msg.PORTAL_START, this);
    }

    public void OnTriggerLeft(Collider3D other)
    {
        if (Player.IsOnFoot(other))
            GameMsg.Send(Msg.PORTAL_End);
    }

    protected override void OnCreate() => collider = Owner.Require<Collider3D>();

    protected override void OnPhysicsStep()
    {
        // Taken at the portal's own height, so it turns without tilting and height does not count:
        // a player 2 away and 10 above is at distance 2.
        var lookPoint = Player.Position with { Y = Owner.Position.Y };
        if (!portaling && Vector3.Distance(Owner.Position, lookPoint) > StopsTurningWithin)
            Owner.LookAt(lookPoint);
    }
}
