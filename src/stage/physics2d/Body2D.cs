using nkast.Aether.Physics2D.Dynamics;

namespace Stage;

/// <summary>
/// Makes an object move under 2D physics, with the colliders on it and on its children. Setting the object's pose, or an
/// ancestor's, carries the body there. While the component is disabled, body, colliders and joints are out of the world.
/// </summary>
public sealed partial class Body2D : Component
{
    float? turnRequest;
    Vector2? moveRequest;

    /// <summary>Whether it was moved to a place in the last step.</summary>
    bool carried;
    float naturalInertia;
    bool massIsStale = true;
    bool driven;

    public float Mass { get; init; } = 1;
    public float GravityScale { get; init; } = 1;
    public float Damping { get; init; }
    public float SpinDamping { get; init; } = 0.05f;
    public bool KeepsUpright { get; init; }

    /// <summary>Sweeps the solid colliders, so that a fast body cannot pass through a thin one. Triggers are always swept.</summary>
    public bool IsFast { get; init; }

    /// <summary>
    /// The inertia during steps in which <see cref="TurnTo"/> drives the body; 0 keeps the natural one. A light limb needs
    /// it, or the joints undo the turn within the same step.
    /// </summary>
    public float DrivenInertia { get; init; }

    /// <summary>
    /// The strongest torque with which <see cref="TurnTo"/> turns the body; 0 leaves it unbounded. A drive held to it gives
    /// way where the body meets resistance, instead of throwing what it presses against, or itself off it.
    /// </summary>
    public float MostDriveTorque { get; init; }

    /// <summary>A kinematic body ignores forces and goes wherever its object goes.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsRunning)
                return;
            Solid.BodyType = SolverType;
            Solid.ResetDynamics();
            massIsStale = true;
            Place(Pose2D.Of(Owner, pose.Angle));
        }
    }

    /// <summary>Where the last step left the body. Its object shows a blend of the last two steps.</summary>
    public Vector2 Position => Pose.Position;

    /// <summary>In degrees, counting whole turns.</summary>
    public float Angle => Pose.Angle;

    /// <summary>Of a kinematic body, the speed at which its object carried it into the last step.</summary>
    public Vector2 Velocity
    {
        get => !IsRunning ? default : IsKinematic ? VelocityBeforeStep : Solid.LinearVelocity.ToStage();
        set
        {
            if (IsFree)
                Solid.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin
    {
        get => IsFree ? Solid.AngularVelocity * Maths.RadToDeg : 0;
        set
        {
            if (IsFree)
                Solid.AngularVelocity = value * Maths.DegToRad;
        }
    }

    internal Body Solid { get; } = new();
    internal Vector2 VelocityBeforeStep { get; private set; }

    bool IsFree => IsRunning && !IsKinematic;
    BodyType SolverType => IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;

    /// <summary>Pushes during the next step; forces add up until then.</summary>
    public void AddForce(Vector2 force)
    {
        if (IsFree)
            Solid.ApplyForce(force.ToSolver(), Solid.WorldCenter);
    }

    public void AddTorque(float torque)
    {
        if (IsFree)
            Solid.ApplyTorque(torque);
    }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Gives the body, in the next step, the spin that takes it to an angle. Joints and contacts still have their say.</summary>
    public void TurnTo(float degrees) => turnRequest = degrees;

    /// <summary>Gives the body, in the next step, the velocity that takes it to a place.</summary>
    public void MoveTo(Vector2 place) => moveRequest = place;

    protected override void OnEnable()
    {
        var simulation = Simulation2D.Current;
        Solid.BodyType = SolverType;
        (Solid.LinearDamping, Solid.AngularDamping) = (Damping, SpinDamping);
        (Solid.FixedRotation, Solid.IsBullet, Solid.IgnoreCCD) = (KeepsUpright, IsFast, !IsFast);
        Solid.IgnoreGravity = GravityScale != 1;
        Solid.ResetDynamics();
        simulation.Solver.Add(Solid);
        Place(Pose2D.Of(Owner));
        ForgetRequests();
        (massIsStale, VelocityBeforeStep) = (true, default);
        simulation.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        var simulation = Simulation2D.Current;
        simulation.Bodies.Remove(this);
        while (Solid.JointList is { } edge)
            ((Joint2D)edge.Joint.Tag).Release();
        while (Solid.FixtureList.Count > 0)
            ((Collider2D)Solid.FixtureList[0].Tag).Leave();
        simulation.Solver.Remove(Solid);
    }

    internal void ShapeChanged() => massIsStale = true;

    internal void ForgetRequests() => (turnRequest, moveRequest) = (null, null);

    internal void PrepareStep()
    {
        if (IsKinematic)
        {
            VelocityBeforeStep = (pose.Position - previous.Position) / Time.PhysicsDelta;
            previous = pose;
            return;
        }
        previous = pose;
        UpdateMass();
        if (turnRequest is { } angle)
            Spin = DriveSpin(Maths.DeltaAngle(pose.Angle, angle) / Time.PhysicsDelta);

        // Held still, a body falls asleep between two moves; let go then, it would hang where it was held.
        if (moveRequest is { } place)
            Velocity = (place - pose.Position) / Time.PhysicsDelta;
        else if (carried)
            Solid.Awake = true;
        carried = moveRequest is not null;
        if (Solid.IgnoreGravity && Solid.Awake)
            AddForce(Space2D.Gravity * (GravityScale * Mass));
        VelocityBeforeStep = Velocity;
    }

    float DriveSpin(float wanted)
    {
        if (MostDriveTorque <= 0)
            return wanted;
        var most = MostDriveTorque * Time.PhysicsDelta / (Solid.Inertia - Solid.Mass * Solid.LocalCenter.LengthSquared()) * Maths.RadToDeg;
        return Spin + Math.Clamp(wanted - Spin, -most, most);
    }

    // The solver works the mass out afresh whenever a collider or the body's type changes.
    void UpdateMass()
    {
        var drive = turnRequest is not null && DrivenInertia > 0;
        if (!massIsStale && drive == driven)
            return;
        if (massIsStale)
        {
            Solid.ResetMassData();
            naturalInertia = Solid.Inertia > 0 ? (Solid.Inertia / Solid.Mass - Solid.LocalCenter.LengthSquared()) * Mass : Mass;
            Solid.Mass = Mass;
        }
        (massIsStale, driven) = (false, drive);
        if (!KeepsUpright)
            Solid.Inertia = (drive ? DrivenInertia : naturalInertia) + Mass * Solid.LocalCenter.LengthSquared();
    }
}
