namespace Stage;

/// <summary>Questions about the UI on the screen as a whole.</summary>
public static class Ui
{
    /// <summary>The control that was pressed last. A press on anything else clears it, and so does hiding it.</summary>
    public static Control? Selected
    {
        get => World.System<UiSystem>().Selected is { IsRunning: true } control ? control : null;
        set => World.System<UiSystem>().Selected = value;
    }

    public static bool IsUnderPointer => !Input.IsCaptured && HitTest(Input.Pointer) is not null;

    /// <summary>The topmost object whose graphic catches a pointer at that place.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => new HitTester(screenPoint).Run();

    /// <summary>A place at which a finger reaches the object; null while it is hidden or covered.</summary>
    public static Vector2? OpenPoint(SceneObject target) => HitTester.OpenPoint(target);

    /// <summary>Every control and label that is drawn on the screen, topmost first.</summary>
    public static List<UiElement> Visible()
    {
        using var shown = Scratch<Shown>.Rent();
        Shown.CollectScreen(shown.Items);
        List<UiElement> visible = [];
        foreach (var item in Enumerable.Reverse(shown.Items))
        {
            var place = item.Object;
            var rect = item.Box.Intersect(item.Clip ?? Screen.Rect).Intersect(Screen.Rect);
            if (item.Alpha <= 0 || rect.IsEmpty)
                continue;
            if (Handlers.TakesPresses(place) || Handlers.On<IDragHandler>(place) is not null || Handlers.On<Hotkey>(place) is not null)
                visible.Add(new UiElement(place, rect, place.AllInChildren<Label>().Find(IsLegible)?.PlainText ?? "", IsControl: true));
            else if (place.Get<Label>() is { } label && IsLegible(label))
                visible.Add(new UiElement(place, rect, label.PlainText, IsControl: false));
        }
        return visible;

        static bool IsLegible(Label label) => label is { IsRunning: true, Color.A: > 0, Text.Length: > 0 };
    }
}
