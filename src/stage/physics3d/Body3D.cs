namespace Stage;

/// <summary>
/// Makes an object, with the colliders on and under it, fall and tumble. The object shows a pose between the last two
/// steps; setting its position or rotation puts the body there. A reactivated body is at rest.
/// </summary>
public sealed partial class Body3D : Component
{
    Vector3 velocity;
    Vector3 spin;

    /// <summary>A kinematic body goes only where its object is put; it shoves dynamic ones and is not shoved back.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SyncSolver();
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            MarkMassStale();
        }
    } = 1;

    /// <summary>In the body's own axes and the world's lengths. Left empty, it is the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value;
            MarkMassStale();
        }
    }

    /// <summary>The share of its speed that it loses each second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool HasGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    public Freeze3D Frozen
    {
        get;
        set
        {
            field = value;
            MarkMassStale();
        }
    }

    /// <summary>For bullets: its whole path is checked, against moving bodies and triggers too.</summary>
    public bool Continuous { get; set; }

    /// <summary>Zero while it is kinematic or inactive, and then it cannot be set.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Drive(ref velocity, value);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => Drive(ref spin, value);
    }

    public bool IsAsleep => Solver is not null && !IsMoving;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force) => Drive(ref pendingPush, pendingPush + force * Time.PhysicsDelta / Mass);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes away from a point for one step, fading to nothing at the radius. Lift makes it seem to come from lower down.</summary>
    public void AddExplosion(float force, Vector3 center, float radius, float lift = 0)
    {
        Settle();
        var strength = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(WorldCenter, center) / radius) : 1;
        var away = (WorldCenter - center + Vector3.Up * lift).Normalized;
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * force * strength);
    }

    void Drive(ref Vector3 motion, Vector3 value)
    {
        if (Solver is null || !value.IsUsable || motion == value)
            return;
        motion = value;
        Wake();
    }
}
