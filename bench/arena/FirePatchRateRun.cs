using Ostrim;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>What a burning patch under the arena's player takes from him in a wall-clock second, at the rates at which a window may draw.</summary>
sealed class FirePatchRateRun : IBudgetRun
{
    const double MostSpread = 10;
    const int Patches = 4;

    // A patch burns for five seconds; the next one is laid before it goes out.
    const double PatchSeconds = 4.5;

    static readonly int[] Rates = [10, 30, 60, 144];

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        List<double> perSecond = [];
        Driver.Run(new DriveOptions { Scene = ArenaScene.Hub, Repeatable = false }, game =>
        {
            DataMgr.Guide = false;
            game.Wait(3);
            foreach (var rate in Rates)
            {
                var taken = StandingInFire(game, rate);
                perSecond.Add(taken);
                figures.Add(new($"Arena: a burning patch's damage a second at {rate} pictures a second", taken, "health"));
            }
        });
        figures.Add(new("Arena: a burning patch's damage a second, spread over the rates", CityDamageRateRun.Spread(perSecond), "%", AtMost: MostSpread));
        return figures;
    }

    static double StandingInFire(Driver game, int rate)
    {
        Scenes.Load(ArenaScene.Game);
        game.Wait(3);
        var player = Character.Instance;
        var patch = player.weapons[Character.FlamePosition].bullet.Sample.Require<FireBullet>().field;
        var (pace, taken, last) = (new WindowPace(game, rate), 0f, player.health);
        for (var i = 0; i < Patches; i++)
        {
            var fire = PoolMgr.Instance.Get(patch, player.Owner.Position, Quaternion.Looking(Vector3.Up)).Require<FireField>();
            pace.Play(PatchSeconds, () =>
            {
                taken += MathF.Max(0, last - player.health);
                last = player.health;
            });
            fire.Recycle();
        }
        return taken / pace.Seconds;
    }
}
