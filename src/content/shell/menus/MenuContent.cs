/*
 * Ties each panel name to the mediator that runs it and to the function that builds its tree.
 * Register only stores the builders and the sound's loader, so no panel is built by it. The click
 * sound goes under the same AudioManager.ClickSound name that MenuParts.Does plays.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>Registers the main game's menu panels and their click.</summary>
static class MenuContent
{
    public static void Register()
    {
        Panel<MainMenuMediator>(ViewName.MainMenu, MainMenuPanel.Build);
        Panel<SettingsPanelMediator>(ViewName.SettingsPanel, SettingsPanel.Build);
        Panel<SignMenuMediator>(ViewName.SignMenu, SignInPanel.Build);
        Panel<SandBoxMockMapPanelMediator>(ViewName.SandMockMapPanel, MapListPanel.Build);
        Panel<LvSelectPanelMediator>(ViewName.LvSelectPanel, LevelSelectPanels.Campaign);
        Panel<GetUpLvSelectPanelMediator>(ViewName.GetUpLvSelectPanel, LevelSelectPanels.GetUp);
        Resources.Register(Folders.Sounds + AudioManager.ClickSound, () => Sfx.Click);
    }

    /// <summary>Makes a panel known: its template and its mediator.</summary>
    public static void Panel<TMediator>(string viewName, Func<SceneObject> build) where TMediator : ViewMediator, new()
    {
        MediatorFactory.Register<TMediator>();
        Resources.Register(Folders.Panels, new Template(viewName, build));
    }
}
