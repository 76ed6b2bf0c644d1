namespace Ostrim;

/// <summary>An enemy, boss or ally of the star arena.</summary>
public sealed class StarItem : Component
{
    public void Hurt(float damage, SceneObject? attacker) => throw new NotImplementedException();
}
