/*
 * Builds the two pages on which a level is chosen, and the card that stands for one level on
 * either of them. Each builder makes the scrolling list first, hands its content and a card
 * template to the view, and fills the view's remaining fields while the tree for Kit.View is put
 * together. Entry makes the common card, to which CampaignEntry adds a role button. On the
 * campaign page, CardFitter checks the list after each frame and swaps its grid when the number of
 * cards calls for the other size.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The two level selects: campaign and castle defence on two pages of one, and the GetUp levels.</summary>
static class LevelSelectPanels
{
    const float ListWidth = 1376, ListHeight = 810;
    const float LargeWidth = 428, LargeHeight = 336;

    public static SceneObject Campaign()
    {
        // Excludes the two page tabs from each other only; the cards have a group of their own,
        // which CardList puts on the list's content.
        var pages = new ToggleGroup();
        var list = MenuParts.CardList(SmallCards()).At(Anchor.Bottom, 0, 18).Size(ListWidth, ListHeight);
        var view = new LvSelectPanelView
        {
            content = list.Content,
            lvItemTemple = new Template("Level", CampaignEntry),
            pageToggles =
            [
                Kit.Tab("闯关战役", Tone.Amber, pages, Icons.Flag).Width(280).Named(ListName.LvList),
                Kit.Tab("城堡守卫", Tone.Amber, pages, Icons.Castle).Width(280).Named(ListName.CastleList),
            ],
        };
        return Kit.View(ViewName.LvSelectPanel, view, pages, new CardFitter(list.Content), Kit.Page("选择关卡", "CHOOSE A LEVEL", Tone.Amber,
            Kit.Row(16, view.pageToggles).At(Anchor.Top, 0, -162),
            list,
            view.backBtn = Kit.Back(),
            Kit.Button("全部解锁", Tone.Offer, Icons.Video, "UNLOCK ALL").Width(320).At(Anchor.TopRight, -Kit.Edge, -Kit.Edge)
                .Named(nameof(VideoNoLockIcon)).With(new VideoNoLockIcon()),
            view.selectRolePanel = Carousels.Roles(),
            view.selectWeaponPanel = Carousels.Weapons()));
    }

    public static SceneObject GetUp()
    {
        var list = MenuParts.CardList(LargeCards()).At(0, -50).Size(ListWidth, 724);
        var view = new GetUpLvSelectPanelView { content = list.Content, lvItemTemple = new Template("Level", () => Entry(new GetLvItem(), 70, 0)) };
        return Kit.View(ViewName.GetUpLvSelectPanel, view, Kit.Page("解压闯关", "GETUP LEVELS", Tone.Amber,
            list,
            Kit.Caption("用场上的道具打倒所有人 · Knock everyone out with the tools at hand", TypeSize.Small).At(Anchor.Bottom, 0, 50),
            view.backBtn = Kit.Back()));
    }

    static GridLayout SmallCards() => MenuParts.Cards(4, 318, 248);

    static GridLayout LargeCards(float roomAbove = 0) => MenuParts.Cards(3, LargeWidth, LargeHeight, roomAbove);

    static SceneObject CampaignEntry()
    {
        var item = new LvItem { roleBtn = Kit.Dress(new Button(), Skins.Button(Tone.Offer), Kit.Lettering("选角色", Icons.Person, size: TypeSize.Small)) };
        var entry = Entry(item, 54, 40);
        // Entry has to run first, because it sets item.toggle.
        item.toggle.Mark!.Add(item.roleBtn.Size(220, 70).At(0, -18));
        return entry;
    }

    /// <summary>
    /// The start button sits at captionHeight / 2, the middle of the cover, plus confirmLift. On a
    /// campaign card that is 54 / 2 + 40 = 67, so its lower edge is at 25 and clears the role
    /// button, whose top is at -18 + 35 = 17.
    /// </summary>
    static SceneObject Entry(LevelEntry item, float captionHeight, float confirmLift) => Kit.View("Level", item,
        item.toggle = Kit.Choice(Tone.Amber, null,
            item.lvCover = MenuParts.Cover(captionHeight),
            item.lvName = Kit.Text("", captionHeight * 0.54f).At(Anchor.Bottom, 0, captionHeight * 0.14f)).Fill(),
        item.confirmBtn = Kit.Button("开始", Tone.Confirm, Icons.Play, key: Key.Enter).Size(220, 84).At(0, captionHeight / 2 + confirmLift),
        item.lockBtn = Kit.Dress(new Button(), null,
            Kit.Picture(Skins.Rounded, Palette.Ink.WithAlpha(0.38f)).Fill(8, 8, 8, captionHeight - 4),
            Kit.Icon(Icons.Lock, 68).At(Anchor.TopLeft, 14, -14),
            Kit.Icon(Icons.Video, 56).At(Anchor.TopRight, -20, -18)).Fill());

    /// <summary>Shows a page with few levels as one row of large cards, in the middle of the list's height.</summary>
    sealed class CardFitter(SceneObject content) : Component
    {
        const int MostLargeCards = 3;
        const float RoomAbove = (ListHeight - LargeHeight) / 2 - 24;

        /// <summary>
        /// Must match the grid now on the content: false at first, because Campaign starts the list
        /// with SmallCards.
        /// </summary>
        bool large;

        protected override void OnAfterFrame()
        {
            // An empty list keeps its grid. Otherwise large is compared with the result of Count
            // <= 3: three cards while large is false go on to the swap, four return here.
            if (content.Children.Count == 0 || large == content.Children.Count <= MostLargeCards)
                return;
            large = !large;
            // The old layout goes at once, so that the content doesn't hold two when the new one
            // is added.
            content.Require<Layout>().DestroyNow();
            content.Add(large ? LargeCards(RoomAbove) : SmallCards());
        }
    }
}
