using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Stage;

/// <summary>A fixed joint: it holds two bodies as they are when it is switched on.</summary>
public sealed class Weld2D : Joint2D
{
    private protected override bool TakesPresentPose => true;

    private protected override Joint Connect(Body other, Body own, Vector2 onOther, Vector2 onOwn) =>
        new WeldJoint(other, own, onOther.ToSolver(), onOwn.ToSolver()) { ReferenceAngle = own.Rotation - other.Rotation };
}
