using SkiaSharp;
using static Stage.Color;
using static Triptych.Content.Nature;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>A summer day on farmland under snowy mountains.</summary>
static class Meadow
{
    static readonly Color Air = Hex(0xDDF3F6);

    public static Landscape Landscape => field ??= new("Meadow", "风车草原", Hex(0x3F93E4), BattleMusic.March,
        new(-1, 22, 0.97f, strip => strip.Sky(Hex(0x3F93E4), Hex(0x6DBCF2), Hex(0xB5E4F8), Hex(0xF4F8E4))
            .Put(560, 540, 1, Orb(44, Hex(0xFFFBE2), Hex(0xFFF3B8)))),
        new(8, 18, 0.9f, strip => strip.Scatter(6, _ => strip.Dice.Range(20f, 280f), (0.55f, 1.15f), Cloud(White, Hex(0xCBE3F8)))
            .Scatter(2, (60, 200), 1, Birds(Hex(0x4A6E9E))))
        { Drift = 0.25f },
        new(-1, 13, 0.8f, strip => strip
            .Scatter(6, _ => 40, (1f, 1.45f), Peak(Hex(0xA6C6EA), Hex(0x8FB0DE), White)).Haze(380, Air.WithAlpha(0.85f))
            .Scatter(7, _ => 20, (0.7f, 1f), Peak(Hex(0x8DBBD4), Hex(0x78A5C6))).Haze(260, Air)),
        new(-1, 10, 0.55f, Farmland),
        new(-1, 10, 0.2f, strip => strip
            .Land(strip.Rolling(100, 9, 3), Hex(0xA9D870), Hex(0x86C25E))
            .Put(60, 88, 1.35f, Oak).Put(1830, 88, 1.15f, Oak).Put(200, 84, 0.9f, Cherry).Put(1700, 84, 0.8f, Cherry)
            .Put(300, 78, 1, Fence).Put(1380, 78, 1, Fence).Put(860, 76, 1, Haystack)
            .Scatter(11, (72, 82), (0.55f, 1f), Bush(Hex(0x79BB5E)))),
        Ground(Hex(0xE2C88E), Hex(0x6DB74A), Hex(0x96643F), strip => strip
            .Scatter(90, (Walk + 31, Walk + 36), (0.5f, 1f), Tuft(Hex(0x74B953))).Scatter(90, (Walk - 36, Walk - 28), (0.5f, 0.95f), Tuft(Hex(0x6DB74A)))
            .Scatter(16, (Walk + 32, Walk + 36), (0.7f, 1.1f), Flower(White)).Scatter(14, (Walk - 46, Walk - 34), (0.7f, 1f), Flower(Hex(0xFFA8C0)))
            .Scatter(4, (Walk + 26, Walk + 32), (0.35f, 0.7f), Rock(Hex(0xB4B7BE)))))
    {
        Weather = Landscape.Specks(50, Hex(0xFFE3EC), (0.12f, 0.22f), new Vector2(1.2f, -0.6f)),
    };

    static void Oak(SKCanvas canvas) => Tree(Hex(0x7DBE6A), Hex(0x94785E))(canvas);

    static void Cherry(SKCanvas canvas) => Tree(Hex(0xF5B9CC), Hex(0x94785E))(canvas);

    static void Farmland(Strip strip)
    {
        var (back, front) = (strip.Rolling(190, 32, 2), strip.Rolling(142, 22, 3));
        strip.Scatter(46, x => back(x) - 10, (0.16f, 0.28f), Fir(Hex(0x86BBA6)))
            .Land(back, Hex(0xB3DCA4), Hex(0xA0D0A2))
            .Ribbon(x => back(x) - 16, x => back(x) - 30, Hex(0xE3E5A0, 0.6f))
            .Put(1420, front(1420) - 8, 1.15f, Windmill).Put(520, front(520) - 8, 0.8f, Windmill)
            .Put(1260, front(1260) - 8, 0.8f, Cottage).Put(1550, front(1550) - 8, 0.65f, Cottage).Put(720, front(720) - 8, 0.7f, Cottage)
            .Scatter(13, x => front(x) - 6, (0.18f, 0.3f), Tree(Hex(0x8FCB86), Hex(0x9C9078)))
            .Land(front, Hex(0xC4E48E), Hex(0xA5D584))
            .Ribbon(x => front(x) - 14, x => front(x) - 22, Hex(0xF0E58E, 0.7f)).Haze(150, Air.WithAlpha(0.4f));
    }

    static void Windmill(SKCanvas canvas)
    {
        canvas.Flat("M-36 6L-22 -118H22L36 6Z", Hex(0xFBF3E0)).Flat("M10 6L8 -118H22L36 6Z", Hex(0xE0D5C4))
            .Flat("M-29 -116Q0 -168 29 -116Z", Hex(0xD98670)).Flat(Box(-9, -28, 18, 34, 8), Hex(0xA98A74)).Flat(Box(-6, -76, 12, 16, 6), Hex(0x8FB0CE));
        for (var sail = 0; sail < 4; sail++)
        {
            canvas.Placed(0, -122, 1, 28 + sail * 90, arm => arm
                .Flat(Box(0, -98, 22, 74), Hex(0xFFFDF6)).Flat(Line("M0 0V-100M0 -98H22V-24H0M0 -74H22M0 -49H22", 2.6f), Hex(0xA98A74)));
        }
        canvas.Flat(Circle(0, -122, 6), Hex(0x8C705E));
    }

    static void Cottage(SKCanvas canvas) => canvas
        .Flat(Box(18, -84, 12, 30), Hex(0xC9A898)).Flat(Box(-44, -42, 88, 56), Hex(0xFBF3E0)).Flat("M-54 -40L-34 -74H34L54 -40Z", Hex(0xDE8F76))
        .Flat(Box(-8, -28, 16, 40, 3), Hex(0xA98A74)).Flat(Box(-33, -30, 15, 15, 2) + Box(18, -30, 15, 15, 2), Hex(0x8FB0CE));

    static void Fence(SKCanvas canvas)
    {
        canvas.Flat(Box(-170, -44, 340, 7) + Box(-170, -24, 340, 7), Hex(0xD9C3A0));
        for (var x = -160; x <= 160; x += 53)
            canvas.Flat(Svg("M-5 4V-52L0 -59 5 -52V4Z").Moved(x, 0), Hex(0xF3E4C6));
    }

    static void Haystack(SKCanvas canvas) => canvas
        .Shaded("M-52 4Q-50 -70 0 -78Q50 -70 52 4Z", Hex(0xF8E08A), Hex(0xDDB65C))
        .Flat(Line("M-24 -50L-30 -32M6 -60L8 -42M28 -38L33 -18M-8 -28L-10 -10", 3), Hex(0xCBA04C));
}
