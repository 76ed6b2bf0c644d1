/*
 * Lets the player pick a mode by toggle and start it. The choice lives in
 * NewDataMgr.GameModeSelected: Show sets the toggles from it, ModeToggled writes it and updates
 * title and picture, and the start button reads it when clicked.
 */
using Pellam;

namespace Vardel;

/// <summary>Chooses between the city and the boss fight, and starts the choice.</summary>
public sealed class ModeView : PanelView
{
    public required List<ModeDesc> modeDesc;
    public required Toggle modeToggle_1;
    public required Toggle modeToggle_2;
    public required Button backBtn;
    public required Button startBtn;
    public required Label modeTitles;
    public required Image modeImage;

    public static void StartMode(int mode)
    {
        Constant.instance.changeState(CityScreen.ModeStarted);
        PlayClick();
        NewMainMgr.Instance.Main_Load(mode);
    }

    public override void Register()
    {
        base.Register();
        OnClick(backBtn, NewMainMgr.Instance.Main_Home);
        startBtn.Clicked += () => StartMode(NewDataMgr.GameModeSelected);
        modeToggle_1.Changed += on => ModeToggled(NewMainMgr.CityMode, on);
        modeToggle_2.Changed += on => ModeToggled(NewMainMgr.BurstMode, on);
    }

    public override void Show(Action? callback)
    {
        Constant.instance.changeState(CityScreen.Modes);
        (NewDataMgr.GameModeSelected == NewMainMgr.BurstMode ? modeToggle_2 : modeToggle_1).IsOn = true;
        base.Show(callback);
    }

    void ModeToggled(int mode, bool on)
    {
        PlayClick();
        // The toggle going off reports too, and must not write its own mode over the new one.
        if (!on)
            return;
        // Modes count from 1 and the list from 0: mode 2 shows modeDesc[1], so the list must keep
        // the order of the mode numbers.
        NewDataMgr.GameModeSelected = mode;
        (modeTitles.Text, modeImage.Sprite) = (modeDesc[mode - 1].name, modeDesc[mode - 1].icon);
    }
}
