namespace Stage;

/// <summary>One search for what a point of the screen touches, from the topmost graphic down.</summary>
struct HitTester(Vector2 point, SceneObject? watched = null)
{
    // The middle first, then near the edges: an icon or a pointing hand may hide a part of a control.
    static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f),
        new(0.2f, 0.2f), new(0.8f, 0.2f), new(0.2f, 0.8f), new(0.8f, 0.8f),
    ];

    bool passedWatched;

    /// <summary>A point of the object's rectangle over which nothing else catches pointers, if there is one.</summary>
    public static Vector2? OpenPoint(SceneObject target)
    {
        if (!target.ActiveInScene || target.OwnRect is not { } rect)
            return null;
        foreach (var probe in Probes)
        {
            var place = Vector2.Transform(rect.Area.Min + rect.Area.Size * probe, rect.ToScreen);
            if (Reaches(target, place))
                return place;
        }
        return null;
    }

    /// <summary>Whether a finger there gets as far down as that object, which need not catch it itself.</summary>
    public static bool Reaches(SceneObject target, Vector2 place)
    {
        var tester = new HitTester(place, target);
        var hit = tester.Run();
        return tester.passedWatched || hit?.IsWithin(target) == true;
    }

    public SceneObject? Run()
    {
        if (!Screen.Rect.Contains(point))
            return null;
        var canvases = World.System<UiSystem>().SortedCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Owner) is { } hit)
                return hit;
        }
        return null;
    }

    // Whatever a control draws answers for it, so that a click lands wherever the player sees the control, even on a
    // badge, a caption or a key cap that reaches past its rectangle. Elsewhere only graphics that block pointers catch.
    SceneObject? Search(SceneObject place, bool inControl = false)
    {
        Graphic? graphic = null;
        for (var i = 0; i < place.Components.Count; i++)
        {
            switch (place.Components[i])
            {
                case UiGroup { IsRunning: true, BlocksPointer: false }:
                case ClipMask { IsRunning: true } mask when !mask.UiRect.Contains(point):
                    return null;
                case Control { IsRunning: true, Interactable: true }:
                    inControl = true;
                    break;
            }
        }
        for (var i = 0; i < place.Components.Count; i++)
        {
            if (place.Components[i] is Graphic { IsRunning: true } catcher && (catcher.BlocksPointer || inControl && IsDrawn(catcher)))
                graphic = catcher;
        }

        for (var i = place.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Continues(place.Children[i]) && Search(place.Children[i], inControl) is { } hit)
                return hit;
        }
        passedWatched |= place == watched && place.UiRect.Contains(point);
        return graphic?.UiRect.Contains(point, graphic.Bleed) == true && Handlers.On<IPointerFilter>(place)?.Catches(point) != false ? place : null;
    }

    static bool IsDrawn(Graphic graphic) => graphic.Color.A > 0 && graphic is not Label { Text.Length: 0 };
}
