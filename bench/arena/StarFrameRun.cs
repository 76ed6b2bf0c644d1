using Ostrim;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>What a frame costs in wave 30 of an endless run: four bosses and twenty-odd enemies against ten allies and a firing player.</summary>
sealed class StarFrameRun : IBudgetRun
{
    const int Wave = 30;
    const int Allies = 10;
    const int Frames = 30 * Time.FramesPerSecond;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions(), game =>
        {
            DataMgr.StarMapIndex = (int)STAR_MODES.ENDLESS;
            Scenes.Load(ArenaScene.Star);
            figures.Add(new("Star: building the scene", Timings.Of(1, () => game.Step(2)).Longest, "ms", AtMost: 1000));
            game.Until(Sight.Reachable("Continue"));
            StarMgr.EnemyWave = Wave;
            StarMgr.SetTotalScores();
            game.Stroke(Key.Enter);
            StarMgr.Instance.CreateBoss();
            game.Wait(StarItem.EntranceSeconds + 1);
            game.Press(Key.MouseLeft);
            // Until everybody has come close, which also warms the code up.
            Timings.Of(Frames / 2, () => game.Step(), KeepFighting);
            figures.AddRange(Timings.Of(Frames, () => game.Step(), KeepFighting).AsFrames($"Star, endless wave {Wave}"));
            figures.Add(new("Star: units at the end", StarMgr.Instance.allItems.Count, "units", AtLeast: 30));
        });
        return figures;
    }

    static void KeepFighting(int frame)
    {
        var rules = StarMgr.Instance;
        Character.Instance.health = 1000;
        rules.timer = 1;
        rules.CreateAllies(true, Allies - rules.allieItems.Count, null);
        foreach (var opponent in rules.enemyItems.Concat(rules.bossItems))
            opponent.currHealth = opponent.health;
    }
}
