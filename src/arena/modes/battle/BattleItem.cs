namespace Ostrim;

/// <summary>A computer-driven fighter of the team battle.</summary>
public sealed class BattleItem : Component
{
    public int team;

    public void Hurt(float damage, SceneObject? attacker) => throw new NotImplementedException();
}
