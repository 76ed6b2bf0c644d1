namespace Ostrim;

/// <summary>A stretch of a run course whose monsters fight while the player is on it.</summary>
public sealed class RunMonsters : Component, ITriggerListener3D
{
    public readonly List<SandboxItem> monsters = [];

    public Template[] items = [];

    /// <summary>Where each of <see cref="items"/> starts.</summary>
    public Vector3[] points = [];

    public void ClearMoster(SandboxItem monster) => monsters.Remove(monster);

    public void OnTriggerEntered(Collider3D other)
    {
        if (other.IsPlayer())
            SetFighting(true);
    }

    public void OnTriggerLeft(Collider3D other)
    {
        if (other.IsPlayer())
            SetFighting(false);
    }

    protected override void OnStart()
    {
        monsters.Clear();
        foreach (var (item, point) in items.Zip(points))
        {
            if (PoolMgr.Instance.Get(item, point).Get<SandboxItem>() is not { } monster)
                continue;
            monster.runMonsters = this;
            monster.Init(fight: false);
            monsters.Add(monster);
        }
    }

    // A revival takes the player out of the zone without an exit, so the fight ends with the death.
    protected override void OnFrame()
    {
        if (Character.Instance.Dead)
            SetFighting(false);
    }

    void SetFighting(bool fighting)
    {
        foreach (var monster in monsters)
            monster.fighting = fighting;
    }
}
