namespace Triptych.Content;

// Surfaces that other parts stand on.
public static partial class Kit
{
    /// <summary>A plate with a rim and a shadow, which stops pointers.</summary>
    public static SceneObject Panel(Tone tone, params IEnumerable<Node?> parts) =>
        new Image { Color = Color.Clear }.With([PanelSkin(tone).OutsideLayout(), .. parts]).Size(600, 400).Owner;

    /// <summary>Dims the whole screen and stops every pointer and key beneath it.</summary>
    public static SceneObject Shade(params IEnumerable<Node?> parts) => new Image { Color = Palette.Dim }.Fill().With(parts).Owner;

    /// <summary>A panel's plate round its parent, with a soft shadow that catches no pointer.</summary>
    public static Image PanelSkin(Tone tone)
    {
        var skin = Picture(Skins.Panel(tone)).Fill(-Skins.ShadowMargin);
        skin.Bleed = Skins.ShadowMargin;
        return skin;
    }

    /// <summary>How far a dialog's ribbon rises above its panel.</summary>
    const float RibbonRise = 50;

    /// <summary>The band along the top of the screen where toasts show, which a dialog's ribbon stays below.</summary>
    const float ToastRoom = 100;

    /// <summary>A popup: a titled panel over a <see cref="Shade"/>. The parts stand on the panel, whose top 70 units the title takes.</summary>
    public static SceneObject Dialog(string title, string? english, Tone tone, float width, float height, params IEnumerable<Node?> parts) =>
        Shade(Panel(tone, [Ribbon(title, english, tone).At(Anchor.Top, 0, RibbonRise), .. parts, new PopIn()]).Size(width, height)
            .At(0, MathF.Min(-20, Screen.Height / 2 - ToastRoom - RibbonRise - height / 2)).Named("Window"));

    public static SceneObject Ribbon(string title, string? english, Tone tone) => Arranged(
        new ColumnLayout { Padding = new Margins(130, 0, 130, 18), Spacing = -3 },
        Text(title, english is null ? TypeSize.Heading : TypeSize.Button + 2), english is null ? null : Text(english, TypeSize.Caption - 3))
        .With(new Image(Skins.Ribbon(tone)) { BlocksPointer = false }).Height(110);

    /// <summary>A whole screen of a menu: a backdrop in the tone's colour under a heading. The top 160 units are the heading's.</summary>
    public static SceneObject Page(string title, string english, Tone tone, params IEnumerable<Node?> parts) =>
        Group(title, [Backdrop(tone), Heading(title, english).At(Anchor.Top, 0, -22), .. parts]);

    public static SceneObject Heading(string title, string english, float size = TypeSize.Title) =>
        Column(0, Title(title, size), Text(english, MathF.Max(TypeSize.Caption, size * 0.3f), Palette.Muted));

    /// <summary>Covers its parent with a night sky that glows in the tone's colour, and stops pointers.</summary>
    public static SceneObject Backdrop(Tone tone) => new Image { Color = Palette.Night }.Fill().With(
        Picture(Skins.Fade, Dusk(tone).WithAlpha(0.75f)),
        Picture(Skins.Glow, tone.Color.WithAlpha(0.3f)).Span(new Vector2(-0.1f, -0.9f), new Vector2(1.1f, 0.9f)),
        new Image(Skins.Pattern) { Tiled = true, BlocksPointer = false }.Fill()).Named("Backdrop").Owner;

    /// <summary>A raised card that is only looked at.</summary>
    public static SceneObject Card(params IEnumerable<Node?> parts) => Picture(Skins.Card).With(parts).Size(220).Owner;

    /// <summary>A sunken area.</summary>
    public static SceneObject Well(params IEnumerable<Node?> parts) => Picture(Skins.Well).With(parts).Size(220).Owner;

    /// <summary>A see-through plate over play, which fits round a row of parts.</summary>
    public static SceneObject Plate(params IEnumerable<Node?> parts) =>
        Arranged(new RowLayout { Padding = new Margins(24, 10, 24, 10), Spacing = 12 }, parts).With(new Image(Skins.Glass) { BlocksPointer = false });

    /// <summary>Turning rays behind a reward.</summary>
    public static Image Rays(float side, Color? color = null) =>
        Picture(Skins.Rays, color ?? Palette.Gold.WithAlpha(0.8f)).Size(side).With(new Flourish { Spin = 18 });

    /// <summary>
    /// A small sign in a corner of a control, by default its top right, such as the video that an offer plays. It keeps
    /// inside the control, so that a click on it presses the control and it never hangs over a neighbour.
    /// </summary>
    public static T Badge<T>(T sign, Vector2? corner = null, float inset = 4) where T : Node
    {
        var at = corner ?? Anchor.TopRight;
        return sign.At(at, (Anchor.Center.X - at.X) * 2 * inset, (Anchor.Center.Y - at.Y) * 2 * inset).OutsideLayout();
    }

    /// <summary>Darkens a card that is not yet open, under a lock or another sign.</summary>
    public static SceneObject Veil(Sprite? sign = null, float side = 72) =>
        Picture(Skins.Rounded, Palette.Ink.WithAlpha(0.62f)).Fill(2).With(Icon(sign ?? Icons.Lock, side)).Owner;

    /// <summary>A list that scrolls in a well and fills its parent. Further entries go into its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(Layout layout, bool horizontal = false, params IEnumerable<Node?> entries)
    {
        const float BarRoom = 26;
        var content = Arranged(layout, entries).Along(horizontal ? Anchor.Left : Anchor.Top).Named("Content");
        var thumb = new Image(Skins.Rounded) { Color = Palette.Muted.WithAlpha(0.6f), BorderScale = 0.3f }.Fill();
        var bar = new Scrollbar { Handle = thumb.Owner, Direction = horizontal ? SlideDirection.Rightwards : SlideDirection.Downwards }
            .With(new Image { Color = Color.Clear }, thumb, new ThumbShower(thumb)).Along(horizontal ? Anchor.Bottom : Anchor.Right, 12, inset: 8, ends: 16);
        var window = Group("Viewport", new ClipMask(), content).Fill(4, 4, horizontal ? 4 : BarRoom, horizontal ? BarRoom : 4);
        return new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal, Bar = bar }.With(new Image(Skins.Well), window, bar).Fill();
    }

    /// <summary>Shows a bar's thumb only while there is something to scroll.</summary>
    sealed class ThumbShower(Image thumb) : Component
    {
        protected override void OnAfterFrame() => thumb.Enabled = Owner.Require<Scrollbar>().VisibleShare < 1;
    }

    // Amber mixed straight into blue turns to mud, so its sky goes by way of plum.
    static Color Dusk(Tone tone) => tone == Tone.Amber ? Color.Hex(0xA8487C) : Color.Lerp(Palette.Slate, tone.Color, 0.3f);
}
