using System.Globalization;
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The stretchable surfaces from which panels and controls are made.</summary>
public static class Skins
{
    /// <summary>How far a panel's shadow reaches beyond it; its image is that much larger on every side.</summary>
    public const float ShadowMargin = 36;

    /// <summary>The height of the darker edge under a button.</summary>
    public const float Lip = 9;

    static readonly Dictionary<string, Sprite> Toned = [];

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded => field ??= Sliced(48, 20, canvas => canvas.Flat(Box(0, 0, 48, 48, 18), Color.White));

    /// <summary>A white rounded outline, to be tinted.</summary>
    public static Sprite Frame => field ??= Sliced(64, 28, canvas => canvas.Flat(Box(3, 3, 58, 58, 21).Rim(6), Color.White));

    public static Sprite Disc => field ??= Sprite.Draw(128, 128, canvas => canvas.Flat(Circle(64, 64, 63), Color.White));

    public static Sprite Ring => field ??= Sprite.Draw(128, 128, canvas => canvas.Flat(Circle(64, 64, 58).Rim(10), Color.White));

    public static Sprite Glow => field ??= Sprite.Draw(128, 128, canvas => canvas.Glow(64, 64, 64, Color.White), density: 1);

    /// <summary>White at the bottom and nothing at the top, to darken a picture under its caption.</summary>
    public static Sprite Fade => field ??= Sprite.Draw(8, 128, canvas => canvas.Shaded(Box(0, 0, 8, 128), Color.White.WithAlpha(0), Color.White));

    /// <summary>Rays of light for behind a reward.</summary>
    public static Sprite Rays => field ??= Sprite.Draw(240, 240, canvas =>
    {
        for (var angle = 0; angle < 360; angle += 30)
            canvas.Within(Svg("M120 120 104 0H136Z").Turned(angle, 120, 120), ray => ray.Glow(120, 120, 120, Color.White));
    });

    /// <summary>Faint diamonds that repeat across a backdrop.</summary>
    public static Sprite Pattern => field ??= Sprite.Draw(160, 160, canvas => canvas
        .Flat(Svg("M40 16 64 40 40 64 16 40Z").Grown(5), Color.White.WithAlpha(0.028f))
        .Flat(Svg("M120 108 132 120 120 132 108 120Z").Grown(4), Color.White.WithAlpha(0.028f)));

    public static Sprite Crosshair => field ??= Sprite.Draw(52, 52, canvas =>
    {
        var marks = Line("M26 5V14M26 38V47M5 26H14M38 26H47", 4.5f) + Circle(26, 26, 3);
        canvas.Flat(marks.Grown(2.2f), Ink.WithAlpha(0.85f)).Flat(marks, Color.White);
    });

    /// <summary>A raised tile for a list entry or an icon.</summary>
    public static Sprite Card => field ??= Sliced(120, 26, canvas => canvas
        .Flat(Box(0, 0, 120, 120, 22), Ink.WithAlpha(0.7f))
        .Shaded(Box(2, 2, 116, 114, 20), Slate.Lighter(0.22f), Navy)
        .Shaded(Box(4, 4, 112, 110, 18), Slate, Navy.Lighter(0.04f)));

    /// <summary>A sunken area: the bed of a list, a bar or a field.</summary>
    public static Sprite Well => field ??= Sliced(48, 20, canvas => canvas
        .Shaded(Box(0, 0, 48, 48, 16), Ink, Slate.WithAlpha(0.7f))
        .Flat(Box(1.5f, 1.5f, 45, 45, 15), Ink.Darker(0.15f)));

    /// <summary>A see-through plate for read-outs that lie over play.</summary>
    public static Sprite Glass => field ??= Sliced(64, 28, canvas => canvas
        .Shaded(Box(1, 1, 62, 62, 24), Night.WithAlpha(0.72f), Ink.WithAlpha(0.78f))
        .Flat(Box(1.5f, 1.5f, 61, 61, 24).Rim(2), Color.White.WithAlpha(0.22f)));

    /// <summary>The round counterpart of <see cref="Glass"/>, for the controls of play.</summary>
    public static Sprite GlassDisc => field ??= Sprite.Draw(160, 160, canvas => canvas
        .Shaded(Circle(80, 80, 77), Navy.WithAlpha(0.55f), Ink.WithAlpha(0.7f))
        .Flat(Circle(80, 80, 76).Rim(5), Color.White.WithAlpha(0.55f)));

    /// <summary>The glossy filling of a bar, to be tinted.</summary>
    public static Sprite Gloss => field ??= Sliced(32, 13, canvas => canvas
        .Shaded(Box(0, 0, 32, 32, 12), Color.White, Color.White.Darker(0.06f), Color.White.Darker(0.3f)));

    public static Sprite KeyCap => field ??= Sliced(36, 14, canvas => canvas
        .Flat(Box(0, 0, 36, 36, 10), Ink).Flat(Box(2, 2, 32, 32, 8), Steel.Darker(0.2f)).Flat(Box(2, 2, 32, 28, 8), Paper));

    /// <summary>A panel with a rim in the tone's colour and a shadow of <see cref="ShadowMargin"/>.</summary>
    /// <remarks>The blurred shadow and the plate's gradient take 5 to 10 ms, so it paints on a worker while the frame goes on.</remarks>
    public static Sprite Panel(Tone tone) => Cached(nameof(Panel), tone, () => Sliced(240, ShadowMargin + 36, canvas =>
    {
        var plate = Box(ShadowMargin, ShadowMargin, 240 - 2 * ShadowMargin, 240 - 2 * ShadowMargin, 30);
        canvas.Blurred(plate.Moved(0, 8), Ink.WithAlpha(0.55f), 10)
            .Shaded(plate, Navy, Night)
            .Flat(plate.Rim(7), Ink).Shaded(plate.Rim(3.5f), tone.Color.Lighter(0.5f), tone.Color);
    }).PaintedAhead());

    public static Sprite Button(Tone tone) => Cached(nameof(Button), tone, () => Sprite.Draw(96, 96,
        canvas => Raised(canvas, inset => Box(inset, inset, 96 - 2 * inset, 96 - Lip - 2 * inset, 24 - inset), tone.Color),
        border: new Border(28, 32, 28, 28)));

    public static Sprite RoundButton(Tone tone) => Cached(nameof(RoundButton), tone, () => Sprite.Draw(128, 128,
        canvas => Raised(canvas, inset => Oval(64, 64 - Lip / 2, 64 - inset, 64 - Lip / 2 - inset), tone.Color)));

    /// <summary>The banner that carries a dialog's title.</summary>
    public static Sprite Ribbon(Tone tone) => Cached(nameof(Ribbon), tone, () => Sprite.Draw(240, 110, canvas =>
    {
        var tail = Svg("M6 30H70V102H6L26 66Z");
        canvas.Inked(tail + tail.Mirrored(120), tone.Color.Darker(0.32f), 3.5f).Inked(Box(44, 5, 152, 84, 16), tone.Color, 3.5f)
            .Flat(Box(54, 11, 132, 26, 11), Color.White.WithAlpha(0.22f));
    }, border: new Border(80, 0, 80, 0)));

    static void Raised(SKCanvas canvas, Func<float, Shape> face, Color color) => canvas
        .Flat(face(0) + face(0).Moved(0, Lip), Ink)
        .Flat(face(3) + face(3).Moved(0, Lip), color.Darker(0.36f))
        .Shaded(face(3), color.Lighter(0.42f), color, color.Darker(0.08f))
        .Shaded(face(9), Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0), Color.White.WithAlpha(0));

    static Sprite Sliced(float side, float edge, Action<SKCanvas> draw) => Sprite.Draw(side, side, draw, border: new Border(edge, edge, edge, edge));

    // Keyed by text, for which the runtime has its code ready: a key of a pair would be compiled at start-up.
    static Sprite Cached(string skin, Tone tone, Func<Sprite> make)
    {
        var key = skin + "/" + ((int)tone).ToString(CultureInfo.InvariantCulture);
        return Toned.TryGetValue(key, out var sprite) ? sprite : Toned[key] = make();
    }
}
