using Ostrim;
using Pellam;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>
/// The damage per second that a player who stands still takes, by the rate at which the window draws: from one star enemy
/// of every kind, since melee blows and bullets reach the player by different ways, and from a burning patch underfoot.
/// </summary>
sealed class ArenaDamageRateRun : IBudgetRun
{
    const float Apart = 5;
    const float Settle = 3;
    const float Measured = 30;
    const float Plenty = 1_000_000;
    const double MostSpread = 10;

    // A patch burns for five seconds.
    const float PatchLife = 4.9f;

    static readonly Template Patch = new("TestPatch", () => new SceneObject("",
        new FireField(), new SphereCollider3D { IsTrigger = true, Radius = 0.8f })
    { Layer = Layers.IgnoreNav });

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
                figures.AddRange(Rows($"Star, one {name}", rates));
            }
        });
        Driver.Run(new DriveOptions { Scene = ArenaScene.Hub }, game =>
        {
            DataMgr.Guide = false;
            figures.AddRange(Rows("Sandbox, a burning patch underfoot", [.. DrawnPictures.Rates.Select(rate => (rate, BurnPerSecond(game, rate)))]));
        });
        return figures;
    }

    static IEnumerable<Figure> Rows(string what, List<(int Rate, double PerSecond)> rates)
    {
        foreach (var (rate, perSecond) in rates)
            yield return new($"{what}: damage per second at {rate} pictures/s", perSecond, "hp/s");
        yield return new($"{what}: spread across the rates", DrawnPictures.Spread([.. rates.Select(rate => rate.PerSecond)]), "%", AtMost: MostSpread);
    }

    static double BurnPerSecond(Driver game, int rate)
    {
        var before = SandboxMgr.Instance.OrNull();
        Scenes.Load(ArenaScene.Game);
        game.UntilTrue("the sandbox opens", () => SandboxMgr.Instance.OrNull() is { } rules && rules != before);
        game.Wait(1);
        var player = Character.Instance;
        player.healthMax = player.health = Plenty;
        PoolMgr.Instance.Get(Patch, player.Owner.Position);
        // Its damage comes in ticks, and a window of a few seconds holds one more or less of them by its phase alone:
        // the rate is measured between the first tick and the last.
        List<(float Time, float Health)> ticks = [];
        var last = player.health;
        new DrawnPictures(game, rate).Play(PatchLife, afterFrame: () =>
        {
            if (player.health < last)
                ticks.Add((Time.Now, player.health));
            last = player.health;
        });
        return (ticks[0].Health - ticks[^1].Health) / (ticks[^1].Time - ticks[0].Time);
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
