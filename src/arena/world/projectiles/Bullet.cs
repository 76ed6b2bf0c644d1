/*
 * Carries a shot from the pool and back. Fire places a pooled copy and calls Init, which notes the
 * start, sets the velocity and lets the bullet ignore its shooter. Each physics step checks the
 * range, and OnContact either flies on through a team mate or deals damage; running out of range
 * or hitting ends in Recycle. The inited flag marks a bullet in flight, and contacts outside that
 * time are ignored.
 */
namespace Ostrim;

/// <summary>The pooled bullet or rocket of every gun, ship and unit.</summary>
public sealed partial class Bullet : Component, IContactListener3D
{
    /// <summary>
    /// Colliders that this flight ignores. Recycle must undo each pair, because the pooled shape is
    /// used again for other shooters.
    /// </summary>
    readonly List<Collider3D> passed = [];

    /// <summary>Whether the player's opponents fired it.</summary>
    public bool enemyBullet;

    public bool shipBullet;
    public bool rocket;
    public Template? explosion;
    public Template? blood;
    public float speed = 100;
    public float damage = 10;
    public float distance = 500;

    Vector3 initPos;
    Quaternion heading;
    Body3D rigidbody = null!;
    Collider3D shape = null!;
    SceneObject? attacker;
    bool inited;

    /// <summary>Takes a bullet from the pool and sends it off along the rotation's z axis.</summary>
    public static void Fire(Template kind, Vector3 from, Quaternion rotation, float speed, float damage, float distance, SceneObject attacker) =>
        PoolMgr.Instance.Get(kind, from, rotation).Require<Bullet>().Init(speed, damage, distance, attacker);

    /// <summary>
    /// The object must already stand at the muzzle and point along the shot, since start, heading
    /// and velocity are read from it.
    /// </summary>
    public void Init(float speed, float damage, float distance, SceneObject? attacker)
    {
        (this.speed, this.damage, this.distance, this.attacker) = (speed, damage, distance, attacker);
        inited = true;
        (initPos, heading) = (Owner.Position, Owner.Rotation);
        rigidbody.Velocity = Owner.Forward * speed;
        // A muzzle may lie within its owner's own shape.
        if (attacker?.Get<Collider3D>() is { } shooter)
            Ignore(shooter);
    }

    public void CreateEffect(Template? template)
    {
        if (template is not null)
            PoolMgr.Instance.Get(template, Owner.Position);
    }

    public void Distance()
    {
        // Checked once per step, so a bullet can overshoot: at speed 100 with steps of 0.02 s, by
        // up to 2 units.
        if (Vector3.Distance(initPos, Owner.Position) > distance)
            Recycle();
    }

    public void Recycle()
    {
        inited = false;
        foreach (var collider in passed)
            Physics3D.IgnorePair(shape, collider, ignore: false);
        passed.Clear();
        Owner.Euler = Vector3.Zero;
        rigidbody.Velocity = Vector3.Zero;
        PoolMgr.Instance.Push(Owner);
    }

    public void OnContact(Contact3D contact)
    {
        // Recycle clears the flag, so a further contact from the same impact cannot deal damage
        // twice.
        if (!inited)
            return;
        var victim = contact.OtherObject;
        // Rockets are left out: they go off on a team mate instead of passing through.
        if (!rocket && IsTeamMate(victim))
        {
            FlyOnThrough(contact);
            return;
        }

        // Effects and blasts are centred on the bullet's position, so it has to be at the impact
        // before they run.
        Owner.Position = contact.Point;
        if (rocket && !enemyBullet)
            BlastEnemies();
        else if (rocket && InvadeMgr.Instance.Exists())
            BlastInvaders();
        else
            Strike(victim);
        Recycle();
    }

    protected override void OnCreate()
    {
        rigidbody = Owner.Require<Body3D>();
        shape = Owner.Require<Collider3D>();
    }

    protected override void OnPhysicsStep()
    {
        if (inited)
            Distance();
    }

    void Ignore(Collider3D collider)
    {
        Physics3D.IgnorePair(shape, collider);
        passed.Add(collider);
    }

    // The impact has already knocked it off its course, so it is put back on it.
    void FlyOnThrough(Contact3D contact)
    {
        Ignore(contact.Other);
        // Projects the contact onto the line of flight. A contact 12 units along the line and 0.3
        // beside it puts the bullet back on the line, 12 units from its start.
        var forward = heading * Vector3.Forward;
        (Owner.Position, Owner.Rotation) = (initPos + forward * Vector3.Dot(contact.Point - initPos, forward), heading);
        (rigidbody.Velocity, rigidbody.AngularVelocity) = (forward * speed, Vector3.Zero);
    }
}
