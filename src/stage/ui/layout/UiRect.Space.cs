namespace Stage;

// Between the rectangle's own space and the screen. Under a screen canvas, world positions are screen units.
public sealed partial class UiRect
{
    /// <summary>The upright box around the rectangle, on the screen.</summary>
    public Rect ScreenRect => BoundsIn(null);

    /// <summary>A corner in the world: 0 to 3 are bottom left, top left, top right, bottom right.</summary>
    public Vector3 Corner(int index)
    {
        var own = Area;
        return Owner.ToWorld(new Vector3(index < 2 ? own.X : own.Right, index is 0 or 3 ? own.Y : own.Top, 0));
    }

    /// <summary>The upright box around the rectangle in another object's space, or in the world.</summary>
    public Rect BoundsIn(SceneObject? space)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 4; i++)
        {
            var corner = (space?.ToLocal(Corner(i)) ?? Corner(i)).XY;
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        return Rect.Between(min, max);
    }

    /// <summary>A point of the screen in the space of <see cref="Area"/>.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => TryToLocal(screenPoint, out var local) ? local : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) => TryToLocal(screenPoint, out var local) && !area.IsEmpty && area.Contains(local);

    /// <summary>Whether the point lies inside the rectangle less a margin.</summary>
    internal bool Contains(Vector2 screenPoint, Margins inset) =>
        TryToLocal(screenPoint, out var local) && inset.Inside(area) is var inner && !inner.IsEmpty && inner.Contains(local);

    /// <summary>From the rectangle's own space to the screen.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            LayoutQueue.Settle();
            ref readonly var matrix = ref Owner.Matrix;
            return new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        }
    }

    bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var hasSize = Matrix3x2.Invert(ToScreen, out var inverse);
        local = Vector2.Transform(screenPoint, inverse);
        return hasSize;
    }
}
