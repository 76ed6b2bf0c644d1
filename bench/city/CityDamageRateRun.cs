using Triptych.Drive;
using Vardel;

namespace Triptych.Bench;

/// <summary>
/// What one zombie beside the player takes from him in a wall-clock second, at the rates at which a window may draw,
/// and what his own rockets take when he fires them at it, since a blast hurts whoever stands in it.
/// </summary>
sealed class CityDamageRateRun : IBudgetRun
{
    const float Seconds = 24;
    const double MostSpread = 10;
    const float Beside = 2.5f;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        List<double> perSecond = [];
        // One world for all, since the games keep state in statics; each measure enters the city afresh from the hub.
        Driver.Run(new DriveOptions { Repeatable = false }, game =>
        {
            foreach (var rate in DrawnPictures.Rates)
            {
                var taken = BesideAZombie(game, rate, fire: false);
                perSecond.Add(taken);
                figures.Add(new($"City: a zombie's damage a second at {rate} pictures a second", taken, "health"));
            }
            figures.Add(new("City: a zombie's damage a second, spread over the rates", DrawnPictures.Spread(perSecond), "%", AtMost: MostSpread));
            figures.Add(new("City: the zombie and the player's own rockets at it, damage a second", BesideAZombie(game, 10, fire: true), "health"));
        });
        return figures;
    }

    // The player stands still and is healed whenever he is low, so that the zombie goes on hitting him for the whole time.
    static double BesideAZombie(Driver game, int rate, bool fire)
    {
        NewDataMgr.CityGuided = false;
        Scenes.Load(CityScenes.City);
        game.Step();
        CityRun.EnterFromTheHub(game);
        var player = Player.Instance;
        var zombie = CityRun.Place(SandboxType.Enemy, "Zombie", Player.Position + player.Owner.Forward * Beside);
        NewSandboxMgr.Instance.FightState();
        if (fire)
        {
            player.SetWeapon(Weapons.Stinger);
            player.currWeapon!.cheat = true;
            player.controller.SetViewAngle(player.controller.angle_H, 20);
        }
        var health = player.healthItem;
        var taken = 0f;
        var last = health.value;
        var pace = new DrawnPictures(game, rate);
        game.UntilTrue("the first blow", () => health.value < last, within: 10);
        last = health.value;
        if (fire)
            game.Press(Key.MouseLeft);
        pace.Play(Seconds, afterFrame: () =>
        {
            taken += MathF.Max(0, last - health.value);
            if (health.value < 50)
                health.Hurt(-(100 - health.value));
            last = health.value;
            if (zombie.healthItem.value < 60)
                zombie.healthItem.Hurt(-(120 - zombie.healthItem.value));
        });
        return taken / pace.Seconds;
    }
}
