using Ostrim;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>What a player does in the arena's sandbox world, by keyboard and mouse.</summary>
static class SandboxPlay
{
    public static Character Me => Character.Instance;

    /// <summary>A visit by somebody who has been through the tutorial.</summary>
    public static void Visit(Action<Driver> steps, int map = 0, DriveOptions? options = null) => FreshProcess.Run(static (body, setup) =>
        Driver.Run(setup.Options, game =>
        {
            DataMgr.Guide = false;
            game.EnterSandbox(setup.Map);
            body(game);
        }), steps, new Setup(map, (options ?? new()) with { Scene = ArenaScene.Hub }));

    public static void EnterSandbox(this Driver game, int map)
    {
        game.TapWhenOpen("DailyClose");
        game.Play($"tap Sandbox\ntap Map{map + 1}\nuntil scene Game");
        game.Until(Sight.Reachable("Sandbox_Btn"));
        game.Step(2);
    }

    /// <summary>Picks an entry of the palette, counted from 1.</summary>
    public static void Pick(this Driver game, string page, int entry) =>
        game.Play($"key B\nwait 0.4\ntap {page}\nwait 0.3\ntap \"SelectItem ({entry})\"\nkey B\nwait 0.6");

    /// <summary>The degrees that the walking player has to turn, right and up, to face a point.</summary>
    public static Vector2 TurnTowards(Vector3 point)
    {
        var (bearing, view) = (Aiming.Bearing(point - Camera.Main!.Owner.Position), Me.Owner.Require<Camera_Rotation>());
        return new(Maths.DeltaAngle(view.angle_H, bearing.X), view.angle_V + bearing.Y);
    }

    /// <summary>Moves the mouse until the crosshair is on a point, whatever the player is in.</summary>
    public static void Aim(this Driver game, Vector3 point)
    {
        for (var nudge = 0; nudge < 6; nudge++)
        {
            game.LookTowards(Camera.Main!.Owner, point);
            game.Step(12);
        }
    }

    public static void ShootAt(this Driver game, Vector3 point)
    {
        game.Aim(point);
        game.Hold(Key.MouseLeft, 0.05f);
        game.Wait(0.4f);
    }

    /// <summary>Picks an entry, places it and finds what has appeared.</summary>
    public static T Place<T>(this Driver game, string page, int entry, float x, float z) where T : Component
    {
        var before = Scenes.All<T>();
        game.Pick(page, entry);
        game.ShootAt(new Vector3(x, 0, z));
        return Assert.Single(Scenes.All<T>().Except(before));
    }

    /// <summary>Holds the forward key towards a point until something is so.</summary>
    public static void HeadFor(this Driver game, Vector3 point, string goal, Func<bool> arrived, float within = 30)
    {
        game.Aim(point);
        game.Press(Key.W);
        game.UntilTrue(goal, arrived, within);
        game.Release(Key.W);
        game.Step(2);
    }

    /// <summary>Walks up to a vehicle, takes the video that it may ask for, and gets in.</summary>
    public static void Board(this Driver game, Component vehicle)
    {
        var (button, offer) = (Sight.Control("Enter"), Sight.Text("观看视频解锁"));
        game.HeadFor(vehicle.Owner.Position, "the boarding zone", () => button.Shows() || offer.Shows());
        game.Until(Sight.Reachable("Enter"));
        game.Play("key F\nwait 0.2\nexpect control Exit");
        Assert.False(Me.Owner.Active);
    }

    public sealed record Setup(int Map, DriveOptions Options);
}
