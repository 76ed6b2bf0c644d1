namespace Stage;

/// <summary>An active object of a canvas, with its pose on the canvas and what the masks and groups above it leave of it.</summary>
readonly record struct Shown(SceneObject Object, Matrix4x4 Transform, Rect? Clip, float Alpha)
{
    /// <summary>
    /// Everything on the screen, in drawing order, from the topmost plain colour that covers the whole screen up: what lies
    /// under one is neither drawn nor packed into the atlas, and its hotkeys are not pressed.
    /// </summary>
    public static void CollectScreen(List<Shown> into)
    {
        foreach (var canvas in World.System<UiSystem>().SortedCanvases())
            Collect(canvas.Owner, canvas.Owner.Matrix, into);
        for (var i = into.Count - 1; i > 0; i--)
        {
            if (into[i].HidesAllBelow)
            {
                into.RemoveRange(0, i);
                return;
            }
        }
    }

    public static void Collect(SceneObject root, in Matrix4x4 transform, List<Shown> into) => Visit(new Shown(root, transform, null, 1), into);

    public static void Draw(List<Shown> shown, DrawList list)
    {
        foreach (var item in shown)
        {
            for (var i = 0; item.Alpha > 0 && i < item.Object.Components.Count; i++)
            {
                if (item.Object.Components[i] is not Graphic { Enabled: true, Color.A: > 0 } graphic || item.IsClippedAway)
                    continue;
                (list.Transform, list.Clip, list.Tint, list.Blend) = (item.Transform, item.Clip, Color.White.WithAlpha(item.Alpha), Blend.Normal);
                Log.Guard(graphic, (graphic, list), static call => call.graphic.Draw(call.list));
            }
        }
    }

    /// <summary>The upright box around its rectangle, on the canvas.</summary>
    public Rect Box
    {
        get
        {
            var area = Object.UiRect.Area;
            var size = Vector2.Abs(Transform.X.AsVector2() * area.Width) + Vector2.Abs(Transform.Y.AsVector2() * area.Height);
            return Rect.Around(Vector2.Transform(area.Center, Transform), size);
        }
    }

    bool HidesAllBelow => Alpha >= 1 && Object.Get<Image>() is { IsRunning: true, Sprite: null, Color.A: >= 1, FillAmount: >= 1, Blend: Blend.Normal }
        && Box.Intersect(Clip ?? Screen.Rect).Intersect(Screen.Rect) is var covered
        && covered.Width >= Screen.Width - 1 && covered.Height >= Screen.Height - 1;

    // Text may overflow its rectangle, so only what lies well outside is skipped.
    bool IsClippedAway => Clip is { } clip && !Box.Grow(Math.Max(1, Box.Height)).Overlaps(clip);

    static void Visit(Shown item, List<Shown> into)
    {
        var place = item.Object;
        var clip = item.Clip;
        for (var i = 0; i < place.Components.Count; i++)
        {
            if (place.Components[i] is UiGroup { Enabled: true } group)
                item = item with { Alpha = item.Alpha * Maths.Clamp01(group.Alpha) };
            else if (place.Components[i] is ClipMask { Enabled: true })
                clip = clip?.Intersect(item.Box) ?? item.Box;
        }
        if (place.OwnRect is not null)
            into.Add(item);

        for (var i = 0; i < place.Children.Count; i++)
        {
            var child = place.Children[i];
            if (!Canvas.Continues(child))
                continue;
            var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            local.Translation = child.LocalPosition with { Z = 0 };
            Visit(new Shown(child, local * item.Transform, clip, item.Alpha), into);
        }
    }
}
