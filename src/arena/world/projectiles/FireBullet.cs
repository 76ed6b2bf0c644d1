/*
 * Flies a pooled flame for at most about 8 units. Init must run after the object is placed and
 * turned, as it reads both; then a contact or the range check in OnPhysicsStep ends the flight
 * through Recycle, whose cleared flag makes later contacts harmless.
 */
namespace Ostrim;

/// <summary>A short-lived lick of the flamethrower: it sets a unit alight, or leaves a burning patch.</summary>
public sealed class FireBullet : Component, IContactListener3D
{
    const float Speed = 20;
    const float Range = 8;

    public Template field = null!;

    Vector3 initPos;
    Body3D rigidbody = null!;
    bool inited;

    public void Init()
    {
        inited = true;
        initPos = Owner.Position;
        rigidbody.Velocity = Owner.Forward * Speed;
    }

    public void Distance()
    {
        if (Vector3.Distance(initPos, Owner.Position) > Range)
            Recycle();
    }

    public void Recycle()
    {
        inited = false;
        rigidbody.Velocity = Vector3.Zero;
        PoolMgr.Instance.Push(Owner);
    }

    public void OnContact(Contact3D contact)
    {
        if (!inited)
            return;
        var struck = contact.OtherObject;
        // Whatever is not a flammable sandbox unit gets a burning patch. On concrete it faces
        // along the surface normal, elsewhere straight up.
        if (struck.Get<SandboxItem>() is { flammable: true } unit)
            unit.Flaming();
        else
            PoolMgr.Instance.Get(field, contact.Point, Quaternion.Looking(struck.Tag == ArenaTag.Concrete ? contact.Normal : Vector3.Up));
        Recycle();
    }

    protected override void OnCreate() => rigidbody = Owner.Require<Body3D>();

    protected override void OnPhysicsStep()
    {
        if (inited)
            Distance();
    }
}
