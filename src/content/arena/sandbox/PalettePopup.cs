/*
 * Builds the dialog from which the player picks what to place in the sandbox. Build makes the
 * pages first, then a tab for each, since a tab copies its starting state from its page. Entries
 * turns palette entries into items, Page lays these out as tiles, and the toggles then show and
 * hide the pages. DataMgr's item type and index decide which page is open at the start and what is
 * selected on it.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The sandbox palette: seven tabs, each over a page of things to place or to use.</summary>
static class PalettePopup
{
    const int Columns = 5;
    /// <summary>
    /// A position counted from 0, so the guide points at the second tile. The paper and ally pages
    /// need at least two entries for this.
    /// </summary>
    const int GuidedEntry = 1;

    static readonly (Syringe Kind, string Name, Sprite Sign)[] Syringes =
    [
        (Syringe.Shrink, "缩小药水", Icons.Minus), (Syringe.Grow, "变大药水", Icons.Plus),
        (Syringe.Invincible, "无敌药水", Icons.Shield), (Syringe.Kill, "致命药水", Icons.Skull),
    ];

    /// <summary>
    /// Runs parallel to Syringes, from which it is made, so it has to stay below it. The kind's
    /// number also picks the colour, which makes it an index into Weapon.colors.
    /// </summary>
    static readonly Sprite[] SyringeIcons = [.. Syringes.Select(syringe => Flask(Weapon.colors[(int)syringe.Kind], syringe.Sign))];

    public static SceneObject Build(GameCanvas hud, GuideMgr guide)
    {
        // The order of the pages has to match the numbers of ITEM_TYPE, because Guided looks up
        // both tab and page by that number.
        var group = new ToggleGroup();
        (string Name, string Text, Sprite Icon, SandboxUIParent Page)[] pages =
        [
            ("Paper", "纸片人", Icons.Person, Page(ITEM_TYPE.PAPER, Entries(SandboxUnits.Papers))),
            ("Enemies", "敌人", Icons.Skull, Page(ITEM_TYPE.ENEMIES, Entries(SandboxUnits.Enemies))),
            ("Allies", "队友", Icons.Team, hud.titanParent = Page(ITEM_TYPE.ALLIES, Entries(SandboxUnits.Allies))),
            ("Ships", "飞船", Icons.Rocket, Page(ITEM_TYPE.SHIPS, Entries(SandboxVehicles.Ships))),
            ("Construction", "建筑", Icons.Castle, Page(ITEM_TYPE.CONSTRUCTION, Entries(SandboxProps.All))),
            ("Syringes", "药水", Icons.Syringe, Page(ITEM_TYPE.SYRINGES,
                Syringes.Select((syringe, i) => new SandboxUIItem { index = (int)syringe.Kind, name = syringe.Name, img = SyringeIcons[i] }))),
            ("Others", "其他", Icons.Fire, Page(ITEM_TYPE.OTHERS,
            [
                new() { index = 0, name = SandboxUIItem.WaterGun, img = Arsenal.WaterGun.Icon },
                new() { index = 1, name = SandboxUIItem.Flamethrower, img = Arsenal.Flamethrower.Icon },
            ])),
        ];
        var tabs = Array.ConvertAll(pages, page => Tab(page.Name, page.Text, page.Icon, page.Page, group, guide));
        var close = Kit.Close().With(new Hotkey(Key.B)).Sends("Close_Btn", hud.Button_Click).Reporting(guide);
        close.Argument = "SandboxClose";

        // The guide gets the very rectangles of the finished controls, so this can only come after
        // tabs, pages and the close button exist.
        var rects = guide.guideRects;
        (rects.paper_Btn, rects.select_Btn) = Guided(ITEM_TYPE.PAPER);
        (rects.allies_Btn, rects.select1_Btn) = Guided(ITEM_TYPE.ALLIES);
        rects.sandbox_Close = close.UiRect;
        return Kit.Dialog("沙盒", "SANDBOX", Tone.Violet, 1340, 800,
            Kit.Row(8, [group, .. tabs]).At(Anchor.Top, 0, -86),
            Kit.Well(pages.Select(page => page.Page)).Fill(34, 186, 34, 34),
            close).Named("Palette");

        (UiRect Tab, UiRect Entry) Guided(ITEM_TYPE type) =>
            (tabs[(int)type].UiRect, pages[(int)type].Page.items[GuidedEntry].Owner.Require<Button>().Reporting(guide).UiRect);
    }

    /// <summary>
    /// An item's index is its position in the source array, so reordering that array changes what a
    /// given index means.
    /// </summary>
    static IEnumerable<SandboxUIItem> Entries(PaletteEntry[] entries) =>
        entries.Select((entry, index) => new SandboxUIItem { index = index, name = entry.Name, img = entry.Icon, reward = entry.Locked });

    static SandboxUIParent Page(ITEM_TYPE type, IEnumerable<SandboxUIItem> entries)
    {
        // The items are put in an array once, because Tile changes and attaches these same
        // objects. Going through the lazy sequence again would create others.
        var page = new SandboxUIParent { type = type, items = [.. entries] };
        Kit.Grid(Columns, 228, 256, page.items.Select((item, place) => Tile(item, type, place))).At(Anchor.TopLeft, 26, -24).Named($"{type}").With(page);
        // Owner is there to use only once the grid has taken the page in. The other pages start
        // hidden and with nothing selected; on the open one, ItemIndex must be a valid position.
        page.Owner.Active = type == DataMgr.ItemType;
        page.Selection(page.Owner.Active ? page.items[DataMgr.ItemIndex] : null);
        return page;
    }

    static Button Tile(SandboxUIItem item, ITEM_TYPE type, int place)
    {
        item.type = type;
        // Picture and caption start empty, since the item itself carries the image and name. Tiles
        // are numbered from 1, so place 0 becomes "SelectItem (1)".
        return Kit.Tile(Kit.Picture(Skins.Glow, Palette.Violet.WithAlpha(0.45f)).Fill(10, 0, 10, 40)).With(item,
            Kit.Icon(null).Fill(18, 14, 18, 62).Named("Icon"),
            Kit.Group("Name", Kit.Text("", TypeSize.Small).Named("Name_Text")).Along(Anchor.Bottom, 48, inset: 12),
            Kit.Picture(Skins.Frame, Palette.Gold).Fill(-5).With(Kit.Icon(Icons.Check, 52).At(Anchor.TopLeft, 12, -12)).Named("Selected"),
            Kit.Icon(Icons.Video, 64).At(Anchor.TopRight, -8, -6).Named("Video")).Named($"SelectItem ({place + 1})").OnClick(item.Clicked);
    }

    static Toggle Tab(string name, string text, Sprite icon, SandboxUIParent page, ToggleGroup group, GuideMgr guide)
    {
        var tab = Kit.Tab(text, Tone.Violet, group, icon).Size(page.type == ITEM_TYPE.PAPER ? 204 : 170, 84).Named(name);
        // Set silently and before the handler is added, so that the starting state isn't reported
        // to the guide as a click. Afterwards only the tab that goes on reports, not the one that
        // goes off.
        tab.SetSilently(page.Owner.Active);
        tab.Changed += on =>
        {
            page.Owner.Active = on;
            if (on)
                guide.GuideClick(tab.Owner);
        };
        return tab;
    }

    static Sprite Flask(Color liquid, Sprite sign) => Sprite.Draw(160, 160, canvas =>
    {
        // Heights count downwards from the top. The liquid fills the bulb from 72 down and is cut
        // by a circle 5 smaller than the glass, which leaves a rim.
        var glass = Shape.Circle(80, 100, 52) + Shape.Box(62, 20, 36, 50, 6);
        canvas.Inked(glass, Color.Hex(0xDCECFF))
            .Within(Shape.Circle(80, 100, 47), inside => inside.Shaded(Shape.Box(0, 72, 160, 90), liquid.Lighter(0.3f), liquid.Darker(0.2f)))
            .Inked(Shape.Box(56, 8, 48, 22, 8), Palette.Wood).Flat(Shape.Oval(52, 86, 6, 14).Turned(28, 52, 86), Color.White.WithAlpha(0.7f));
        sign.Paint(canvas, new(54, 82, 106, 134));
    });
}
