/*
 * Binds the menu's buttons once, when the view is first made, and routes each click to a panel or
 * a scene. Settings and the sign-in open over the menu, which stays shown, while the map list and
 * the two level selects replace it through MenuFlow. The GetUp toy hides the menu and loads a
 * scene instead.
 */
namespace Pellam;

/// <summary>Leads from the main menu to every mode, and opens the sign-in when a claim is due.</summary>
public sealed class MainMenuMediator() : ViewMediator<MainMenuView>(NAME, ViewName.MainMenu)
{
    public const string NAME = nameof(MainMenuMediator);

    protected override void LaterInit()
    {
        view.settingBtn.Clicked += OnClick_SettingBtn;
        view.signBtn.Clicked += OnClick_SignBtn;
        view.sandBoxMockBtn.Clicked += OnClick_SanBoxMockBtn;
        view.sandBoxBtn.Clicked += OnClick_SandBoxBtn;
        view.getUpBtn.Clicked += OnClick_GetUpBtn;
        view.getUpMockBtn.Clicked += OnClick_GetUpMockBtn;
        // LaterInit runs once, just before the first Show, so a due sign-in opens with the menu's
        // first showing and not at each return to it.
        if (SignIn.IsDue)
            GameFacade.ShowView(ViewName.SignMenu);
    }

    protected override void Show(PNoticeInfo info)
    {
        base.Show(info);
        Constant.instance.changeState(ScreenCode.MainMenu);
    }

    static void OnClick_SettingBtn() => ShowOverMenu(ViewName.SettingsPanel);

    static void OnClick_SignBtn() => ShowOverMenu(ViewName.SignMenu);

    static void OnClick_SanBoxMockBtn() => MenuFlow.Switch(ViewName.MainMenu, ViewName.SandMockMapPanel);

    static void OnClick_SandBoxBtn() => MenuFlow.Switch(ViewName.MainMenu, ViewName.LvSelectPanel);

    static void OnClick_GetUpBtn() => MenuFlow.Switch(ViewName.MainMenu, ViewName.GetUpLvSelectPanel);

    static void OnClick_GetUpMockBtn()
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        GameFacade.HideView(ViewName.MainMenu);
        GameFacade.LoadSceneWithLoading(SceneName.GetUpMock);
    }

    static void ShowOverMenu(string panel)
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        GameFacade.ShowView(panel);
    }
}
