/*
 * Builds the explosive items: two traps that are laid and two charges that are worn. Trap and Worn
 * each join a rules component, a collider and a drawing through LooseItem, and the entries in All
 * call them afresh for each object and camp. Keg is public because the armour list offers it under
 * a record of its own.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The mine, the sticky bomb and the two charges that are worn.</summary>
static class Explosives
{
    static readonly Color Slime = Color.Hex(0xB868FF);

    /// <summary>
    /// The button is drawn before the dome, which hides its foot, so that it seems to stick out of
    /// the casing.
    /// </summary>
    static readonly Artwork Mine = new((canvas, team) => canvas
        .Inked(Shape.Box(-17, -38, 34, 20, 6), team).Glow(0, -32, 34, team.Lighter(0.4f).WithAlpha(0.7f))
        .Inked("M-62 16 Q-58 -24 0 -24 Q58 -24 62 16 Z", Stuff.Iron).Inked(Shape.Box(-68, 6, 136, 16, 6), Palette.Gold, 3)
        .Stroke("M-50 19 L-42 9 M-26 19 L-18 9 M-2 19 L6 9 M22 19 L30 9 M46 19 L54 9", 6, Palette.Ink)
        .Studs(3, Stuff.Blade, (-34, -5), (0, -10), (34, -5)), Artwork.Fine);

    /// <summary>
    /// The slime goes over the lower half of the ball, and the lamp and highlights go on last to
    /// stay visible.
    /// </summary>
    static readonly Artwork Sticky = new((canvas, team) => canvas
        .Rod("M10 -36 L18 -62", 4, Stuff.Blade).Studs(8, team, (19, -64)).Inked(Shape.Circle(0, -2, 38), Stuff.DarkIron)
        .Inked("M-42 0 Q-30 14 -16 4 Q0 20 16 6 Q30 16 42 0 Q44 22 56 34 Q40 46 22 38 Q0 50 -22 38 Q-42 46 -56 34 Q-44 22 -42 0 Z", Slime, 3)
        .Studs(12, team, (0, -14)).Flat(Shape.Circle(-4, -18, 4) + Shape.Oval(-24, 24, 7, 4), Stuff.Shine), Artwork.Fine);

    static readonly Artwork Vest = new((canvas, team) =>
    {
        canvas.Rod("M-24 -30 Q-24 -72 0 -72 Q24 -72 24 -30", 7, Stuff.Leather);
        // Four sticks, each 21 wide, fill -42 to 42 exactly; the straps below run from -45 to 45
        // and so overlap them by 3 at either side.
        foreach (var x in (int[])[-42, -21, 0, 21])
            canvas.Inked(Shape.Box(x, -40, 21, 80, 7), Palette.Orange, 3);
        canvas.Inked(Shape.Box(-45, -26, 90, 11), team, 2).Inked(Shape.Box(-45, 16, 90, 11), team, 2)
            .Stroke("M10 -16 Q34 -60 30 -40", 3, Palette.Azure).Inked(Shape.Circle(8, 0, 19), Palette.Paper, 3)
            .Stroke("M8 -12 V0 L17 5", 3.5f, Palette.Ink);
    }, Artwork.Fine);

    static readonly Artwork Barrel = new((canvas, team) =>
    {
        Shape staves = "M-36 -52 Q-58 0 -36 52 H36 Q58 0 36 -52 Z";
        // The hoops are 120 wide, more than the barrel, and Within cuts them to its curved sides.
        // The fuse and flame come first, so that the staves cover the fuse's foot.
        canvas.Rod("M-14 -52 Q-18 -76 -42 -74", 4, Stuff.Straw).Fire(-44, -72, 0.55f).Inked(staves, Palette.Wood)
            .Within(staves, barrel => barrel.Stroke("M-16 -52 Q-26 0 -16 52 M16 -52 Q26 0 16 52", 2.5f, Stuff.Shade)
                .Inked(Shape.Box(-60, -40, 120, 11), team, 2).Inked(Shape.Box(-60, 29, 120, 11), team, 2))
            .Flat(Shape.Star(0, 0, 24, 12, 8), Palette.Ink).Flat(Shape.Star(0, 0, 16, 8, 8), Stuff.Ember);
    }, Artwork.Fine);

    public static readonly Entry<PropInfo>[] All =
    [
        new(new() { idx = 400, Name = "LandMine", CNName = "地雷", price = 60 },
            camp => Trap(new LandMine { damage = 60 }, LooseItem.Outline(-60, -30, 60, 22), Mine.Shown(camp, Depth.Weapon))),
        new(new() { idx = 401, Name = "StickyBomb", CNName = "黏性炸弹", price = 300 },
            camp => Trap(new BoLaze { explodeRange = 6 }, LooseItem.Outline(-42, -38, 42, 42), Sticky.Shown(camp, Depth.Shield))),
        new(new() { idx = 402, Name = "BombVest", CNName = "炸弹背心", price = 320, onLock = true }, camp => Worn(Vest, 5, camp)),
    ];

    /// <summary>A smaller charge than the vest's.</summary>
    public static SceneObject Keg(int camp) => Worn(Barrel, 2.6f, camp);

    static SceneObject Trap(Trap rules, Collider2D outline, SpriteRenderer look)
    {
        rules.notDestroy = true;
        return LooseItem.Of(rules, outline, look);
    }

    static SceneObject Worn(Artwork art, float range, int camp)
    {
        var outline = LooseItem.Outline(-44, -46, 44, 48);
        // Bomb.coll must be the very collider that the item carries, so one object is passed to
        // both. The range is the only rule that differs: 5 for the vest, 2.6 for the keg.
        return LooseItem.Of(new Bomb { coll = outline, explodeRange = range }, outline, art.Shown(camp, Depth.Head - 1));
    }
}
