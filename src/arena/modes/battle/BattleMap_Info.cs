namespace Ostrim;

/// <summary>One battle map: its scenery and the places that the rules need.</summary>
public sealed class BattleMap_Info
{
    public SceneObject obj = null!;
    public SceneObject spawn_Center = null!;
    public SceneObject spawn_Team0 = null!, spawn_Team1 = null!;
    public SceneObject spawn_Player0 = null!, spawn_Player1 = null!;
}
