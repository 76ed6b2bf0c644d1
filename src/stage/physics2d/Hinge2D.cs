using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Stage;

/// <summary>A joint that lets its body swing about the anchor.</summary>
public sealed class Hinge2D : Joint2D
{
    /// <summary>The allowed angles against the other body, in degrees; a mirrored object has them mirrored.</summary>
    public (float Min, float Max)? Limits { get; init; }

    private protected override Joint Connect(Body other, Body own, Vector2 onOther, Vector2 onOwn)
    {
        var wholeTurns = MathF.Round((own.Rotation - other.Rotation) / MathF.Tau) * MathF.Tau;
        var hinge = new RevoluteJoint(other, own, onOther.ToSolver(), onOwn.ToSolver()) { ReferenceAngle = wholeTurns };
        if (Limits is var (min, max))
        {
            if (Owner.Scale.X < 0)
                (min, max) = (-max, -min);
            hinge.SetLimits(min * Maths.DegToRad, max * Maths.DegToRad);
            hinge.LimitEnabled = true;
        }
        return hinge;
    }
}
