using Ostrim;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>Every control answers wherever it is drawn, on every screen and in every panel that a screen opens.</summary>
public sealed class HitAreaJourneys
{
    const float Settle = 1.2f;

    /// <summary>Text at least 9 pixels high in the smallest window, in screen units.</summary>
    const float LeastText = 9f * Screen.Height / Stage.Desktop.DesktopHost.SmallestHeight;

    [Fact]
    public void EveryControlAnswersWhereverItIsDrawn() => Journey.Play(game =>
    {
        Travel.SkipTutorials();
        var dice = new Dice(0);
        List<string> faults = [];
        foreach (var scene in Scenes.Names)
        {
            Arrive(game, scene, dice);
            faults.AddRange(Check(scene));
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

    /// <summary>What is wrong with the screen as it stands: where clicks go, which keys show, and how small its text is.</summary>
    static IEnumerable<string> Check(string screen)
    {
        var faults = HitAreas.Faults();
        if (HitAreas.SmallestText() is { Size: < LeastText } least)
            faults.Add($"\"{least.Text}\" is {least.Size * Stage.Desktop.DesktopHost.SmallestHeight / Screen.Height:0.0} pixels high in the smallest window");
        return faults.Select(fault => $"{screen}: {fault}");
    }

    /// <summary>Presses one control of a screen, checks whatever panel it opened, and comes back.</summary>
    static IEnumerable<string> AfterPressing(Driver game, string scene, Dice dice, string opener)
    {
        var before = Showing();
        if (!Display.IsReachable(opener))
            return [];
        game.Tap(opener);
        game.Wait(Settle);
        List<string> faults = [];
        if (Scenes.Current == scene && !Showing().SetEquals(before))
            faults.AddRange(Check($"{scene} after {opener}"));
        if (Scenes.Current == scene)
        {
            game.Stroke(Key.Escape);
            game.Wait(Settle);
        }
        if (Scenes.Current != scene || !Showing().SetEquals(before))
        {
            new Monkey(game).GoHome();
            Arrive(game, scene, dice);
        }
        return faults;
    }

    /// <summary>In the arena's fights, the screens that follow the player's death: a revive offer or the results.</summary>
    static IEnumerable<string> AfterDying(Driver game, string scene)
    {
        if (scene is not (ArenaScene.Star or ArenaScene.Run or ArenaScene.Battle or ArenaScene.Game))
            return [];
        Character.Instance.Hurt(1_000_000, null);
        game.Wait(Settle * 3);
        return Scenes.Current == scene ? Check($"{scene} after dying") : [];
    }

    /// <summary>The names of the controls that a tap reaches, each once.</summary>
    static List<string> Pressable() => [.. Ui.Visible().Where(element => element.IsControl && Handlers.TakesPresses(element.Object) && Ui.OpenPoint(element.Object) is not null)
        .Select(element => element.Object.Name).Distinct()];

    static HashSet<string> Showing() => [.. Pressable()];
}
