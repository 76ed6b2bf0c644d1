/*
 * Lays out the touch and key controls for the two kinds of vehicle. Ship and Turret store their
 * widgets in fields of the HUD while building them, and Common adds the crosshair, settings and
 * exit that both need. Presses leave as event names through GameCanvas.Event_Click, so a name here
 * has to match what that method expects.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The controls of a ship and of a turret.</summary>
static class VehicleHud
{
    /// <summary>
    /// One button plus its gap. In Held, a left of 1 is the base place, 2 lies one pitch further
    /// left, and 0 one pitch to the right.
    /// </summary>
    const float ActionPitch = ArenaControls.ActionSide + Kit.Gap;

    // Degrees a frame at full look input, which both kinds of vehicle share.
    const float TurnRate = 100f / Time.FramesPerSecond;

    static readonly Sprite Horizon = Sprite.Draw(360, 40, canvas =>
        canvas.Inked(Shape.Line("M10 10 V20 H110 M350 10 V20 H250", 5), Color.Hex(0x9CF5E4), outline: 2));

    public static SceneObject Ship(GameCanvas hud)
    {
        // Set before the group below, which reads both the crosshair and its line.
        hud.crosshair = new CrosshairTool { line = Kit.Picture(Horizon).Size(360, 40).At(0, 0).Owner };
        // The nitro meter and button share the StrongShip group, so the HUD can show or hide them
        // as one. Nitro is placed again after Held, above the corner instead of in the row.
        return Common("ShipControls", hud, hud.shipLooked = Pad("shipLooked"),
            Kit.Group("ShipCrosshair", hud.crosshair, hud.crosshair.line),
            hud.shipMovement = Kit.Joystick().Named("shipMovement"),
            hud.health_Ship = Kit.Counter(Icons.Shield, "100").At(Anchor.TopLeft, Kit.Edge, -Kit.Edge),
            Held("RotateLeft", Icons.Undo, "左滚", Key.Q, left: 2),
            Held("RotateRight", Icons.Retry, "右滚", Key.E, left: 1),
            hud.bsActive = Kit.Group("StrongShip",
                hud.nitro = Kit.Meter(Palette.Azure, Icons.Bolt).At(Anchor.TopLeft, Kit.Edge + 30, -Kit.Edge - 90),
                Held("Nitro", Icons.Bolt, "加速", Key.Shift, left: 0).At(Anchor.BottomRight, -Kit.Edge, Kit.Edge + ArenaControls.FireSide + Kit.Gap)));
    }

    public static SceneObject Turret(GameCanvas hud) => Common("TurretControls", hud, hud.turretLooked = Pad("turretLooked"));

    /// <summary>
    /// Both vehicles send the same ShootDown and ShootUp, so the receiver has to know which one is
    /// in use.
    /// </summary>
    static LookJoystick Pad(string name)
    {
        var pad = ArenaControls.LookPad(name, TurnRate, TurnRate);
        pad.AddFire(() => GameCanvas.Event_Click("ShootDown"), () => GameCanvas.Event_Click("ShootUp"));
        return pad;
    }

    static SceneObject Common(string name, GameCanvas hud, LookJoystick pad, params IEnumerable<Node> parts) => Kit.Group(name,
    [
        pad, Kit.Crosshair(), .. parts,
        ArenaHud.SettingButton(hud.Button_Click),
        Kit.Tool(Icons.Exit, "离开", Key.F, 1).Sends("Exit", GameCanvas.Event_Click),
    ]);

    /// <summary>A button that reports its name with "Down" and with "Up".</summary>
    static Button Held(string name, Sprite icon, string text, Key key, int left) => Kit.HudButton(icon, text, key, ArenaControls.ActionSide)
        .With(new PointerRelay { Pressed = _ => GameCanvas.Event_Click($"{name}Down"), Released = _ => GameCanvas.Event_Click($"{name}Up") })
        .At(Anchor.BottomRight, -Kit.Edge - ArenaControls.FireSide - Kit.Gap - (left - 1) * ActionPitch, Kit.Edge).Named(name);
}
