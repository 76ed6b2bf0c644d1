using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// The flat shapes of one frame, in drawing order, gathered into as few batches as their textures allow. A shape is moved by
/// <see cref="Transform"/>, cut by <see cref="Clip"/>, then moved by <see cref="Placement"/>. Without a sprite it is plain colour.
/// </summary>
public sealed partial class DrawList
{
    readonly List<PackedVertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Texture> textures = [];
    readonly List<DrawBatch> batches = [];
    readonly Vertex[] corners = new Vertex[PolygonClipper.MaxCorners];

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;
    public Rect? Clip { get; set; }

    /// <summary>Puts a flat, clipped picture somewhere in the world.</summary>
    public Matrix4x4? Placement { get; set; }

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; } = Color.White;

    public Blend Blend { get; set; }

    internal ReadOnlySpan<PackedVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    internal ReadOnlySpan<Texture> Textures => CollectionsMarshal.AsSpan(textures);
    internal ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The camera that will show the list; null for the screen.</summary>
    internal CameraView? View { get; private set; }

    /// <summary>Pixels for each unit of a list for the screen.</summary>
    internal float Density { get; private set; } = 1;

    /// <summary>Takes the list's corners to pixels; null where perspective makes the scale differ from place to place.</summary>
    internal Matrix4x4? ToPixels { get; private set; }

    public void Triangle(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c) => Polygon(sprite, default, [a, b, c]);

    /// <summary>Four corners in order round the shape.</summary>
    public void Quad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Polygon(sprite, default, [a, b, c, d]);

    /// <summary>Puts transform, clip, placement, tint and blending back to plain.</summary>
    public void ResetState() =>
        (Transform, Clip, Placement, Tint, Blend) = (Matrix4x4.Identity, null, null, Color.White, Blend.Normal);

    internal void Begin(CameraView? view, float density = 1)
    {
        (View, Density) = (view, density);
        ToPixels = view switch
        {
            null => Matrix4x4.CreateScale(density),
            { Camera.Orthographic: true } => view.ViewProjection * Matrix4x4.CreateScale(view.PixelWidth / 2f, view.PixelHeight / 2f, 0),
            _ => null,
        };
        vertices.Clear();
        indices.Clear();
        textures.Clear();
        batches.Clear();
        ResetState();
    }

    void Polygon(Sprite? sprite, in TextureRegion region, ReadOnlySpan<Vertex> shape) =>
        Polygon(sprite is null ? region : sprite.RegionFor(Shrinking(sprite, shape)), shape);

    /// <summary>
    /// How many of the sprite's largest pixels would fall on one of the screen's, along the shape's most shrunk edge. A
    /// list drawn into a picture that will be halved, such as a photograph, counts the pixels that will be left.
    /// </summary>
    float Shrinking(Sprite sprite, ReadOnlySpan<Vertex> shape)
    {
        if (ToPixels is not { } toPixels)
            return 1;
        var transform = Transform * (Placement ?? Matrix4x4.Identity) * toPixels;
        var size = sprite.PixelSize;
        var most = 0f;
        for (int i = 0, j = shape.Length - 1; i < shape.Length; j = i++)
        {
            var pixels = (Vector3.Transform(shape[i].Position, transform) - Vector3.Transform(shape[j].Position, transform)).XY.Length();
            most = MathF.Max(most, ((shape[i].Uv - shape[j].Uv) * size).Length() / MathF.Max(1, pixels));
        }
        return most * Texture.Oversampling;
    }

    void Polygon(in TextureRegion region, ReadOnlySpan<Vertex> shape)
    {
        var transform = Transform;
        var count = shape.Length;
        for (var i = 0; i < count; i++)
            corners[i] = shape[i] with { Position = Vector3.Transform(shape[i].Position, transform) };
        if (Clip is { } clip)
            count = clip.IsEmpty ? 0 : PolygonClipper.Cut(corners, count, clip);
        if (count < 3)
            return;

        var slot = SlotFor(region.Texture);
        var first = vertices.Count;
        foreach (var corner in corners.AsSpan(0, count))
        {
            var position = Placement is { } placement ? Vector3.Transform(corner.Position, placement) : corner.Position;
            vertices.Add(new PackedVertex(position, region.Origin + corner.Uv * region.Span, Premultiply(corner.Color * Tint), slot));
        }
        for (var i = 2; i < count; i++)
            indices.AddRange(first, first + i - 1, first + i);
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += 3 * (count - 2);
    }

    // With premultiplied colours, additive light is simply colour without coverage, so both blends share one batch.
    uint Premultiply(Color color)
    {
        var alpha = Maths.Clamp01(color.A);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, Blend == Blend.Additive ? 0 : alpha).Pack();
    }

    int SlotFor(Texture? texture)
    {
        if (batches.Count == 0)
            StartBatch();
        if (texture is null)
            return PackedVertex.Untextured;
        var firstTexture = batches[^1].FirstTexture;
        for (var i = firstTexture; i < textures.Count; i++)
        {
            if (textures[i] == texture)
                return i - firstTexture;
        }
        if (batches[^1].TextureCount == DrawBatch.MaxTextures)
            StartBatch();
        textures.Add(texture);
        return CollectionsMarshal.AsSpan(batches)[^1].TextureCount++;
    }

    void StartBatch() => batches.Add(new DrawBatch(indices.Count, textures.Count));
}
