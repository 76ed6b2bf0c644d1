using Ostrim;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>Every control answers wherever it is drawn, on every screen and in every panel that a screen opens.</summary>
public sealed class HitAreaJourneys
{
    const float Settle = 1.2f;

    [Fact]
    public void EveryControlAnswersWhereverItIsDrawn() => Journey.Play(game =>
    {
        Travel.SkipTutorials();
        var dice = new Dice(0);
        List<string> faults = [];
        foreach (var scene in Scenes.Names)
        {
            Arrive(game, scene, dice);
            faults.AddRange(HitAreas.Faults().Select(fault => $"{scene}: {fault}"));
            foreach (var opener in Pressable())
                faults.AddRange(AfterPressing(game, scene, dice, opener));
            faults.AddRange(AfterDying(game, scene));
            new Monkey(game).GoHome();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    });

    [Theory]
    [InlineData("GotoPellam", "signBtn")]
    [InlineData("GotoOstrim", "GetDaily")]
    public void ALowTapOnAPlayButtonOpensItsGame(string card, string sign) => Journey.Play(game =>
    {
        game.Until(Sight.Reachable(card));
        // The lettering stands in the button's upper half, so a little below it is the button's lower edge.
        var play = Display.Named(card)!.Value.Object.AllInChildren<Label>().Single(label => label.Text == "PLAY").UiRect.ScreenRect;
        game.Tap(new Vector2(play.Center.X, play.Min.Y - 16));
        game.Until(Sight.Control(sign));
    });

    static void Arrive(Driver game, string scene, Dice dice)
    {
        game.TravelTo(scene, dice);
        game.UntilTrue("a control to press", () => Pressable().Count > 0, within: 90);
        game.Wait(Settle * 2);
    }

    /// <summary>Presses one control of a screen, checks whatever panel it opened, and comes back.</summary>
    static IEnumerable<string> AfterPressing(Driver game, string scene, Dice dice, string opener)
    {
        var before = Screen();
        if (!Display.IsReachable(opener))
            return [];
        game.Tap(opener);
        game.Wait(Settle);
        List<string> faults = [];
        if (Scenes.Current == scene && !Screen().SetEquals(before))
            faults.AddRange(HitAreas.Faults().Select(fault => $"{scene} after {opener}: {fault}"));
        if (Scenes.Current == scene)
        {
            game.Stroke(Key.Escape);
            game.Wait(Settle);
        }
        if (Scenes.Current != scene || !Screen().SetEquals(before))
        {
            new Monkey(game).GoHome();
            Arrive(game, scene, dice);
        }
        return faults;
    }

    /// <summary>In the arena's fights, the screens that follow the player's death: a revive offer or the results.</summary>
    static IEnumerable<string> AfterDying(Driver game, string scene)
    {
        if (scene is not (ArenaScene.Star or ArenaScene.Run or ArenaScene.Battle))
            return [];
        Character.Instance.Hurt(1_000_000, null);
        game.Wait(Settle * 3);
        return Scenes.Current == scene ? HitAreas.Faults().Select(fault => $"{scene} after dying: {fault}") : [];
    }

    /// <summary>The names of the controls that a tap reaches, each once.</summary>
    static List<string> Pressable() => [.. Ui.Visible().Where(element => element.IsControl && Handlers.TakesPresses(element.Object) && Ui.OpenPoint(element.Object) is not null)
        .Select(element => element.Object.Name).Distinct()];

    static HashSet<string> Screen() => [.. Pressable()];
}
