using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Stage;

// The collider's counterpart in the solver, which is made just before it is needed and remade when its shape changes.
public sealed partial class Collider2D
{
    const float SmallestScale = 0.01f;

    Body2D? body;
    Body? scenery;
    int sceneryVersion;
    Placement placement;
    bool needsFiltering;

    internal Fixture? Fixture { get; private set; }

    /// <summary>Counts the times that it left the world, so that a touch from before is not taken to go on.</summary>
    internal int Departures { get; private set; }

    /// <summary>Tells it from every other collider of the world.</summary>
    internal int Serial { get; private set; }

    internal int Layer { get; private set; }
    internal PairFilter2D.Entry? Ignores { get; set; }

    /// <summary>Where its body was when triggers were last tested.</summary>
    internal Pose2D SweptFrom { get; set; }

    internal Pose2D BodyPose => body?.Pose ?? Pose2D.Of(Owner);
    internal Vector2 VelocityBeforeStep => body?.VelocityBeforeStep ?? default;

    internal void Refilter() => needsFiltering = true;

    internal void Sync()
    {
        if (Fixture is not null && placement.Parent != Owner.Parent && Owner.GetInParents<Body2D>() != body)
            Leave();
        if (Fixture is null)
            Enter();
        else if (placement != CurrentPlacement())
            Build();
        if (Fixture is null)
            return;

        if (scenery is not null && sceneryVersion != Owner.PoseVersion)
            PlaceScenery();
        if (needsFiltering || Layer != Owner.Layer)
        {
            // Only a change of group makes the solver look at existing contacts again.
            (Layer, needsFiltering) = (Owner.Layer, false);
            Fixture.CollisionGroup = -1;
            Fixture.CollisionGroup = 0;
            Fixture.Body.Awake = true;
        }
    }

    internal void Leave()
    {
        if (Fixture is null)
            return;
        RemoveFixture();
        if (scenery is not null)
            Simulation2D.Current.Solver.Remove(scenery);
        (scenery, body) = (null, null);
        Departures++;
    }

    void Enter()
    {
        body = Owner.GetInParents<Body2D>();
        if (body is { IsRunning: false })
            return;
        if (body is null)
        {
            // Sweeping every limb against the ground would pull joints apart; fast bodies are still swept against it.
            Simulation2D.Current.Solver.Add(scenery = new Body { BodyType = BodyType.Static, IgnoreCCD = true });
            PlaceScenery();
        }
        (Layer, SweptFrom) = (Owner.Layer, BodyPose);
        Build();
    }

    void PlaceScenery()
    {
        scenery!.SetTransform(Owner.Position.XY.ToSolver(), Owner.Angle * Maths.DegToRad);
        sceneryVersion = Owner.PoseVersion;
    }

    void Build()
    {
        RemoveFixture();
        placement = CurrentPlacement();
        if (MathF.Min(MathF.Abs(placement.Scale.X), MathF.Abs(placement.Scale.Y)) < SmallestScale)
        {
            if (scenery is not null)
                Simulation2D.Current.Solver.Remove(scenery);
            scenery = null;
            return;
        }

        var frame = Pose2D.Of(body?.Owner ?? Owner);
        var corners = new Vertices(points.Length);
        foreach (var point in points)
            corners.Add(frame.ToLocal(Owner.ToWorld(point.WithZ(0)).XY).ToSolver());
        Shape shape = radius > 0 ? new CircleShape(ScaledRadius, 1) { Position = corners[0] } : new PolygonShape(corners, 1);
        Fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounce };
        (body?.Solid ?? scenery!).Add(Fixture);
        body?.ShapeChanged();
    }

    void RemoveFixture()
    {
        if (Fixture is not null)
        {
            Fixture.Body.Remove(Fixture);
            // The solver's tree keeps its freed nodes, and through them the fixtures that were in them.
            Fixture.Tag = null;
        }
        Fixture = null;
        body?.ShapeChanged();
    }

    Placement CurrentPlacement() => body is null || body.Owner == Owner
        ? new(Owner.Parent, Owner.Scale.XY, default, default)
        : new(Owner.Parent, Owner.Scale.XY, Owner.LocalPosition, Owner.LocalRotation);

    /// <summary>What decides the shape within its body.</summary>
    readonly record struct Placement(SceneObject? Parent, Vector2 Scale, Vector3 Offset, Quaternion Turn);
}
