/*
 * Wires the close button and the six category toggles of the item box. Showing it reports the
 * screen and puts the gravity gun in the player's hand, so that the choice can be placed straight
 * after closing. Closing resumes the game and moves the tutorial on.
 */
using Pellam;

namespace Vardel;

/// <summary>The item box, in which the player chooses what the gravity gun places. The game is paused while it is open.</summary>
public sealed class BoxView : PanelView
{
    public Button closeBtn = null!;
    public Toggle togglePapers = null!;
    public Toggle toggleEnemys = null!;
    public Toggle toggleAllies = null!;
    public Toggle toggleVehicles = null!;
    public Toggle toggleBuildings = null!;
    public Toggle toggleWeapons = null!;

    public override void Register()
    {
        OnClick(closeBtn, Close);
        foreach (var toggle in (Toggle[])[togglePapers, toggleEnemys, toggleAllies, toggleVehicles, toggleBuildings, toggleWeapons])
            toggle.Changed += TurnPage;
        base.Register();
    }

    public override void Show(Action? callback)
    {
        Constant.instance.changeState(CityScreen.Box);
        Player.Instance.SwitchWeapon(WeaponType.Gravity);
        base.Show(callback);
    }

    static void Close()
    {
        GameMgr.Game_Resume(View.BoxView);
        NewGuideMgr.NextStep();
    }

    /// <summary>
    /// Changed also reports a toggle going off; only the one going on makes the click.
    /// </summary>
    static void TurnPage(bool on)
    {
        if (on)
            PlayClick();
    }
}
