namespace Triptych.Tests;

/// <summary>
/// Where a click on the drawn art of each visible control goes. Every part that a control draws must lead a click to
/// that control, unless something covers it on purpose: a panel over the whole screen, or a control of its own.
/// </summary>
static class HitAreas
{
    // Art may have rounded corners or a soft rim, so the grid keeps a little inside the drawn rectangle.
    static readonly float[] Grid = [0.12f, 0.31f, 0.5f, 0.69f, 0.88f];

    /// <summary>One line for each part of a control that a click on it misses, for each control that shows through a cover, and for each play control left beneath a dim.</summary>
    public static List<string> Faults()
    {
        List<Shown> shown = [];
        Shown.CollectScreen(shown);
        var drawnAt = new Dictionary<SceneObject, int>();
        for (var order = 0; order < shown.Count; order++)
            drawnAt[shown[order].Object] = order;
        var cover = TopCover(shown);
        List<string> faults = [];
        // A control under a popup is covered on purpose, unless a part of it still peeks out and answers there.
        var misses = new Dictionary<SceneObject, List<string>>();
        var answers = new HashSet<SceneObject>();
        for (var order = 0; order < shown.Count; order++)
        {
            var item = shown[order];
            if (!IsDrawn(item))
                continue;
            if (cover is { } under && order < under.Order && IsPlayControl(item.Object))
            {
                faults.Add($"{Path(item.Object)} of the play controls shows beneath {Path(under.Scope)}, which dims them");
                continue;
            }
            if (ControlOf(item.Object) is not { } control)
                continue;
            if (cover is { } over && order > over.Order && !item.Object.IsWithin(over.Scope))
            {
                faults.Add($"{Path(control)}: its {item.Object.Name} shows through {Path(over.Scope)}, which covers the screen");
                continue;
            }
            var (miss, answered) = Missed(item, control, hit => drawnAt.GetValueOrDefault(hit, -1) > order);
            if (answered || Ui.OpenPoint(control) is not null)
                answers.Add(control);
            if (miss is { } found)
                (misses.TryGetValue(control, out var list) ? list : misses[control] = []).Add($"{Path(control)}: a click at {found.Place.X:0},{found.Place.Y:0} on its {item.Object.Name} reaches {found.Catcher}");
        }
        faults.AddRange(misses.Where(pair => answers.Contains(pair.Key)).SelectMany(pair => pair.Value));
        faults.AddRange(UnmarkedKeys());
        return faults;
    }

    /// <summary>The smallest text on the screen, and the size at which it is drawn, in screen units.</summary>
    public static (string Text, float Size)? SmallestText()
    {
        List<Shown> shown = [];
        Shown.CollectScreen(shown);
        (string, float)? smallest = null;
        foreach (var item in shown)
        {
            if (item.Alpha <= 0.05f || item.Object.Get<Label>() is not { IsRunning: true, Color.A: > 0.05f, Text.Length: > 0 } label
                || item.Box.Intersect(item.Clip ?? Screen.Rect).Intersect(Screen.Rect).IsEmpty)
                continue;
            var size = label.DrawnSize * item.Transform.Y.AsVector2().Length();
            if (smallest is not { Item2: var least } || size < least)
                smallest = (label.PlainText, size);
        }
        return smallest;
    }

    /// <summary>Controls that a key presses but that show no cap for it.</summary>
    static IEnumerable<string> UnmarkedKeys() => Ui.Visible()
        .Where(element => element.Object.Get<Hotkey>() is { IsRunning: true } && Ui.OpenPoint(element.Object) is not null
            && !element.Object.AllInChildren<Label>().Any(label => label.IsRunning && label.Owner.Parent?.Name == "KeyCap"))
        .Select(element => $"{Path(element.Object)}: {element.Object.Get<Hotkey>()!.Key} presses it, but it shows no cap");

    /// <summary>The first place of a part's art where a click misses its control, and whether a click anywhere on it reaches the control.</summary>
    static ((Vector2 Place, string Catcher)? Miss, bool Answered) Missed(Shown item, SceneObject control, Func<SceneObject, bool> drawnOver)
    {
        var rect = item.Box.Intersect(item.Clip ?? Screen.Rect).Intersect(Screen.Rect);
        (Vector2 Place, string Catcher)? miss = null;
        var answered = false;
        if (rect.Width < 2 || rect.Height < 2)
            return (miss, answered);
        foreach (var x in Grid)
        {
            foreach (var y in Grid)
            {
                var place = rect.Min + rect.Size * new Vector2(x, y);
                var hit = Ui.HitTest(place);
                if (hit is not null && (ControlOf(hit) ?? hit).IsWithin(control))
                    answered = true;
                // A dim or a page over the whole screen covers what it covers because it means to.
                else if (hit is null || !(drawnOver(hit) && IsScreenWide(hit)))
                    miss ??= (place, hit is null ? "nothing" : $"{Path(hit)}, drawn {(drawnOver(hit) ? "over" : "under")} it");
            }
        }
        return (miss, answered);
    }

    /// <summary>The control that a click on this object operates: its own or its nearest parent's.</summary>
    static SceneObject? ControlOf(SceneObject? place)
    {
        for (; place is not null; place = place.Parent)
        {
            // A control that is switched off, such as a bar that only shows a value, answers nothing.
            if ((Handlers.TakesPresses(place) || Handlers.On<IDragHandler>(place) is not null) && place.Get<Control>() is null or { IsUsable: true })
                return place;
        }
        return null;
    }

    /// <summary>What a player steers with in play: a stick or a look pad, and whatever stands beside it or on it.</summary>
    static bool IsPlayControl(SceneObject? place)
    {
        for (; place is not null; place = place.Parent)
        {
            if (IsStick(place) || place.Parent?.Children.Any(IsStick) == true)
                return true;
        }
        return false;
    }

    static bool IsStick(SceneObject place) =>
        place.Get<Joystick>() is not null || place.Get<Ostrim.LookJoystick>() is not null || place.Get<Vardel.NewLookJoystick>() is not null;

    static bool IsScreenWide(SceneObject place) => place.OwnRect is { } rect && rect.ScreenRect.Width >= Screen.Width - 1 && rect.ScreenRect.Height >= Screen.Height - 1;

    /// <summary>
    /// The topmost dim or backdrop over the whole screen, and what belongs with it: what stands on it, or its siblings on a
    /// page. Whatever else is drawn later shows through it.
    /// </summary>
    static (SceneObject Scope, int Order)? TopCover(List<Shown> shown)
    {
        for (var order = shown.Count - 1; order >= 0; order--)
        {
            var item = shown[order];
            if (item.Alpha > 0 && item.Object.Get<Image>() is { IsRunning: true, BlocksPointer: true, Sprite: null, Color.A: > 0.3f }
                && item.Box.Width >= Screen.Width - 1 && item.Box.Height >= Screen.Height - 1)
                return (item.Object.Parent ?? item.Object, order);
        }
        return null;
    }

    static bool IsDrawn(Shown item) => item.Alpha > 0.05f && item.Object.Components.Any(component => component switch
    {
        Label { IsRunning: true, Color.A: > 0.05f } label => label.Text.Length > 0,
        Graphic { IsRunning: true, Color.A: > 0.05f } and not Label => true,
        _ => false,
    });

    static string Path(SceneObject place) => place.Parent is { } parent && parent.Get<Canvas>() is null ? $"{Path(parent)}/{place.Name}" : place.Name;
}
