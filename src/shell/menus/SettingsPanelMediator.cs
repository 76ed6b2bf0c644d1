/*
 * Reads the sound setting into the switch at each show, and writes it back as "1" or "0" when the
 * switch is clicked. Leaving a battle raises ExitGame, brings up the loading panel, hides this
 * panel and, after a delay, loads the main menu.
 */
namespace Pellam;

/// <summary>Saves the sound switch, and leaves a battle for the main menu.</summary>
public sealed class SettingsPanelMediator() : ViewMediator<SettingsPanelView>(NAME, ViewName.SettingsPanel)
{
    public const string NAME = nameof(SettingsPanelMediator);

    const float LeaveSeconds = 1;

    protected override void LaterInit()
    {
        view.soundBtn.onClick += OnClick_SoundBtn;
        view.closeBtn.Clicked += OnClick_CloseBtn;
        view.exitBtn.Clicked += OnClick_ExitBtn;
    }

    protected override void Show(PNoticeInfo info)
    {
        base.Show(info);
        view.soundBtn.State = AudioManager.IsOn(AudioManager.SoundKey);
        Constant.instance.changeState(ScreenCode.Settings);
    }

    static void OnClick_SoundBtn(bool state) => SettingsStore.SetText(AudioManager.SoundKey, state ? "1" : "0");

    static void OnClick_CloseBtn()
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        GameFacade.HideView(ViewName.SettingsPanel);
    }

    static void OnClick_ExitBtn()
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        // In the main menu's scene there is no battle to leave, so the click only makes its sound.
        if (Scenes.Current == SceneName.MainMenu)
            return;
        EventManager.EventTrigger(GameEvent.ExitGame);
        GameFacade.ShowView(ViewName.LoadingPanel, () =>
        {
            GameFacade.HideView(ViewName.SettingsPanel);
            // LoadMainMenu takes the loading panel away itself once the menu is shown, so nothing
            // here has to hide it.
            EventManager.DGInvoke(LeaveSeconds, GameFacade.LoadMainMenu);
        });
    }
}
