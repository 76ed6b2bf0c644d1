namespace Stage;

/// <summary>A run of triangles that one draw call can show: ranges of a <see cref="DrawList"/>'s indices and textures.</summary>
internal record struct DrawBatch(int FirstIndex, int FirstTexture)
{
    public const int MaxTextures = 8;

    public int IndexCount { get; set; }
    public int TextureCount { get; set; }
}
