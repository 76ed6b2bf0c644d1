namespace Stage;

/// <summary>How a mesh takes the light. Share one among many renderers: equal meshes of one material are drawn in one go.</summary>
public sealed class Material
{
    /// <summary>Shows the mesh's own colours, lit.</summary>
    public static readonly Material Plain = new();

    /// <summary>For meshes whose voxels are one unit large in their own space.</summary>
    public static readonly Material Voxels = new() { Pattern = SurfacePattern.Grain };

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Light of its own, added to what falls on it.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Shows its colours as they are, whatever the light.</summary>
    public bool Unlit { get; init; }

    /// <summary>Off for what belongs to the sky, such as planets.</summary>
    public bool Fogged { get; init; } = true;

    /// <summary>Null is solid. Otherwise it is see-through, like glass or a beam: both sides are drawn, and it casts no shadow.</summary>
    public Blend? Blend { get; init; }

    public SurfacePattern Pattern { get; init; }

    /// <summary>The side of one cell of the pattern.</summary>
    public float PatternSize { get; init; } = 1;

    /// <summary>By how much the pattern lightens and darkens, as a share of the colour.</summary>
    public float PatternStrength { get; init; } = 0.1f;
}
