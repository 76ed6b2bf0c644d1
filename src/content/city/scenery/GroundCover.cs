using Pellam;

namespace Triptych.Content;

/// <summary>The flat ground of a city scene: a mesh for each kind of surface, over one solid slab whose top is y = 0.</summary>
sealed class GroundCover
{
    public const string Tag = "ground";

    /// <summary>Kerbs are only drawn: the road lies a little below the slab's top, and pavements a little above.</summary>
    public const float RoadLevel = -0.05f, PavementLevel = 0.07f, LawnLevel = 0.1f;

    public const uint Grass = 0x86B85A, Pavement = 0xD9D0C5, Kerb = 0xEDE6DA;

    static readonly Material Mottled = new() { Pattern = SurfacePattern.Mottle, PatternSize = 0.5f, PatternStrength = 0.06f };
    static readonly Material Slabs = new() { Pattern = SurfacePattern.Tiles, PatternSize = 2, PatternStrength = 0.07f };
    static readonly Material Water = new() { Pattern = SurfacePattern.Ripples, PatternSize = 1.5f };

    /// <summary>Asphalt, grass and sand.</summary>
    public MeshBuilder Rough { get; } = new();

    public MeshBuilder Paved { get; } = new();
    public MeshBuilder Painted { get; } = new();
    public MeshBuilder Wet { get; } = new();

    /// <summary>Unseen walls round a square, higher than a jetpack reaches.</summary>
    public static IEnumerable<SceneObject> Fence(float halfSide, int sides = 4)
    {
        const float Height = 600, Thickness = 10;
        var (centre, size) = (new Vector3(0, Height / 2, halfSide + Thickness / 2), new Vector3(2 * (halfSide + Thickness), Height, Thickness));
        return Enumerable.Range(0, sides).Select(side => new SceneObject("Border", new BoxCollider3D { Center = centre, Size = size })
        {
            Layer = Layers.Wall, LocalEuler = new(0, 360f * side / sides, 0),
        });
    }

    public void Lawn(Vector3 centre, Vector2 size) => Rough.Paint(Grass).Patch(centre with { Y = LawnLevel }, size);

    /// <summary>Paving that lies over a lawn or a pavement.</summary>
    public void Path(Vector3 centre, Vector2 size, uint paint) => Paved.Paint(paint).Patch(centre with { Y = LawnLevel + 0.02f }, size);

    public SceneObject Build(float side)
    {
        const float Depth = 20;
        return new SceneObject("Ground", new BoxCollider3D { Center = Vector3.Down * Depth / 2, Size = new(side, Depth, side) },
            Sheet(Rough, Mottled), Sheet(Paved, Slabs), Sheet(Painted, Material.Plain), Sheet(Wet, Water))
        { Tag = Tag, Layer = Layers.Ground };
    }

    static MeshRenderer Sheet(MeshBuilder surface, Material material) => new(surface.Build(), material) { CastsShadows = false };
}
