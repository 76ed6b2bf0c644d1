/*
 * Follows one panel through requests to show and hide it, made before, during and after its
 * loading. Callbacks and the ShowPanel event write to the same list, so their order can be
 * compared.
 */
using Pellam;

namespace Triptych.Tests;

public sealed class PanelTests
{
    [Fact]
    public void APanelIsMadeOnceAndDropsRequestsWhileItLoads() => Journey.Play(static game =>
    {
        game.OpenMainMenu();
        List<string> heard = [];
        EventManager.AddEventListener<string>(GameEvent.ShowPanel, heard.Add);
        GameFacade.HideView(ViewName.SettingsPanel, () => heard.Add("never shown"));
        GameFacade.ShowView(ViewName.SettingsPanel, () => heard.Add("first"));
        GameFacade.ShowView(ViewName.SettingsPanel, () => heard.Add("while loading"));
        game.Step();
        GameFacade.HideView(ViewName.SettingsPanel, () => heard.Add("hidden"));
        GameFacade.ShowView(ViewName.SettingsPanel, () => heard.Add("again"));
        GameFacade.ShowView("Unknown");

        // Hiding before the panel exists and showing it while it loads leave no trace. Each
        // successful show runs its callback first and then the event, which carries the panel's
        // name.
        Assert.Equal(["first", ViewName.SettingsPanel, "hidden", "again", ViewName.SettingsPanel], heard);
        Assert.Equal(3, Assert.Single(Scenes.All<SettingsPanelView>(includeInactive: true)).Owner.Parent!.SiblingIndex);
        Assert.Contains((LogLevel.Warning, "面板不存在"), game.Logged);
    });
}
