/*
 * Builds the weapon picker: a large showcase, bars for its stats, and a strip of tiles to choose
 * from. Showcases, locks and tiles are parallel, all indexed by weapon number. Which showcase is
 * active is the shared state: MainMgr switches it, and each tile's Marker watches its own showcase
 * every frame to draw the frame and scroll the strip.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The hub's page on which the weapon for a star run is picked.</summary>
static class HubWeaponPage
{
    /// <summary>
    /// Indexed like Arsenal.Arena, so the order must match it, and there must be at least
    /// DataMgr.WeaponCount names or Showcase fails with an index out of range.
    /// </summary>
    static readonly string[] Names =
        ["卡宾枪", "冲锋枪", "突击步枪", "手枪", "左轮手枪", "射手步枪", "霰弹枪", "等离子步枪", "电磁炮", "连弩", "弹鼓机枪", "转管机枪", "火箭筒"];

    public static SceneObject Build(MainMgr main)
    {
        var indices = Enumerable.Range(0, DataMgr.WeaponCount).ToArray();
        // Showcases and locks come before the strip, because Tile picks both out of these arrays
        // by index.
        main.weapons = [.. indices.Select(Showcase)];
        main.weaponLocks = [.. indices.Select(_ => Kit.Icon(Icons.Lock, 46).At(Anchor.TopRight, -8, -8).Owner)];
        main.weaponScroll = Kit.List(new RowLayout { Padding = 14, Spacing = 14 }, horizontal: true, indices.Select(Tile));
        // The showcases lie on top of one another in the left panel, so the page relies on a
        // single one being active.
        return HubScene.Page(main, "选择武器", "CHOOSE A WEAPON", "WeaponClose",
            Kit.Panel(Tone.Violet, [Kit.Rays(480, Palette.Violet.WithAlpha(0.7f)).At(0, 20), .. main.weapons]).Size(760, 500).At(-290, 110),
            Kit.IconButton(Icons.Left, Tone.Violet, Key.Left).At(-610, 110).Sends("Prev", main.Button_Click),
            Kit.IconButton(Icons.Right, Tone.Violet, Key.Right).At(30, 110).Sends("Next", main.Button_Click),
            Kit.Panel(Tone.Violet,
                Kit.Column(22,
                    Stat("射速  FIRE RATE", main.statsImg_1 = Kit.Bar(Palette.Red)),
                    Stat("射程  RANGE", main.statsImg_2 = Kit.Bar(Palette.Gold)),
                    Stat("伤害  DAMAGE", main.statsImg_3 = Kit.Bar(Palette.Azure))).At(Anchor.Top, 0, -30),
                main.btn_Next = Confirm("选择", "TAKE IT", Tone.Confirm, Icons.Check, "Selected"),
                main.btn_Buy = Confirm("试用一局", "TRY IT ONCE", Tone.Offer, Icons.Video, "Buy")).Size(540, 500).At(400, 110),
            Kit.Group("Strip", main.weaponScroll).Size(1340, 220).At(0, -310));

        Button Tile(int index) =>
            Kit.Tile(Kit.Icon(Arsenal.Arena[index].Icon).Fill(16), main.weaponLocks[index], Marker(main.weapons[index], main))
                .Size(220, 160).Named($"Weapon{index}").OnClick(() => main.SelectWeapon(index));

        // Both confirm buttons take the same place and the same key, so just one of them can be on
        // show at a time. The owner is returned so that the whole button can be switched on and
        // off.
        SceneObject Confirm(string text, string english, Tone tone, Sprite icon, string name) =>
            Kit.Button(text, tone, icon, english, Key.Enter).Width(440).At(Anchor.Bottom, 0, 32).Sends(name, main.Button_Click).Owner;
    }

    /// <summary>Frames a tile while its weapon is on show, and brings it into sight when the arrows turn to it.</summary>
    static Image Marker(SceneObject showcase, MainMgr main)
    {
        var frame = Kit.Picture(Skins.Frame, Palette.Gold).Fill(-4);
        // Holds the state of the last frame, to tell the moment of turning to a weapon from the
        // time it stays on show.
        var shown = false;
        return frame.With(new EveryFrame(() =>
        {
            // Scrolls only when the showcase has just become active; doing so every frame would
            // pull the strip back whenever the player scrolls away. The list is read from main
            // here because it is not yet assigned while the tiles are being built.
            if (showcase.Active && !shown)
                main.weaponScroll.Reveal(frame.UiRect, Kit.Gap);
            frame.Alpha = (shown = showcase.Active) ? 1 : 0;
        }));
    }

    /// <summary>
    /// Players see numbers from 1, so index 0 is captioned as 1.
    /// </summary>
    static SceneObject Showcase(int index) => Kit.Group($"Showcase{index}",
        Kit.Icon(Arsenal.Arena[index].Poster, 500).At(0, 40),
        Kit.Title(Names[index], TypeSize.Heading).At(Anchor.Bottom, 0, 28),
        Kit.Caption($"{index + 1} / {DataMgr.WeaponCount}", TypeSize.Small).At(Anchor.TopRight, -28, -18));

    static SceneObject Stat(string name, Image bar) =>
        Kit.Arranged(new ColumnLayout { Spacing = 6, Align = Anchor.Left }, Kit.Caption(name, TypeSize.Small), bar.Width(440));
}
