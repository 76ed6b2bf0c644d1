using Ostrim;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

/// <summary>What a player does in the star arena, by keyboard and mouse, and ways to stage a situation there.</summary>
static class StarPlay
{
    const float SightRange = 70;
    const float DegreesPerFrame = 3;

    public static StarMgr Rules => StarMgr.Instance;

    public static StarCanvas Hud => StarCanvas.Instance;

    /// <summary>From the hub's front page to the start tip.</summary>
    public static void EnterStar(this Driver game, STAR_MODES mode)
    {
        game.TapWhenOpen("DailyClose");
        game.Play($"tap Star\ntap Star{(int)mode + 1}");
        if (mode != STAR_MODES.ENDLESS)
            game.Tap("Selected");
        game.Until(Sight.Reachable("Continue"));
    }

    /// <summary>Leaves the start tip and waits for the first batch.</summary>
    public static void StartRun(this Driver game)
    {
        game.Until(Sight.Reachable("Continue"));
        game.Play("key Enter\nwait 0.6");
    }

    public static void Begin(this Driver game, STAR_MODES mode)
    {
        game.EnterStar(mode);
        game.StartRun();
    }

    /// <summary>Stands and shoots at the nearest opponent, and takes the healing offer when hard pressed.</summary>
    public static void FightUntil(this Driver game, Sight goal, float within)
    {
        var firing = false;
        for (var frame = 0; frame % 6 != 0 || !goal.Shows(); frame++)
        {
            Assert.True(frame < within * Time.FramesPerSecond, $"no {goal.Description} within {within} s");
            var eye = Camera.Main!.Owner;
            var prey = Rules.enemyItems.Concat(Rules.bossItems).Select(Chest).Where(point => Vector3.Distance(point, eye.Position) < SightRange)
                .OrderBy(point => Vector3.Distance(point, eye.Position)).Cast<Vector3?>().FirstOrDefault();
            var shoots = prey is not null && !DataMgr.Paused;
            if (shoots != firing)
                (shoots ? (Action<Key>)game.Press : game.Release)(Key.MouseLeft);
            firing = shoots;
            if (shoots && Character.Instance.health < 40)
                game.Stroke(Key.Digit6);
            else if (shoots)
                game.Look(SteadyTurn(prey!.Value) / NewLookJoystick.MouseSensitivity);
            else
                game.Step();
        }
        game.Release(Key.MouseLeft);

        static Vector3 Chest(StarItem unit) => unit.Owner.Position + Vector3.Up * (unit.boss ? 7 : 1.4f);
    }

    public static void Kill(this Driver game, StarItem unit)
    {
        unit.Hurt(unit.currHealth, Character.Instance.Owner);
        game.Step();
    }

    /// <summary>Moves a unit next to a point.</summary>
    public static void Bring(this StarItem unit, Vector3 place) => unit.Owner.Require<NavAgent>().Warp(place);

    static Vector2 SteadyTurn(Vector3 point) => Vector2.Clamp(SandboxPlay.TurnTowards(point), new(-DegreesPerFrame), new(DegreesPerFrame));
}
