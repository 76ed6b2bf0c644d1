namespace Triptych.Content;

// What lies over play: read-outs, and the controls that move and aim.
public static partial class Kit
{
    const float ToolSide = 112;

    /// <summary>A bar in a well, as its filling; set <see cref="Image.FillAmount"/>. Placing it places the whole.</summary>
    public static Image Bar(Color color, Sprite? icon = null)
    {
        var fill = Picture(Skins.Gloss, color).Fill(4);
        return fill.StandingFor(Picture(Skins.Well).With(fill, BarIcon(icon)).Size(360, 36));
    }

    /// <summary>The same bar for code that sets a slider's value.</summary>
    public static Slider Meter(Color color, Sprite? icon = null)
    {
        var fill = Picture(Skins.Gloss, color);
        return new Slider { Fill = fill.Owner, Interactable = false }
            .With(new Image(Skins.Well) { BlocksPointer = false }, Group("Track", fill).Fill(4), BarIcon(icon)).Size(360, 36);
    }

    /// <summary>A number beside its icon on a plate, as the label. Placing it places the whole.</summary>
    public static Label Counter(Sprite icon, string text = "0")
    {
        var label = Text(text).Fill(70, 0, 18, 2);
        return label.StandingFor(Picture(Skins.Glass).With(Icon(icon, 72).At(Anchor.Left, -6), label).Size(220, 64));
    }

    /// <summary>A ring round its parent that empties clockwise; set <see cref="Image.FillAmount"/>.</summary>
    public static Image Ring(Color color) => new Image(Skins.Ring) { Color = color, FillMode = FillMode.Clockwise, BlocksPointer = false }.Fill(-6);

    /// <summary>A round button in the row along the top right; place 0 is the corner.</summary>
    public static Button Tool(Sprite icon, string text, Key key, int place) =>
        HudButton(icon, text, key, ToolSide).At(Anchor.TopRight, -Edge - place * (ToolSide + Gap), -Edge + 6);

    /// <summary>The movement stick, in the bottom left corner.</summary>
    public static Joystick Joystick()
    {
        var knob = Icon(Skins.RoundButton(Tone.Neutral), 88);
        return new Joystick { Handle = knob.Owner }.With(
            new Image(Skins.GlassDisc) { Color = Color.White.WithAlpha(0.7f) },
            KeyCap(Key.W).At(Anchor.Top, 0, -12), KeyCap(Key.A).At(Anchor.Left, 12),
            KeyCap(Key.S).At(Anchor.Bottom, 0, 12), KeyCap(Key.D).At(Anchor.Right, -12),
            knob).Size(220).At(Anchor.BottomLeft, 2 * Edge, 2 * Edge);
    }

    /// <summary>An unseen pad over the whole screen that captures the mouse. Put it beneath the other controls.</summary>
    public static MouseLook LookPad() => new MouseLook().With(new Image { Color = Color.Clear }).Fill();

    public static Image Crosshair() => Icon(Skins.Crosshair, 52);

    /// <summary>Reddens the edges of the screen whenever a health drops.</summary>
    public static Image HurtFlash(Func<float> health)
    {
        var flash = Picture(Vignette, Palette.Red.WithAlpha(0));
        var lastHealth = 0f;
        return flash.With(new EveryFrame(() =>
        {
            flash.Alpha = health() < lastHealth ? 0.7f : Maths.MoveTowards(flash.Alpha, 0, 1.6f * Time.Delta);
            lastHealth = health();
        }));
    }

    static Sprite Vignette => field ??=
        Sprite.Draw(160, 90, canvas => canvas.Blurred(Shape.Box(-40, -40, 240, 170) - Shape.Box(6, 5, 148, 80, 34), Color.White, 7));

    static Image? BarIcon(Sprite? icon) => icon is null ? null : Icon(icon, 58).At(Anchor.Left, -30);
}
