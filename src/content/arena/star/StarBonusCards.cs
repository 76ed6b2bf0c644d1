/*
 * Builds the popup on which a player picks one of three bonuses, and wires it to the StarCanvas.
 * Build stores the labels and images in hud.endless while it makes the tree, so the canvas can
 * fill them later; they start out empty. A click or a number key reports the choice through
 * Get_Buff.
 */
using Ostrim;
using SkiaSharp;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The three cards that an endless run deals after each wave.</summary>
static class StarBonusCards
{
    const float PictureSide = 240;

    /// <summary>By the kind of bonus: what it acts on, and a badge for how.</summary>
    static Sprite[] Pictures => field ??=
    [
        Icons.Gun, Badged(Icons.Heart, Icons.Up), Badged(Icons.Heart, Icons.Plus), Badged(Icons.Gun, Icons.Fire), Badged(Icons.Ammo, Icons.Next),
        Badged(Icons.Rocket, Icons.Bolt), Badged(Icons.Run, Icons.Next), Badged(Icons.Team, Icons.Plus), Badged(Icons.Team, Icons.Heart),
        Badged(Icons.Team, Icons.Fire),
    ];

    /// <summary>
    /// The caller has to place the result in hud.popups at STAR_POPUPS.BUFF, where StarHud looks to
    /// see whether it is open.
    /// </summary>
    public static SceneObject Build(StarCanvas hud)
    {
        var parts = hud.endless;
        parts.buff_Icons = Pictures;
        return Kit.Shade(Kit.Group("Deal", new PopIn(),
            Kit.Rays(1100, Palette.Violet.WithAlpha(0.5f)),
            parts.text_BuffInfo = Kit.Title("", 84).At(0, 370),
            Kit.Text("选择一项奖励  PICK A BONUS", TypeSize.Small, Palette.Muted).At(0, 285),
            Kit.Row(40,
                Card(1, Palette.Azure, out parts.img_Buff1, out parts.text_Buff1),
                Card(2, Palette.Violet, out parts.img_Buff2, out parts.text_Buff2),
                Card(3, Palette.Orange, out parts.img_Buff3, out parts.text_Buff3)).At(0, -50),
            ArenaHud.Jingle(Sfx.Reward))).Named("Bonus");

        // Numbers count from 1: card 2 answers to Digit2 and calls Get_Buff(2). The picture's
        // bottom inset and the foot's height are both 180, so change them together or they
        // overlap.
        Button Card(int number, Color color, out Image picture, out Label text) => Kit.Tile(
                ArenaCovers.Spotlit(color, picture = Kit.Icon(null, PictureSide + 30)).Fill(12, 12, 12, 180),
                Kit.Group("Foot", text = Kit.Text("", TypeSize.Button)).Along(Anchor.Bottom, 180))
            .Size(380, 540).WithKey(Key.Digit1 + number - 1).Named($"Buff{number}").OnClick(() => hud.Get_Buff(number));
    }

    /// <summary>
    /// The badge is painted last, to lie over the subject. Its icon, from 148 to 220, is centred on
    /// the circle at 184; these figures suit a side of 240 and do not scale with PictureSide.
    /// </summary>
    static Sprite Badged(Sprite subject, Sprite badge) => Sprite.Draw(PictureSide, PictureSide, canvas =>
    {
        subject.Paint(canvas, SKRect.Create(10, 6, 200, 200));
        canvas.Inked(Circle(184, 184, 48), Palette.Green.Darker(0.15f), 6);
        badge.Paint(canvas, SKRect.Create(148, 148, 72, 72));
    });
}
