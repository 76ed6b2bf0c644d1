/*
 * Builds one side's castle from drawn pictures, colliders and a health sign, and hands back the
 * Castle component rather than the scene object. Build puts the origin GateHeight above the ground
 * point, and the drawings count from there with y running down, so Ground is where they end. Keep
 * paints from back to front by calling Turret, Masonry and Gate, so the order of those calls
 * decides what hides what.
 */
using Pellam.Battle;
using SkiaSharp;

namespace Triptych.Content;

/// <summary>The keep that each side defends.</summary>
static class Castles
{
    const int Health = 50000;

    /// <summary>How high its origin is: what is created there stands in the gate.</summary>
    const float GateHeight = 3;
    const float GateWidth = 1.2f;

    /// <summary>The width of the drawn arch with its stone frame.</summary>
    const float ArchWidth = 2 * (135 + 22) * 1.1f / Artwork.Unit;

    const float Ground = GateHeight * Artwork.Unit;

    static readonly Artwork Keep = new((canvas, team) =>
    {
        Turret(canvas, 0, -520, 250, team, roof: 250);
        Masonry(canvas, Battlements(-300, -290, 600), Stuff.Stone);
        Gate(canvas, team);
        Turret(canvas, -310, -400, 170, team, roof: 190);
        Turret(canvas, 310, -400, 170, team, roof: 190);
        canvas.Inked(Shape.Box(-415, Ground - 36, 215, 40, 8), Stuff.Stone.Darker(0.25f))
            .Inked(Shape.Box(200, Ground - 36, 215, 40, 8), Stuff.Stone.Darker(0.25f));
    });

    static readonly Artwork Flag = new((canvas, team) => canvas
        .Inked("M0 -100 Q40 -116 70 -96 Q100 -80 130 -92 L108 -62 L132 -36 Q96 -26 68 -44 Q36 -60 0 -44 Z", team)
        .Rod("M0 10 V-108", 7, Stuff.DarkWood).Studs(9, Palette.Gold, (0, -112)));

    static readonly Artwork Plaque = new((canvas, team) => canvas
        .Inked(Shape.Box(-190, -52, 380, 104, 30), Palette.Night, 6).Flat(Shape.Box(-182, -44, 364, 88, 24).Rim(6), team)
        .Inked("M-132 28 C-184 -6 -154 -46 -132 -18 C-110 -46 -80 -6 -132 28 Z", team, 3));

    /// <summary>
    /// Stretches the flag between 0.88 and 1.12 of its width, about the pole at x 0. A phase of 1
    /// is one full turn of the sine, so the loop closes without a jump. The name must match the
    /// Flag part in Build.
    /// </summary>
    static readonly Motion Flutter = new Motion("Flutter", 1.4f, loops: true)
        .Scale("Flag", phase => new(1 + 0.12f * MathF.Sin(phase * MathF.Tau), 1, 1));

    /// <summary>A castle that stands on a point of the ground.</summary>
    public static Castle Build(int camp, Vector2 groundPoint)
    {
        var number = new Label(Health.ToString()) { Style = new() { Size = 72, Bold = true, Outline = 5, OutlineColor = Palette.Ink } };
        var castle = new Castle { health = Health, healthText = number, gateWidth = ArchWidth };
        // The label is laid out in artwork units and shrunk by 1 / Unit to the world's. It sits 42
        // to the right of the plaque's middle, which leaves room for the heart on the left.
        var sign = new SceneObject("Number", new WorldCanvas { Order = Depth.Sign + 1 }, number).Size(270, 100);
        (sign.LocalPosition, sign.LocalScale) = (Artwork.Point(42, -190).WithZ(0), new(1 / Artwork.Unit));
        // A box 10 high about this point reaches from -3 to 7. The origin is 3 above the ground,
        // so the walls start right at the ground.
        var middle = new Vector2(0, 2);

        // Only the gate is solid: archers who appear in it never step out, and attackers must be able to reach them.
        // Fists and arrows know a castle only by a child's collider, so the walls stand just outside its own.
        new SceneObject("Castle" + Camp.Suffix(camp),
            castle, new BuffUpdater(), new Body2D { IsKinematic = true }, Collider2D.Box(GateWidth - 0.2f, 9.7f, middle),
            Keep.Shown(camp, Depth.Castle + 1), new MotionPlayer(Flutter) { PlaysOnEnable = true },
            new SceneObject("Walls", Collider2D.Box(GateWidth, 10, middle)),
            Flag.Part("Flag", camp, Depth.Castle, 0, -765), Plaque.Part("Plaque", camp, Depth.Sign, 0, -190), sign)
        {
            LocalPosition = (groundPoint + new Vector2(0, GateHeight)).WithZ(0),
        }.OnSide(camp);
        return castle;
    }

    /// <summary>
    /// A width of 600 gives (int)(600 / 80) + 1 = 8 merlons, 80 apart. Each reaches 8 down into the
    /// wall, so the union has no gap between them and it.
    /// </summary>
    static Shape Battlements(float left, float top, float width) => Enumerable.Range(0, (int)(width / 80) + 1)
        .Aggregate(Shape.Box(left, top, width, Ground - top), (wall, i) => wall + Shape.Box(left + i * 80, top - 42, 44, 50, 4));

    static void Masonry(SKCanvas canvas, Shape wall, Color stone) => canvas.Inked(wall, stone, 6).Within(wall, face =>
    {
        const float Course = 48, Block = 84;
        // The dice start from the same 7 on each call, so a wall gets the same stones whenever it
        // is drawn.
        var (bounds, dice) = (wall.Path.TightBounds, new Dice(7));
        for (var row = 0; bounds.Top + row * Course < bounds.Bottom; row++)
        {
            // Odd rows begin half a block, 42, further left so that the joints do not line up;
            // Within clips the stones that stick out.
            for (var x = bounds.Left - row % 2 * Block / 2; x < bounds.Right; x += Block)
            {
                var tone = dice.Chance(0.5f) ? Color.White : Palette.Navy;
                face.Flat(Shape.Box(x + 3, bounds.Top + row * Course + 3, Block - 6, Course - 6, 7), tone.WithAlpha(dice.Range(0.06f, 0.2f)));
            }
        }
        face.Flat(Shape.Box(bounds.Left, bounds.Top, 34, bounds.Height), Stuff.Shade);
    });

    static void Turret(SKCanvas canvas, float x, float top, float width, Color team, float roof)
    {
        var eaves = width / 2 + 30;
        Masonry(canvas, Shape.Box(x - width / 2, top, width, Ground - top), Stuff.Stone.Lighter(0.12f));
        canvas.Placed(x, top, 1, 0, turret =>
        {
            Shape cone = $"M{-eaves} 6 Q{-eaves / 3} {-roof / 3} 0 {-roof} Q{eaves / 3} {-roof / 3} {eaves} 6 Q0 30 {-eaves} 6 Z";
            turret.Inked("M-22 140 V84 Q0 50 22 84 V140 Z", Stuff.Ember, 6).Inked(cone, team, 6).Within(cone, tiles => tiles
                .Stroke("M-200 -40 Q0 0 200 -40 M-200 -85 Q0 -45 200 -85 M-200 -130 Q0 -90 200 -130", 4, Stuff.Shade)
                .Flat($"M0 {-roof} L{-eaves} 0 V30 H{-eaves / 2} Z", Stuff.Shade));
            // The middle tower, at x 0, wears no banner: it would hang from y -270, hidden by the
            // wall that begins at -290.
            if (x != 0)
                turret.Inked("M-42 250 H42 V440 L0 404 L-42 440 Z", team).Inked(Shape.Star(0, 322, 28, 12), Palette.Gold, 3)
                    .Rod("M-52 250 H52", 9, Stuff.DarkWood);
        });
    }

    static void Gate(SKCanvas canvas, Color team)
    {
        Shape arch = $"M-135 {Ground} V40 Q-135 -80 0 -80 Q135 -80 135 40 V{Ground} Z";
        // The frame is the arch enlarged from the ground line, joined with copies moved 22 to each
        // side. The dark arch painted over it leaves a stone rim.
        canvas.Inked(arch.Scaled(1.1f, 0, Ground) + arch.Moved(22, 0) + arch.Moved(-22, 0), Stuff.Stone.Darker(0.25f), 5)
            .Inked(arch, Palette.Night, 4).Within(arch, inside => inside
                .Glow(0, Ground, 260, team.WithAlpha(0.55f))
                .Rod("M-90 -90 V70 M-30 -90 V70 M30 -90 V70 M90 -90 V70 M-140 -20 H140 M-140 35 H140", 10, Stuff.Iron));
    }
}
