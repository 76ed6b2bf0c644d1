using Pellam;
using Pellam.Battle;

namespace Triptych.Drive;

/// <summary>The moves of a player in the ragdoll game's battles, made of taps like any others.</summary>
public static class BattlePlay
{
    const float DropHeight = 2.2f;
    const int MostNotches = 40;

    public static GamePlayPanelMediator Panel => (GamePlayPanelMediator)GameFacade.Instance.FindMediator(GamePlayPanelMediator.NAME)!;

    /// <summary>The entry of the open list that shows an item.</summary>
    public static ListToggle Entry(int idx) => Panel.items.First(entry => entry.Owner.Active && entry.itemIdx == idx);

    extension(Driver game)
    {
        /// <summary>Waits for the main menu and closes whatever it opens by itself.</summary>
        public void OpenMenu()
        {
            game.Until(Sight.Control("sandBoxMockBtn"));
            game.Wait(2);
            while (Display.IsReachable("closeBtn"))
                game.Tap("closeBtn");
            game.Until(Sight.Reachable("sandBoxMockBtn"));
        }

        /// <summary>Waits until the in-battle panel can be used.</summary>
        public void UntilBattle() => game.Until(Sight.Reachable("resetBtn"));

        /// <summary>Goes straight to a level, as confirming it in the level select does.</summary>
        public void OpenLevel(string table, int index)
        {
            EventManager.EventTrigger(GameEvent.ExitGame);
            DataManager.currentLv = DataManager.Get<LvList>(table).lvs[index];
            Scenes.Load(DataManager.currentLv.map);
            game.Wait(1);
            game.UntilBattle();
        }

        /// <summary>Opens an item's tab, scrolls to its entry and taps that.</summary>
        public void Pick(int idx)
        {
            var list = ItemKind.Of(idx)!.List;
            if (GameManager.Instance!.currentList != list)
                game.Tap(list);
            var (entry, window) = (Entry(idx).Owner, Panel.view.ListContent.Owner.Parent!.UiRect.ScreenRect);
            for (var notch = 0; notch < MostNotches && !window.Contains(entry.UiRect.ScreenRect.Center); notch++)
            {
                game.Move(window.Center);
                game.Wheel(entry.UiRect.ScreenRect.X < window.X ? 1 : -1);
                game.Wait(0.2f);
            }
            game.Tap(entry);
        }

        /// <summary>Taps the battlefield above a point of the ground, and waits for what that may place.</summary>
        public void TapField(float x, float height = DropHeight)
        {
            game.Tap(Camera.Main!.WorldToScreen(new Vector3(x, height, 0)).XY);
            game.Step(2);
        }

        /// <summary>Picks an item and places it at each of those points.</summary>
        public void Place(int idx, params float[] places)
        {
            game.Pick(idx);
            foreach (var x in places)
                game.TapField(x);
        }
    }
}
