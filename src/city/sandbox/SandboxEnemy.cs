namespace Vardel;

/// <summary>Fights the allies, and the player when there are none. Hits do not knock it back.</summary>
public sealed class SandboxEnemy : JointedFighter
{
    protected override void OnHurt() => rigidbody.Velocity = Vector3.Zero;
}
