using Ostrim;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>
/// The damage per second that one star enemy does to a player who stands still, by the rate at which the window draws.
/// Every kind of enemy, since melee blows and bullets reach the player by different ways.
/// </summary>
sealed class StarDamageRateRun : IBudgetRun
{
    const float Apart = 5;
    const float Settle = 3;
    const float Measured = 30;
    const float Plenty = 1_000_000;
    const double Spread = 10;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions(), game =>
        {
            DataMgr.StarMapIndex = (int)STAR_MODES.RANK;
            for (var kind = 0; kind < EnemyKinds(game); kind++)
            {
                var rates = DrawnPictures.Rates.Select(rate => (rate, perSecond: DamagePerSecond(game, kind, rate))).ToList();
                var name = StarMgr.Instance.enemies[kind].Name;
                figures.AddRange(rates.Select(rate => new Figure($"Star, one {name}: damage per second at {rate.rate} pictures/s", rate.perSecond, "hp/s")));
                var (least, most) = (rates.Min(rate => rate.perSecond), rates.Max(rate => rate.perSecond));
                figures.Add(new($"Star, one {name}: spread across the rates", least > 0 ? 100 * (most / least - 1) : 100, "%", AtMost: Spread));
            }
        });
        return figures;
    }

    static int EnemyKinds(Driver game)
    {
        Open(game);
        return StarMgr.Instance.enemies.Length;
    }

    static void Open(Driver game)
    {
        var before = StarMgr.Instance;
        Scenes.Load(ArenaScene.Star);
        game.UntilTrue("the star arena opens", () => StarMgr.Instance != before && Sight.Reachable("Continue").Shows());
        game.Stroke(Key.Enter);
    }

    /// <summary>Alone with one enemy: no allies, no batches and no boss.</summary>
    static double DamagePerSecond(Driver game, int kind, int rate)
    {
        Open(game);
        var rules = StarMgr.Instance;
        rules.CancelCalls();
        rules.StopRoutines();
        var player = Character.Instance;
        var enemy = PoolMgr.Instance.Get(rules.enemies[kind], player.Owner.Position + player.Owner.Forward * Apart, player.Owner.Rotation).Require<StarItem>();
        rules.allItems.Add(enemy);
        rules.enemyItems.Add(enemy);
        enemy.Init(false);
        foreach (var ally in rules.allieItems.ToArray())
        {
            rules.ClearItem(ally);
            ally.Recycle();
        }
        player.healthMax = player.health = Plenty;
        enemy.health = enemy.currHealth = Plenty;

        var pictures = new DrawnPictures(game, rate);
        pictures.Play(Settle);
        var before = player.health;
        pictures.Play(Measured);
        return (before - player.health) / Measured;
    }
}
