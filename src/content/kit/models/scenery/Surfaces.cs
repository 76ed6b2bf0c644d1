namespace Triptych.Content;

/// <summary>Shared materials. They give a surface its detail; its colour comes from the mesh.</summary>
public static class Surfaces
{
    /// <summary>Grass, sand, snow and rock.</summary>
    public static readonly Material Earth = new() { Pattern = SurfacePattern.Mottle, PatternSize = 0.7f };

    public static readonly Material Asphalt = new() { Pattern = SurfacePattern.Mottle, PatternSize = 0.35f, PatternStrength = 0.07f };
    public static readonly Material Paving = new() { Pattern = SurfacePattern.Tiles, PatternSize = 2, PatternStrength = 0.08f };
    public static readonly Material Panels = new() { Pattern = SurfacePattern.Tiles, PatternSize = 4, PatternStrength = 0.13f };
    public static readonly Material Bricks = new() { Pattern = SurfacePattern.Bricks, PatternSize = 1.2f };
    public static readonly Material Water = new() { Pattern = SurfacePattern.Ripples, PatternSize = 2, PatternStrength = 0.16f };
    public static readonly Material Lava = new() { Pattern = SurfacePattern.Ripples, PatternSize = 2.5f, PatternStrength = 0.35f, Unlit = true };

    /// <summary>Shafts of light and force fields.</summary>
    public static readonly Material Light = new() { Blend = Blend.Additive, Unlit = true };

    /// <summary>For what hangs beyond the fog.</summary>
    public static readonly Material Celestial = new() { Fogged = false };
}
