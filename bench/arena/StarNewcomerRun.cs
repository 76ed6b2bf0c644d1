using Ostrim;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>
/// First ranking runs of a newcomer, seed by seed, in a window that draws ten pictures a second: how long the newcomer
/// lives in the first minute, and what it kills meanwhile.
/// </summary>
sealed class StarNewcomerRun : IBudgetRun
{
    const int Seeds = 10;
    const float Minute = 60;
    const int PicturesPerSecond = 10;
    const int GoodRuns = 8;

    // A press shows in the frame after it, and a picture has six.
    const double SilentShare = 20;

    readonly record struct Outcome(float Lived, int Kills, int Held, int Silent);

    public IEnumerable<Figure> Measure()
    {
        List<Outcome> runs = [];
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var run = Play(seed);
            runs.Add(run);
            Console.Error.WriteLine($"seed {seed}: lived {run.Lived:0.0} s, killed {run.Kills}, fire held {run.Held} pictures, silent {run.Silent}");
        }
        return
        [
            new($"Star, first ranking runs of a newcomer: of {Seeds}, those that live a minute and kill", runs.Count(run => run.Lived >= Minute && run.Kills > 0), "runs", AtLeast: GoodRuns),
            new("Star, first ranking runs of a newcomer: shortest life", runs.Min(run => run.Lived), "s"),
            new("Star, first ranking runs of a newcomer: median life", Median(runs.Select(run => run.Lived)), "s"),
            new("Star, first ranking runs of a newcomer: fewest kills", runs.Min(run => run.Kills), "kills"),
            new("Star, first ranking runs of a newcomer: median kills", Median(runs.Select(run => (float)run.Kills)), "kills"),
            new("Star, first ranking runs of a newcomer: fire held, gun silent", 100.0 * runs.Sum(run => run.Silent) / runs.Sum(run => run.Held), "%", AtMost: SilentShare),
        ];
    }

    static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    static Outcome Play(int seed)
    {
        var (lived, kills, held, silent) = (0f, 0, 0, 0);
        Driver.Run(new DriveOptions { Seed = seed }, game =>
        {
            DataMgr.StarMapIndex = (int)STAR_MODES.RANK;
            Scenes.Load(ArenaScene.Star);
            game.Until(Sight.Reachable("Continue"));
            game.Stroke(Key.Enter);
            var newcomer = new Newcomer(seed);
            var pictures = new DrawnPictures(game, PicturesPerSecond);
            var start = Time.Now;
            pictures.Play(Minute, () =>
            {
                if (!Character.Instance.Dead)
                    lived = Time.Now - start;
                newcomer.Act(1f / PicturesPerSecond);
            });
            if (!Character.Instance.Dead)
                lived = Minute;
            kills = StarMgr.EnemyCount + StarMgr.BossCount;
            (held, silent) = (newcomer.HeldPictures, newcomer.SilentPictures);
        });
        return new(lived, kills, held, silent);
    }
}
