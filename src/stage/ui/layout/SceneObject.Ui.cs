namespace Stage;

// Rectangles follow the tree at once, so that a control's position is right as soon as it has a parent.
public sealed partial class SceneObject
{
    /// <summary>The object's rectangle in the UI. One that fills the parent is added if it has none.</summary>
    public UiRect UiRect => OwnRect ?? Add(new UiRect());

    internal UiRect? OwnRect { get; set; }

    /// <summary>The nearest rectangle above. A plain object hands its parent's on to its children.</summary>
    internal UiRect? OuterRect => Parent is null ? null : Parent.OwnRect ?? Parent.OuterRect;

    internal void RefreshRectsBelow()
    {
        foreach (var child in children)
        {
            if (child.OwnRect is { } rect)
                rect.Refresh();
            else
                child.RefreshRectsBelow();
        }
    }

    void RefitToParent()
    {
        if (OwnRect is not null)
            OwnRect.LeaveSlot();
        else if (OuterRect is not null)
            RefreshRectsBelow();
        DisturbSiblings();
    }

    internal void DisturbSiblings() => Parent?.OwnRect?.Layout?.Invalidate();
}
