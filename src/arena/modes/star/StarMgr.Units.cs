namespace Ostrim;

// Who comes into the arena and where, whom they go for, and what follows when they leave.
public sealed partial class StarMgr
{
    const int WavesPerExtraBoss = 10;
    const int SearchTries = 64;
    const float SpawnHeight = 0.5f;
    const float SpawnTolerance = 1;
    const float Headroom = 20;
    const float StandingTolerance = 0.1f;

    public Template[] bosses = [], enemies = [], allies = [];

    /// <summary>Every live unit; each is also in one of the other three lists.</summary>
    public readonly List<StarItem> allItems = [];

    public readonly List<StarItem> enemyItems = [], bossItems = [], allieItems = [];

    /// <summary>Whether the player stands where allies can be called to.</summary>
    public static bool IsPlayerOnMesh => Navigation.IsWalkable(Player.Owner.Position, StandingTolerance);

    /// <summary>Whether there is only sky above a point.</summary>
    public static bool Outside(Vector3 point) => !Physics3D.Raycast(new Ray(point, Vector3.Up), Headroom, out _);

    /// <summary>Open ground that lies between the two distances from the player along both axes.</summary>
    public static Vector3 Get_CreatePos(float min, float max, float y) => FindGround(Player.Owner.Position with { Y = y }, min, max, Outside);

    /// <summary>Where a unit may wander to, between the two distances from a point along both axes.</summary>
    public static Vector3 RoamPosition(Vector3 center, float min, float max) => FindGround(center with { Y = SpawnHeight }, min, max, static _ => true);

    /// <summary>Calls allies, either in front of the start or, at <paramref name="random"/>, all round the player.</summary>
    public void CreateAllies(bool random, int count, SceneObject? holder)
    {
        var player = Player.Owner;
        for (var i = 0; i < count; i++)
        {
            var place = random
                ? Get_CreatePos(3, 5, (holder ?? player).Position.Y + SpawnHeight)
                : player.Position + new Vector3(i == 0 ? -2 : 2, 0, 5);
            Enlist(allies, allieItems, place, player.Rotation).Init(false);
        }
    }

    public void CreateEnemys()
    {
        var count = IsEndless ? EnemyWave / 2 + Dice.Game.Range(5, 9) : Dice.Game.Range(5, 10);
        for (var i = 0; i < count; i++)
            EnlistOpponent(enemies, enemyItems, nearest: 50).Init(false);
    }

    public void CreateBoss()
    {
        var count = IsEndless ? EnemyWave / WavesPerExtraBoss + 1 : 1;
        for (var i = 0; i < count; i++)
            EnlistOpponent(bosses, bossItems, nearest: 100).Init(showCamera: i == 0);
        MessageMgr.Instance.Show("Boss已出现", ToastSeconds);
    }

    public SceneObject? GetTarget(StarItem unit)
    {
        if (unit.type == ITEM_TYPE.ENEMIES)
            return allieItems.Count > 0 && Toss() ? Dice.Game.Pick(allieItems).Owner : Player.Owner;
        if (unit.type != ITEM_TYPE.ALLIES)
            return null;
        var (preferred, other) = Toss() ? (bossItems, enemyItems) : (enemyItems, bossItems);
        var prey = preferred.Count > 0 ? preferred : other;
        return prey.Count > 0 ? Dice.Game.Pick(prey).Owner : null;
    }

    /// <summary>Forgets a unit. The last boss starts the wait for the next, and the last enemy brings a new batch.</summary>
    public void ClearItem(StarItem unit)
    {
        allItems.Remove(unit);
        if (unit.boss)
        {
            bossItems.Remove(unit);
            if (bossItems.Count > 0)
                return;
            StopRoutine(nameof(CountDownToBoss));
            StartRoutine(CountDownToBoss());
            return;
        }
        if (!enemyItems.Remove(unit))
            allieItems.Remove(unit);
        if (enemyItems.Count == 0)
            CreateEnemys();
    }

    public void ClearAllEnemies()
    {
        foreach (var enemy in enemyItems.ToArray())
        {
            ClearItem(enemy);
            enemy.Recycle();
        }
    }

    static bool Toss() => Dice.Game.Chance(0.5f);

    static Vector3 FindGround(Vector3 center, float min, float max, Func<Vector3, bool> suits)
    {
        var candidate = center;
        for (var i = 0; i < SearchTries; i++)
        {
            candidate = center + new Vector3(Offset(), 0, Offset());
            if (Navigation.IsWalkable(candidate, SpawnTolerance) && suits(candidate))
                return candidate;
        }
        // Giving up would end the waves for good, so any ground will do.
        const float AnyDistance = 1000;
        return Navigation.Sample(candidate, AnyDistance) ?? candidate;

        float Offset() => Dice.Game.Range(min, max) * (Toss() ? 1 : -1);
    }

    StarItem EnlistOpponent(Template[] kinds, List<StarItem> side, float nearest)
    {
        const float Furthest = 150;
        return Enlist(kinds, side, Get_CreatePos(nearest, Furthest, SpawnHeight), Quaternion.Inverse(Player.Owner.Rotation));
    }

    StarItem Enlist(Template[] kinds, List<StarItem> side, Vector3 place, Quaternion rotation)
    {
        var unit = PoolMgr.Instance.Get(Dice.Game.Pick(kinds), place, rotation).Require<StarItem>();
        allItems.Add(unit);
        side.Add(unit);
        return unit;
    }
}
