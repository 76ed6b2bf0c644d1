namespace Stage;

/// <summary>A sprite, or without one a plain colour, stretched over its rectangle. A sprite with a border is sliced.</summary>
public class Image(Sprite? sprite = null) : Graphic, INaturalSize
{
    const int Octants = 8;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NaturalSizeChanged();
        }
    } = sprite;

    /// <summary>Whether the sprite keeps its shape, as large as fits and centred.</summary>
    public bool KeepAspect { get; set; }

    public bool Tiled { get; set; }

    /// <summary>Scales a sliced sprite's border, so that one skin serves several corner sizes.</summary>
    public float BorderScale { get; set; } = 1;

    public Blend Blend { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    float INaturalSize.NaturalWidth() => Sprite?.Size.X ?? 0;

    float INaturalSize.NaturalHeight(float width) => Sprite is null ? 0 : KeepAspect ? width * Sprite.Size.Y / Sprite.Size.X : Sprite.Size.Y;

    // A large picture starts painting when its screen is built or shown, not when the frame that draws it is gathered.
    protected override void OnEnable() => Sprite?.PaintAhead();

    protected internal override void Draw(DrawList list)
    {
        var area = UiRect.Area;
        if (area.IsEmpty || FillAmount <= 0)
            return;
        if (KeepAspect && Sprite is not null)
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
        list.Blend = Blend;
        if (FillAmount < 1 && FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
            DrawSector(list, area);
        else
            DrawPart(list, area);
    }

    void DrawPart(DrawList list, Rect area)
    {
        var part = FillMode switch
        {
            FillMode.Leftwards => new Rect(1 - FillAmount, 0, FillAmount, 1),
            FillMode.Upwards => new Rect(0, 0, 1, FillAmount),
            FillMode.Downwards => new Rect(0, 1 - FillAmount, 1, FillAmount),
            _ => new Rect(0, 0, FillAmount, 1),
        };
        var shown = new Rect(area.Min + area.Size * part.Min, area.Size * part.Size);
        if (Sprite is not null && Tiled)
            list.Tiled(Sprite, shown, Color);
        else if (Sprite is not null && Sprite.Border != default)
            list.Sliced(Sprite, shown, Color, BorderScale);
        else
            list.Quad(Sprite, shown, Color, part);
    }

    // A fan whose spokes end on the rectangle's edge; with one at every eighth of a turn, it takes in the corners.
    void DrawSector(DrawList list, Rect area)
    {
        var end = FillAmount * Octants;
        for (var octant = 0; octant < end; octant++)
            list.Triangle(Sprite, At(Anchor.Center), At(Spoke(octant)), At(Spoke(Math.Min(octant + 1, end))));

        Vertex At(Vector2 uv) => new(area.Min + area.Size * uv, uv, Color);

        Vector2 Spoke(float octants)
        {
            var way = Vector2.UnitY.Rotated(octants * (FillMode == FillMode.Clockwise ? -360f : 360f) / Octants);
            return Anchor.Center + way / (2 * Math.Max(Math.Abs(way.X), Math.Abs(way.Y)));
        }
    }
}
