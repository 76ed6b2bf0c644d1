using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

/// <summary>What the journeys through the city's scenes do again and again.</summary>
static class CitySteps
{
    /// <summary>Opens a play scene as someone who has done its tutorial, without the loading screen.</summary>
    public static void Enter(this Driver game, GameMode mode)
    {
        NewDataMgr.CityGuided = NewDataMgr.BurstGuided = false;
        Scenes.Load(mode.ToString());
        game.Until(Sight.Reachable("fireBtn"));
        game.Wait(2);
    }

    public static void OpenBox(this Driver game, string tab)
    {
        game.Stroke(Key.B);
        game.Wait(0.3f);
        game.TapText(tab);
    }

    public static void Choose(this Driver game, string tab, string item)
    {
        game.OpenBox(tab);
        game.Tap(item);
        game.Stroke(Key.Escape);
        game.Step(2);
    }

    public static NewSandboxItem Place(this Driver game, string tab, string item, Vector3 point)
    {
        var before = Scenes.All<NewSandboxItem>();
        game.Choose(tab, item);
        game.FireAt(point);
        return Assert.Single(Scenes.All<NewSandboxItem>().Except(before));
    }

    /// <summary>Swings the hammer at the sky, which starts the fight.</summary>
    public static void Provoke(this Driver game)
    {
        game.Stroke(Key.Digit2);
        game.FireAt(Player.Position + new Vector3(0, 50, 20), thenWait: 0.1f);
    }
}
