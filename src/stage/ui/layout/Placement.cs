namespace Stage;

/// <summary>
/// Places objects and components in one expression: <c>new Image(coin).At(Anchor.TopLeft, 40, -40).Size(64)</c>. A component
/// that is on no object yet gets one of its own, and so becomes a child of whatever it is then added to.
/// </summary>
public static class Placement
{
    /// <summary>Puts that point of the rectangle on the same point of the parent, moved right by x and up by y.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node
    {
        var rect = Placed(node).UiRect;
        rect.SetAnchors(anchor, anchor);
        (rect.Pivot, rect.Offset) = (anchor, new Vector2(x, y));
        return node;
    }

    /// <summary>Centres it on a point measured from the parent's centre.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.At(Anchor.Center, x, y);

    /// <summary>Chooses the point of the rectangle that sits at its position, and about which it turns and scales.</summary>
    public static T Pivot<T>(this T node, Vector2 pivot) where T : Node
    {
        Placed(node).UiRect.Pivot = pivot;
        return node;
    }

    public static T Size<T>(this T node, float width, float height) where T : Node => node.Width(width).Height(height);

    public static T Size<T>(this T node, float side) where T : Node => node.Size(side, side);

    public static T Width<T>(this T node, float width) where T : Node
    {
        Unstretched(node).Width = width;
        return node;
    }

    public static T Height<T>(this T node, float height) where T : Node
    {
        Unstretched(node).Height = height;
        return node;
    }

    /// <summary>Stretches over the parent, less a margin.</summary>
    public static T Fill<T>(this T node, Margins margins = default) where T : Node => node.Span(Vector2.Zero, Vector2.One, margins);

    public static T Fill<T>(this T node, float left, float top, float right, float bottom) where T : Node =>
        node.Fill(new Margins(left, top, right, bottom));

    /// <summary>Stretches between two points of the parent, given in shares of its size, less a margin.</summary>
    public static T Span<T>(this T node, Vector2 min, Vector2 max, Margins margins = default) where T : Node
    {
        var rect = Placed(node).UiRect;
        (rect.FitsWidth, rect.FitsHeight) = (true, true);
        rect.SetAnchors(min, max, -margins.Total);
        (rect.Pivot, rect.Offset) = (Anchor.Center, new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2);
        return node;
    }

    /// <summary>
    /// Runs along the parent's Top, Bottom, Left or Right edge, <paramref name="inset"/> inside it and <paramref name="ends"/> short
    /// of both corners. Without a thickness it fits its content, which is what a scroll view's list wants.
    /// </summary>
    public static T Along<T>(this T node, Vector2 edge, float? thickness = null, float inset = 0, float ends = 0) where T : Node
    {
        var rect = Placed(node).UiRect;
        var along = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        (rect.FitsWidth, rect.FitsHeight) = (thickness is null || along.X > 0, thickness is null || along.Y > 0);
        rect.SetAnchors(edge * across, edge * across + along, across * (thickness ?? 0) - along * 2 * ends);
        (rect.Pivot, rect.Offset) = (edge, (Anchor.Center - edge) * 2 * inset);
        return node;
    }

    /// <summary>Keeps its own placement although the parent has a layout: a backdrop, a badge.</summary>
    public static T OutsideLayout<T>(this T node) where T : Node
    {
        var placed = Placed(node);
        placed.UiRect.IgnoresLayout = true;
        placed.UiRect.LeaveSlot();
        placed.DisturbSiblings();
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        Placed(node).Name = name;
        return node;
    }

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        Placed(node).Active = false;
        return node;
    }

    /// <summary>Adds components and children to a component's object.</summary>
    public static T With<T>(this T component, params IEnumerable<Node?> parts) where T : Component
    {
        Home(component).With(parts);
        return component;
    }

    /// <summary>Lets an inner part, such as a bar's fill, be handed out for the whole: these helpers then place and name the whole.</summary>
    public static T StandingFor<T>(this T part, Node whole) where T : Component
    {
        Home(part).UiRect.Whole = Home(whole);
        return part;
    }

    static SceneObject Home(Node node) => node switch
    {
        Component { HasOwner: true } component => component.Owner,
        Component component => new SceneObject(component.GetType().Name, component),
        _ => (SceneObject)node,
    };

    static SceneObject Placed(Node node) => Home(node) is var home && home.OwnRect?.Whole is { } whole ? whole : home;

    static UiRect Unstretched(Node node)
    {
        var rect = Placed(node).UiRect;
        if (rect.FillsParent)
            rect.SetAnchors(Anchor.Center, Anchor.Center);
        return rect;
    }
}
