namespace Vardel;

/// <summary>A bundle of explosive. Its throw is a change of velocity, whatever its mass.</summary>
public sealed class ThrowExplosive : ThrowCharge
{
    protected override void Launch(Vector3 push) => rigidbody.Velocity += push;
}
