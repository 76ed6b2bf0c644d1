namespace Ostrim;

/// <summary>A stretch of a run course whose monsters fight while the player is on it.</summary>
public sealed class RunMonsters : Component
{
    readonly List<SandboxItem> monsters = [];

    public void ClearMoster(SandboxItem monster) => monsters.Remove(monster);
}
