namespace Ostrim;

/// <summary>A unit of either army in the invade mode.</summary>
public sealed class InvadeItem : Component
{
    public void Hurt(float damage, SceneObject? attacker) => throw new NotImplementedException();

    public void GetExplosionForce(Vector3 point, float force) => throw new NotImplementedException();
}
