namespace Stage;

/// <summary>A corner of a shape. Uv runs over the sprite from (0, 0) at its bottom left to (1, 1).</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv, Color color) : this(new Vector3(position, 0), uv, color) { }

    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t));
}
