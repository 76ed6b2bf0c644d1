/*
 * Builds the map page, a two-column list of cards with a back and a confirm button. The view gets
 * the list's content and a template that makes one blank card per map; Entry leaves the label
 * empty and the cover without a picture.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The sandbox battle's maps as large cards.</summary>
static class MapListPanel
{
    const float CaptionHeight = 66;

    public static SceneObject Build()
    {
        var list = MenuParts.CardList(MenuParts.Cards(2, 500, 356)).At(Anchor.Top, 0, -160).Size(1072, 764);
        var view = new SandBoxMockMapPanelView { mapContent = list.Content, mapItemTample = new Template("Map", Entry) };
        return Kit.View(ViewName.SandMockMapPanel, view, Kit.Page("选择战场", "CHOOSE A MAP", Tone.Amber,
            list,
            view.backBtn = Kit.Back(),
            view.confirmBtn = Kit.Button("进入战场", Tone.Confirm, Icons.Swords, "ENTER", Key.Enter).Width(400).At(Anchor.Bottom, 0, 22)));
    }

    /// <summary>
    /// The cover ends 66 above the card's foot, which leaves that strip to the label.
    /// </summary>
    static SceneObject Entry() => Kit.Choice(Tone.Amber, null,
        Kit.Text("").At(Anchor.Bottom, 0, 10),
        MenuParts.Cover(CaptionHeight).Named("MapIcon"))
        .With(Kit.Icon(Icons.Video, 84).At(Anchor.TopRight, -24, -16).Named("VideoIcon")).Owner;
}
