using Ostrim;
using Pellam;
using Pellam.Battle;
using Triptych.Content;
using Vardel;

namespace Triptych.Drive;

/// <summary>Short cuts from the chooser into any scene, for runs that go through all of them.</summary>
public static class Travel
{
    public const string MainGameDoor = nameof(SelectUI.GotoPellam);

    const int Maps = 3, BattleMaps = 2, Teams = 2;

    /// <summary>The maps of one mode differ only after the underscore.</summary>
    public static string ModeOf(string scene) => scene.Split('_')[0];

    public static void SkipTutorials()
    {
        SettingsStore.SetInt("RunGuide", 1);
        SettingsStore.SetText(GuideManager.CampaignKey, "1");
        SettingsStore.SetText(GuideManager.SandboxKey, "1");
        NewDataMgr.CityGuided = NewDataMgr.BurstGuided = DataMgr.Guide = DataMgr.InvadeGuide = false;
    }

    extension(Driver game)
    {
        /// <summary>Goes through the chooser's door, then does what the last button of the menus would. The dice choose map and level.</summary>
        public void TravelTo(string scene, Dice dice)
        {
            if (scene == Game.FirstScene)
                return;
            if (Game.MainGameScenes.Contains(scene))
                EnterMainGame(game, scene, dice);
            else
                EnterOtherGames(game, scene, dice);
            game.Until(Sight.Scene(scene));
        }
    }

    static void EnterMainGame(Driver game, string scene, Dice dice)
    {
        game.TapWhenOpen(MainGameDoor);
        game.OpenMenu();
        if (scene == SceneName.MainMenu)
            return;
        var levels = DataManager.DDT.Values.OfType<LvList>().SelectMany(table => table.lvs).Where(level => level.map == scene).ToList();
        if (levels.Count > 0)
            DataManager.currentLv = dice.Pick(levels);
        if (DataManager.Get<GetUpLvList>(ListName.GetUpLvList).lvs.FindAll(level => level.map == scene) is { Count: > 0 } rooms)
            DataManager.currentGetUpLv = dice.Pick(rooms);
        GameFacade.HideView(ViewName.MainMenu);
        Scenes.Load(scene);
    }

    static void EnterOtherGames(Driver game, string scene, Dice dice)
    {
        game.TapWhenOpen(nameof(SelectUI.GotoOstrim));
        game.Until(Sight.Scene(ArenaScene.Hub));
        game.Step(2);
        DataMgr.GameMapIndex = DataMgr.RunMapIndex = DataMgr.StarMapIndex = dice.Range(0, Maps);
        (DataMgr.BattleMapIndex, DataMgr.BattleTeamIndex) = (dice.Range(0, BattleMaps), dice.Range(0, Teams));
        DataMgr.WeaponIndex = dice.Range(0, DataMgr.WeaponCount);
        // The first level is the only one open to someone who still has the tutorial to do.
        DataMgr.InvadeLevelIndex = DataMgr.InvadeGuide ? 0 : dice.Range(0, InvadeCampaign.LevelCount);
        if (scene is CityScenes.City or CityScenes.Burst)
            ModeView.StartMode(scene == CityScenes.City ? NewMainMgr.CityMode : NewMainMgr.BurstMode);
        else if (scene != ArenaScene.Hub)
            ArenaScene.Open(scene == ArenaScene.Loading ? ArenaScene.Hub : scene);
    }
}
