/*
 * Assembles a night landscape whose layers run from the sky through aurora, mountains, forest and
 * a near snowfield to the ground, with falling snow as its weather. It is built on first use and
 * then kept. Aurora and Forest paint whole layers on a Strip, while the cabin, ice and snowman are
 * single things set on one. Within a layer the order of calls decides what hides what.
 */
using SkiaSharp;
using static Stage.Color;
using static Triptych.Content.Nature;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>A snowfield under the northern lights.</summary>
static class Tundra
{
    static readonly Color Air = Hex(0x9CCBE4);
    static readonly Color Snow = Hex(0xEAF5FF);

    /// <summary>
    /// Each haze veils just what was painted before it, so the far peaks are dimmed twice and the
    /// smaller, nearer ones once. In the near field the snow line waves between 90 and 110 and the
    /// firs stand at 80 to 90, so none floats above it. The ground's icicles hang from 436, where
    /// the lip ends.
    /// </summary>
    public static Landscape Landscape => field ??= new("Tundra", "极光雪原", Hex(0x101A48), BattleMusic.NightRide,
        new(-1, 22, 0.97f, strip => strip.Sky(Hex(0x101A48), Hex(0x1B3470), Hex(0x2F64A0), Hex(0x78B8D4))
            .Scatter(130, (330, 900), (0.25f, 0.95f), Twinkle).Put(520, 560, 0.85f, Moon(Hex(0x9CD0FF)))),
        new(6, 20, 0.92f, Aurora) { Drift = 0.3f },
        new(-1, 13, 0.8f, strip => strip
            .Scatter(6, _ => 30, (0.95f, 1.4f), Peak(Hex(0x6C96CC), Hex(0x5076B4), Hex(0xDCEEFF))).Haze(330, Air.WithAlpha(0.8f))
            .Scatter(7, _ => 20, (0.55f, 0.85f), Peak(Hex(0x7CA8D4), Hex(0x648CC0), Snow)).Haze(220, Air)),
        new(-1, 8, 0.55f, Forest),
        new(-1, 10, 0.2f, strip => strip
            .Land(strip.Rolling(100, 10, 4), Hex(0xDCECFC), Hex(0xB4D0F0))
            .Scatter(7, (80, 90), (0.85f, 1.4f), Fir(Hex(0x4A84A0), Snow)).Put(1330, 76, 1, Snowman)
            .Scatter(5, (72, 80), (0.6f, 1.1f), Ice).Scatter(7, (70, 78), (0.5f, 0.9f), Bush(Snow))),
        Ground(Hex(0xE4F1FF), Hex(0xF6FBFF), Hex(0x5688C0), strip => strip
            .Scatter(60, Walk - 44, (0.5f, 1.3f), canvas => canvas.Shaded("M-7 0H7L0 42Z", Hex(0xF0F8FF), Hex(0xA8DCFA)))
            .Scatter(10, (120, Walk - 150), (0.4f, 0.8f), Ice).Scatter(30, (Walk - 20, Walk + 30), (0.4f, 0.8f), Twinkle)))
    {
        Weather = Landscape.Specks(320, White, (0.1f, 0.26f), new Vector2(-0.6f, -1.6f)),
    };

    static void Aurora(Strip strip)
    {
        foreach (var (height, glow) in (ReadOnlySpan<(float, Color)>)[(250, Hex(0xB48CFF)), (130, Hex(0x5CFFC8))])
        {
            var (hem, length) = (strip.Rolling(height, 70, 2), strip.Rolling(0.85f, 0.25f, 9));
            // Columns stand 8 apart but are 14 to 26 wide, so two or three overlap and their faint
            // colours add up to a curtain. The tallest reach 320 + 200 * 1.1 = 540, inside the
            // layer's 560.
            for (var x = 0f; x < Strip.Width; x += 8)
            {
                strip.Put(x, hem(x), length(x), canvas => canvas.Shaded(Box(-12, -200, 24, 220),
                    glow.WithAlpha(0), glow.WithAlpha(0.03f), glow.WithAlpha(0.08f), glow.WithAlpha(0.18f), glow.WithAlpha(0)));
            }
        }
    }

    static void Forest(Strip strip)
    {
        // Both hill lines are kept as functions because trees and cabins are set by them. Their
        // feet go 6 to 12 below the line, and the land painted afterwards buries them; painting it
        // first would leave trunks standing on the snow.
        var (back, front) = (strip.Rolling(160, 24, 2), strip.Rolling(126, 16, 3));
        strip.Scatter(70, x => back(x) - 12, (0.22f, 0.42f), Fir(Hex(0x6498C0))).Land(back, Hex(0xC0DCF4), Hex(0xA0C4E8))
            .Scatter(20, x => front(x) - 6, (0.3f, 0.52f), Fir(Hex(0x5C94B8), Hex(0xD4E8FA)))
            .Put(760, front(760) - 8, 0.9f, Cabin).Put(1640, front(1640) - 8, 0.7f, Cabin).Land(front, Hex(0xD2E6FA), Hex(0xA8C8EC));
    }

    /// <summary>
    /// The chimney comes first so that the roof covers its foot. The bars are cut out of the
    /// window's shape and let the glowing wall show through.
    /// </summary>
    static void Cabin(SKCanvas canvas) => canvas
        .Flat(Box(22, -104, 14, 40), Hex(0x6C6C94)).Flat("M-52 12V-52L0 -92 52 -52V12Z", Hex(0x8C7C94))
        .Flat(Line("M-50 -12H50M-50 -28H50M-50 -44H50", 2), Hex(0x746888)).Flat(Line("M-64 -46L0 -96 64 -46", 15), Snow)
        .Glow(0, -32, 66, Hex(0xFFD27C, 0.7f)).Flat(Box(-15, -46, 30, 28, 3) - Line("M0 -48V-16M-16 -32H16", 3), Hex(0xFFE49C));

    static void Ice(SKCanvas canvas) => canvas
        .Shaded("M-34 2L-44 -38 -26 -52 -12 -26 -10 -72 6 -92 20 -68 18 -22 38 -46 48 -28 34 2Z", Hex(0xD8F8FF), Hex(0x84C4F0))
        .Flat("M6 -92L20 -68 16 2H4ZM-26 -52L-12 -26 -12 2H-20Z", Hex(0x68A8E4, 0.55f));

    /// <summary>
    /// The arms start at x -20 and 20, where the scarf, painted later, hides their ends.
    /// </summary>
    static void Snowman(SKCanvas canvas) => canvas
        .Flat(Line("M-20 -62L-54 -82M20 -62L52 -78M-44 -76L-46 -90", 3.5f), Hex(0x7C6880))
        .Shaded(Circle(0, -28, 34) + Circle(0, -78, 24), White, Hex(0xC4DCF6)).Flat(Line("M-18 -60Q0 -52 18 -60M10 -56L16 -36", 8), Hex(0xF0B45C))
        .Flat(Box(-22, -102, 44, 6, 2) + Box(-14, -124, 28, 24, 3) + Circle(-9, -84, 2.6f) + Circle(6, -84, 2.6f), Hex(0x3C4470))
        .Flat("M-2 -80L-22 -74 -2 -72Z", Palette.Orange);
}
