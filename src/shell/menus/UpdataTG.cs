namespace Pellam;

/// <summary>Further actions for the main menu's controls: the castle defence's levels, and two popups.</summary>
public sealed class UpdataTG : Component
{
    const float PageDelay = 0.05f;

    public SceneObject Sc1 = null!;
    public SceneObject Sc2 = null!;
    public SceneObject? Sc3;

    // The delay counts from the panel's showing, because its first show takes a while.
    public void EnterSC3() => MenuFlow.Switch(ViewName.MainMenu, ViewName.LvSelectPanel, () => CallAfter(PageDelay, wait));

    public void OpenSceneSc1() => Sc1.Active = true;

    public void DeleteSceneSc1() => Sc1.Active = false;

    public void OpenSceneSc2() => Sc2.Active = true;

    public void DeleteSceneSc2() => Sc2.Active = false;

    static void wait() => Scenes.Find(ListName.CastleList)?.Get<Toggle>()?.IsOn = true;
}
