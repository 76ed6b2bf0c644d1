/*
 * Supplies painters for sky, mountains, plants and stones, and builds the ground layer that a
 * landscape stands on. A painter is a canvas action that a Strip runs later, at a place and scale
 * given there. Where a method returns a function of Dice, the shape is rolled first and the
 * painter it hands back rolls nothing more. That split matters because Strip.Put can run a painter
 * again one strip's width to either side, and the copies must match where the ends join.
 */
using SkiaSharp;
using static System.FormattableString;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>Things that several landscapes share, each lit from the left and standing on the origin.</summary>
static class Nature
{
    /// <summary>The height of the walking line in the ground's band.</summary>
    public const float Walk = 12 * Strip.Resolution;

    public static Action<SKCanvas> Orb(float radius, Color disc, Color halo) => canvas => canvas
        .Glow(0, 0, radius * 7, halo.WithAlpha(0.6f)).Flat(Circle(0, 0, radius * 1.35f), disc.WithAlpha(0.22f)).Flat(Circle(0, 0, radius), disc);

    public static Action<SKCanvas> Moon(Color halo) => canvas =>
    {
        Orb(46, Color.Hex(0xFFF8E0), halo)(canvas);
        canvas.Flat(Circle(-14, -12, 10) + Circle(17, 8, 7) + Circle(-4, 23, 5), Color.Hex(0xE4DCCB));
    };

    public static void Twinkle(SKCanvas canvas) => canvas.Glow(0, 0, 9, Color.White.WithAlpha(0.4f)).Flat(Star(0, 0, 5, 1.6f, 4), Color.White);

    public static Func<Dice, Action<SKCanvas>> Cloud(Color lit, Color shade) => dice =>
    {
        // Puffs sit from -96 to 96, give or take 10. The middle one has a radius of 46 to 66 and
        // each step outwards takes off 13, so the outermost keep 20 to 40. The last box cuts off
        // what hangs below y 0, which gives the cloud its flat base.
        var puffs = Enumerable.Range(-2, 5)
            .Select(i => Circle(i * 48 + dice.Range(-10f, 10f), -14, dice.Range(46f, 66f) - Math.Abs(i) * 13))
            .Aggregate(Box(-150, -26, 300, 26, 13), (all, puff) => all + puff) & Box(-200, -120, 400, 120);
        return canvas => canvas.Flat(puffs, shade).Within(puffs, inside => inside.Shaded(puffs.Moved(-8, -11), lit, Color.Lerp(lit, shade, 0.35f)));
    };

    public static Action<SKCanvas> Streak(Color color) => canvas => canvas
        .Flat(Box(-170, -14, 300, 14, 7) + Box(-80, -30, 280, 20, 10) + Box(-30, -41, 120, 14, 7), color);

    public static Action<SKCanvas> Birds(Color color) => canvas => canvas
        .Flat(Line("M-12 -4Q-5 -8 0 0Q5 -8 12 -4M22 -24Q28 -27 32 -20Q36 -27 42 -24M40 8Q45 5 48 11Q51 5 56 8", 2.4f), color);

    /// <summary>A mountain 300 high, with a cap if a colour is given for it.</summary>
    public static Func<Dice, Action<SKCanvas>> Peak(Color lit, Color shade, Color? cap = null) => dice =>
    {
        var (half, a, b) = (dice.Range(280f, 380f), dice.Range(-22f, 22f), dice.Range(-22f, 22f));
        // Invariant keeps a decimal point in the numbers whatever the culture; a decimal comma
        // would garble the path. The space that ends the first string parts -300 from 44.
        var body = Svg(Invariant($"M{-half} 0L{-170 + a} -128 {-128 + a} -150 -62 {-238 + b} -38 -250 0 -300 ")
            + Invariant($"44 {-246 + a} 78 -228 {140 + b} -140 {186 + b} -118 {half} 0Z"));
        // The shaded side runs out to 400, past the widest half of 380, and relies on Within to
        // trim it to the mountain.
        var dark = Svg(Invariant($"M0 -300L{-12 + a} -226 26 -186 {b} -122 58 -66 {30 + a} 0H400V-300Z"));
        var snow = Svg(Invariant($"M-140 -310V-190L-84 -176 -62 {-204 + a / 2} -34 -168 -6 -206 28 {-172 + b / 2} 54 -200 92 -170 140 -196V-310Z"));
        return canvas => canvas.Flat(body, lit).Within(body, inside =>
        {
            inside.Flat(dark, shade);
            if (cap is { } white)
                inside.Flat(snow, white).Flat(snow & dark, Color.Lerp(white, shade, 0.42f));
        });
    };

    public static Action<SKCanvas> Tree(Color leaves, Color bark)
    {
        // Built once and shared by each run of the painter. The crown is filled dark, then again
        // lighter and shifted up and left inside its own outline, which leaves a dark rim on the
        // side away from the light.
        var crown = Circle(0, -196, 62) + Circle(-58, -150, 50) + Circle(58, -152, 52) + Circle(0, -136, 52);
        return canvas => canvas
            .Flat("M-17 0Q-7 -30 -9 -74L-36 -116 -28 -120 -2 -92 22 -124 30 -118 9 -76Q8 -30 19 0Z", bark)
            .Flat(crown, leaves.Darker(0.14f))
            .Within(crown, inside => inside.Flat(crown.Moved(-12, -18), leaves)
                .Flat(Circle(-22, -218, 28) + Circle(-72, -168, 22) + Circle(36, -176, 17), leaves.Lighter(0.2f)));
    }

    public static Action<SKCanvas> Fir(Color needles, Color? snow = null) => canvas =>
    {
        canvas.Flat(Box(-7, -30, 14, 36), needles.Darker(0.3f));
        // Works from the lowest bough up, so each tier overlaps the one beneath. The scales are 1,
        // 0.81, 0.62 and 0.43, which puts the tip at 146 + 92 * 0.43, about 186 high.
        for (var tier = 0; tier < 4; tier++)
        {
            canvas.Placed(0, -20 - tier * 42, 1 - tier * 0.19f, 0, bough =>
            {
                bough.Flat("M0 -92Q30 -30 66 -4Q0 12 -66 -4Q-30 -30 0 -92Z", needles).Flat("M0 -92Q30 -30 66 -4Q36 4 8 4Z", needles.Darker(0.16f));
                if (snow is { } white)
                    bough.Flat("M0 -93Q18 -54 42 -27Q28 -18 18 -32Q4 -14 -12 -30Q-30 -12 -48 -21Q-20 -50 0 -93Z", white);
            });
        }
    };

    public static Action<SKCanvas> Bush(Color leaves)
    {
        var mound = (Circle(0, -22, 30) + Circle(-34, -10, 22) + Circle(34, -12, 24)) & Box(-70, -60, 140, 64);
        return canvas => canvas.Flat(mound, leaves.Darker(0.12f)).Within(mound, inside => inside.Flat(mound.Moved(-6, -9), leaves));
    }

    public static Action<SKCanvas> Rock(Color stone) => canvas => canvas
        .Flat("M-42 2L-34 -26 -10 -42 22 -36 40 -14 45 2Z", stone)
        .Flat("M-34 -26L-10 -42 22 -36 4 -22Z", stone.Lighter(0.22f)).Flat("M22 -36L40 -14 45 2H10L4 -22Z", stone.Darker(0.17f));

    public static Action<SKCanvas> Pebble(Color stone) => canvas => canvas
        .Flat(Oval(0, 2, 15, 10), stone.Darker(0.3f)).Flat(Oval(0, 0, 14, 9), stone).Flat(Oval(-4, -3, 6, 3), stone.Lighter(0.25f));

    public static Action<SKCanvas> Tuft(Color grass) => canvas => canvas.Flat("M-9 0L-15 -17 -4 -7 0 -25 5 -7 15 -19 9 0Z", grass);

    public static Action<SKCanvas> Dash(Color color) => canvas => canvas.Flat(Oval(0, 0, 26, 2.6f), color);

    public static Action<SKCanvas> Flower(Color petals) => canvas => canvas
        .Flat(Box(-1, -16, 2, 16), Color.Hex(0x4F9A45)).Flat(Star(0, -19, 8, 5), petals).Flat(Circle(0, -19, 2.8f), Palette.Gold);

    /// <summary>The ground: a path seen a little from above, and under its edge the soil in section.</summary>
    public static SceneryLayer Ground(Color path, Color edge, Color soil, Action<Strip> details) => new(-12, 3, 0, strip =>
    {
        // The layer runs from -12 to 3, so it is 600 units high and Walk, at 480, falls on world
        // height 0. The soil may end at 460 because the path covers its upper edge later.
        strip.Band(-8, Walk - 20, soil, soil.Darker(0.3f), soil.Darker(0.5f));
        // Depths 95, 180, 265, 350 and 435 give five faint seams; the next, 520, would lie below
        // the strip.
        for (var depth = 95; depth < Walk; depth += 85)
            strip.Ribbon(strip.Rolling(Walk - depth, 12, 5), strip.Rolling(Walk - depth - 34, 12, 4), Palette.Ink.WithAlpha(0.1f));
        // The lip waves between 421 and 435. Its shadow uses the same function 11 lower, so the
        // two stay parallel.
        var lip = strip.Rolling(Walk - 52, 7, 17);
        strip.Scatter(70, (10, Walk - 80), (0.4f, 1.3f), Pebble(soil.Lighter(0.08f)))
            .Ribbon(_ => Walk, x => lip(x) - 11, Palette.Ink.WithAlpha(0.22f))
            .Ribbon(_ => Walk, lip, edge, edge.Darker(0.1f))
            .Ribbon(strip.Rolling(Walk + 36, 2.5f, 9), strip.Rolling(Walk - 27, 2.5f, 11), path.Darker(0.07f), path, path.Lighter(0.14f))
            .Scatter(46, (Walk - 20, Walk + 28), (0.4f, 1.3f), Dash(path.Darker(0.1f)));
        // Called last, so that a landscape's details lie over the finished ground.
        details(strip);
    });
}
