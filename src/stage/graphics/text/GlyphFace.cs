namespace Stage;

/// <summary>One way to rasterise characters; size and outline are in pixels.</summary>
internal readonly record struct GlyphFace(bool Bold, float PixelSize, float Outline);
