namespace Stage;

/// <summary>Shows a sprite in the world, in its object's x-y plane or facing the camera.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public bool FlipX { get; set; }

    /// <summary>A size other than the sprite's own. The sprite is stretched to it, keeping its border.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Whether it turns to face the camera, whatever its object's rotation.</summary>
    public bool Billboard { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var area = Area;
            if (!Billboard)
                return new Bounds(area.Min.WithZ(0), area.Max.WithZ(0)).Transformed(Flipped(Owner.Matrix));
            var reach = (Vector2.Max(Vector2.Abs(area.Min), Vector2.Abs(area.Max)) * Owner.Scale.XY).Length();
            return Bounds.Around(Owner.Position, new Vector3(2 * reach));
        }
    }

    Rect Area => Sprite is null ? default : Size is { } size ? new Rect(-Sprite.Pivot * size, size) : Sprite.Rect;

    protected internal override void Draw(DrawList list, CameraView view)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        list.Transform = Flipped(Billboard ? view.Facing(Owner.Position, Owner.Scale.XY) : Owner.Matrix);
        list.Blend = Blend;
        list.Sliced(Sprite, Area, Color);
    }

    Matrix4x4 Flipped(Matrix4x4 matrix)
    {
        matrix.X *= FlipX ? -1 : 1;
        return matrix;
    }
}
