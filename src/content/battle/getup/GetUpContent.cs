/*
 * Registers the GetUp panel, its two scenes, the level table and the level covers. Everything but
 * the panel's wiring hangs on the Levels table: its order gives the numbering, the cover names and
 * which level starts unlocked. The free toy and the levels share Scene and differ only in the
 * manager they are given.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The GetUp toy, and the six levels that are played in the same room.</summary>
static class GetUpContent
{
    /// <summary>
    /// Each level names this scene as its map, so one registered room serves all six; the level's
    /// own data decides what stands in it.
    /// </summary>
    const string LevelScene = "GetUpLevel";

    // Each level's first tool is a melee weapon, with which it can always be won.
    static readonly (string Title, int[] Fighters, int[] Tools)[] Levels =
    [
        ("热身运动", [1], [100]),
        ("双人沙包", [2, 3], [102, 101]),
        ("百步穿杨", [4, 5, 1], [103, 200]),
        ("小心脚下", [6, 9, 2], [104, 400, 401]),
        ("爆破专家", [7, 8, 3, 10], [105, 402, 202]),
        ("大扫除", [0, 5, 8, 9, 10], [102, 100, 201, 203]),
    ];

    public static void Register()
    {
        MenuContent.Panel<GetUpGamePlayPanelMediator>(ViewName.GetUpGamePlayPanel, GetUpPanel.Build);
        Scenes.Register(SceneName.GetUpMock, () => Scene(new GetUpMockManager()));
        Scenes.Register(LevelScene, () => Scene(new GetUpManager()));
        Resources.Register(Folders.LevelTables + ListName.GetUpLvList, () => new GetUpLvList { lvs = [.. Enumerable.Range(0, Levels.Length).Select(Level)] });
        // Each turn of foreach has its own i, so a factory called later still draws its own level.
        // The view shifts through -8, 0 and 8, so that neighbouring covers show different parts of
        // the hall.
        foreach (var i in Enumerable.Range(0, Levels.Length))
            Resources.Register(Folders.LevelCovers + CoverName(i), () => Cover(Levels[i].Fighters, Levels[i].Tools, x: (i % 3 - 1) * 8));
    }

    /// <summary>
    /// Used both to register a cover and to name it in the level's entry, which keeps the two
    /// equal.
    /// </summary>
    static string CoverName(int index) => $"GetUp{index + 1}";

    static IEnumerable<SceneObject> Scene(GetUpMockManager manager)
    {
        var camera = Playroom.FixedCamera();
        // The object is named after the manager's runtime type, so the toy and the levels get
        // different names from the same code.
        return [camera.Owner, .. Playroom.Build(), new SceneObject(manager.GetType().Name, manager, new SecondFinger())];
    }

    /// <summary>
    /// Only index 0 starts unlocked. Each tool id must belong to an ItemKind, or the lookup of its
    /// list fails.
    /// </summary>
    static GetUpLvInfo Level(int index) => new()
    {
        name = $"第{index + 1}关 · {Levels[index].Title}",
        cover = CoverName(index),
        map = LevelScene,
        enemies = [.. Levels[index].Fighters.Select(idx => new EnemyInfo { idx = idx })],
        tools = [.. Levels[index].Tools.Select(idx => new ToolInfo { ListName = ItemKind.Of(idx)!.List, idx = idx })],
        onLock = index > 0,
    };

    /// <summary>The level's fighters in a row, under its tools.</summary>
    static Sprite Cover(int[] fighters, int[] tools, float x) => Covers.Of(Gymnasium.Landscape, x, size: 4.8f, () =>
    [
        .. fighters.Select((idx, i) => Covers.Enemy(idx, x + (i - (fighters.Length - 1) / 2f) * 2.4f, Camp.Left)),
        .. tools.Select((idx, i) => Tool(idx, x + (i - (tools.Length - 1) / 2f) * 3.2f)),
    ]);

    /// <summary>
    /// Needs an id that its ItemKind can find, since the icon's path comes from that entry. The
    /// caller centres the row: three tools stand at -3.2, 0 and 3.2 around x.
    /// </summary>
    static SceneObject Tool(int idx, float x) =>
        new("Tool", new SpriteRenderer(Resources.Load<Sprite>(Folders.ItemIcons + ItemKind.Of(idx)!.Find(idx)!.headIcon)) { Size = new Vector2(2.8f) })
        {
            Position = new Vector3(x, 6.6f, 0),
        };
}
