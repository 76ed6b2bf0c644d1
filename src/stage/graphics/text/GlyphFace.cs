namespace Stage;

/// <summary>One way to rasterise characters; size, outline and the shift to the right are in pixels.</summary>
internal readonly record struct GlyphFace(bool Bold, float PixelSize, float Outline, float Shift = 0);
