/*
 * Builds the daily reward dialog and fills the DailyMgr with what it needs to run it: weapon
 * icons, one DailyItem per day and the claim button. The tiles get their pictures and texts as
 * empty slots here, to be filled through the fields of each item. Claiming and closing go through
 * the hub's click handler by button name.
 */
using Ostrim;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The strip of seven daily rewards.</summary>
static class HubDailyPopup
{
    const float TileWidth = 230, TileHeight = 240;
    /// <summary>
    /// As tall as two rows of ordinary tiles with the gap between them, so that the last day fills
    /// the height of the grid beside it.
    /// </summary>
    const float LastWidth = 340, LastHeight = 2 * TileHeight + Kit.Gap;

    /// <summary>
    /// Each size has its own overlay, drawn once and shared, so that its corners are not stretched.
    /// The tick scales with the width: 340 / 230 makes the last one about 1.48 times as large.
    /// </summary>
    static readonly Sprite Claimed = Ticked(TileWidth, TileHeight), LastClaimed = Ticked(LastWidth, LastHeight);

    public static SceneObject Build(MainMgr main, DailyMgr daily)
    {
        daily.weapons = [.. DailyMgr.RewardWeapons.Select(index => Arsenal.Arena[index].Icon)];
        daily.items = [.. Enumerable.Range(1, DailyMgr.StripLength).Select(Tile)];
        // The last day is split off: of seven tiles, six go into the grid, three to a row, and the
        // seventh stands beside them at its larger size.
        return Kit.Dialog("每日奖励", "DAILY REWARD", Tone.Violet, 1200, 800,
            Kit.Row(Kit.Gap, Kit.Grid(3, TileWidth, TileHeight, daily.items[..^1]), daily.items[^1].Size(LastWidth, LastHeight)).At(0, 50),
            daily.getButton = Kit.Button("", Tone.Confirm, Icons.Gift, "CLAIM", Key.Enter)
                .Width(400).At(Anchor.Bottom, 0, 40).Sends("GetDaily", main.Button_Click),
            Kit.Close().Sends("DailyClose", main.Button_Click));
    }

    static DailyItem Tile(int day)
    {
        var isLast = day == DailyMgr.StripLength;
        var tile = new DailyItem { img_Normal = Skins.Frame, img_Disabled = isLast ? LastClaimed : Claimed };
        // The card itself is not kept, because the tile is a component on it and leads back to it.
        // The frame picture comes last, so that the overlay for a claimed day covers the rest of
        // the card.
        Kit.Card(tile,
            Kit.Rays(isLast ? 340 : 200, Palette.Gold.WithAlpha(0.4f)).At(0, 6),
            Kit.Text($"第{day}天", TypeSize.Small, Palette.Gold).At(Anchor.Top, 0, -12),
            Kit.Column(-50,
                tile.obj_Weapon = Kit.Icon(null, isLast ? 290 : 190).Owner,
                tile.obj_Coin = Kit.Icon(Icons.Coins, 116).Owner).At(0, isLast ? 36 : 2),
            tile.text_Desc = Kit.Text("", TypeSize.Small).At(Anchor.Bottom, 0, 16),
            tile.img_Com = Kit.Picture(Skins.Frame));
        return tile;
    }

    /// <summary>Lies over a tile whose reward has been taken.</summary>
    static Sprite Ticked(float width, float height) => Sprite.Draw(width, height, canvas => canvas
        .Flat(Box(0, 0, width, height, 22), Palette.Ink.WithAlpha(0.62f))
        .Placed(width / 2, height / 2, width / TileWidth, 0, tick => tick.Inked(Line("M-39 2 -9 32 43 -32", 22), Palette.Green)));
}
