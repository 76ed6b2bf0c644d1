/*
 * Paints the training hall as a Landscape of three strips: back wall, floor boards and padded
 * ends. Each strip's method places small drawings such as Window or Clock, which are painted
 * around their own origin with y pointing down, so negative y is up. Placement on a strip counts
 * upwards from its lower edge. Later calls cover earlier ones, so their order matters. HalfWidth
 * and Height also position Playroom's colliders, which keeps picture and physics in line.
 */
using SkiaSharp;
using static Stage.Color;
using static Triptych.Content.Nature;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>How the GetUp games' room looks: a sunny training hall with a plank floor and padded ends.</summary>
static class Gymnasium
{
    /// <summary>From the middle to the face of either padded wall, in world units.</summary>
    public const float HalfWidth = 17.6f;

    /// <summary>
    /// The ceiling's height above the floor in world units; Playroom puts its slab there.
    /// </summary>
    public const float Height = 26;

    /// <summary>
    /// Middle and Top are in a strip's drawing units, which are world units times Strip.Resolution.
    /// </summary>
    const float Middle = Strip.Width / 2;
    const float Top = Height * Strip.Resolution;

    static readonly Color Plaster = Hex(0xF6E3C0), Timber = Hex(0xC08E5E), Panelling = Hex(0x7FB5B0), Floor = Hex(0xE0AE6E), Padding = Hex(0x4C7FD6);

    /// <summary>
    /// Built on first use and then kept, so all callers get the same object.
    /// </summary>
    public static Landscape Landscape => field ??= new(nameof(Gymnasium), "训练馆", Plaster.Darker(0.3f), BattleMusic.Caravan,
        new(0, Height, 0, BackWall), new(-8, 1, 0, Boards), new(-1, Height, 0, Ends))
    {
        Weather = Landscape.Specks(70, White.WithAlpha(0.6f), (0.06f, 0.14f), new Vector2(0.2f, -0.15f)),
    };

    static void BackWall(Strip strip)
    {
        // Bricks are scattered before the panelling, so the band covers any that hang below it.
        strip.Sky(Plaster.Darker(0.28f), Plaster.Darker(0.08f), Plaster, Plaster.Lighter(0.2f))
            .Scatter(70, (190, Top), (0.8f, 1.2f), brick => brick.Flat(Box(0, 0, 46, 16, 3) + Box(24, 20, 46, 16, 3), Timber.WithAlpha(0.09f)))
            .Band(0, 150, Panelling, Panelling.Darker(0.16f))
            .Row(25, 50, panel => panel.Flat(Box(-30, -80, 60, 76, 5).Rim(3), Panelling.Darker(0.17f)))
            .Band(146, 162, Timber.Lighter(0.3f), Timber);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Windows stand 440 from the middle and posts at 220 and 660, so that each window sits
            // midway between two posts. The middle window is placed on its own below, since the
            // loop only handles pairs.
            strip.Put(Middle + side * 440, 250, 1, Window).Put(Middle + side * 220, 0, 1, Post)
                .Put(Middle + side * 660, 0, 1, Post).Put(Middle + side * 440, 610, 1, Bunting);
        }
        strip.Put(Middle, 250, 1, Window).Put(Middle, 610, 1, Bunting)
            .Band(612, 642, Timber.Lighter(0.15f), Timber.Darker(0.15f)).Band(860, 890, Timber, Timber.Darker(0.3f))
            .Put(Middle - 440, 800, 1, Lamp).Put(Middle, 800, 1, Lamp).Put(Middle + 440, 800, 1, Lamp)
            .Put(Middle - 570, 36, 1, WallBars).Put(Middle - 220, 330, 1, Target).Put(Middle + 220, 420, 1, Clock)
            .Put(Middle - 330, 36, 1, Bench).Put(Middle + 330, 36, 1, Mats).Put(Middle + 560, 36, 1, VaultingBox);
    }

    static void Boards(Strip strip)
    {
        // This strip begins 8 world units below the floor, so the height of world y = 0 is 8 *
        // Resolution. Foundations and boards are all measured from there.
        const float Line = 8 * Strip.Resolution;
        strip.Band(-8, Line - 40, Hex(0x5A4660), Hex(0x2C2440))
            .Scatter(40, (20, Line - 90), (0.9f, 1.3f), brick => brick.Flat(Box(0, 0, 52, 20, 4), White.WithAlpha(0.05f)))
            .Band(Line - 62, Line - 40, Timber.Darker(0.15f), Timber.Darker(0.4f))
            .Band(Line - 42, Line + 40, Floor.Darker(0.2f), Floor, Floor.Lighter(0.15f));
        // Seams lean more the further they are from the middle, which gives the floor depth. At
        // 250 left of it the line runs from 10 at the back to -10 at the front. The loop
        // overshoots both sides by 100 to cover the edges.
        for (var x = -100; x <= Strip.Width + 100; x += 50)
            strip.Put(x, Line, 1, seam => seam.Flat(Shape.Line($"M{(Middle - x) / 25:0} -39L{(x - Middle) / 25:0} 41", 1.5f), Floor.Darker(0.25f)));
        // Uses the windows' spacing of 440, so that a patch of light lies below each of the three.
        for (var x = Middle - 440; x <= Middle + 440; x += 440)
            strip.Put(x, Line, 1, sunlight => sunlight.Blurred("M-110-24H100L150 30H-70Z", Hex(0xFFF6D0, 0.45f), 6));
    }

    static void Ends(Strip strip)
    {
        // The wall is drawn from its face outwards to the right, and a scale of -1 turns it round
        // for the left end. Both faces lie at HalfWidth, where the wall colliders begin.
        strip.Put(Middle + HalfWidth * Strip.Resolution, 0, 1, PaddedWall).Put(Middle - HalfWidth * Strip.Resolution, 0, -1, PaddedWall);

        static void PaddedWall(SKCanvas canvas)
        {
            canvas.Flat(Box(30, -Top - 50, 270, Top + 50), Hex(0x4A3B58));
            for (var row = 0; row < 11; row++)
            {
                // Pads alternate between two blues. The faint bricks behind shift by 50 a row and
                // start over after three: x = 70, 120, 170.
                canvas.Inked(Box(2, -100 * row - 98, 44, 96, 14), row % 2 == 0 ? Padding : Padding.Lighter(0.25f), 2)
                    .Flat(Box(70 + row % 3 * 50, -100 * row - 60, 60, 22, 4), White.WithAlpha(0.06f));
            }
        }
    }

    static void Window(SKCanvas canvas)
    {
        // One outline clips the view, fills the sky and shapes the frame. The frame is painted
        // afterwards, outside the clip, and covers the cut edge.
        var pane = Svg("M-115 0V-190A115 115 0 0 1 115-190V0Z");
        canvas.Glow(0, -130, 270, White.WithAlpha(0.55f))
            .Within(pane, view => view
                .Shaded(pane, Hex(0x7CC4F4), Hex(0xE6F6F8))
                .Flat(Box(-80, -206, 110, 24, 12) + Circle(-36, -206, 22), White.WithAlpha(0.85f))
                .Flat("M-120-50Q-50-110 20-60T120-76V0H-120Z", Hex(0xB3DCA4)).Placed(56, -26, 0.36f, 0, Tree(Hex(0x8FCB86), Hex(0x9C9078)))
                .Flat("M-120-24Q0-56 120-20V0H-120Z", Hex(0x9BD084)))
            .Flat(Line("M0 0V-305M-115-95H115M-115-190H115", 6) + pane.Rim(13), Hex(0xFFF9EC))
            .Flat(Box(-136, 0, 272, 15, 4), Timber);
    }

    static void Post(SKCanvas canvas) => canvas.Flat(Box(-17, -Top, 34, Top), Timber).Flat(Box(7, -Top, 10, Top), Timber.Darker(0.14f))
        .Flat(Line("M-90-850 0-750 90-850", 18), Timber.Darker(0.08f));

    static void Bunting(SKCanvas canvas)
    {
        Color[] colors = [Hex(0xF09A8C), Hex(0xF8D878), Hex(0x8FB8EE), Hex(0xA8D69C)];
        canvas.Flat(Line("M-210 0Q0 56 210 0", 2), Timber.Darker(0.3f));
        // Flags hang on the string: its curve is 28 deep in the middle, and 28 - i² * 1.23 follows
        // it, giving 28 at i = 0 and about 8.3 at i = ±4. Adding 4 keeps the colour index from
        // going negative.
        for (var i = -4; i <= 4; i++)
            canvas.Placed(i * 44, 28 - i * i * 1.23f, 1, -i * 3, flag => flag.Flat("M-16 0H16L0 32Z", colors[(i + 4) % colors.Length]));
    }

    /// <summary>
    /// The shade is painted last. It hides the cord's end and the bulb's upper half, leaving the
    /// part from y = 62 to 76 in sight.
    /// </summary>
    static void Lamp(SKCanvas canvas) => canvas.Glow(0, 70, 130, Hex(0xFFF3B8, 0.8f)).Flat(Box(-2, -60, 4, 90), Hex(0x5A4660))
        .Flat(Circle(0, 62, 14), Hex(0xFFFBE2)).Shaded("M-44 62Q-40 24 0 22Q40 24 44 62Z", Panelling, Panelling.Darker(0.3f));

    static void WallBars(SKCanvas canvas)
    {
        // Seven bars, from -30 to -186. The side rails come afterwards, to cover the bars' ends.
        for (var y = -30; y > -200; y -= 26)
            canvas.Flat(Box(-44, y, 88, 6), Timber.Lighter(0.35f));
        canvas.Flat(Box(-50, -205, 10, 205, 4) + Box(40, -205, 10, 205, 4), Timber.Lighter(0.15f));
    }

    static void Target(SKCanvas canvas) => canvas.Flat(Circle(0, 0, 54), Timber.Darker(0.2f)).Flat(Circle(0, 0, 49), Hex(0xFFF9EC))
        .Flat(Circle(0, 0, 36).Rim(12) + Circle(0, 0, 13), Hex(0xEC8C80));

    static void Clock(SKCanvas canvas) => canvas.Flat(Circle(0, 0, 44), Panelling.Darker(0.2f)).Flat(Circle(0, 0, 37), Hex(0xFFF9EC))
        .Flat(Line("M0-27V0L17 10", 4), Hex(0x5A4660));

    static void Bench(SKCanvas canvas) => canvas.Flat(Box(-84, -40, 12, 40) + Box(72, -40, 12, 40), Timber.Darker(0.15f))
        .Flat(Box(-104, -50, 208, 13, 4), Timber.Lighter(0.3f)).Shaded(Circle(-40, -70, 20), Hex(0xF5B47C), Hex(0xDE8F56))
        .Flat(Line("M14-60H66", 5) + Box(10, -72, 12, 22, 4) + Box(58, -72, 12, 22, 4), Hex(0x7C86A8));

    static void Mats(SKCanvas canvas)
    {
        // Each mat is 21 high on a step of 22, which leaves a thin gap, and the middle one is
        // pushed 12 to the right to make the pile look uneven.
        for (var i = 0; i < 3; i++)
            canvas.Shaded(Box(-90 + i % 2 * 12, -22 * (i + 1), 170, 21, 8), Padding.Lighter(0.55f), Padding.Lighter(0.25f));
    }

    static void VaultingBox(SKCanvas canvas) => canvas.Shaded("M-62 0-46-92H46L62 0Z", Timber.Lighter(0.4f), Timber.Lighter(0.1f))
        .Flat(Line("M-55-31H55M-50-62H50", 2) + Box(-13, -50, 26, 8, 4) + Box(-13, -19, 26, 8, 4), Timber.Darker(0.2f))
        .Flat(Box(-54, -112, 108, 24, 10), Hex(0xD98670));
}
