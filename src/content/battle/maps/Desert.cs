using SkiaSharp;
using static Stage.Color;
using static Triptych.Content.Nature;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>Sunset over table mountains and dunes.</summary>
static class Desert
{
    static readonly Color Air = Hex(0xFFD9A0);

    public static Landscape Landscape => field ??= new("Desert", "落日荒漠", Hex(0x6A54A8), BattleMusic.Caravan,
        new(-1, 22, 0.97f, strip => strip.Sky(Hex(0x6A54A8), Hex(0xB86FAE), Hex(0xFA9C84), Hex(0xFFD08A), Hex(0xFFEDB8))
            .Put(880, 350, 1, Orb(92, Hex(0xFFF4CC), Hex(0xFFE08A)))),
        new(8, 18, 0.9f, strip => strip.Scatter(5, (10, 140), (0.6f, 1.2f), Streak(Hex(0xFFD7AE, 0.7f)))
            .Scatter(5, (160, 330), (0.7f, 1.4f), Streak(Hex(0xF2A2B4, 0.55f))).Scatter(2, (40, 160), 1.1f, Birds(Hex(0x7A4A78))))
        { Drift = 0.18f },
        new(-1, 13, 0.8f, strip => strip
            .Scatter(7, _ => 60, (0.55f, 0.85f), Mesa(Hex(0xEDA48E))).Haze(280, Air.WithAlpha(0.9f))
            .Put(330, 30, 1.35f, Mesa(Hex(0xD9857C))(strip.Dice)).Put(1480, 30, 1.15f, Mesa(Hex(0xD9857C))(strip.Dice))
            .Put(1800, 30, 0.9f, Mesa(Hex(0xD9857C))(strip.Dice)).Haze(300, Air)),
        new(-1, 10, 0.55f, Dunes),
        new(-1, 9, 0.2f, strip => strip
            .Land(strip.Rolling(100, 12, 3), Hex(0xF0B870), Hex(0xDE9C5C))
            .Put(1240, 76, 1, Ruin).Put(420, 80, 1, Ribs)
            .Scatter(6, (76, 88), (0.6f, 1.15f), Cactus).Scatter(8, (72, 84), (0.5f, 1.3f), Rock(Hex(0xC4825E)))),
        Ground(Hex(0xF5CF8C), Hex(0xDDA05E), Hex(0xB0653F), strip => strip
            .Scatter(22, (Walk + 30, Walk + 35), (0.5f, 1.1f), Tuft(Hex(0xB79450))).Scatter(26, (Walk - 24, Walk + 28), (0.2f, 0.45f), Pebble(Hex(0xD7A26C)))
            .Put(700, Walk - 130, 0.5f, Ribs)))
    {
        Weather = Landscape.Specks(70, Hex(0xFFE9B8, 0.6f), (0.08f, 0.16f), new Vector2(3.5f, 0.2f)),
    };

    static Func<Dice, Action<SKCanvas>> Mesa(Color stone) => dice =>
    {
        var body = Svg("M-250 0L-128 -112 -112 -226 -98 -240H20L30 -204H84L96 -190 108 -108 240 0Z");
        if (dice.Chance(0.6f))
            body += Svg("M120 -60L138 -100 144 -196 162 -200 170 -92 230 -8Z");
        return canvas => canvas.Flat(body, stone).Within(body, inside => inside
            .Flat("M20 -240L4 -170 28 -112 10 -60 60 0H260V-240Z", stone.Darker(0.11f))
            .Flat(Box(-250, -206, 500, 7) + Box(-250, -168, 500, 13) + Box(-250, -116, 500, 8), Air.WithAlpha(0.22f))
            .Flat(Line("M-72 -224L-78 -128M-36 -196L-38 -136", 4), stone.Darker(0.08f)));
    };

    static void Dunes(Strip strip)
    {
        var (back, front) = (strip.Rolling(168, 24, 3), strip.Rolling(130, 22, 4));
        strip.Put(1250, 130, 1, Pyramid).Put(1080, 130, 0.62f, Pyramid)
            .Land(back, Hex(0xF7BF86), Hex(0xE9A276)).Ribbon(back, x => back(x + 40) - 16, Hex(0xFFDFA6, 0.5f))
            .Scatter(5, x => front(x) - 6, (0.4f, 0.62f), Palm)
            .Land(front, Hex(0xFAC983), Hex(0xEBAA70)).Ribbon(front, x => front(x + 30) - 14, Hex(0xFFE6AE, 0.55f));
    }

    static void Pyramid(SKCanvas canvas) => canvas.Flat("M-200 0L0 -190 200 0Z", Hex(0xF6BE8A)).Flat("M50 0L0 -190 200 0Z", Hex(0xD8906E))
        .Within("M-200 0L0 -190 200 0Z", face => face.Flat(Line("M-200 -50H200M-200 -80H200M-200 -110H200M-200 -140H200", 2), Hex(0xB87460, 0.3f)));

    static void Palm(SKCanvas canvas)
    {
        canvas.Flat(Line("M0 0Q22 -80 8 -160", 10), Hex(0xBC8466));
        for (var angle = -110; angle <= 110; angle += 44)
            canvas.Placed(8, -160, angle < 0 ? -1 : 1, Math.Abs(angle) - 70, frond => frond.Flat("M0 0Q44 -34 84 8Q44 -8 0 0Z", Hex(0xA89468)));
    }

    static void Cactus(SKCanvas canvas)
    {
        var body = Line("M0 0V-150", 30) + Line("M0 -58H-26Q-42 -58 -42 -76V-108M0 -80H26Q42 -80 42 -98V-128", 20);
        canvas.Flat(body, Hex(0x7C8A5A)).Within(body, inside => inside.Flat(body.Moved(-7, -2), Hex(0x9CA768)))
            .Flat(Line("M-5 -12V-146", 2), Hex(0x7C8A5A)).Flat(Star(2, -166, 9, 5), Hex(0xFF9DAE));
    }

    static void Ruin(SKCanvas canvas)
    {
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-70, 190), (50, 190), (170, 96)])
        {
            canvas.Flat(Box(x - 18, -height, 36, height), Hex(0xF0C896)).Flat(Box(x + 6, -height, 12, height), Hex(0xD4A074))
                .Flat(Box(x - 26, -16, 52, 20, 3) + Box(x - 24, -height - 8, 48, 14, 3), Hex(0xE4B484));
        }
        canvas.Flat("M-108 -198V-228H62L74 -216 66 -210 84 -198Z", Hex(0xF0C896)).Flat(Line("M-96 -213H52", 3), Hex(0xD4A074));
    }

    static void Ribs(SKCanvas canvas) => canvas.Flat(
        Line("M-84 -30Q-10 -84 92 -14M-56 -48Q-76 -24 -62 2M-24 -56Q-46 -28 -30 2M8 -53Q-12 -26 2 2M38 -44Q22 -22 32 2M64 -30Q54 -14 60 2", 7)
        + (Svg("M-80 -40Q-112 -52 -142 -12L-138 2H-92Q-74 -14 -80 -40Z") - Circle(-102, -24, 7)), Hex(0xFBE9C8));
}
