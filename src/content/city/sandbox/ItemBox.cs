/*
 * Builds the item box's view once, in the constructor, from a stock list. Page makes a tab and a
 * grid of cards for one type, and Card turns a ShopItem into a SandboxSelect with its tile. The
 * cards also gather in Entries, for code that has to reach them after the view is built. The tabs
 * share one ToggleGroup, and each tab's Changed event shows or hides its own page.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>The item box: a page of cards for each kind of thing, behind a column of tabs.</summary>
sealed class ItemBox
{
    const float TabsWidth = 300;

    readonly IReadOnlyList<ShopItem> stock;
    readonly SandboxType firstPage;
    readonly ToggleGroup tabs = new();
    readonly SceneObject pages = Kit.Group("Pages").Fill(TabsWidth, 96, 32, 96);

    /// <summary>
    /// The two fields are set before View because Page reads them while the view's initializer
    /// runs. An item whose type has no Page call below gets no card.
    /// </summary>
    public ItemBox(IReadOnlyList<ShopItem> stock, SandboxType firstPage)
    {
        (this.stock, this.firstPage) = (stock, firstPage);
        View = new BoxView
        {
            type = Vardel.View.BoxView,
            closeBtn = Kit.Close().With(new Hotkey(Key.B)),
            togglePapers = Page(SandboxType.Paper, "纸片人", "PAPER", Icons.Person),
            toggleEnemys = Page(SandboxType.Enemy, "敌人", "ENEMIES", Icons.Skull),
            toggleAllies = Page(SandboxType.Allies, "盟友", "ALLIES", Icons.Shield),
            toggleVehicles = Page(SandboxType.Vehicle, "载具", "CARS", Icons.Car),
            toggleBuildings = Page(SandboxType.Building, "建筑", "BUILDINGS", Icons.City),
            toggleWeapons = Page(SandboxType.Weapon, "武器", "WEAPONS", Icons.Gun),
        };
        var purse = Kit.Counter(Icons.Gem).At(Anchor.BottomRight, -32, 18);
        Kit.View(nameof(BoxView), View, Kit.Dialog("物品箱", "ITEM BOX", Tone.Teal, 1340, 860,
            Kit.Column(14, tabs, View.togglePapers, View.toggleEnemys, View.toggleAllies, View.toggleVehicles, View.toggleBuildings, View.toggleWeapons)
                .At(Anchor.TopLeft, 32, -96),
            pages,
            Kit.Caption("拆除建筑可获得钻石  ·  Demolition earns gems", TypeSize.Small - 2).At(Anchor.BottomLeft, 40, 32),
            purse.With(new Purse(purse)),
            View.closeBtn));
    }

    public BoxView View { get; }
    /// <summary>
    /// Filled page by page, so it follows the order of the Page calls and not that of the stock.
    /// </summary>
    public List<SandboxSelect> Entries { get; } = [];

    static SandboxSelect Card(ShopItem item)
    {
        var entry = new SandboxSelect
        {
            type = item.Type,
            name = item.Name,
            icon = item.Icon,
            prefab = item.Unit,
            weapon = item.Weapon,
            reward = item.Video,
            purchase = item.Price > 0,
            price = item.Price,
            once = item.Once,
            img = Kit.Icon(item.Icon, 196).At(0, 22),
            nameText = Kit.Text(item.Name, TypeSize.Small + 2).At(Anchor.Bottom, 0, 22),
            priceText = Kit.Text("", TypeSize.Small, Palette.Gold),
            video = Kit.Icon(Icons.Video, 64).At(Anchor.TopRight, -10, -6).Owner,
            highlight = Kit.Picture(Skins.Frame, Palette.Gold).Fill(-3).With(Kit.Icon(Icons.Check, 48).At(Anchor.TopLeft, 14, -14)).Owner,
        };
        // Set after the initializer, since the row has to contain the same priceText label that
        // the entry holds.
        entry.priceObj = Kit.Row(2, Kit.Icon(Icons.Gem, 40), entry.priceText).At(Anchor.TopRight, -14, -12);
        Kit.Tile(
            Kit.Picture(Skins.Glow, Palette.Teal.WithAlpha(0.45f)).Size(220).At(0, 22),
            entry.img, entry.nameText, entry.video, entry.priceObj,
            item.Once ? Kit.Caption("每次", TypeSize.Caption - 2).At(Anchor.TopRight, -16, -62) : null,
            entry.highlight).Named(item.Name).OnClick(entry.Selected).With(entry);
        return entry;
    }

    Toggle Page(SandboxType type, string title, string english, Sprite icon)
    {
        // The list is made at once because it is used twice, for Entries and for the grid. A lazy
        // query would run Card again and put different cards on screen than in Entries.
        List<SandboxSelect> cards = [.. stock.Where(item => item.Type == type).Select(Card)];
        Entries.AddRange(cards);
        // Four cells, three gaps and the padding on both sides take 4 × 228 + 3 × 16 + 2 × 18 =
        // 996, within the 1340 − 300 − 32 = 1008 that the dialog leaves for the pages.
        var grid = new GridLayout { Columns = 4, Cell = new Vector2(228, 304), Spacing = 16, Padding = 18, Align = Anchor.TopLeft };
        var page = pages.Add(Kit.Well(Kit.Arranged(grid, cards).At(Anchor.Top)).Fill().Named(english));

        var lit = Kit.Picture(Skins.Button(Tone.Teal)).Owner;
        var tab = Kit.Dress(new Toggle { Mark = lit, Group = tabs }, Skins.Button(Tone.Neutral), lit, Kit.Lettering(title, icon, english, TypeSize.Body));
        // Page and tab get their first state together, before the handler is attached, so exactly
        // the page of firstPage starts visible.
        tab.SetSilently(page.Active = type == firstPage);
        tab.Changed += on => page.Active = on;
        // Six tabs and their five gaps take 6 × 99 + 5 × 14 = 664 of the 860 − 2 × 96 = 668 in
        // height, so a seventh would not fit at this size.
        return tab.Size(TabsWidth - 52, 99);
    }

    /// <summary>Shows what there is to spend, as the play display is dimmed behind the box.</summary>
    sealed class Purse(Label label) : Component
    {
        protected override void OnAfterFrame() => label.Text = GameMgr.DestroyScore.ToString();
    }
}
