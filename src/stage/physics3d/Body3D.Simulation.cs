using Jitter2.Dynamics;

namespace Stage;

// The body's part in each step. The solver's body sits at the centre of mass, and exists only while this one is dynamic.
public sealed partial class Body3D
{
    const float FastestSpin = 25;
    const float RestingSpeed = 0.15f;
    const float RestingSpin = 0.25f;
    static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.6);

    Action? noteMove;
    Vector3 pendingPush;
    (Vector3 Position, Quaternion Rotation) previous;
    (Vector3 Position, Quaternion Rotation) impact;
    (Vector3 Position, Quaternion Rotation) shown;
    (Vector3 Velocity, Vector3 Spin) stepped;
    bool roused;

    internal RigidBody? Solver { get; private set; }
    internal List<Collider3D> Colliders { get; } = [];
    internal bool IsStale { get; set; }
    internal bool IsShowingPose { get; private set; }

    /// <summary>Whether it is dynamic and takes part in the present step.</summary>
    internal bool IsMoving { get; private set; }

    /// <summary>The object's pose as of the last step.</summary>
    internal Vector3 Position { get; private set; }

    internal Quaternion Rotation { get; private set; }
    internal Vector3 LastMove => Position - previous.Position;
    internal Vector3 WorldCenter => Position + Rotation * localCenter;

    internal void Wake() => roused = true;

    internal void Carry(Collider3D collider)
    {
        Colliders.Add(collider);
        MarkMassStale();
    }

    internal void Drop(Collider3D collider)
    {
        Colliders.Remove(collider);
        MarkMassStale();
    }

    /// <summary>Takes over whichever of position and rotation the game has set since they were last shown.</summary>
    internal void Refresh()
    {
        IsStale = false;
        if (Solver is null || shown == (Owner.Position, Owner.Rotation))
            return;
        if (Owner.Position != shown.Position)
            Position = previous.Position = Owner.Position;
        if (Owner.Rotation != shown.Rotation)
            Rotation = previous.Rotation = Owner.Rotation;
        (shown, impact) = ((Owner.Position, Owner.Rotation), previous);
        PlaceSolver();
    }

    internal void BeginStep()
    {
        previous = impact = (Position, Rotation);
        UpdateMass();
        IsMoving = roused || Solver!.IsActive;
        if (!IsMoving)
            return;
        if (roused && !Solver!.IsActive)
            Solver.SetActivationState(true);
        roused = false;
        stepped = (velocity, spin);
        var pull = HasGravity ? Physics3D.Gravity * Time.PhysicsDelta : Vector3.Zero;
        velocity = (velocity + pendingPush + pull) * MathF.Max(0, 1 - Drag * Time.PhysicsDelta);
        spin = spin.ClampLength(FastestSpin) * MathF.Max(0, 1 - AngularDrag * Time.PhysicsDelta);
        pendingPush = Vector3.Zero;
    }

    /// <summary>Hands the velocities to the solver, past its setters, which would keep the body from ever falling asleep.</summary>
    internal void Launch()
    {
        if (!IsMoving)
            return;
        Solver!.Data.Velocity = velocity * Free(Freeze3D.MoveX);
        Solver.Data.AngularVelocity = spin * Free(Freeze3D.TurnX);
    }

    /// <summary>Skips ahead, within a step, to the place of an impact.</summary>
    internal void Advance(Vector3 move)
    {
        impact.Position = Position += move;
        PlaceSolver();
        PlaceColliders();
    }

    internal void EndStep()
    {
        if (!IsMoving && !Solver!.IsActive)
            return;
        if ((Frozen & Freeze3D.Move) != 0)
            HoldFrozenAxes();
        (velocity, spin) = Solver!.IsActive ? ((Vector3)Solver.Velocity, (Vector3)Solver.AngularVelocity) : default;
        Rotation = Solver.Orientation;
        Position = (Vector3)Solver.Position - Rotation * localCenter;
        PlaceColliders();
    }

    internal void Show(float blend) =>
        Show(Vector3.Lerp(previous.Position, Position, blend), previous.Rotation == Rotation ? Rotation : previous.Rotation.SlerpTo(Rotation, blend));

    /// <summary>Contact handlers find the object where it struck, not where it has bounced to since.</summary>
    internal void ShowImpact()
    {
        Space3D.Current.Sync();
        if (Solver is not null)
            Show(impact.Position, impact.Rotation);
    }

    /// <summary>The velocity of a point as the last step left it, so that all of a car's wheels see the same.</summary>
    internal Vector3 SteppedVelocityAt(Vector3 point) => stepped.Velocity + Vector3.Cross(stepped.Spin, point - WorldCenter);

    /// <summary>An impulse within a step, which leaves the body free to fall asleep.</summary>
    internal void Nudge(Vector3 impulse, Vector3 point)
    {
        velocity += impulse / Mass;
        spin += SpinFrom(Vector3.Cross(point - WorldCenter, impulse));
    }

    protected override void OnEnable()
    {
        Owner.Moved += noteMove ??= NoteMove;
        SyncSolver();
        Claim(Owner);
    }

    protected override void OnDisable()
    {
        Owner.Moved -= noteMove;
        SyncSolver();
    }

    static void Claim(SceneObject part)
    {
        for (var i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is Collider3D { IsRunning: true } collider)
                collider.MarkStale();
        }
        for (var i = 0; i < part.Children.Count; i++)
            Claim(part.Children[i]);
    }

    void NoteMove()
    {
        if (Solver is not null && !IsShowingPose)
            Space3D.Current.MarkStale(this);
    }

    void SyncSolver()
    {
        if ((IsRunning && !Kinematic) == (Solver is not null))
            return;
        var space = Space3D.Current;
        foreach (var collider in Colliders)
        {
            space.Loosen(collider);
            collider.IsReshaped = true;
            collider.MarkStale();
        }
        velocity = spin = pendingPush = Vector3.Zero;
        IsMoving = false;
        if (Solver is not null)
        {
            space.Solver.Remove(Solver);
            space.DynamicBodies.Remove(this);
            Solver = null;
            return;
        }

        Solver = space.Solver.CreateRigidBody();
        (Solver.Damping, Solver.DeactivationThreshold, Solver.DeactivationTime) = ((0, 0), (RestingSpin, RestingSpeed), TimeToSleep);
        (Position, Rotation) = previous = impact = shown = (Owner.Position, Owner.Rotation);
        space.DynamicBodies.Add(this);
        MarkMassStale();
    }

    void Show(Vector3 position, Quaternion rotation)
    {
        if (Vector3.DistanceSquared(position, shown.Position) < 1e-10f && (rotation - shown.Rotation).LengthSquared() < 1e-12f)
            return;
        IsShowingPose = true;
        (Owner.Position, Owner.Rotation) = (position, rotation);
        // Reading a pose is what makes its object report the next move.
        shown = (Owner.Position, Owner.Rotation);
        foreach (var collider in Colliders)
            _ = collider.Owner.PoseVersion;
        IsShowingPose = false;
    }

    void PlaceSolver()
    {
        (Solver!.Position, Solver.Orientation) = (WorldCenter, Rotation);
        Wake();
    }

    void PlaceColliders()
    {
        foreach (var collider in Colliders)
        {
            collider.FollowBody();
            if (collider.Proxy is not null)
                Space3D.Current.Index.Place(collider);
        }
    }
}
