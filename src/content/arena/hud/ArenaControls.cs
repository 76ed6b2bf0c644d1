using Ostrim;

namespace Triptych.Content;

/// <summary>The controls of walking, wired to a player: look pad, joystick, crosshair, and the fire and jump buttons.</summary>
sealed class ArenaControls
{
    public const float FireSide = 160;
    public const float ActionSide = 124;

    /// <summary>Degrees of turn for each unit that the mouse moves, at the default sensitivity.</summary>
    const float MouseDegrees = Vardel.NewLookJoystick.MouseSensitivity;

    public ArenaControls(Character player)
    {
        var look = player.Owner.Require<Camera_Rotation>();
        Pad = LookPad("characterLooked", look.speed_H, look.speed_V);
        Fire = Pad.AddFire(() => player.ShootState(true), () => player.ShootState(false));
        Stick = player.movement.joy = Kit.Joystick().Named("Fixed Joystick");
        Jump = JumpButton();
        Crosshair = Kit.Crosshair().Named(nameof(Crosshair)).Owner;
        Root = Kit.Group("Controls", Pad, Kit.HurtFlash(() => player.health), Crosshair, Stick, Jump);
    }

    /// <summary>Fills the screen. What is added to it lies over the pad, and is hidden with it.</summary>
    public SceneObject Root { get; }

    public LookJoystick Pad { get; }

    public Joystick Stick { get; }

    /// <summary>"Shoot_Btn", a part of the pad.</summary>
    public SceneObject Fire { get; }

    /// <summary>"Jump_Btn", whose ring shows the jetpack's energy.</summary>
    public EnergyTool Jump { get; }

    public SceneObject Crosshair { get; }

    /// <summary>A pad for something that turns so many degrees a frame, sideways and up, at full look input.</summary>
    public static LookJoystick LookPad(string name, float yawRate, float pitchRate) =>
        Kit.LookPad().Named(name).Owner.Add(new LookJoystick { mouseGain = new Vector2(MouseDegrees / yawRate, MouseDegrees / pitchRate) });

    static EnergyTool JumpButton()
    {
        var jet = new EnergyTool { fill = Kit.Ring(Palette.Azure), audioSource = new SoundSource { Clip = Sfx.Jet, Loops = true, Enabled = false } };
        Kit.HudButton(Icons.Rocket, "跳跃", side: ActionSide).With(jet, jet.fill, jet.audioSource, new Hotkey(Key.Shift)).WithKey(Key.Space, onTop: true)
            .At(Anchor.BottomRight, -Kit.Edge - FireSide - Kit.Gap, Kit.Edge).Named("Jump_Btn");
        return jet;
    }
}
