using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Stage;

/// <summary>
/// Finds what triggers overlap. The solver's own sensors would not do: they see only bodies that are awake, and an arrow
/// passes through a limb between two steps.
/// </summary>
sealed class Overlaps2D
{
    /// <summary>The way between two tests of a moving trigger; less than the width of a limb.</summary>
    const float Stride = 0.2f;

    /// <summary>A trigger that has come further than this in one step was put there, and touched nothing on the way.</summary>
    const float LongestSweep = 6;

    readonly Solver solver;
    readonly PairFilter2D filter;
    readonly Touches2D touches;
    readonly List<Fixture> nearby = [];
    readonly List<Stop> stops = [];
    readonly QueryReportFixtureDelegate collect;
    readonly CircleShape probe = new(0, 1);

    public Overlaps2D(Solver solver, PairFilter2D filter, Touches2D touches)
    {
        (this.solver, this.filter, this.touches) = (solver, filter, touches);
        collect = fixture =>
        {
            nearby.Add(fixture);
            return true;
        };
    }

    /// <summary>Reports everything that a trigger has touched since the last step.</summary>
    public void Sweep(Collider2D trigger)
    {
        var fixture = trigger.Fixture!;
        var (from, to) = (trigger.SweptFrom, trigger.BodyPose);
        trigger.SweptFrom = to;
        var distance = Vector2.Distance(from.Position, to.Position);
        if (distance > LongestSweep)
            (from, distance) = (to, 0);

        var area = Area(fixture.Shape, to.ToSolver());
        var arc = MathF.Abs(to.Angle - from.Angle) * Maths.DegToRad * (area.UpperBound - area.LowerBound).Length();
        var samples = Math.Max(1, Maths.CeilToInt(MathF.Min(distance + arc, LongestSweep) / Stride));
        stops.Clear();
        for (var sample = 1; sample <= samples; sample++)
        {
            var share = (float)sample / samples;
            var pose = from.Lerp(to, share);
            var transform = pose.ToSolver();
            var covered = Area(fixture.Shape, transform);
            area.Combine(ref covered);
            stops.Add(new(share, pose, transform, covered));
        }

        foreach (var candidate in Near(area))
        {
            var other = (Collider2D)candidate.Tag;
            if (candidate.Body != fixture.Body && filter.Allows(trigger, other) && FirstMeeting(fixture.Shape, candidate) is { } stop)
                touches.ReportOverlap(trigger, other, stop.Pose, stop.Share);
        }
    }

    public Collider2D? Find(Vector2 point, float reach)
    {
        probe.Radius = reach;
        var pose = new Pose2D(point, 0).ToSolver();
        Collider2D? found = null;
        foreach (var candidate in Near(Area(probe, pose)))
        {
            if (found?.Body is null && Overlap(probe, pose, candidate.Shape, candidate.Body.GetTransform()))
                found = (Collider2D)candidate.Tag;
        }
        return found;
    }

    static AABB Area(Shape shape, SolverTransform transform)
    {
        shape.ComputeAABB(out var area, ref transform, 0);
        return area;
    }

    static bool Overlap(Shape a, SolverTransform atA, Shape b, SolverTransform atB)
    {
        var manifold = default(Manifold);
        switch (a, b)
        {
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref manifold, first, ref atA, second, ref atB);
                break;
            case (PolygonShape polygon, CircleShape circle):
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref atA, circle, ref atB);
                break;
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref manifold, first, ref atA, second, ref atB);
                break;
            default:
                return Overlap(b, atB, a, atA);
        }
        return manifold.PointCount > 0;
    }

    // In a crowd most candidates are only near, and comparing rectangles is far cheaper than comparing shapes.
    Stop? FirstMeeting(Shape shape, Fixture candidate)
    {
        var place = candidate.Body.GetTransform();
        var area = Area(candidate.Shape, place);
        foreach (var stop in stops)
        {
            var covered = stop.Area;
            if (AABB.TestOverlap(ref covered, ref area) && Overlap(shape, stop.Transform, candidate.Shape, place))
                return stop;
        }
        return null;
    }

    List<Fixture> Near(AABB area)
    {
        nearby.Clear();
        solver.QueryAABB(collect, ref area);
        return nearby;
    }

    /// <summary>One of the places on a trigger's way at which it is tested.</summary>
    readonly record struct Stop(float Share, Pose2D Pose, SolverTransform Transform, AABB Area);
}
