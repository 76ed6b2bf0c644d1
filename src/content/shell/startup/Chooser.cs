using Ostrim;
using Pellam;
using SkiaSharp;

namespace Triptych.Content;

/// <summary>The title screen, with a card for the ragdoll game and one for the other two.</summary>
static class Chooser
{
    const float PosterWidth = 720, PosterHeight = 520, PlayOverhang = 48;

    public static Sprite BattlePicture => field ??= Poster(BattlePoster.Draw);
    public static Sprite CityPicture => field ??= Poster(CityPoster.Draw);

    /// <summary>
    /// Starts both posters painting, for a start that shows the chooser first: they are the slowest part of its first
    /// picture, and can paint while the content is registered and the scene is built. The city's, which takes two to three
    /// times as long, goes first, onto the worker that is ready soonest.
    /// </summary>
    public static void PaintAhead()
    {
        CityPicture.PaintAhead();
        BattlePicture.PaintAhead();
    }

    public static SceneObject Build()
    {
        var arenaRoot = new SceneObject("Ostrim", new ArenaDoor(), Kit.Backdrop(Tone.Violet)).Hidden();
        var select = new SelectUI { Ostrim = arenaRoot };
        var screen = Kit.View("SelectUI", select,
            Kit.Backdrop(Tone.Violet),
            Kit.Column(-14,
                Kit.Title("TRIPTYCH", TypeSize.Banner + 20),
                Kit.Text("三合一游戏盒 · 选择一个世界", TypeSize.Body, Palette.Muted)).At(Anchor.Top, 0, -36),
            Kit.Row(56,
                Card(BattlePicture, "火柴人大乱斗", "RAGDOLL BATTLE", "摆下军队，看它们自己开打", Tone.Amber)
                    .Named(nameof(SelectUI.GotoPellam)).OnClick(select.GotoPellam),
                Card(CityPicture, "方块之城 · 竞技场", "VOXEL CITY & ARENA", "拆掉整座城，挑战五种模式", Tone.Teal)
                    .Named(nameof(SelectUI.GotoOstrim)).OnClick(select.GotoOstrim)).At(0, -86 - PlayOverhang / 2));
        return Kit.Canvas("Chooser", CanvasOrder.Chooser, screen.Hidden(), arenaRoot, new Gate(select));
    }

    // The play button hangs below the card's plate, and the card's rectangle reaches down round it, so that a click
    // anywhere on the button opens the game.
    static Button Card(Sprite poster, string title, string english, string pitch, Tone tone) => Kit.Dress(new Button(), null,
        Kit.PanelSkin(tone).Fill(-Skins.ShadowMargin, -Skins.ShadowMargin, -Skins.ShadowMargin, PlayOverhang - Skins.ShadowMargin),
        Kit.Picture(poster).Size(600, 600 * PosterHeight / PosterWidth).At(Anchor.Top, 0, -16),
        Kit.Column(0, Kit.Title(title, TypeSize.Heading + 4), Kit.Text(english, TypeSize.Caption, tone.Color.Lighter(0.3f))).At(Anchor.Bottom, 0, PlayOverhang + 126),
        Kit.Caption(pitch, TypeSize.Small).At(Anchor.Bottom, 0, PlayOverhang + 76),
        Kit.Picture(Skins.Button(tone)).Size(320, 104).At(Anchor.Bottom).With(Kit.Lettering("开始", Icons.Play, "PLAY"))).Size(632, 690 + PlayOverhang);

    static Sprite Poster(Action<SKCanvas> draw) =>
        Sprite.Draw(PosterWidth, PosterHeight, canvas => canvas.Within(Shape.Box(0, 0, PosterWidth, PosterHeight, 22), draw), density: 1.5f);

    /// <summary>Shows the chooser exactly while neither side has been chosen, so that every way home ends here.</summary>
    sealed class Gate(SelectUI select) : Component
    {
        protected override void OnAfterFrame() => select.Owner.Active = !Main.Instance.Owner.Active && !select.Ostrim.Active;
    }

    /// <summary>Leads to the hub as soon as it is shown.</summary>
    sealed class ArenaDoor : Component
    {
        protected override void OnEnable() => Scenes.Load(ArenaScene.Hub);
    }
}
