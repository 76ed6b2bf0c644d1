/*
 * Spawns one guard per point when the player enters the zone, and switches the guards' fighting
 * flag as the player comes and goes. The items list holds the guards in play; ClearItem takes a
 * guard out of it.
 */
namespace Ostrim;

/// <summary>A guarded place of the sandbox world: its guards appear and fight while the player is inside its zone.</summary>
public sealed class PlanetMgr : Component, ITriggerListener3D
{
    readonly List<SandboxItem> items = [];

    public Template guard = null!;
    public SceneObject[] points = [];

    public void CreateBots(bool fight)
    {
        foreach (var point in points)
        {
            if (PoolMgr.Instance.Get(guard, point.Position).Get<SandboxItem>() is not { } unit)
                continue;
            unit.planetMgr = this;
            unit.Init(fight);
            items.Add(unit);
        }
    }

    public void ClearItem(SandboxItem unit) => items.Remove(unit);

    public void OnTriggerEntered(Collider3D other)
    {
        if (!other.IsPlayer())
            return;
        // An empty list means a first visit or that all guards have been cleared, and both bring a
        // new set. Survivors are only roused.
        if (items.Count == 0)
            CreateBots(true);
        else
            Rouse(true);
    }

    public void OnTriggerLeft(Collider3D other)
    {
        if (other.Owner.Tag is ArenaTag.Player or ArenaTag.Ship)
            Rouse(false);
    }

    void Rouse(bool fight)
    {
        foreach (var unit in items)
            unit.fighting = fight;
    }
}
