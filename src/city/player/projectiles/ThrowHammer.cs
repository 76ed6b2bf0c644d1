/*
 * Init adds speed and spin to the body before the base starts the timer; a contact does not
 * recycle the hammer, so one throw can strike several times until its time runs out.
 */
namespace Vardel;

/// <summary>The thrown hammer. It tumbles on, hurting and breaking whatever it strikes.</summary>
public sealed class ThrowHammer : Throw
{
    const float Loft = 0.2f;
    const float Spin = -5;

    public float speed = 30;
    public float damage = 20;

    public override void Init()
    {
        rigidbody.Velocity += (Player.LookDir + Vector3.Up * Loft) * speed;
        rigidbody.AngularVelocity += Owner.Right * Spin;
        base.Init();
    }

    public override void OnContact(Contact3D contact)
    {
        if (!inited)
            return;
        contact.OtherObject.Get<HealthItem>()?.Hurt(damage);
        BreakVoxels(contact);
    }
}
