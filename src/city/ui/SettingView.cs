/*
 * Switches sound and music in NewDataMgr and writes both labels again from there after each
 * change, so the texts follow the stored values. The scene's name, taken in Register, decides how
 * Close leaves the screen.
 */
using Pellam;

namespace Vardel;

/// <summary>The sound and music switches, in the hub and in the play scenes.</summary>
public sealed class SettingView : PanelView
{
    public required Button closeBtn;
    /// <summary>
    /// May be null where the scene has no such button, as OnClick skips a null one.
    /// </summary>
    public Button? homeBtn;

    /// <summary>The privacy button.</summary>
    public Button? yinsiBtn;

    public required Button soundBtn;
    public required Button musicBtn;
    public required Label soundText;
    public required Label musicText;

    string sceneName = "Main";

    public override void Register()
    {
        sceneName = Scenes.Current;
        OnClick(closeBtn, Close);
        OnClick(homeBtn, GameMgr.Game_Home);
        OnClick(yinsiBtn, static () => NewMainMgr.Instance.Main_Yinsi());
        OnClick(soundBtn, SwitchSound);
        OnClick(musicBtn, SwitchMusic);
        base.Register();
    }

    public override void Show(Action? callback)
    {
        Constant.instance.changeState(CityScreen.Settings);
        ShowSwitches();
        base.Show(callback);
    }

    static string OnOrOff(bool on) => on ? "开" : "关";

    /// <summary>
    /// In the hub it goes back to the home screen, and in a play scene it resumes the paused game.
    /// In any other scene it does nothing.
    /// </summary>
    void Close()
    {
        if (sceneName == CityScenes.Hub)
            NewMainMgr.Instance.Main_Home();
        else if (sceneName is CityScenes.City or CityScenes.Burst)
            GameMgr.Game_Resume(View.SettingView);
    }

    void SwitchSound()
    {
        NewDataMgr.Sound = !NewDataMgr.Sound;
        ShowSwitches();
    }

    void SwitchMusic()
    {
        NewDataMgr.Music = !NewDataMgr.Music;
        ShowSwitches();
    }

    void ShowSwitches()
    {
        soundText.Text = "音效：" + OnOrOff(NewDataMgr.Sound);
        musicText.Text = "音乐：" + OnOrOff(NewDataMgr.Music);
    }
}
