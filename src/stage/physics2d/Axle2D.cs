/*
 * Builds a solver joint with the chassis as its first body and the wheel as its second, so the
 * spring axis turns with the chassis. A motor set before the joint exists is only stored, and
 * Connect applies it.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Stage;

/// <summary>A wheel joint: it sits on the wheel, springs along the chassis' up axis and can be driven.</summary>
public sealed class Axle2D : Joint2D
{
    const float SpringFrequency = 8;
    const float SpringDamping = 0.8f;

    public Motor2D Motor
    {
        get;
        set
        {
            field = value;
            if (Link is WheelJoint wheel)
                Drive(wheel);
        }
    }

    private protected override Joint Connect(Body other, Body own, Vector2 onOther, Vector2 onOwn)
    {
        var up = other.GetWorldVector(Vector2.UnitY.ToSolver());
        var wheel = new WheelJoint(other, own, own.Position, up, useWorldCoordinates: true)
        {
            LocalAnchorA = onOther.ToSolver(),
            LocalAnchorB = onOwn.ToSolver(),
            Frequency = SpringFrequency,
            DampingRatio = SpringDamping,
            MotorEnabled = true,
        };
        Drive(wheel);
        return wheel;
    }

    /// <summary>
    /// The solver counts counter-clockwise radians, so a Speed of 180 becomes about -3.14 and turns
    /// the wheel clockwise.
    /// </summary>
    void Drive(WheelJoint wheel) => (wheel.MotorSpeed, wheel.MaxMotorTorque) = (-Motor.Speed * Maths.DegToRad, Motor.MaxTorque);
}
