namespace Stage;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Component, IBounded
{
    (Mesh? Mesh, int Contents, int Pose) measured;
    Bounds bounds;

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Multiplies the colours of this one renderer, at no cost in draw calls.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted over the lit colour by its alpha: the flash of a hit, a highlight.</summary>
    public Color Flash { get; set; } = Color.Clear;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The box round the mesh, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Owner.Position, Owner.Position);
            var now = (Mesh, Mesh.Version, Owner.PoseVersion);
            if (now != measured)
                (measured, bounds) = (now, Mesh.Bounds.Transformed(Owner.Matrix));
            return bounds;
        }
    }

    protected override void OnEnable() => World.System<MeshScene>().Renderers.Add(this);

    protected override void OnDisable() => World.System<MeshScene>().Renderers.Remove(this);
}
