using Pellam;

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

    /// <summary>The record of any item; indices are unique across the lists.</summary>
    public static ItemInfo? Record(int itemIdx) =>
        DataManager.SDT.Values.OfType<ItemList>().SelectMany(list => list.Items).FirstOrDefault(item => item.idx == itemIdx);

    /// <summary>An item's own icon in a pool of light.</summary>
    public static SceneObject ItemPicture(int itemIdx, float side) => Kit.Group("Item",
        Kit.Picture(Skins.Glow, Palette.Gold.WithAlpha(0.55f)).Fill(-side / 6),
        Kit.Icon(Resources.Load<Sprite>(Folders.ItemIcons + Record(itemIdx)?.headIcon), side)).At(0, 0).Size(side);

    public static Label ItemName(int itemIdx, float size = TypeSize.Small) => Kit.Text(Record(itemIdx)?.CNName ?? "", size);

    /// <summary>The cover of a map or level across the top of its card, with a rim that rounds its corners.</summary>
    public static Image Cover(float captionHeight) =>
        Kit.Picture(null).Fill(12, 12, 12, captionHeight).With(Kit.Picture(Skins.Frame, Palette.Ink).Fill(-6));

    /// <summary>A scrolling grid of cards between the page's heading and its foot, whose toggles exclude each other.</summary>
    public static ScrollView CardList(int columns, float cellWidth, float cellHeight)
    {
        var list = Kit.List(new GridLayout { Columns = columns, Cell = new Vector2(cellWidth, cellHeight), Spacing = 16, Padding = 12, Align = Anchor.Top });
        list.Content.Add(new ToggleGroup());
        return list;
    }
}
