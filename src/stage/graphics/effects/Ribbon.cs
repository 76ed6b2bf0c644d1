namespace Stage;

/// <summary>A band through points of the world that turns its face to the camera.</summary>
public abstract class Ribbon : Renderer
{
    private protected Ribbon() { }

    /// <summary>At the first point, in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>At the last point, if it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    /// <summary>If set, a narrower band of this colour runs down the middle: the white heart of a beam.</summary>
    public Color? Core { get; set; }

    /// <summary>Stretched along the band; null gives hard edges.</summary>
    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = PointCount > 0 ? new Bounds(PointAt(0), PointAt(0)) : new Bounds(Owner.Position, Owner.Position);
            for (var i = 1; i < PointCount; i++)
                bounds = bounds.Including(PointAt(i));
            return bounds.Grow(MathF.Max(Width, EndWidth ?? 0));
        }
    }

    private protected abstract int PointCount { get; }

    protected internal override void Draw(DrawList list, CameraView view)
    {
        const float CoreShare = 0.35f;
        list.Blend = Blend;
        DrawBand(list, view, 1, Color, EndColor ?? Color);
        if (Core is { } core)
            DrawBand(list, view, CoreShare, core, core.WithAlpha(core.A * (EndColor ?? Color).A));
    }

    private protected abstract Vector3 PointAt(int index);

    /// <summary>How far a point is from the start's width and colour (0) to the end's (1).</summary>
    private protected virtual float ShareAt(int index) => index / (PointCount - 1f);

    void DrawBand(DrawList list, CameraView view, float widthShare, Color start, Color end)
    {
        (Vertex Left, Vertex Right) last = default;
        for (var i = 0; i < PointCount && PointCount > 1; i++)
        {
            var (point, share) = (PointAt(i), ShareAt(i));
            var heading = PointAt(Math.Min(i + 1, PointCount - 1)) - PointAt(Math.Max(i - 1, 0));
            var sight = view.Camera.Orthographic ? view.Forward : point - view.Position;
            var side = Vector3.Cross(heading, sight).Normalized * Maths.Lerp(Width, EndWidth ?? Width, share) * widthShare / 2;
            var color = Color.Lerp(start, end, share);
            var (left, right) = (new Vertex(point - side, new(share, 0), color), new Vertex(point + side, new(share, 1), color));
            if (i > 0)
                list.Quad(Sprite, last.Left, last.Right, right, left);
            last = (left, right);
        }
    }
}
