/*
 * Sums the children's wanted widths and gaps, takes the tallest child as the height, and hands
 * each child its slot from left to right.
 */
namespace Stage;

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override float MeasureWidth(List<UiRect> items)
    {
        var width = Gaps(items.Count);
        foreach (var item in items)
            width += item.WantedWidth();
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var height = 0f;
        foreach (var item in items)
            height = Math.Max(height, item.WantedHeight(item.WantedWidth()));
        return height;
    }

    private protected override void Arrange(List<UiRect> items, Rect room)
    {
        var length = MeasureWidth(items);
        // Aligns the row as one block; only its left edge is used, so the height may be 0.
        var x = Aligned(new Vector2(length, 0), room).X;
        foreach (var item in items)
        {
            var width = item.WantedWidth();
            // Each child is aligned in height by itself, while X follows the row.
            item.TakeSlot(Aligned(new Vector2(width, Stretch ? room.Height : item.WantedHeight(width)), room) with { X = x });
            x += width + Spacing;
        }
    }
}
