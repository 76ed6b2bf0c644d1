using Pellam;

namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the start-up and the main game's menus.</summary>
static class ShellContent
{
    public static void Register()
    {
        Scenes.Register(SceneName.Main, MainScene.Build);
        Scenes.Register(SceneName.MainMenu, () => [MenuBackdrop.Build(), MenuTune.Build(), Chooser.Build()]);
        MenuContent.Panel<LoadingPanelMediator>(ViewName.LoadingPanel, LoadingScreens.Panel);
        MenuContent.Register();
    }
}
