namespace Pellam.Battle;

/// <summary>The referee of a battle scene.</summary>
public partial class GameManager : Component
{
    public static GameManager? instance;

    public GameState gameState = GameState.Readiness;
    public readonly Dictionary<int, List<EntityCharacter>> camps = [];
    public readonly Dictionary<int, List<EntityProp>> props = [];

    public static GameManager? Instance => instance;

    public virtual bool IsToy => false;

    public IReadOnlyList<EntityCharacter> MembersOf(int campIdx) => camps.GetValueOrDefault(campIdx) ?? [];
}
