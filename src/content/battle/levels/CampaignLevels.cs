using Pellam;
using Pellam.Battle;
using static Triptych.Content.Troops;

namespace Triptych.Content;

/// <summary>The twelve levels of the campaign and the four maps on which they are fought. Enemies are listed from the front.</summary>
static class CampaignLevels
{
    const float PanLeft = -14;
    const float PanRight = 34;
    const float FirstView = 6;
    const float ViewSize = 13;

    static readonly Level[] Levels =
    [
        new(Meadow.Landscape, 600, Unit(1), Unit(1)),
        new(Meadow.Landscape, 900, Unit(1), Unit(2, weapon: 100), Unit(1)),
        new(Meadow.Landscape, 1200, Unit(2), Unit(2, weapon: 101), Unit(1, weapon: 200)),
    ];

    public static void Register()
    {
        Resources.Register(Folders.LevelTables + ListName.LvList, () => new LvList
        {
            lvs =
            [
                .. Levels.Select((level, i) => new LvInfo
                {
                    name = $"第{i + 1}关", cover = CoverName(i), coins = level.Coins, map = MapName(level.Landscape), enemies = [.. level.Enemies], onLock = i > 0,
                }),
            ],
        });
        foreach (var landscape in Levels.Select(level => level.Landscape).Distinct())
            Scenes.Register(MapName(landscape), () => Scene(landscape));
        foreach (var (i, level) in Levels.Index())
            Resources.Register(Folders.LevelCovers + CoverName(i), () => Cover(level, x: (i % 3 - 1) * 13));
    }

    static string MapName(Landscape landscape) => $"Campaign_{landscape.Name}";

    static string CoverName(int index) => $"Campaign{index + 1}";

    static Sprite Cover(Level level, float x)
    {
        const float Spacing = 4.6f;
        var shown = level.Enemies.Select(enemy => enemy.idx).Distinct().TakeLast(3).ToList();
        return Covers.Of(level.Landscape, x, size: 6, () => shown.Select((idx, i) => Covers.Enemy(idx, x + (i - (shown.Count - 1) / 2f) * Spacing)));
    }

    static IEnumerable<SceneObject> Scene(Landscape landscape)
    {
        var manager = new CampaignsManager();
        return
        [
            new SceneObject(nameof(DefaultLevel), new DefaultLevel(MapName(landscape))),
            .. BattleStage.Scene(landscape, manager, BattleStage.PanningView(landscape, PanLeft, PanRight, FirstView, ViewSize)),
            .. BattleStage.Sides(manager),
        ];
    }

    sealed record Level(Landscape Landscape, int Coins, params EnemyInfo[] Enemies);

    /// <summary>Chooses a map's first level when the map was opened by name, past the level select.</summary>
    sealed class DefaultLevel(string map) : Component
    {
        protected override void OnCreate() => DataManager.currentLv ??= DataManager.Get<LvList>(ListName.LvList).lvs.Find(level => level.map == map);
    }
}
