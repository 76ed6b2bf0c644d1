/*
 * Assembles the station from layers listed from the sky to the platform, and adds the train as a
 * feature that runs between two of them. The landscape is built on first use and then kept. Each
 * layer hands its Strip the painters below: towers rolled from dice, or fixed pieces such as the
 * arch, the lamps and the benches. Some numbers are tied across layers, so the rails, the train's
 * height and its drawing order must be changed together.
 */
using SkiaSharp;
using static Stage.Color;
using static Triptych.Content.Nature;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>A station platform at nightfall, with a train passing before the city's lights.</summary>
static class Railway
{
    /// <summary>
    /// Matches the top of the rails in the viaduct's layer: 184 units / 40 is 4.6, less 1 for the
    /// layer's lower edge at -1.
    /// </summary>
    const float DeckHeight = 3.6f;
    /// <summary>
    /// Counts the layers from zero, so 4 is the viaduct. Feature adds 1 to that layer's order to
    /// put the train just in front of it; a layer inserted farther back would call for a higher
    /// number here.
    /// </summary>
    const int BridgeLayer = 4;

    static readonly Color Air = Hex(0xE9A9B8);
    static readonly Color Lamplight = Hex(0xFFE3A0);

    public static Landscape Landscape => field ??= new("Railway", "暮色车站", Hex(0x232A66), BattleMusic.NightRide,
        new(-1, 22, 0.97f, strip => strip.Sky(Hex(0x232A66), Hex(0x424A9C), Hex(0x8C72BE), Hex(0xF0A2B0), Hex(0xFFD6A8))
            .Scatter(70, (480, 900), (0.3f, 0.9f), Twinkle).Put(1400, 540, 1, Moon(Hex(0xC8B8FF)))),
        new(9, 17, 0.9f, strip => strip.Scatter(6, (10, 240), (0.6f, 1.3f), Streak(Hex(0xC9A0D8, 0.4f)))) { Drift = 0.2f },
        new(-1, 14, 0.8f, strip => strip.Scatter(30, _ => 0, (0.8f, 1.15f), Tower(Hex(0x9A80C0), 0.3f)).Haze(380, Air.WithAlpha(0.9f))),
        new(-1, 13, 0.55f, strip => strip.Scatter(19, _ => 0, (0.7f, 1f), Tower(Hex(0x6C64A8), 0.8f)).Put(640, 0, 1, ClockTower)
            .Haze(260, Air.WithAlpha(0.65f))),
        new(-1, DeckHeight + 0.2f, 0, strip => strip.Row(10, 0, Arch).Band(158, 176, Hex(0x9C8CB8), Hex(0x84749F)).Row(80, 176, Sleeper)
            .Band(180, 184, Hex(0xD4CCE8))),
        new(0, 9, 0, strip => strip.Row(4, 30, StreetLamp).Put(420, 30, 1, Bench).Put(1120, 30, 1, Bench).Put(1560, 30, 1, Luggage)),
        new(-12, 1, 0, Platform))
    {
        Feature = () => Train.Build(DeckHeight, Landscape.SkyOrder + BridgeLayer * Landscape.OrderStep + 1),
    };

    static Func<Dice, Action<SKCanvas>> Tower(Color wall, float glow) => dice =>
    {
        var (width, height, roof, seed) = (20 * dice.Range(4, 7), dice.Range(230f, 400f), dice.Range(0, 4), dice.Range(0, 1000));
        return canvas =>
        {
            canvas.Flat(Box(0, -height, width, height), wall).Flat(Box(width - 14, -height, 14, height), wall.Darker(0.1f)).Flat(roof switch
            {
                0 => Box(14, -height - 22, width - 34, 23) + Box(width / 2 - 4, -height - 62, 3, 42),
                1 => Svg("M0 1L40 -44 80 1Z").Moved(width / 2 - 40, -height),
                2 => Box(10, -height - 26, 26, 20, 4) + Box(14, -height - 8, 18, 9),
                _ => Box(-4, -height - 6, width + 8, 8),
            }, wall);
            // A fresh Dice from the tower's own seed lights the same windows each time the painter
            // runs, so a tower that crosses the end of the strip matches its copy at the other
            // end.
            var lights = new Dice(seed);
            for (var y = 16 - height; y < -60; y += 24)
            {
                for (var x = 10; x < width - 22; x += 18)
                    canvas.Flat(Box(x, y, 9, 13), lights.Chance(0.42f) ? Lamplight.WithAlpha(glow) : wall.Darker(0.12f));
            }
        };
    };

    static void ClockTower(SKCanvas canvas) => canvas
        .Flat(Box(-34, -400, 68, 400) + Box(-44, -440, 88, 92, 4) + Svg("M-50 -438L0 -528 50 -438Z"), Hex(0x5F589C))
        .Glow(0, -394, 70, Lamplight.WithAlpha(0.5f)).Flat(Circle(0, -394, 29), Lamplight).Flat(Line("M0 -414V-394L14 -386", 4), Hex(0x5F589C));

    static void Arch(SKCanvas canvas)
    {
        // The corner radius of 72 is half the width, which makes the top a half circle. The box
        // runs on to y 132, so its lower rounding starts at 60, below the pier's foot at 0, and
        // the sides stay straight.
        var opening = Box(-72, -128, 144, 260, 72);
        canvas.Shaded(Box(-101, -160, 202, 160) - opening, Hex(0x7C6C9C), Hex(0x665A8C))
            .Flat((opening.Grown(12) - opening) & Box(-100, -160, 200, 160), Hex(0x9484B0))
            .Flat("M-9 -146H9L6 -126H-6Z", Hex(0xAC9CC4)).Flat(Box(-98, -148, 24, 9, 2) + Box(66, -140, 26, 9, 2) + Box(-97, -112, 16, 9, 2), Hex(0x8C7CAA));
    }

    static void Sleeper(SKCanvas canvas) => canvas.Flat(Box(-7, -5, 14, 6), Hex(0x54486E));

    /// <summary>
    /// Standing at 30 in a layer 360 high, the lamp has its glow reach 30 + 236 + 86 = 352. A
    /// taller lamp or a wider glow would be cut off by the tile's upper edge.
    /// </summary>
    static void StreetLamp(SKCanvas canvas) => canvas
        .Shaded("M-12 -226H12L92 0H-92Z", Lamplight.WithAlpha(0.3f), Lamplight.WithAlpha(0.03f)).Glow(0, -236, 86, Lamplight.WithAlpha(0.75f))
        .Flat(Box(-4, -220, 8, 220) + Box(-10, -38, 20, 40, 4) + Box(-12, -222, 24, 6) + Svg("M-22 -252L0 -270 22 -252Z"), Hex(0x403C6C))
        .Flat("M-10 -222L-16 -252H16L10 -222Z", Hex(0xFFF6D4));

    static void Bench(SKCanvas canvas) => canvas.Flat(Line("M-46 0V-60M46 0V-60", 6), Hex(0x403C6C))
        .Flat(Box(-60, -30, 120, 9, 3) + Box(-58, -46, 116, 9, 3) + Box(-58, -60, 116, 9, 3), Hex(0xC08C78));

    static void Luggage(SKCanvas canvas) => canvas
        .Flat(Box(-50, -38, 84, 40, 6), Hex(0xA87468)).Flat(Box(-38, -64, 56, 26, 5), Hex(0x6C8CB4)).Flat(Box(40, -52, 34, 54, 6), Hex(0xC8A070))
        .Flat(Line("M-32 -36V0M16 -36V0M-18 -64V-70H-2V-64M42 -26H72", 3.5f), Hex(0x54486E));

    static void Platform(Strip strip)
    {
        strip.Band(-8, Walk, Hex(0x4A4270), Hex(0x2A264A));
        for (var course = 0; course < 14; course++)
        {
            // Odd courses start half a brick later. 2000 / 80 is 25 whole bricks, so the pattern
            // closes at the strip's ends, where Put repeats the brick that overhangs.
            for (var x = course % 2 * 40; x < Strip.Width; x += 80)
            {
                // Rolled outside the painter, so both copies of an overhanging brick get one
                // shade.
                var brick = Hex(0x6A5C8C).Darker(course * 0.035f + strip.Dice.Range(0f, 0.14f));
                strip.Put(x, Walk - 52 - course * 32, 1, canvas => canvas.Flat(Box(0, 0, 75, 27, 4), brick));
            }
        }
        // The four pools of light in the last row fall at x 250, 750, 1250 and 1750, just where
        // the lamps' layer has its own row of four; change both counts together.
        strip.Band(Walk - 62, Walk - 40, Palette.Ink.WithAlpha(0.35f)).Band(Walk - 50, Walk - 26, Hex(0x9A90B8), Hex(0x847AA4))
            .Band(Walk - 28, Walk + 36, Hex(0xA89EC2), Hex(0xC6BCD8))
            .Row(20, Walk, canvas => canvas.Flat(Line("M8 -35L-8 27V49", 2), Hex(0x8A80AA)))
            .Row(40, Walk - 18, canvas => canvas.Flat(Box(-18, 0, 36, 5, 2), Hex(0xF2D078)))
            .Row(4, Walk + 8, canvas => canvas.Blurred(Oval(0, 0, 110, 12), Lamplight.WithAlpha(0.55f), 8));
    }
}
