namespace Stage.Desktop;

/// <summary>Neighbouring triangles of a batch that share one texture and, in a flat picture, one of its mipmap levels.</summary>
internal readonly record struct TextureRun(int FirstIndex, int IndexCount, int Slot, int Level)
{
    /// <summary>The run that begins at an index. Without a transform to pixels, levels are not told apart.</summary>
    public static TextureRun From(DrawList list, DrawBatch batch, int first, Matrix4x4? toPixels)
    {
        var look = LookAt(first);
        var next = first + 3;
        while (next < batch.FirstIndex + batch.IndexCount && LookAt(next) == look)
            next += 3;
        return new TextureRun(first, next - first, look.Slot, look.Level);

        (int Slot, int Level) LookAt(int index)
        {
            var (a, b, c) = (list.Vertices[list.Indices[index]], list.Vertices[list.Indices[index + 1]], list.Vertices[list.Indices[index + 2]]);
            if (a.Slot == PackedVertex.Untextured || toPixels is not { } transform)
                return (a.Slot, 0);
            var texture = list.Textures[batch.FirstTexture + a.Slot];
            var size = new Vector2(texture.Width, texture.Height);
            var shrinking = MathF.Max(TexelsPerPixel(a, b), MathF.Max(TexelsPerPixel(b, c), TexelsPerPixel(c, a)));
            // Rounding down leans towards the sharper level.
            return (a.Slot, (int)MathF.Log2(MathF.Max(1, shrinking)));

            float TexelsPerPixel(in PackedVertex from, in PackedVertex to) =>
                ((to.Uv - from.Uv) * size).Length() / MathF.Max(1, Vector3.TransformNormal(to.Position - from.Position, transform).XY.Length());
        }
    }
}
