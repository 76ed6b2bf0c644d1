/*
 * Holds the campaign's levels as one table and registers what the game needs from it: the level
 * list, one scene for each map and one cover for each level. Names tie these together, as MapName
 * and CoverName are used both for registering and in the level entries. A scene is built for a map
 * and not for a level, so it reads the chosen level from DataManager.currentLv, which DefaultLevel
 * fills when nothing was chosen.
 */
using Pellam;
using Pellam.Battle;
using static Triptych.Content.Troops;

namespace Triptych.Content;

/// <summary>The twelve levels of the campaign and the five maps on which they are fought. Enemies are listed from the front.</summary>
static class CampaignLevels
{
    const float PanLeft = -14;
    const float PanRight = 34;
    /// <summary>
    /// The left edge of the opening view; the right edge is worked out from the number of enemies.
    /// </summary>
    const float RearOfGreen = -16;
    /// <summary>
    /// Added after the last enemy's place, so that the rearmost one doesn't stand at the very edge
    /// of the view.
    /// </summary>
    const float RoomBehindRed = 4;

    // On the green half in every window and level.
    static readonly Vector3 SummonPoint = new(300, 604, 0);

    /// <summary>
    /// The order gives each level its number and cover, and only the first starts unlocked. It also
    /// decides which level a map opens with by default.
    /// </summary>
    static readonly Level[] Levels =
    [
        new(Meadow.Landscape, 500, Unit(1), Unit(1)),
        new(Meadow.Landscape, 700, Unit(1), Unit(2), Unit(1, weapon: 100)),
        new(Meadow.Landscape, 1000, Unit(5), Unit(2, weapon: 101), Unit(1, weapon: 200)),
        new(Desert.Landscape, 1300, Unit(2, body: 300), Unit(4, weapon: 100), Unit(5, weapon: 101), Unit(1, weapon: 200)),
        new(Desert.Landscape, 1700, Unit(4, weapon: 100, hand: 303), Unit(3, weapon: 101, body: 300), Unit(8, weapon: 100), Unit(1, weapon: 204)),
        new(Desert.Landscape, 2400, Unit(3, weapon: 102), Unit(9, weapon: 100, hand: 303), Unit(5, body: 304), Unit(6, weapon: 205), Unit(2, weapon: 203)),
        new(BambooGrove.Landscape, 2800, Unit(3, weapon: 102, body: 300), Unit(3, weapon: 104), Unit(5, weapon: 101), Unit(1, weapon: 200), Unit(500)),
        new(BambooGrove.Landscape, 3200,
            Unit(9, weapon: 102, hand: 305), Unit(6, weapon: 105), Unit(3, weapon: 104, body: 301), Unit(6, weapon: 205), Unit(10, weapon: 205)),
        new(Tundra.Landscape, 4300,
            Unit(4, weapon: 103, body: 301), Unit(4, weapon: 103, hand: 303), Unit(9, weapon: 102), Unit(2, weapon: 202), Unit(501)),
        new(Tundra.Landscape, 4800,
            Unit(7, weapon: 102, body: 301, hand: 303), Unit(10, weapon: 105), Unit(9, weapon: 104, body: 302), Unit(8, weapon: 203), Unit(7, weapon: 201),
            Unit(502)),
        new(Volcano.Landscape, 5400,
            Unit(0, weapon: 102, body: 302, hand: 305), Unit(10, weapon: 103, body: 301), Unit(4, weapon: 104, body: 301),
            Unit(7, weapon: 204), Unit(500)),
        new(Volcano.Landscape, 6000,
            Unit(9, weapon: 102, body: 302, hand: 305), Unit(0, weapon: 105, body: 306), Unit(10, weapon: 103, body: 301), Unit(6, weapon: 201), Unit(11)),
    ];

    public static void Register()
    {
        // The table is made from Levels inside the factory. Spreading the enemies gives each
        // LvInfo its own list, so adding to or removing from it leaves this table alone.
        Resources.Register(Folders.LevelTables + ListName.LvList, () => new LvList
        {
            lvs =
            [
                .. Levels.Select((level, i) => new LvInfo
                {
                    name = $"第{i + 1}关", cover = CoverName(i), coins = level.Coins, map = MapName(level.Landscape), enemies = [.. level.Enemies],
                    onLock = i > 0,
                }),
            ],
        });
        // One scene for each map's name; comparing the records whole would hash every band and its weather.
        foreach (var landscape in Levels.Select(level => level.Landscape).DistinctBy(landscape => landscape.Name))
            Scenes.Register(MapName(landscape), () => Scene(landscape));
        // The view shifts through -13, 0 and 13 and then starts over, so that levels on the same
        // map get different backgrounds.
        foreach (var (i, level) in Levels.Index())
            Resources.Register(Folders.LevelCovers + CoverName(i), () => Cover(level, x: (i % 3 - 1) * 13));
    }

    /// <summary>
    /// A level's map field must equal its scene's registered name, and DefaultLevel compares
    /// against it too, so all three go through here.
    /// </summary>
    static string MapName(Landscape landscape) => $"Campaign_{landscape.Name}";

    static string CoverName(int index) => $"Campaign{index + 1}";

    static Sprite Cover(Level level, float x)
    {
        const float Spacing = 4.6f;
        // Enemies are listed from the front, so this keeps the three rearmost kinds. Level 10 has
        // 7, 10, 9, 8, 7, 502; without the repeat, the last three are 9, 8 and 502. They stand at
        // -4.6, 0 and 4.6 around x, and a lone kind stands in the middle.
        var shown = level.Enemies.Select(enemy => enemy.idx).Distinct().TakeLast(3).ToList();
        return Covers.Of(level.Landscape, x, size: 5.2f, () => shown.Select((idx, i) => Covers.Enemy(idx, x + (i - (shown.Count - 1) / 2f) * Spacing)));
    }

    static IEnumerable<SceneObject> Scene(Landscape landscape)
    {
        // BothArmies is handed on below as a method, because the enemy count is only known once a
        // level is chosen. It fails on a null currentLv, which is why DefaultLevel heads the list.
        var manager = new CampaignsManager { spawnPoint = SummonPoint };
        return
        [
            new SceneObject(nameof(DefaultLevel), new DefaultLevel(MapName(landscape))),
            .. BattleStage.Scene(landscape, manager, BattleStage.PanningView(landscape, PanLeft, PanRight, BothArmies)),
            .. BattleStage.Sides(manager),
        ];
    }

    // The player should see every enemy before spending a coin.
    static Between BothArmies() => (RearOfGreen, CampaignsManager.EnemySpacing * DataManager.currentLv!.enemies.Count + RoomBehindRed);

    /// <summary>
    /// Coins is the budget written to the level entry, and the enemies follow as loose arguments,
    /// front one first.
    /// </summary>
    sealed record Level(Landscape Landscape, int Coins, params EnemyInfo[] Enemies);

    /// <summary>Chooses a map's first level when the map was opened by name, past the level select.</summary>
    sealed class DefaultLevel(string map) : Component
    {
        /// <summary>
        /// A level that was already chosen is kept. Otherwise Find takes the first one in list
        /// order, so the desert map opens with level 4.
        /// </summary>
        protected override void OnCreate() => DataManager.currentLv ??= DataManager.Get<LvList>(ListName.LvList).lvs.Find(level => level.map == map);
    }
}
