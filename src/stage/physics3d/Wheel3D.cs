namespace Stage;

/// <summary>A sprung wheel under a <see cref="Body3D"/>. Its object marks the hub with the spring fully pressed in.</summary>
public sealed class Wheel3D : Component
{
    // Slip is measured against at least this speed, or a parked car would count as skidding.
    const float CreepSpeed = 2;

    // Each wheel cancels only its share of a slide; all of them cancelling all of it would shake the body.
    const float Share = 0.3f;
    const float ForwardGrip = 1.6f;
    const float FreeInertia = 5;
    const float FastestFreeSpin = 90;

    float extension;
    float spin;
    float angle;

    public float Radius { get; set; } = 0.4f;

    /// <summary>How far the hub can hang below the object.</summary>
    public float Travel { get; set; } = 0.3f;

    public float Spring { get; set; } = 20000;
    public float Damper { get; set; } = 2500;
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f, 1);

    /// <summary>Turns a minute, negative when it rolls backwards.</summary>
    public float Rpm => spin * 60 / MathF.Tau;

    public bool IsGrounded { get; private set; }

    /// <summary>Where to draw the wheel: sprung, steered and rolled.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose =>
        (Owner.Position - Owner.Up * extension, Owner.Rotation * Quaternion.Euler(angle, SteerAngle, 0));

    internal void Roll()
    {
        if (Owner.GetInParents<Body3D>() is not { Solver: not null } body)
            return;
        var toStepPose = body.Rotation * body.Owner.Rotation.Inverted;
        var mount = body.Position + toStepPose * (Owner.Position - body.Owner.Position);
        var heading = toStepPose * Owner.Rotation * Quaternion.Euler(0, SteerAngle, 0);
        var space = Space3D.Current;
        var partners = space.Rules.PartnersOf(body.Owner.Layer, body);
        IsGrounded = space.Index.Raycast(new Ray(mount, heading * Vector3.Down), Travel + Radius, partners, out var ground);
        extension = IsGrounded ? ground.Distance - Radius : Travel;
        if (MotorTorque != 0)
            body.Wake();

        if (!IsGrounded)
        {
            spin = Math.Clamp(spin + MotorTorque / FreeInertia * Time.PhysicsDelta, -FastestFreeSpin, FastestFreeSpin);
            spin = Maths.MoveTowards(spin, 0, (1 + BrakeTorque / FreeInertia) * Time.PhysicsDelta);
        }
        else if (body.IsMoving)
        {
            Press(body, ground, heading);
        }
        angle = Maths.Repeat(angle + spin * Maths.RadToDeg * Time.PhysicsDelta, 360);
    }

    protected override void OnEnable()
    {
        (extension, spin) = (Travel / 2, 0);
        Space3D.Current.Wheels.Add(this);
    }

    protected override void OnDisable() => Space3D.Current.Wheels.Remove(this);

    void Press(Body3D body, Hit3D ground, Quaternion heading)
    {
        var forward = (heading * Vector3.Forward).OnPlane(ground.Normal).Normalized;
        var side = Vector3.Cross(ground.Normal, forward);
        var velocity = body.SteppedVelocityAt(ground.Point);
        var (rolling, sliding) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, side));
        var load = MathF.Max(0, Spring * (Travel - extension) - Damper * Vector3.Dot(velocity, ground.Normal)) * Time.PhysicsDelta;

        var grip = SidewaysFriction.Grip(MathF.Abs(sliding) / MathF.Max(MathF.Abs(rolling), CreepSpeed)) * load;
        var sideways = Math.Clamp(-sliding * Share / body.Yield(ground.Point, side), -grip, grip);
        var braking = BrakeTorque / Radius * Time.PhysicsDelta;
        var driving = MotorTorque / Radius * Time.PhysicsDelta + Math.Clamp(-rolling * Share * body.Mass, -braking, braking);
        driving = Math.Clamp(driving, -load * ForwardGrip, load * ForwardGrip);

        body.Nudge(ground.Normal * load + side * sideways + forward * driving, ground.Point);
        spin = rolling / Radius;
    }
}
