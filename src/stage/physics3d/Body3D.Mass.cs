using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Stage;

// How the body resists being moved: the mass that its colliders give it, and its frozen axes.
public sealed partial class Body3D
{
    const float LeastHalfSize = 0.05f;

    // The solver is told only of frozen turns: a contact along an axis in which nothing can give would divide by zero.
    static readonly (Freeze3D Frozen, MotionAxes Axis)[] Axes =
    [
        (Freeze3D.TurnX, MotionAxes.AngularX), (Freeze3D.TurnY, MotionAxes.AngularY), (Freeze3D.TurnZ, MotionAxes.AngularZ),
    ];

    Vector3 localCenter;
    Vector3 inertia = Vector3.One;
    bool massStale;

    internal void MarkMassStale() => massStale = roused = true;

    /// <summary>The change of velocity at a point, along a direction, for each unit of impulse there.</summary>
    internal float Yield(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCenter, direction);
        return 1 / Mass + Vector3.Dot(lever, SpinFrom(lever));
    }

    void HoldFrozenAxes()
    {
        var free = Free(Freeze3D.MoveX);
        Solver!.Data.Position = (Vector3)Solver.Position * free + WorldCenter * (Vector3.One - free);
        Solver.Data.Velocity = (Vector3)Solver.Velocity * free;
    }

    void Settle()
    {
        if (Solver is null)
            return;
        Space3D.Current.Sync();
        UpdateMass();
    }

    // Each collider counts as the box round it, which is near enough for how things tumble.
    void UpdateMass()
    {
        if (!massStale)
            return;
        massStale = false;
        var (moment, spread, volume) = (Vector3.Zero, Vector3.Zero, 0f);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger || collider.Proxy is null)
                continue;
            var whole = collider.Whole;
            var half = ConvexPiece.Reach(Rotation.Inverted * whole.Rotation, whole.HalfSize) + new Vector3(whole.Radius);
            half = Vector3.Max(half, new Vector3(LeastHalfSize));
            var (center, share) = (Rotation.Inverted * (collider.Centroid - Position), half.X * half.Y * half.Z);
            moment += center * share;
            spread += (center * center + half * half / 3) * share;
            volume += share;
        }
        var middle = volume > 0 ? moment / volume : Vector3.Zero;
        spread = volume > 0 ? Vector3.Max(spread / volume - middle * middle, new Vector3(LeastHalfSize * LeastHalfSize)) : Vector3.One / 2;
        localCenter = CenterOfMass ?? middle;
        inertia = Mass * new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);

        var inverse = Vector3.One / inertia;
        Solver!.SetMassInertia(JSymmetricMatrix.CreateScale(inverse.X, inverse.Y, inverse.Z), 1 / Mass, setAsInverse: true);
        var allowed = MotionAxes.LinearX | MotionAxes.LinearY | MotionAxes.LinearZ;
        foreach (var (frozen, axis) in Axes)
            allowed |= (Frozen & frozen) == 0 ? axis : MotionAxes.None;
        Solver.AllowedMotion = allowed;
        foreach (var collider in Colliders)
            Space3D.Current.Loosen(collider);
        PlaceSolver();
    }

    Vector3 SpinFrom(Vector3 angularImpulse) => Rotation * (Rotation.Inverted * angularImpulse / inertia);

    /// <summary>1 for each of three axes that is free and 0 for each that is frozen.</summary>
    Vector3 Free(Freeze3D xAxis)
    {
        var free = ~(int)Frozen >> BitOperations.TrailingZeroCount((int)xAxis);
        return new(free & 1, free >> 1 & 1, free >> 2 & 1);
    }
}
