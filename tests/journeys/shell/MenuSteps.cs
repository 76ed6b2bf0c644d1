using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>Steps through the main game's menus that many journeys begin with.</summary>
public static class MenuSteps
{
    extension(Driver game)
    {
        /// <summary>From the chooser to the main menu, leaving the sign-in as it shows.</summary>
        public void StartMainGame()
        {
            game.TapWhenOpen("GotoPellam");
            game.Until(Sight.Control("signBtn"));
            game.UntilTrue("the loading screens gone", () => Display.IsReachable("signBtn") || Display.IsReachable("day1"));
            game.Wait(0.3f);
        }

        /// <summary>From the chooser to the uncovered main menu.</summary>
        public void OpenMainMenu()
        {
            game.StartMainGame();
            if (Display.IsReachable("day1"))
                game.Tap("closeBtn");
            game.Until(Sight.Reachable("signBtn"));
        }

        /// <summary>From the main menu into the first sandbox map, without its tutorial.</summary>
        public void EnterSandbox()
        {
            SettingsStore.SetText("SanBoxMockGuide", "1");
            game.TapWhenOpen("sandBoxMockBtn");
            game.TapWhenOpen("confirmBtn");
            game.Until(Sight.Reachable("battleBtn"));
        }
    }
}
