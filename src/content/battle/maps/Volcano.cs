/*
 * Assembles an eruption from layers that run from a burning sky through smoke, mountains, a lava
 * lake and an ash field to the ground, with glowing specks drifting upwards. The landscape is
 * built on first use and then kept. The painters below add what the shared ones lack: the erupting
 * cone, rock spires, dead trees and glowing seams in the soil.
 */
using SkiaSharp;
using static Stage.Color;
using static Triptych.Content.Nature;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>An ash plain below an erupting volcano.</summary>
static class Volcano
{
    static readonly Color Air = Hex(0xF0A070);
    static readonly Color Lava = Hex(0xFF8A2C);
    static readonly Color WhiteHot = Hex(0xFFE27C);

    /// <summary>
    /// The clouds pass their heights as a line that ignores x and rolls afresh, because the Scatter
    /// that takes two heights accepts a finished painter and not one made from dice. In the lake's
    /// layer the land buries the spires' feet at 110, and the lava is painted over it. Its shore
    /// waves between 116 and 128, so dashes from 92 to 116 stay on the lava.
    /// </summary>
    public static Landscape Landscape => field ??= new("Volcano", "熔岩火山", Hex(0x2A1C40), BattleMusic.Siege,
        new(-1, 22, 0.97f, strip => strip.Sky(Hex(0x2A1C40), Hex(0x54305C), Hex(0xA85464), Hex(0xF49C64), Hex(0xFFD08C))),
        new(9, 20, 0.92f, strip => strip.Scatter(9, _ => strip.Dice.Range(30f, 280f), (0.8f, 1.5f), Cloud(Hex(0x54385C), Hex(0x94506C)))) { Drift = -0.3f },
        new(-1, 20, 0.85f, strip => strip
            .Scatter(8, _ => 20, (0.7f, 1.1f), Peak(Hex(0xA86470), Hex(0x905468))).Haze(320, Air.WithAlpha(0.85f)).Put(1130, 40, 1, Cone).Haze(260, Air)),
        new(-1, 10, 0.55f, strip => strip
            .Scatter(12, _ => 110, (0.45f, 0.95f), Spire(Hex(0x885870))).Land(strip.Rolling(150, 14, 4), Hex(0x8C5C70), Hex(0xB06C68))
            .Haze(210, Lava.WithAlpha(0.6f)).Ribbon(strip.Rolling(122, 6, 6), _ => 0, WhiteHot, Lava, Lava)
            .Scatter(26, (92, 116), (0.5f, 1.5f), Dash(Hex(0xC85438)))),
        new(-1, 9, 0.2f, strip => strip
            .Land(strip.Rolling(92, 8, 6), Hex(0x6C4C68), Hex(0x584060))
            .Scatter(4, (76, 84), (0.8f, 1.2f), DeadTree).Scatter(4, (70, 76), (0.35f, 0.6f), Spire(Hex(0x60486C)))
            .Scatter(9, (70, 80), (0.5f, 1.2f), Rock(Hex(0x745C7C)))),
        Ground(Hex(0x948098), Hex(0x5C4868), Hex(0x44304C), strip => strip
            .Scatter(5, (Walk - 120, Walk - 90), (0.8f, 1.2f), Vein).Scatter(4, (140, Walk - 220), (0.9f, 1.4f), Vein)
            .Scatter(22, (Walk - 22, Walk + 28), (0.2f, 0.5f), Pebble(Hex(0x745C7C)))))
    {
        Weather = Landscape.Specks(130, Hex(0xFFB04C), (0.1f, 0.22f), new Vector2(-0.6f, 1.3f)),
    };

    static void Cone(SKCanvas canvas)
    {
        // The foot spans 480 to either side, within the 520 that Strip.Put allows for at scale 1;
        // anything wider could lose its copy at the strip's ends.
        var body = Svg("M-480 0Q-170 -150 -70 -390L-36 -378 0 -388 34 -376 68 -392Q170 -150 480 0Z");
        var flows = Svg("M-66 -390H66L52 -352Q70 -290 112 -232Q132 -190 120 -130Q104 -200 74 -236Q40 -290 26 -346Q2 -320 6 -262Q-22 -190 -8 -90"
            + "Q-44 -180 -18 -268Q-14 -320 -30 -350Q-62 -330 -92 -262Q-78 -330 -66 -390Z");
        // Listed from the top down, so each smaller puff overlaps the larger one above it and the
        // column narrows towards the crater.
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(-150, -640, 104), (-40, -600, 88), (-70, -530, 70), (14, -490, 58),
            (-6, -430, 46)])
            canvas.Shaded(Circle(x, y, radius), Hex(0x4C3458), Hex(0x9C5868));
        // Glow and flames come before the mountain, whose rim then hides their base. The lava
        // starts at y -390, above parts of the rim, and its blur spreads sideways; Within trims
        // both to the slopes.
        canvas.Glow(0, -390, 280, Lava.WithAlpha(0.85f)).Shaded("M-48 -376L-62 -440 -28 -410 -14 -486 8 -416 40 -462 34 -404 66 -424 48 -372Z", Lava, WhiteHot)
            .Flat(body, Hex(0x70486C)).Within(body, inside => inside
                .Flat("M30 -400L60 -250 40 -170 130 0H500V-400Z", Hex(0x5C3C60)).Blurred(flows, Lava, 14).Shaded(flows, WhiteHot, Lava, Hex(0xE85838)));
    }

    /// <summary>
    /// The darker face repeats the right part of the outline point for point, so a change to one
    /// path needs the same change in the other.
    /// </summary>
    static Action<SKCanvas> Spire(Color stone) => canvas => canvas
        .Flat("M-70 0L-48 -110 -32 -84 -8 -250 16 -196 28 -100 48 -146 76 0Z", stone).Flat("M-8 -250L16 -196 28 -100 48 -146 76 0H8Z", stone.Darker(0.14f));

    static void DeadTree(SKCanvas canvas) => canvas.Flat(
        Svg("M-16 2Q-2 -60 -10 -116L2 -120Q14 -60 16 2Z")
        + Line("M-4 -112L-30 -156 -26 -190M-30 -156L-58 -168M-2 -112L22 -160 48 -176M22 -160L16 -200M4 -68L42 -98 66 -96", 7),
        Hex(0x48345A));

    static void Vein(SKCanvas canvas)
    {
        // The blurred copy is grown by 6 and lies underneath, which leaves a soft glow showing
        // round the sharp seam.
        var seam = Svg("M-170 6L-110 -10 -64 4 -14 -16 44 -2 96 -18 180 2 100 -8 50 12 76 34 26 12 -12 -2 -62 16 -112 -2Z");
        canvas.Blurred(seam.Grown(6), Lava.WithAlpha(0.55f), 9).Shaded(seam, WhiteHot, Lava, Lava);
    }
}
