using SkiaSharp;
using static Stage.Color;
using static Triptych.Content.Nature;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>A misty morning among bamboo, rock towers and pagodas.</summary>
static class BambooGrove
{
    static readonly Color Air = Hex(0xF4F3DC);

    public static Landscape Landscape => field ??= new("Bamboo", "云雾竹林", Hex(0x84C4C0), BattleMusic.Caravan,
        new(-1, 22, 0.97f, strip => strip.Sky(Hex(0x84C4C0), Hex(0xB4DCCC), Hex(0xF0F0D0), Hex(0xFFEFD0))
            .Put(1260, 500, 1, Orb(62, Hex(0xFFB9A0), Hex(0xFFF0D0)))),
        new(-1, 16, 0.82f, strip => strip
            .Scatter(10, _ => 20, (0.9f, 1.4f), Crag(Hex(0xA8CEC4))).Haze(460, Air)
            .Scatter(6, _ => 0, (0.75f, 1.15f), Crag(Hex(0x84B4B0))).Haze(320, Air)),
        new(3, 13, 0.7f, strip => strip.Scatter(7, (10, 260), (0.8f, 1.5f), Streak(White.WithAlpha(0.5f)))
            .Scatter(2, (240, 340), 1.1f, Birds(Hex(0x5C8488))))
        { Drift = 0.3f },
        new(-1, 12, 0.55f, Lakeside),
        new(-1, 24, 0.2f, Grove),
        Ground(Hex(0xD8D4BC), Hex(0x78A468), Hex(0x6C6858), strip => strip
            .Row(25, Walk, canvas => canvas.Flat(Line("M10 -32L-6 24M4 -6H80", 2), Hex(0xB4B29C)))
            .Scatter(60, (Walk + 31, Walk + 36), (0.5f, 1.1f), Tuft(Hex(0x80AC70))).Scatter(50, (Walk - 36, Walk - 28), (0.5f, 0.9f), Tuft(Hex(0x78A468)))))
    {
        Weather = Landscape.Specks(60, Hex(0x9CC46C), (0.3f, 0.45f), new Vector2(1, -0.9f)) with
        {
            Sprite = Sprite.Draw(32, 32, canvas => canvas.Flat("M1 16Q16 6 31 16Q16 24 1 16Z", White)),
        },
    };

    static Action<SKCanvas> Crag(Color stone) => canvas => canvas
        .Flat("M-130 0Q-92 -90 -84 -220Q-80 -290 -52 -300Q-46 -400 0 -400Q52 -400 58 -270Q96 -262 102 -160Q108 -70 140 0Z", stone)
        .Flat("M14 -398Q54 -384 58 -270Q96 -262 102 -160Q108 -70 140 0H44Q50 -140 24 -240Q34 -330 14 -398Z", stone.Darker(0.07f))
        .Flat(Oval(-6, -396, 36, 11) + Oval(-62, -296, 28, 9) + Oval(72, -262, 26, 8), Lerp(stone, Hex(0x5C9C78), 0.4f));

    static void Lakeside(Strip strip)
    {
        var shore = strip.Rolling(168, 20, 3);
        strip.Put(700, shore(700) - 10, 1, Pagoda).Put(1700, shore(1700) - 10, 0.6f, Pagoda)
            .Scatter(12, x => shore(x) - 8, (0.2f, 0.34f), Tree(Hex(0xF2C4C8), Hex(0x9C9488))).Land(shore, Hex(0xA8CCA8), Hex(0xC8DEC0))
            .Band(0, 132, Hex(0xD4ECE0), Hex(0x9CCCC8)).Scatter(30, (96, 128), (0.5f, 1.5f), Dash(White.WithAlpha(0.7f)));
    }

    static void Grove(Strip strip)
    {
        strip.Land(strip.Rolling(92, 7, 4), Hex(0x9CC088), Hex(0x80AC74));
        foreach (var clump in (ReadOnlySpan<float>)[90, 290, 1590, 1850])
        {
            for (var i = 0; i < 5; i++)
                strip.Put(clump + strip.Dice.Range(-90f, 90f), 70, 0.8f + i * 0.08f,
                    Bamboo(Lerp(Hex(0xB0D0A4), Hex(0x74A874), i / 4f), strip.Dice.Range(-4f, 4f)));
        }
        strip.Put(560, 74, 1, Lantern).Put(1380, 74, 1, Lantern).Scatter(7, (70, 80), (0.6f, 1.2f), Rock(Hex(0xA4B0A8)))
            .Scatter(8, (70, 76), (0.5f, 0.9f), Bush(Hex(0x88B47C)));
    }

    static Action<SKCanvas> Bamboo(Color green, float lean) => canvas => canvas.Placed(0, 0, 1, lean, stalk =>
    {
        for (var joint = 0; joint < 15; joint++)
        {
            stalk.Flat(Box(-8, -78 * (joint + 1), 16, 76, 4), green).Flat(Box(-5, -78 * (joint + 1) + 8, 3, 60), green.Lighter(0.25f))
                .Flat(Box(-10, -78 * joint - 3, 20, 5, 2), green.Darker(0.14f));
            if (joint > 2)
            {
                stalk.Placed(0, -78 * joint, joint % 2 == 0 ? 1 : -1, lean * 5, twig => twig
                    .Flat("M6 0Q40 -34 88 -26Q48 -12 6 0ZM24 -8Q66 -8 96 22Q54 12 24 -8ZM16 -6Q26 -46 58 -62Q46 -26 16 -6Z", green.Darker(0.06f)));
            }
        }
    });

    static void Pagoda(SKCanvas canvas)
    {
        canvas.Flat(Box(-2, -262, 4, 60), Hex(0x6C9094));
        for (var floor = 0; floor < 5; floor++)
        {
            canvas.Placed(0, -floor * (50 - floor * 1.5f), 1 - floor * 0.12f, 0, storey => storey
                .Flat(Box(-38, -40, 76, 50), Hex(0xDCA494)).Flat(Box(-8, -28, 16, 26, 7) + Box(-28, -26, 10, 14) + Box(18, -26, 10, 14), Hex(0xFBEFD0))
                .Flat("M-72 -48Q-44 -40 -26 -60H26Q44 -40 72 -48Q62 -32 44 -32H-44Q-62 -32 -72 -48Z", Hex(0x6C9094)));
        }
    }

    static void Lantern(SKCanvas canvas) => canvas
        .Flat(Box(-24, -12, 48, 14, 3) + Box(-9, -60, 18, 50) + Box(-24, -68, 48, 10, 3) + Box(-18, -98, 36, 32), Hex(0xB0B8AC))
        .Flat(Svg("M-38 -96Q-14 -102 0 -122Q14 -102 38 -96Z") + Circle(0, -124, 6), Hex(0x8C9C94))
        .Glow(0, -82, 40, Hex(0xFFE49C, 0.7f)).Flat(Box(-9, -91, 18, 18, 3), Hex(0xFFF0B8));
}
