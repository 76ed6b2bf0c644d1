/*
 * Builds the picture behind the main menu as a canvas of layers: one large painted landscape, then
 * drifting clouds and the two leading fighters with a flash between them. The landscape holds all
 * that stands still, including both armies, while the moving things are sprites of their own. Each
 * sprite is made once and kept in its property for later builds. The scene starts hidden, and a
 * component on the canvas shows it whenever the main menu is active.
 */
using Pellam;
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>What lies behind the main menu: two armies meeting between their castles at sunset, wide enough for any window.</summary>
static class MenuBackdrop
{
    const float Width = 2560, Height = 1080, Middle = Width / 2;

    static Sprite Landscape => field ??= Sprite.Draw(Width, Height, DrawLandscape, density: 1);

    static Sprite Cloud => field ??= Sprite.Draw(340, 110, canvas => canvas.Shaded(
        Box(4, 62, 332, 44, 22) + Circle(120, 58, 48) + Circle(196, 66, 36) + Circle(66, 78, 26), Color.White, Color.Hex(0xFFC9B8)), density: 1);

    /// <summary>
    /// The pale sweep of the sword is painted while the argument is evaluated, before Swordsman
    /// runs, and so lies behind the figure.
    /// </summary>
    static Sprite Hero => field ??= Figure(canvas => Doodles.Swordsman(canvas
        .Shaded("M40-250Q210-230 200-60Q160-190 40-250Z", Color.White.WithAlpha(0), Color.White.WithAlpha(0.85f)), Green), facing: 1);

    static Sprite Rival => field ??= Figure(canvas => Doodles.Brute(canvas, Red), facing: -1);

    static Sprite Clash => field ??= Sprite.Draw(200, 200, canvas => canvas
        .Glow(100, 100, 100, Color.White).Inked(Star(100, 100, 56, 20, 8), Gold, 3).Flat(Star(100, 100, 30, 12, 8), Color.White));

    public static SceneObject Build()
    {
        // The watcher goes on the canvas and not on the scene it switches, so that hiding the
        // scene does not hide the watcher too.
        var scene = Kit.Group("Scene", Pictures()).Hidden();
        return Kit.Canvas("Backdrop", CanvasOrder.Backdrop, new BehindMainMenu(scene), scene);
    }

    /// <summary>
    /// Listed from back to front. The plain Night picture fills the parent, and so covers what a
    /// window wider than the landscape would leave bare.
    /// </summary>
    static IEnumerable<Node> Pictures() =>
    [
        Kit.Picture(null, Night),
        Kit.Picture(Landscape).At(0, 0).Size(Width, Height),
        Drifting(-820, 400, 1.2f, 9), Drifting(-180, 250, 0.6f, 5), Drifting(560, 430, 0.9f, 7), Drifting(1050, 300, 0.7f, 6),
        Kit.Icon(Rival, 640).At(170, -22).With(new Flourish { Rock = 1.2f, Period = 2.6f }),
        Kit.Icon(Hero, 640).At(-205, 30).With(new Flourish { Rock = 2.5f, Period = 2.6f }),
        Kit.Icon(Clash, 200).At(40, 132).With(new Flourish { Pulse = 0.12f, Spin = 14, Period = 0.9f }),
    ];

    /// <summary>
    /// The hips land in the centre of the square, so a figure may reach 260 from them in each
    /// direction before it is cut off; the mace of Brute goes up to about 232.
    /// </summary>
    static Sprite Figure(Action<SKCanvas> draw, float facing) => Sprite.Draw(520, 520, canvas => canvas.Placed(260, 260, facing, 0, draw), density: 1.5f);

    static Image Drifting(float x, float y, float scale, float speed) =>
        Kit.Picture(Cloud, Color.White.WithAlpha(0.42f)).At(x, y).Size(340 * scale, 110 * scale).With(new Drift(speed));

    static void DrawLandscape(SKCanvas canvas)
    {
        // The ridges, pines and tufts draw from this one sequence in turn, so adding, removing or
        // reordering a draw changes everything scattered after it.
        var dice = new Dice(7);
        canvas.Shaded(Box(0, 0, Width, 680), Color.Hex(0x393F9E), Color.Hex(0x8E62B8), Color.Hex(0xF58A78), Color.Hex(0xFFDD94))
            .Glow(Middle, 520, 760, Color.Hex(0xFFF0B8, 0.9f));
        // Nine wedges, 21 degrees apart from -84 to 84, each clip a glow that fades outwards. The
        // sun is painted next and covers the point where they meet.
        for (var angle = -84; angle < 90; angle += 21)
            canvas.Within(Svg($"M{Middle} 540l-70-1000h140Z").Turned(angle, Middle, 540), ray => ray.Glow(Middle, 540, 950, Color.White.WithAlpha(0.22f)));
        // The hills come after the castles to bury their feet: the walls go down to y = 585, while
        // the hill there starts at about 529.
        canvas.Shaded(Circle(Middle, 520, 170), Color.Hex(0xFFFBE2), Color.Hex(0xFFE6A0))
            .Shaded(Ridge(dice, 400, 150), Color.Hex(0x9C69AE), Color.Hex(0xF6AE90))
            .Shaded(Ridge(dice, 500, 110), Color.Hex(0x7A5A9E), Color.Hex(0xD98E8C))
            .Placed(520, 545, 1, 0, keep => Castle(keep, Green)).Placed(Width - 520, 545, -1, 0, keep => Castle(keep, Red))
            .Shaded(BothSides("M0 560Q300 490 640 545T1281 632V760H0Z"), Color.Hex(0x6C9560), Color.Hex(0x3F6E52));
        // The factor is -1 for even i and 1 for odd, so trees alternate between the sides and stay
        // at least 430 from the middle. Later trees stand lower and overlap those behind.
        for (var i = 0; i < 46; i++)
            Pine(canvas, Middle + dice.Range(430f, Middle) * (i % 2 * 2 - 1), 590 + i * 1.2f, dice.Range(0.6f, 1.1f));

        // The two flat ovals are the shadows of Hero and Rival, which Pictures sets at -205 and
        // 170 from the middle; move them together.
        canvas.Shaded(BothSides("M0 630Q600 650 1281 640V1080H0Z"), Color.Hex(0xA3D455), Color.Hex(0x4E9F47), Color.Hex(0x23603F))
            .Blurred(Oval(Middle, 700, 640, 34), Color.Hex(0xE9CF86, 0.8f), 14)
            .Flat(Oval(Middle - 200, 700, 120, 12) + Oval(Middle + 180, 700, 130, 13), Ink.WithAlpha(0.25f));
        for (var i = 0; i < 190; i++)
            Tuft(canvas, dice.Range(0, Width), dice.Range(670, Height), flowers: i % 5 == 0);
        Army(canvas, Green, 1);
        Army(canvas, Red, -1);
        canvas.Placed(Middle + 520, 330, 0.5f, 58, flight => Doodles.Tumbler(flight, Red))
            .Shaded(Box(0, 760, Width, 320), Ink.WithAlpha(0), Ink.WithAlpha(0.55f));
    }

    /// <summary>
    /// The left half must reach past the middle. Both halves used here end at 1281, so the mirrored
    /// one starts at 1279 and no seam shows.
    /// </summary>
    static Shape BothSides(Shape left) => left + left.Mirrored(Middle);

    // Peaks that sink towards the middle, where the sun stands.
    static Shape Ridge(Dice dice, float level, float roughness)
    {
        List<string> corners = [];
        for (var x = -100f; x < Width + 200; x += dice.Range(90f, 170))
        {
            // Sink is 0 from 750 outwards and 600 - level at the middle. For level 400 and
            // roughness 150, the base line drops from 400 to 600 and the tallest peak shrinks from
            // 150 to 50. Odd corners are peaks and even ones valleys; whole numbers keep a decimal
            // comma out of the path.
            var sink = Maths.SmoothStep(600 - level, 0, MathF.Abs(x - Middle) / 750);
            corners.Add($"{(int)x} {(int)(level + sink - (corners.Count % 2) * dice.Range(0.4f, 1) * (roughness - sink / 2))}");
        }
        return Svg($"M{string.Join(' ', corners)}V700H-100Z");
    }

    static void Castle(SKCanvas canvas, Color banner)
    {
        var stone = Color.Hex(0x9A86B8);
        var wall = Enumerable.Range(0, 8).Aggregate(Box(-130, -110, 260, 150), (shape, i) => shape + Box(-124 + i * 33, -126, 18, 20));
        // The keep comes before the wall, which hides its foot; the side towers come after and
        // stand in front.
        Tower(0, -250, 78);
        canvas.Shaded(wall, stone.Lighter(0.12f), stone.Darker(0.25f)).Flat(Box(-28, -66, 56, 110, 28), Ink.WithAlpha(0.7f));
        Tower(-135, -170, 62);
        Tower(135, -170, 62);

        void Tower(float x, float top, float width) => canvas
            .Shaded(Box(x - width / 2, top, width, 40 - top), stone.Lighter(0.2f), stone.Darker(0.3f))
            .Flat(Box(x + width / 5, top, width * 0.3f, 40 - top), Color.Hex(0xFFC89A, 0.35f))
            .Flat(Box(x - 7, top + 28, 14, 28, 7), Gold.Lighter(0.3f))
            .Placed(x, top, width / 62, 0, roof => roof
                .Flat("M-1.5-60V-108L44-96 1.5-84V-60Z", banner)
                .Shaded("M-43 3 0-72 43 3Z", banner.Darker(0.05f), banner.Darker(0.4f)));
    }

    static void Pine(SKCanvas canvas, float x, float y, float scale) => canvas.Placed(x, y, scale, 0, pine => pine
        .Shaded("M0-78 17-46H9L25-20H14L31 4H4V14H-4V4H-31L-14-20H-25L-9-46H-17Z", Color.Hex(0x4E8460), Color.Hex(0x2B5649)));

    static void Tuft(SKCanvas canvas, float x, float y, bool flowers) => canvas.Placed(x, y, y / 700, 0, tuft =>
    {
        tuft.Flat("M0 0-7-15 2-7 5-20 9-7 17-13 12 0Z", Color.Hex(0x2F7A3E, 0.5f));
        if (flowers)
            tuft.Flat(Star(5, -22, 7, 4), Paper).Flat(Circle(5, -22, 2.5f), Gold);
    });

    static void Army(SKCanvas canvas, Color color, float facing)
    {
        (float Back, float Ground, float Scale, Action<SKCanvas, Color> Draw)[] ranks =
        [
            (1130, 672, 0.46f, Doodles.Spearman), (900, 664, 0.44f, Doodles.Archer), (690, 668, 0.5f, Doodles.Ensign),
            (1020, 704, 0.6f, Doodles.Brute), (790, 706, 0.6f, Doodles.Archer), (540, 704, 0.68f, Doodles.Spearman),
        ];
        foreach (var (back, ground, scale, draw) in ranks)
        {
            var x = Middle - back * facing;
            // Figures reach about 115 below their hips, so the hips go 120 * scale above the
            // ground. At scale 0.68 and ground 704 that is about y = 622.
            canvas.Flat(Oval(x, ground + 4, 90 * scale, 12 * scale), Ink.WithAlpha(0.22f))
                .Placed(x, ground - 120 * scale, scale * facing, 0, soldier => draw(soldier, color));
        }
        for (var i = 0; i < 4; i++)
        {
            // Each arrow is 62 nearer the middle and 24 higher than the last, with odd ones 34
            // lower: y runs 430, 440, 382, 392 for the left army.
            canvas.Placed(Middle - (640 - i * 62) * facing, 430 - i * 24 + i % 2 * 34 + (facing < 0 ? 30 : 0), facing, -22 + i * 3, arrow => arrow
                .Flat(Line("M-30 0H24M-30-5-23 0-30 5", 3) + Svg("M22-5 36 0 22 5Z"), Ink.WithAlpha(0.7f)));
        }
    }

    /// <summary>
    /// Shows the landscape only while the main menu does: the chooser covers it otherwise, and its large pictures would be
    /// painted and held for nothing.
    /// </summary>
    sealed class BehindMainMenu(SceneObject scene) : Component
    {
        /// <summary>
        /// Main.Instance must be set by the time this runs.
        /// </summary>
        protected override void OnAfterFrame() => scene.Active = Main.Instance.Owner.Active;
    }

    /// <summary>Carries a cloud across the sky and round again.</summary>
    sealed class Drift(float speed) : UiComponent
    {
        /// <summary>
        /// The widest cloud is 408 across, so at 1500 from the centre its near edge is at 1296,
        /// just beyond the landscape's 1280, and the jump back goes unseen there.
        /// </summary>
        const float Reach = 1500;

        /// <summary>
        /// Shifting by Reach makes the range start at 0 for Repeat: 1500.5 becomes 3000.5, wraps to
        /// 0.5 and ends as -1499.5.
        /// </summary>
        protected override void OnFrame() =>
            UiRect.Offset = UiRect.Offset with { X = Maths.Repeat(UiRect.Offset.X + Reach + speed * Time.RealDelta, 2 * Reach) - Reach };
    }
}
