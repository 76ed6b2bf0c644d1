/*
 * Measures a column as its widest child by the summed heights and gaps, then places the children
 * by walking y down from the aligned block's top.
 */
namespace Stage;

/// <summary>Lines the children up from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override float MeasureWidth(List<UiRect> items)
    {
        var width = 0f;
        foreach (var item in items)
            width = Math.Max(width, item.WantedWidth());
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> items, float width)
    {
        var height = Gaps(items.Count);
        // A child's height may depend on its width, so it is measured at the width Arrange will
        // give it.
        foreach (var item in items)
            height += item.WantedHeight(WidthOf(item, width));
        return height;
    }

    private protected override void Arrange(List<UiRect> items, Rect room)
    {
        var length = MeasureHeight(items, room.Width);
        // Only Top matters here, so the width is 0. With Align.Y 0.5, a length of 60 in a room
        // from 0 to 100 starts at 80.
        var y = Aligned(new Vector2(0, length), room).Top;
        foreach (var item in items)
        {
            var width = WidthOf(item, room.Width);
            var height = item.WantedHeight(width);
            item.TakeSlot(Aligned(new Vector2(width, height), room) with { Y = y - height });
            y -= height + Spacing;
        }
    }

    float WidthOf(UiRect item, float room) => Stretch ? room : item.WantedWidth();
}
