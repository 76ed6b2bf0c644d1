/*
 * Paints the ragdoll game's poster on a canvas of 720 by 520, which Chooser clips to rounded
 * corners. Draw works from back to front, so the order of its calls decides what covers what: sky
 * and sun, clouds, mountains, castle, hills, grass, shadows, fighters and at last the clash
 * between them. Castle and Attacker draw round their own origin and are put in place by Placed.
 */
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The ragdoll game in one picture: a duel before a castle at sunset.</summary>
static class BattlePoster
{
    public static void Draw(SKCanvas canvas)
    {
        canvas.Shaded(Box(0, 0, 720, 440), Color.Hex(0x5B5FC7), Color.Hex(0xF08A7A), Color.Hex(0xFFD98A))
            .Glow(370, 330, 330, Color.Hex(0xFFF3C0)).Flat(Circle(370, 330, 92), Color.Hex(0xFFF6D2));
        // Each cloud is scaled round its own origin before it is moved; the other way round, its
        // position would be scaled as well.
        foreach (var (x, y, size) in ((float, float, float)[])[(110, 96, 1), (590, 70, 0.8f), (420, 130, 0.5f)])
            canvas.Flat((Box(-80, 0, 170, 28, 14) + Circle(-20, 2, 26) + Circle(24, 6, 19)).Scaled(size, 0, 0).Moved(x, y), Color.White.WithAlpha(0.4f));

        // The castle comes between mountains and hills so that the nearer hill hides its foot: the
        // towers end at 222 + 160 = 382, while the hill there rises to about 321.
        canvas.Shaded("M0 330 70 250 130 300 200 262 300 360 450 370 540 270 610 310 680 240 720 280V440H0Z", Color.Hex(0xC0709A), Color.Hex(0xF3A98A))
            .Placed(560, 222, 1, 0, Castle)
            .Shaded("M0 360Q120 320 260 392T520 372 720 352V460H0Z", Color.Hex(0x6F8F5A), Color.Hex(0x4A7350))
            .Shaded("M0 428Q360 404 720 428V520H0Z", Color.Hex(0x8CCB52), Color.Hex(0x3E8E45));
        var dice = new Dice(4);
        for (var i = 0; i < 26; i++)
            canvas.Flat(Svg("M0 0-7-15 2-7 5-20 9-7 17-13 12 0Z").Moved(dice.Range(0f, 720), dice.Range(445f, 520)), Color.Hex(0x2F7A3E, 0.55f));

        canvas.Flat(Oval(210, 468, 100, 11) + Oval(520, 468, 105, 11), Ink.WithAlpha(0.25f))
            .Placed(60, 372, 0.42f, 0, small => Doodles.Archer(small, Green)).Placed(668, 380, -0.42f, 0, small => Doodles.Archer(small, Red))
            .Placed(520, 352, -1, 0, defender => Doodles.Brute(defender, Red)).Placed(225, 300, 1, 0, Attacker)
            .Glow(408, 236, 90, Color.White).Inked(Star(408, 236, 46, 17, 8), Gold, 3).Flat(Star(408, 236, 24, 10, 8), Color.White);
    }

    static void Castle(SKCanvas canvas)
    {
        // One tower, 44 wide, is used three times: at 0, at 104, and at 52 raised by 34. The gold
        // windows are on the towers' middle lines, 22, 126 and 74.
        var tower = Svg("M0 160V40H9V50H17V40H27V50H35V40H44V160Z");
        canvas.Shaded(tower + tower.Moved(104, 0) + tower.Moved(52, -34) + Box(30, 84, 90, 80), Color.Hex(0x7B5C93), Color.Hex(0x9C6F93))
            .Flat("M73 8V-36L104-26 76-16V8Z", Red).Flat(Line("M22 70V80M126 70V80M74 36V48", 8), Gold);
    }

    /// <summary>
    /// The white sweep is an argument, so it is drawn before the swordsman and lies behind him.
    /// </summary>
    static void Attacker(SKCanvas canvas) =>
        Doodles.Swordsman(canvas.Shaded("M40-250Q190-220 190-70Q150-180 40-250Z", Color.White.WithAlpha(0), Color.White.WithAlpha(0.85f)), Green);
}
