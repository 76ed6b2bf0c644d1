/*
 * Builds the on-foot view and wires its controls to the player. Build creates the look pad first,
 * then a GravityUI and a PlayerView, and fills in the remaining fields while it lists the
 * controls. Values flow back by polling: gauges and slots read the player every frame through
 * EveryFrame. Buttons go the other way and call the player's methods, on a click or through
 * Holding for press and release.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>What lies over play while the player walks: health and score, the three slots, and a button for every action.</summary>
static class OnFootHud
{
    const float ActionSide = 104;
    const float ActionPitch = 130;
    const float FireSide = 148;

    // Four corners round a plus: there is room for something.
    static Sprite EmptySlot => field ??= Sprite.Draw(128, 80, canvas => canvas
        .Flat(Shape.Line("M34 12H24Q18 12 18 18V26M94 12H104Q110 12 110 18V26M34 70H24Q18 70 18 64V56M94 70H104Q110 70 110 64V56", 4),
            Palette.Muted.WithAlpha(0.6f))
        .Flat(Shape.Line("M50 41H78M64 27V55", 8), Palette.Muted.WithAlpha(0.8f)));

    public static PlayerView Build(Player player)
    {
        // Has to come first, since the fire, jump, jet and grab buttons all take this pad.
        var look = player.controller.look = Kit.LookPad().Named("look").Owner.Add(new NewLookJoystick());
        // These parts are made ahead because the slots and badges below need them as children; the
        // buttons are assigned to ui inside the list that follows.
        var ui = new GravityUI
        {
            destroyScore = Score(),
            eraseVideo = Kit.Badge(Kit.Icon(Icons.Video, 44), Anchor.TopLeft).Named("eraseVideo").Hidden().Owner,
            weaponImg = SlotPicture(Icons.Hammer),
            weaponAmmo = Kit.Text(" ", TypeSize.Body, Palette.Gold).At(Anchor.TopRight, -12, -2).Named("weaponAmmo"),
            propImg = SlotPicture(EmptySlot),
        };
        var view = new PlayerView
        {
            type = View.PlayerView, gravityUI = ui, healthValue = Kit.Text("100", TypeSize.Small).Fill(0, 0, 0, 2), controlFade = new UiGroup(),
        };
        // The order of this list is the order of the view's children. The assignments within it
        // store each control as it is created, so ui is complete only when the call returns.
        Kit.View(nameof(PlayerView), view, view.controlFade,
            look,
            Kit.HurtFlash(() => player.healthItem.value),
            Kit.Crosshair(),
            HealthBar(player).With(view.healthValue),
            ui.destroyScore,
            ui.boxBtn = Kit.Tool(Icons.Crate, "物品箱", Key.B, place: 1).Named("boxBtn"),
            ui.eraseBtn = Kit.Tool(Icons.Eraser, "清除", Key.X, place: 2).Named("eraseBtn").With(ui.eraseVideo),
            player.controller.joy = Kit.Joystick().Named("joy"),
            ui.gravityBtn = Slot("gravityBtn", player, WeaponType.Gravity, "重力枪", SlotPicture(Arsenal.GravityGun.Icon)),
            ui.weaponBtn = Slot("weaponBtn", player, WeaponType.Weapon, "武器", ui.weaponImg, ui.weaponAmmo),
            ui.propBtn = Slot("propBtn", player, WeaponType.Prop, "道具", ui.propImg),
            Fire(player, look),
            Action("jumpBtn", Icons.Jump, "跳跃", Key.Space, left: 1).Holding(look, player.Jump),
            Jet(player, look),
            Action("throwBtn", Icons.Hammer, "投掷", Key.G, up: 1).OnClick(player.Throw),
            ui.moveBtn = Action("moveBtn", Icons.Hand, "抓取", Key.MouseRight, up: 2).Holding(look, player.TakeObj, player.PutObj).Hidden().Owner,
            ui.explosionBtn = Action("explosionBtn", Icons.Bomb, "引爆", Key.T, up: 3).OnClick(player.Ignite).Hidden().Owner,
            ui.inCardBtn = Kit.Button("上车", Tone.Teal, Icons.Car, "Drive", Key.F).Size(260, 108).At(Anchor.Bottom, 0, 220).Named("inCardBtn").Hidden());
        // The button starts hidden, so the search must include inactive objects. It finds the
        // picture by its sprite and throws if the button no longer uses Icons.Hand.
        ui.moveImg = ui.moveBtn.AllInChildren<Image>(includeInactive: true).First(image => image.Sprite == Icons.Hand);
        return view;
    }

    /// <summary>The destroy score, which the driving view shows in the same place.</summary>
    public static Label Score() => Kit.Counter(Icons.Gem).At(Anchor.TopLeft, Kit.Edge, -Kit.Edge - 68);

    /// <summary>A bar at the top left that follows a share of health.</summary>
    public static Image Gauge(Sprite icon, Color color, Func<float> share)
    {
        var bar = Kit.Bar(color, icon).Size(330, 44).At(Anchor.TopLeft, Kit.Edge + 30, -Kit.Edge);
        // Closes a quarter of the gap each frame, so a loss slides instead of jumping: from 1
        // towards 0.2 the bar shows 0.8, then 0.65.
        return bar.With(new EveryFrame(() => bar.FillAmount = Maths.Lerp(bar.FillAmount, share(), 0.25f)));
    }

    /// <summary>
    /// Reads both values anew each frame, so the bar follows a change to either.
    /// </summary>
    static Image HealthBar(Player player) => Gauge(Icons.Heart, Palette.Red, () => player.healthItem.value / player.health);

    static Image SlotPicture(Sprite icon) => Kit.Icon(icon).Fill(14, 10, 14, 32);

    /// <summary>
    /// Builds one of the three slots. The frame marks the slot whose type matches the current
    /// weapon, and no slot is framed while there is none. The light goes out only for the prop
    /// slot, when the player has no prop.
    /// </summary>
    static Button Slot(string name, Player player, WeaponType type, string text, params IEnumerable<Node> parts)
    {
        var frame = Kit.Picture(Skins.Frame, Palette.Teal).Fill(-4);
        var light = Kit.Picture(Skins.Glow, Palette.Muted.WithAlpha(0.75f)).Fill(4, 2, 4, 22);
        return Kit.Dress(new Button(), Skins.Glass, [frame, light, .. parts, Kit.Text(text, TypeSize.Caption).At(Anchor.Bottom, 0, 6)])
            .With(new EveryFrame(() =>
                (frame.Enabled, light.Enabled) = (player.currWeapon?.type == type, type != WeaponType.Prop || player.propItme is not null)))
            .Size(156, 124).At(Anchor.Bottom, ((int)type - 1) * 176, Kit.Edge).WithKey(Key.Digit1 + (int)type).Named(name);
    }

    /// <summary>
    /// On press the flag is set before CheckWeapon, and on release it is cleared before
    /// AttackEvent, so both calls find the new state.
    /// </summary>
    static Button Fire(Player player, NewLookJoystick look) => Kit.HudButton(Icons.Aim, "攻击", Key.MouseLeft, FireSide)
        .At(Anchor.BottomRight, -Kit.Edge, Kit.Edge).Named("fireBtn").Holding(look,
            down: () =>
            {
                player.attacking = true;
                player.CheckWeapon();
            },
            up: () =>
            {
                player.attacking = false;
                player.AttackEvent();
            });

    static Button Jet(Player player, NewLookJoystick look)
    {
        // One EnergyItem does three jobs: it sits on the button, supplies the ring drawn there,
        // and receives the press and release.
        var tank = new EnergyItem { energyRing = Kit.Ring(Palette.Azure) };
        return Action("jetBtn", Icons.Rocket, "飞行", Key.Shift, left: 2, tank: tank).Holding(look, tank.OnPointerDown, tank.OnPointerUp);
    }

    /// <summary>A button so many places to the left of the fire button, or above it.</summary>
    static Button Action(string name, Sprite icon, string text, Key key, int left = 0, int up = 0, EnergyItem? tank = null) =>
        Kit.HudButton(icon, text, Key.None, ActionSide).With(tank, tank?.energyRing).WithKey(key, onTop: true).Named(name)
            .At(Anchor.BottomRight, -Kit.Edge - Distance(left), Kit.Edge + Distance(up));

    /// <summary>
    /// The first step adds the 44 by which the fire button is larger. One place gives 174 and two
    /// give 304, which leaves the same gap of 26 beside the fire button as between the smaller
    /// ones.
    /// </summary>
    static float Distance(int places) => places == 0 ? 0 : FireSide - ActionSide + places * ActionPitch;

    /// <summary>
    /// Ties a button to the look pad as well as to its actions. Without an up action, as for the
    /// jump, nothing is called on release.
    /// </summary>
    static Button Holding(this Button button, NewLookJoystick look, Action down, Action? up = null) =>
        button.With(new ButtonDragging { lookJoy = look, pointDownEvent = down, pointUpEvent = up });
}
