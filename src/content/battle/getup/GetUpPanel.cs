/*
 * Builds the interface of the GetUp game and hands its parts to a GetUpGamePlayPanelView. Controls
 * are assigned to the view's fields inside the argument lists, and C# evaluates arguments before
 * the call, so the fields are filled by the time Kit.View runs. Bar fills the remaining ones for
 * the item drawer. The view therefore has to exist before anything else is built.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The GetUp panel. Its bar hangs over empty air, so that what is dragged out falls into the room.</summary>
static class GetUpPanel
{
    /// <summary>
    /// Shared by the panel and the group around it, so that they stay equally high.
    /// </summary>
    const float BarHeight = 226;

    public static SceneObject Build()
    {
        // Entry is passed as a method and not as a built object, so the template can make entries
        // itself.
        var view = new GetUpGamePlayPanelView { itemTemple = new Template("Entry", Entry) };
        // The level title starts empty and the win dialog starts hidden.
        return Kit.View(ViewName.GetUpGamePlayPanel, view,
            Kit.Plate(Kit.Column(0,
                Kit.Text("左键拖动、摔打 · 拿起弓时再按住右键拉远，即可瞄准发射", TypeSize.Small),
                Kit.Caption("Drag to carry and slam. Holding a bow, add the right button and pull away to shoot."))).At(Anchor.Bottom, 0, 18),
            view.menu = Bar(view),
            view.menuBtn = ItemLists.FoldButton(Icons.Left).Size(100).At(Anchor.BottomLeft, Kit.Edge, 18).WithKey(Key.B),
            view.exitBtn = Kit.IconButton(Icons.Home, key: Key.Escape).At(Anchor.BottomRight, -Kit.Edge, 18),
            view.lvPanel = Kit.Group("lvPanel",
                view.customExitBtn = Kit.Back(),
                Kit.Plate(Kit.Column(-4,
                    view.lvTitle = Kit.Title("", TypeSize.Heading),
                    Kit.Caption("打倒所有人 · Knock everyone out"))).At(Anchor.Top, 0, -Kit.Edge)),
            view.gameOver = Kit.Dialog("过关啦！", "LEVEL CLEARED", Tone.Amber, 820, 620,
                Kit.Rays(440).At(0, 50), Kit.Icon(Icons.Trophy, 250).At(0, 50),
                Kit.Row(Kit.Gap,
                    view.backBtn = Kit.Button("返回", Tone.Neutral, Icons.Home, "MAIN MENU", Key.Escape),
                    view.nextBtn = Kit.Button("下一关", Tone.Confirm, Icons.Next, "NEXT LEVEL", Key.Enter)).At(Anchor.Bottom, 0, 40)).Hidden());
    }

    static SceneObject Bar(GetUpGamePlayPanelView view)
    {
        // One group is given to each tab and also placed in the menu, which ties the tabs together
        // as a single choice.
        var tabs = new ToggleGroup();
        // Armour and siege engines are left out of the tabs. The array must be set before the row
        // below reads it.
        view.sectionToggles =
        [
            .. ItemLists.Sections.Where(section => section.List is not (ListName.ArmorList or ListName.SiegeEngineList))
                .Select(section => ItemLists.Tab(section.List, section.Title, section.Icon, tabs).Height(68)),
        ];
        // The clear button takes up 16 + 180 = 196 units from the right edge, so the caption, set
        // 230 in, stays 34 clear of it.
        return Kit.Group("menu", tabs, Kit.Panel(Tone.Amber,
            Kit.Row(8, view.sectionToggles).At(Anchor.TopLeft, 16, -12),
            Kit.Caption("拖到场地里 · Drag into the room").At(Anchor.TopRight, -230, -32),
            view.cleanBtn = Kit.Dress(new Button(), Skins.Button(Tone.Danger), Kit.Lettering("清空", Icons.Trash, size: TypeSize.Small))
                .Size(180, 68).At(Anchor.TopRight, -16, -12),
            view.itemContent = Kit.Row(6).At(Anchor.BottomLeft, 16, 12)).Size(1400, BarHeight).At(Anchor.Top, 0, -12)).Along(Anchor.Top, BarHeight);
    }

    /// <summary>
    /// The relay is added to the common item entry so that pointer events on it can be passed on
    /// for dragging.
    /// </summary>
    static SceneObject Entry() => ItemLists.Entry.Build().With(new PointerRelay()).Size(120, 136);
}
