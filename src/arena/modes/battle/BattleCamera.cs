namespace Ostrim;

/// <summary>Draws the melee player's camera back while it sprints.</summary>
public sealed class BattleCamera : Component
{
    public SceneObject camera = null!;

    public void ChangeState(bool far) => throw new NotImplementedException();
}
