namespace Stage;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Solid,

    /// <summary>By the alpha of its colours, like glass. Both sides are drawn, and it casts no shadow.</summary>
    Transparent,

    /// <summary>Adds its light, like a beam or a shield. Both sides are drawn, and it casts no shadow.</summary>
    Additive,
}
