/*
 * Turns messages from the bus into icons, texts and visible buttons, and turns clicks into calls
 * on Player and GameMgr. The view keeps no game state of its own: each Show method writes what its
 * message carries, save ShowErasePrice, which reads GameMgr. Register and Clear must list the same
 * messages, and the base class has Clear run on GAME_RESET.
 */
using Pellam;

namespace Vardel;

/// <summary>The display and buttons of the player on foot.</summary>
public sealed class PlayerView : PanelView
{
    public Label healthValue = null!;
    public GravityUI gravityUI = null!;

    /// <summary>Fades the view away while the game is paused under a popup and its dim.</summary>
    public UiGroup? controlFade;

    public override void Register()
    {
        GameMsg.Register<NewWeapon>(Msg.UPDATE_WEAPONINFO, ShowWeapon);
        GameMsg.Register<int>(Msg.UPDATE_AMMOINFO, ShowAmmo);
        GameMsg.Register<int>(Msg.UPDATE_HEALTHINFO, ShowHealth);
        GameMsg.Register<bool>(Msg.UPDATE_TNTEXPLOSION, ShowDetonator);
        GameMsg.Register(Msg.UPDATE_GAMEINFO, ShowErasePrice);
        GameMsg.Register<int>(Msg.UPDATE_DESTROYINFO, ShowScore);
        GameMsg.Register<GravityMoveState?>(Msg.UPDATE_GRAVITYMOVE, ShowCarry);
        GameMsg.Register<Vehicle?>(Msg.UPDATE_GETVEHICLE, ShowEnter);
        GameMsg.Register<bool>(Msg.GAME_PAUSED, Fade);
        // The three weapon buttons attach to Clicked directly, so they don't play the click sound
        // that OnClick adds.
        gravityUI.gravityBtn.Clicked += () => Player.Instance.SwitchWeapon(WeaponType.Gravity);
        gravityUI.weaponBtn.Clicked += TakeWeapon;
        gravityUI.propBtn.Clicked += () => Player.Instance.SwitchWeapon(WeaponType.Prop);
        OnClick(gravityUI.boxBtn, OpenBox);
        OnClick(gravityUI.eraseBtn, Erase);
        OnClick(gravityUI.inCardBtn, static () => Player.Instance.InVehicle());
        base.Register();
    }

    /// <summary>
    /// Each Remove names the same message, type and method as its Register. That is why the
    /// listeners are methods and not lambdas, which could not be named again here.
    /// </summary>
    public override void Clear()
    {
        GameMsg.Remove<NewWeapon>(Msg.UPDATE_WEAPONINFO, ShowWeapon);
        GameMsg.Remove<int>(Msg.UPDATE_AMMOINFO, ShowAmmo);
        GameMsg.Remove<int>(Msg.UPDATE_HEALTHINFO, ShowHealth);
        GameMsg.Remove<bool>(Msg.UPDATE_TNTEXPLOSION, ShowDetonator);
        GameMsg.Remove(Msg.UPDATE_GAMEINFO, ShowErasePrice);
        GameMsg.Remove<int>(Msg.UPDATE_DESTROYINFO, ShowScore);
        GameMsg.Remove<GravityMoveState?>(Msg.UPDATE_GRAVITYMOVE, ShowCarry);
        GameMsg.Remove<Vehicle?>(Msg.UPDATE_GETVEHICLE, ShowEnter);
        GameMsg.Remove<bool>(Msg.GAME_PAUSED, Fade);
        base.Clear();
    }

    /// <summary>
    /// Only the alpha changes, so the view stays active and goes on taking messages during the
    /// pause.
    /// </summary>
    void Fade(bool paused) => controlFade?.Alpha = paused ? 0 : 1;

    static void TakeWeapon()
    {
        Player.Instance.SwitchWeapon(WeaponType.Weapon);
        NewGuideMgr.NextStep();
    }

    static void OpenBox()
    {
        GameMgr.Game_Paused(View.BoxView);
        NewGuideMgr.NextStep();
    }

    /// <summary>
    /// Erases at once while any are left; at zero the erase is handed to openVideo as a callback.
    /// ShowErasePrice tests the same count, so the video mark and this choice agree.
    /// </summary>
    static void Erase()
    {
        if (GameMgr.EraseCount > 0)
            GameMgr.Game_Erase(rewarded: false);
        else
            Constant.instance.openVideo(static () => GameMgr.Game_Erase(rewarded: true));
    }

    /// <summary>
    /// A Prop changes only its own icon, and a Weapon its icon and ammo; other types change
    /// nothing. A weapon with 30 rounds that shoots shows "30", and one that doesn't shoot shows a
    /// blank.
    /// </summary>
    void ShowWeapon(NewWeapon weapon)
    {
        if (weapon.type == WeaponType.Prop)
            gravityUI.propImg.Sprite = weapon.icon;
        if (weapon.type != WeaponType.Weapon)
            return;
        gravityUI.weaponImg.Sprite = weapon.icon;
        gravityUI.weaponAmmo.Text = weapon.atk == WeaponAtk.Shoot ? $"{weapon.ammo}" : " ";
    }

    void ShowAmmo(int ammo) => gravityUI.weaponAmmo.Text = $"{ammo}";

    void ShowHealth(int health) => healthValue.Text = $"{health}";

    void ShowDetonator(bool shown) => gravityUI.explosionBtn.Active = shown;

    void ShowErasePrice() => gravityUI.eraseVideo.Active = GameMgr.EraseCount <= 0;

    void ShowScore(int score) => gravityUI.destroyScore.Text = $"{score}";

    /// <summary>
    /// On null the colour stays as it was and the button is hidden, since null?.active == true is
    /// false.
    /// </summary>
    void ShowCarry(GravityMoveState? state)
    {
        if (state is not null)
            gravityUI.moveImg.Color = state.color;
        gravityUI.moveBtn.Active = state?.active == true;
    }

    void ShowEnter(Vehicle? vehicle) => gravityUI.inCardBtn.Owner.Active = vehicle is not null;
}
