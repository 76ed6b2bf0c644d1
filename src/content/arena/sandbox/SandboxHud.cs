/*
 * Puts together the sandbox canvas and its controls on foot. Build creates the GameCanvas first,
 * because the views and popups it then makes take it as an argument and store parts of themselves
 * in its fields. Of the three sets of controls only the one on foot starts in sight, and all
 * popups start hidden. Buttons report back to the canvas or call the player's character.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>What lies over the sandbox world on foot, and the canvas that holds all of its HUD.</summary>
static class SandboxHud
{
    /// <summary>
    /// A slot is 156 wide, so this leaves 20 between neighbours.
    /// </summary>
    const float SlotPitch = 176;

    public static SceneObject Build(Character player, SandboxMgr world, GuideMgr guide)
    {
        var hud = new GameCanvas
        {
            weaponIcons = ArenaHud.WeaponIcons(GAMEMODE.Sandbox), clip_Click = Sfx.Click,
            audio_Click = new SoundSource(), audio_Sandbox = new SoundSource { Clip = Sfx.Whoosh },
        };
        hud.controls = [OnFoot(hud, player, world, guide), VehicleHud.Ship(hud).Hidden(), VehicleHud.Turret(hud).Hidden()];
        hud.popups = [SandboxPopups.Settings(hud).Hidden(), PalettePopup.Build(hud, guide).Hidden(), SandboxPopups.Death(hud).Hidden()];
        var controls = Kit.Group("Views", hud.controls);
        // The fade belongs to the group around the controls. The popups are added beside that
        // group, so fading the controls leaves them as they are.
        hud.controlFade = controls.Add(new UiGroup());
        return Kit.Canvas(nameof(GameCanvas), CanvasOrder.Play, [hud, hud.audio_Click, hud.audio_Sandbox, controls, .. hud.popups]);
    }

    static SceneObject OnFoot(GameCanvas hud, Character player, SandboxMgr world, GuideMgr guide)
    {
        var controls = new ArenaControls(player);
        // Has to come before AddGrabButton, which reads the pad from the canvas.
        hud.characterLooked = controls.Pad;
        AddGrabButton(hud, player);

        var palette = Kit.Tool(Icons.Crate, "沙盒", Key.B, 1).Sends("Sandbox_Btn", hud.Button_Click).Reporting(guide);
        palette.Argument = "Sandbox";
        var mainGun = Slot("MainGun", "武器", Character.MainSlot, () => Character.MainWeapon).Reporting(guide);
        (guide.guideRects.sandbox_Btn, guide.guideRects.weapon_Btn, guide.guideRects.shoot_Btn) = (palette.UiRect, mainGun.UiRect, controls.Fire.UiRect);

        // The assignments inside this tree hand parts to the canvas and the world as they are
        // made. The weapon picture is still empty here, and the boarding button starts hidden.
        return controls.Root.With(
            hud.health_Player = ArenaHud.Health(),
            Kit.Plate(hud.mainIcon = Kit.Icon(Arsenal.Arena[0].Icon).Size(110, 44), hud.amount = Kit.Text("∞", color: Palette.Gold))
                .Size(220, 64).At(Anchor.TopLeft, Kit.Edge, -Kit.Edge - 76),
            ArenaHud.SettingButton(hud.Button_Click),
            palette,
            Kit.Tool(Icons.Eraser, "清除", Key.X, 2).Sends("Erase", hud.Button_Click)
                .With(world.video = Kit.Badge(Kit.Icon(Icons.Video, 44), Anchor.TopLeft).Named("EraseVideo").Owner),
            Slot("GravyGun", "放置枪", Character.GravySlot, () => player.gravyWeapon),
            mainGun,
            Slot("OtherGun", "道具", Character.OtherSlot, () => Character.OtherWeapon),
            Offer("JetpackOffer", Kit.Icon(Icons.Rocket), "充满能量", GameCanvas.JetpackOffer),
            Offer("WeaponOffer", hud.weaponImg = Kit.Icon(null), "随机武器", GameCanvas.WeaponOffer),
            hud.titan = Offer("TitanOffer", Kit.Icon(SandboxUnits.Allies[0].Icon), "强力队友", GameCanvas.TitanOffer).Owner,
            hud.enterBtn = Kit.Button("驾驶", Tone.Violet, Icons.Enter, "BOARD", Key.F).Size(260, 108).At(Anchor.Bottom, 0, 210)
                .Sends("Enter", GameCanvas.Event_Click).Hidden().Owner,
            ArenaHud.CursorHint());

        // One index sets the place, the reward and the key: 0 gives the 4 key, the first after the
        // keys 1 to 3.
        Button Offer(string name, Image picture, string text, int index) =>
            ArenaHud.Offer(picture, text, Key.Digit4 + index, index).Named(name).OnClick(() => hud.GetReward(index));
    }

    static void AddGrabButton(GameCanvas hud, Character player)
    {
        var pad = hud.characterLooked;
        hud.gravyBtn = pad.AddButton("Gravy_Btn", Icons.Hand, "抓取", Key.MouseRight, ArenaControls.ActionSide, raised: ArenaControls.FireSide + Kit.Gap);
        // Moved to the front of the child order so that the ring lies behind the button's own
        // picture.
        hud.gravyLight = hud.gravyBtn.Add(Kit.Ring(Palette.Teal).Named("GravyLight").Hidden()).Owner;
        hud.gravyLight.SiblingIndex = 0;
        (pad.gravy_Btn, pad.gravyDownEvent, pad.gravyUpEvent) = (hud.gravyBtn.UiRect, () => player.GravyState(true), () => player.GravyState(false));
    }

    static Button Slot(string name, string text, int slot, Func<Weapon> weapon)
    {
        // The weapon comes as a function and is asked again every frame, so a changed weapon shows
        // without further notice. It must not return null, as its icon is read each time. The
        // frame shows only around the weapon in hand.
        var picture = Kit.Icon(null);
        var frame = Kit.Picture(Skins.Frame, Palette.Violet).Fill(-4);
        return Kit.Dress(new Button(), Skins.Glass, frame, picture.Fill(14, 10, 14, 32), Kit.Text(text, TypeSize.Caption).At(Anchor.Bottom, 0, 6))
            .With(new EveryFrame(() => (picture.Sprite, frame.Enabled) = (weapon().icon, weapon() == Character.CurrentWeapon)))
            .Size(156, 124).At(Anchor.Bottom, (slot - Character.MainSlot) * SlotPitch, Kit.Edge).WithKey(Key.Digit1 + slot).Named(name)
            .OnClick(() => Character.Instance.Switch_Weapon(slot));
    }
}
