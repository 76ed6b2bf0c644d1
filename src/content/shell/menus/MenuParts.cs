using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>What the main game's menus have in common beyond the kit.</summary>
static class MenuParts
{
    /// <summary>Makes a button click audibly and then act.</summary>
    public static Button Does(this Button button, Action action) => button.OnClick(() =>
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        action();
    });

    /// <summary>An item's own icon in a pool of light.</summary>
    public static SceneObject ItemPicture(int itemIdx, float side) => Kit.Group("Item",
        Kit.Picture(Skins.Glow, Palette.Gold.WithAlpha(0.55f)).Fill(-side / 6),
        Kit.Icon(Resources.Load<Sprite>(Folders.ItemIcons + Record(itemIdx).headIcon), side)).At(0, 0).Size(side);

    public static Label ItemName(int itemIdx, float size = TypeSize.Small) => Kit.Text(Record(itemIdx).CNName, size);

    /// <summary>The cover of a map or level across the top of its card, with a rim that rounds its corners.</summary>
    public static Image Cover(float captionHeight) =>
        Kit.Picture(null).Fill(12, 12, 12, captionHeight).With(Kit.Picture(Skins.Frame, Palette.Ink).Fill(-6));

    public static GridLayout Cards(int columns, float width, float height, float roomAbove = 0) =>
        new() { Columns = columns, Cell = new Vector2(width, height), Spacing = 16, Padding = new Margins(22, 12 + roomAbove, 0, 12), Align = Anchor.Top };

    /// <summary>A list of cards straight on the page, whose toggles exclude each other.</summary>
    public static ScrollView CardList(GridLayout cards)
    {
        var list = Kit.List(cards);
        list.Owner.Require<Image>().Color = Color.Clear;
        list.Content.Add(new ToggleGroup());
        return list;
    }

    static ItemInfo Record(int itemIdx) => ItemKind.Of(itemIdx)!.Find(itemIdx)!;
}
