/*
 * Runs the sandbox HUD: which set of controls and which popup is up, and what the HUD's buttons
 * do. Buttons arrive by name in Button_Click, and names it has no case for go on to
 * ArenaScene.Follow. Open_Popup is the one way in which popups change here, so that the fading of
 * the controls and the reported screen state keep step with them. Vehicles and the player reach
 * the HUD through the static Instance, which OnCreate sets.
 */
using Pellam;
using Vardel;

namespace Ostrim;

/// <summary>The sandbox world's HUD: the controls for walking, flying and gunning, and its three popups.</summary>
public sealed partial class GameCanvas : Component
{
    public static GameCanvas Instance = null!;

    /// <summary>In the order of <see cref="GAME_CONTROLS"/>.</summary>
    public SceneObject[] controls = [];

    /// <summary>In the order of <see cref="GAME_POPUPS"/>.</summary>
    public SceneObject[] popups = [];

    /// <summary>Fades the controls of every view away while a popup and its dim are up.</summary>
    public UiGroup? controlFade;

    public Image mainIcon = null!;
    public Label amount = null!;
    public CrosshairTool crosshair = null!;

    /// <summary>What only a strong ship has.</summary>
    public SceneObject bsActive = null!;

    public Slider? nitro;
    public Label health_Player = null!, health_Ship = null!;
    public SceneObject gravyBtn = null!, gravyLight = null!;
    public SceneObject enterBtn = null!;
    public Joystick shipMovement = null!;
    public LookJoystick shipLooked = null!, turretLooked = null!, characterLooked = null!;
    public Label text_ReviveCoin = null!;
    public SceneObject btn_Reward = null!, btn_Revive = null!;
    public SoundClip? clip_Click;
    public SoundSource? audio_Click, audio_Sandbox;

    /// <summary>
    /// Either sign is enough, so the other popups stay barred both before the death popup is up and
    /// for as long as it is.
    /// </summary>
    bool AwaitsRevival => Character.Instance.Dead || popups[(int)GAME_POPUPS.DEATH].Active;

    public void UpdateHealth(bool player, float value) => (player ? health_Player : health_Ship).Text = $"{value}";

    /// <summary>
    /// Expects a share of the full tank, not the raw amount: the ship divides by Full before
    /// calling.
    /// </summary>
    public void UpdateNitro(float value) => nitro?.Value = value;

    public void Switch_Control(GAME_CONTROLS control) => controls.ShowOnly((int)control);

    public void Open_Popup(GAME_POPUPS popup)
    {
        // The two ways back to life exclude each other: with one coin or more only the coin button
        // shows, with none only the video button.
        if (popup == GAME_POPUPS.DEATH)
        {
            text_ReviveCoin.Text = $"{DataMgr.ReviveCoinCount}";
            btn_Revive.Active = DataMgr.ReviveCoinCount > 0;
            btn_Reward.Active = !btn_Revive.Active;
        }
        popups.ShowOnly((int)popup);
        controlFade?.Alpha = popup == GAME_POPUPS.NONE ? 1 : 0;
        // Closing a popup reports no screen state, and neither does opening one while a guide is
        // running.
        if (GuideMgr.guiding || popup == GAME_POPUPS.NONE)
            return;
        Constant.instance.changeState(popup switch
        {
            GAME_POPUPS.SETTING => ArenaScreen.Settings,
            GAME_POPUPS.SANDBOX => ArenaScreen.Palette,
            _ => ArenaScreen.Result,
        });
    }

    public void Revive()
    {
        // Serves the coin and the video alike. The death popup must close here, since
        // AwaitsRevival would otherwise go on blocking the settings and the palette.
        Open_Popup(GAME_POPUPS.NONE);
        Switch_Control(GAME_CONTROLS.CHARACTER);
        Character.Instance.Revive(false);
    }

    public void Button_Click(string name)
    {
        audio_Click.PlayAtVolume(clip_Click);
        // The first matching case wins, so the guarded one must stay above the plain cases of the
        // same names.
        switch (name)
        {
            // Any other popup would take the place of the only way back to life.
            case "Setting" or "SettingClose" or "Sandbox" or "SandboxClose" when AwaitsRevival:
                break;
            case "Erase":
                Erase();
                break;
            case "Setting":
                Open_Popup(GAME_POPUPS.SETTING);
                break;
            case "SettingClose":
                Open_Popup(GAME_POPUPS.NONE);
                break;
            case "Sandbox":
                Open_Popup(GAME_POPUPS.SANDBOX);
                audio_Sandbox.StartAtVolume();
                break;
            case "SandboxClose":
                Open_Popup(GAME_POPUPS.NONE);
                // The offer is hidden only while the offered ally itself is selected. ALLIES with
                // index 0 hides it; ALLIES with index 1, or any other type, brings it back.
                titan.Active = DataMgr.ItemType != ITEM_TYPE.ALLIES || DataMgr.ItemIndex != TitanIndex;
                break;
            case "Revive":
                // The count is not checked here. Open_Popup keeps this button hidden when there
                // are no coins.
                DataMgr.ReviveCoinCount--;
                Revive();
                break;
            case "ReviveReward":
                Constant.instance.openVideo(Revive);
                break;
            case "Retry":
                ArenaScene.Open(ArenaScene.Game);
                break;
            default:
                ArenaScene.Follow(name);
                break;
        }
    }

    public static void OnClick_StartBtn(int num) => ModeView.StartMode(num);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        SetWeaponReward();
        Open_Popup(GAME_POPUPS.NONE);
        Switch_Control(GAME_CONTROLS.CHARACTER);
        // Begun last, so that a guide starts with the popups closed and the walking controls up.
        GuideMgr.Running?.Begin();
    }

    static void Erase()
    {
        if (DataMgr.EraseCount > 0)
        {
            SandboxMgr.Instance.Erase();
            return;
        }
        Constant.instance.openVideo(() =>
        {
            Log.Info("激励清除");
            SandboxMgr.Instance.Erase();
        });
    }
}
