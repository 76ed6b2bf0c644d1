using Vardel;

namespace Triptych.Content;

/// <summary>Keeps a tutorial's tip off the control that its mask lights: the tip takes the first of its places that leaves it clear.</summary>
sealed class TipClearance(NewGuideMask mask, (Vector2 Anchor, float Y)[] places, float margin) : Component
{
    int placed = -1;

    protected override void OnAfterFrame()
    {
        var target = mask.Owner.ActiveInScene && mask.Target.Exists() ? mask.Target.ScreenRect.Grow(margin) : (Rect?)null;
        var wanted = 0;
        while (target is { } lit && wanted < places.Length - 1 && Place(wanted).Overlaps(lit))
            wanted++;
        Place(wanted);
    }

    Rect Place(int index)
    {
        if (index != placed)
        {
            placed = index;
            Owner.At(places[index].Anchor, 0, places[index].Y);
        }
        return Owner.UiRect.ScreenRect;
    }
}
