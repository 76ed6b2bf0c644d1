using Pellam;
using Pellam.Battle;
using static Triptych.Content.Troops;

namespace Triptych.Content;

/// <summary>The three levels of the castle defence, each a scene of its own.</summary>
static class CastleLevels
{
    const float GreenCastleX = -11;
    const float RedCastleX = 19;
    const float RampartX = -16.6f;
    const float Pan = 8;
    const float ViewSize = 14;

    static readonly Between RampartToRedCastle = (-25, 24.5f);

    // The red castle sends no engine. A wave ends only with its last member, and an engine outranges every bow: left
    // alone it would stand off and shell each archer as he comes out of the green gate, and hold the field for minutes.
    // The hardest castle's second wave is light enough that bows reach the keep within the first minute.
    static readonly Level[] Levels =
    [
        new("草原要塞", Meadow.Landscape,
            [Unit(1), Unit(1)],
            [Unit(1), Unit(2), Unit(1, weapon: 100)],
            [Unit(2), Unit(5), Unit(1, weapon: 100), Unit(1, weapon: 200)],
            [Unit(4), Unit(2, weapon: 100), Unit(5, weapon: 101), Unit(1, weapon: 200)],
            [Unit(3, weapon: 101), Unit(2), Unit(8), Unit(1, weapon: 200)]),
        new("冰原堡垒", Tundra.Landscape,
            [Unit(1), Unit(2), Unit(1)],
            [Unit(2, weapon: 100), Unit(5), Unit(1, weapon: 200)],
            [Unit(9), Unit(3, body: 300), Unit(2, weapon: 101), Unit(1, weapon: 205)],
            [Unit(4, weapon: 102, hand: 303), Unit(2), Unit(7), Unit(2, weapon: 203)],
            [Unit(3, weapon: 101), Unit(3, body: 300), Unit(9, weapon: 100), Unit(2, weapon: 201)],
            [Unit(4, weapon: 102), Unit(9), Unit(3, weapon: 100), Unit(2, weapon: 200)]),
        new("熔岩王城", Volcano.Landscape,
            [Unit(2), Unit(5)],
            [Unit(3, weapon: 101), Unit(2, weapon: 204)],
            [Unit(4, weapon: 102), Unit(3), Unit(10), Unit(2, weapon: 201)],
            [Unit(5, weapon: 101, hand: 303), Unit(4), Unit(6, weapon: 100), Unit(2, weapon: 201)],
            [Unit(9, weapon: 103, body: 301), Unit(4, weapon: 100), Unit(0), Unit(3, weapon: 202)],
            [Unit(11)],
            [Unit(6, weapon: 101), Unit(4, weapon: 100)]),
    ];

    public static void Register()
    {
        Resources.Register(Folders.LevelTables + ListName.CastleList, () => new LvList
        {
            lvs = [.. Levels.Select((level, i) =>
                new LvInfo { name = level.Name, cover = level.Map, coins = CastleManager.StartingCoins, map = level.Map, onLock = i > 0 })],
        });
        foreach (var level in Levels)
        {
            Scenes.Register(level.Map, () => Scene(level));
            Resources.Register(Folders.LevelCovers + level.Map, () => Covers.Of(level.Landscape, x: 0, size: 9, () =>
                [CastleAt(Camp.Left, -9).Owner, CastleAt(Camp.Right, 9).Owner]));
        }
    }

    static Castle CastleAt(int camp, float x) => Castles.Build(camp, new Vector2(x, 0));

    static IEnumerable<SceneObject> Scene(Level level)
    {
        var steps = Rampart.Steps(RampartX);
        var manager = new CastleManager
        {
            leftCastle = CastleAt(Camp.Left, GreenCastleX),
            rightCastle = CastleAt(Camp.Right, RedCastleX),
            enemiesConfigArray = [.. level.Waves.Select(wave => new AttackWave { wave = [.. wave] })],
            guardPos = [.. steps.Select(step => step.Children[0])],
            guardConfig = [Unit(2, weapon: 201, body: 300), Unit(3, weapon: 200, body: 300), Unit(4, weapon: 201, body: 301), Unit(1, weapon: 200, body: 301)],
        };
        return
        [
            manager.leftCastle.Owner, manager.rightCastle.Owner, .. steps, BackOfRedGate(), CastleHint.Build(),
            .. BattleStage.Scene(level.Landscape, manager, BattleStage.PanningView(level.Landscape, -Pan, Pan, () => RampartToRedCastle, ViewSize)),
        ];
    }

    // An archer who was shoved behind the gate could never be reached, and no further wave would come.
    static SceneObject BackOfRedGate()
    {
        const float Depth = 0.7f, Side = 12;
        return new SceneObject("GateBack", Collider2D.Box(Side, Side)) { Position = new Vector3(RedCastleX + Depth + Side / 2, Side / 2, 0) };
    }

    sealed record Level(string Name, Landscape Landscape, params EnemyInfo[][] Waves)
    {
        public string Map => $"Castle_{Landscape.Name}";
    }
}
