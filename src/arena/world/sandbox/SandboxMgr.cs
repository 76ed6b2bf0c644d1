/*
 * Keeps the sandbox's placed objects and directs their fight. Create takes a template from the
 * palette's selection, records the object and starts it; units also go through Enlist into the
 * lists by which Fight, StopFight and NearestTarget work. ClearItem takes a unit out of the lists
 * and ends the fight once no enemy is left, while Erase empties everything at once. The lists must
 * agree, so a unit has to leave all of them together.
 */
namespace Ostrim;

/// <summary>The sandbox world's map, the things that the player has placed on it, and whether they are fighting.</summary>
public sealed class SandboxMgr : Component
{
    public static SandboxMgr Instance = null!;

    /// <summary>
    /// A unit can be in this list and also in one of the two side lists, because being movable does
    /// not depend on its side.
    /// </summary>
    readonly List<SandboxItem> movableItems = [];
    readonly List<SandboxItem> allieItems = [];
    readonly List<SandboxItem> enemyItems = [];
    /// <summary>
    /// Holds ships and buildings as well as units, so that Erase can return them to the pool.
    /// </summary>
    readonly List<SceneObject> allItems = [];

    // By map.
    public Sky[] skyboxes = [];
    public SceneObject[] maps = [];
    public SceneObject[] spawns = [];

    // By place in the palette.
    public Template[] papers = [], enemies = [], allies = [], ships = [], construction = [];

    /// <summary>The mark on the erase button that says it takes a video.</summary>
    public SceneObject video = null!;

    public bool fighting;

    int map;

    /// <summary>Places what is selected in the palette.</summary>
    public void Create(Vector3 position)
    {
        Log.Info($"创建{DataMgr.ItemType}_{DataMgr.ItemIndex}");
        // A kind without templates places nothing. The index is used as it is, so it must fit the
        // array of the selected kind.
        if (TemplatesOf(DataMgr.ItemType) is not { } templates)
            return;
        var placed = PoolMgr.Instance.Get(templates[DataMgr.ItemIndex], position);
        allItems.Add(placed);
        if (placed.Get<SandboxItem>() is { } unit)
            Enlist(unit);
        else if (DataMgr.ItemType == ITEM_TYPE.SHIPS)
            placed.GetInChildren<Ship>()?.Init();
        else
            placed.GetInChildren<Turret>()?.Init();
    }

    public void Fight()
    {
        if (fighting)
            return;
        fighting = enemyItems.Count > 0;
        foreach (var unit in movableItems)
            unit.fighting = true;
    }

    public void StopFight()
    {
        if (!fighting)
            return;
        // The fight is called off first, and then each movable unit drops its target.
        CalmDown();
        foreach (var unit in movableItems)
            unit.RemoveTarget();
    }

    /// <summary>
    /// Allies go for the nearest enemy, or get null if there is none. A planet's guards go for the
    /// player even when allies are placed; other opponents turn to the player only when no ally is
    /// left. Units of neither side get no target.
    /// </summary>
    public SceneObject? NearestTarget(SandboxItem unit)
    {
        if (unit.type == ITEM_TYPE.ALLIES)
            return Nearest(enemyItems, unit.Owner.Position);
        if (!unit.IsOpponent)
            return null;
        return unit.planetMgr is not null || allieItems.Count == 0 ? Character.Instance.Owner : Nearest(allieItems, unit.Owner.Position);
    }

    public bool HasItem(SandboxItem unit) => allItems.Contains(unit.Owner);

    public void ClearItem(SandboxItem unit)
    {
        allItems.Remove(unit.Owner);
        movableItems.Remove(unit);
        enemyItems.Remove(unit);
        allieItems.Remove(unit);
        // The fight goes on while an enemy remains. Otherwise the movable units calm down and the
        // win is reported.
        if (enemyItems.Count > 0)
            return;
        CalmDown();
        GuideMgr.NoteFightWon();
    }

    /// <summary>Removes everything that was placed.</summary>
    public void Erase()
    {
        fighting = false;
        movableItems.Clear();
        enemyItems.Clear();
        allieItems.Clear();
        DataMgr.EraseCount--;
        // Nothing called in this loop may take an object out of allItems, because changing a list
        // during foreach throws. The list is therefore emptied only afterwards.
        foreach (var placed in allItems)
        {
            placed.Get<SandboxItem>()?.LeavePlay();
            PoolMgr.Instance.Push(placed);
        }
        allItems.Clear();
        GameCanvas.ClearAllEvents();
        GameCanvas.Instance.enterBtn.Active = false;
        ShowErasePrice();
        MessageMgr.Instance.Show("已清除所有单位", 2);
    }

    /// <summary>Forgets something that has gone back to the pool by itself.</summary>
    internal void Forget(SceneObject placed) => allItems.Remove(placed);

    protected override void OnCreate()
    {
        Instance = this;
        // The one index picks sky, map and spawn point, so the three arrays must be in the same
        // order.
        map = DataMgr.GameMapIndex;
        Owner.Add(new Lighting(skyboxes[map]));
        maps.ShowOnly(map);
    }

    protected override void OnStart()
    {
        // One erase is free: the first brings the count to 0, and from then on the video mark
        // shows.
        DataMgr.EraseCount = 1;
        DataMgr.Paused = false;
        ShowErasePrice();
        // Relies on Character's OnCreate having set Instance.
        Character.Instance.MoveTo(spawns[map].Position);
    }

    static SceneObject? Nearest(List<SandboxItem> units, Vector3 from)
    {
        var (nearest, least) = ((SceneObject?)null, float.MaxValue);
        foreach (var unit in units)
        {
            // Squared distances sort like real ones and need no root: 3 and 4 units compare as 9
            // and 16. On a tie the earlier unit stays, and an empty list gives null.
            var distance = Vector3.DistanceSquared(unit.Owner.Position, from);
            if (distance < least)
                (nearest, least) = (unit.Owner, distance);
        }
        return nearest;
    }

    Template[]? TemplatesOf(ITEM_TYPE kind) => kind switch
    {
        ITEM_TYPE.PAPER => papers,
        ITEM_TYPE.ENEMIES => enemies,
        ITEM_TYPE.ALLIES => allies,
        ITEM_TYPE.SHIPS => ships,
        ITEM_TYPE.CONSTRUCTION => construction,
        _ => null,
    };

    void Enlist(SandboxItem unit)
    {
        // A unit placed during a fight joins it at once, since it starts with the current state.
        unit.Init(fighting);
        if (unit.movable)
            movableItems.Add(unit);
        if (unit.IsOpponent)
            enemyItems.Add(unit);
        else if (unit.type == ITEM_TYPE.ALLIES)
            allieItems.Add(unit);
    }

    /// <summary>
    /// Leaves the units' targets alone; StopFight removes them itself.
    /// </summary>
    void CalmDown()
    {
        fighting = false;
        foreach (var unit in movableItems)
            unit.fighting = false;
    }

    void ShowErasePrice() => video.Active = DataMgr.EraseCount <= 0;
}
