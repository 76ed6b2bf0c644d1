namespace Stage;

/// <summary>Detail that the shader paints over a mesh's colours, so that flat faces need no extra vertices.</summary>
public enum SurfacePattern
{
    None,

    /// <summary>Each cell of the mesh's own space is a shade lighter or darker: the grain of voxels.</summary>
    Grain,

    /// <summary>Fine cells over broad patches, fixed in the world: asphalt, grass, sand, rock.</summary>
    Mottle,

    /// <summary>Square slabs with dark joints, fixed in the world: pavements, floors, wall panels.</summary>
    Tiles,

    /// <summary>Staggered courses, twice as long as high, fixed in the world.</summary>
    Bricks,

    /// <summary>Drifting, glittering ripples: water and lava.</summary>
    Ripples,
}
