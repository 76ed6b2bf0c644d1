namespace Stage;

/// <summary>Where a picture lies in a texture: the coordinates of its bottom left corner, and the way to its top right.</summary>
internal readonly record struct TextureRegion(Texture? Texture, Vector2 Origin, Vector2 Span)
{
    /// <summary>Shows nothing.</summary>
    public static TextureRegion Blank { get; } = Whole(new Texture(1, 1, static _ => { }));

    /// <summary>True once the atlas has let go of the page, so that the picture must be packed anew.</summary>
    public bool IsStale => Texture is null or AtlasPage { IsRetired: true };

    public static TextureRegion Whole(Texture texture) => new(texture, new Vector2(0, 1), new Vector2(1, -1));
}
