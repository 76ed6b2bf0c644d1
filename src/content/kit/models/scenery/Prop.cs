namespace Triptych.Content;

/// <summary>A piece of scenery that stands on its origin, with the boxes that things run into. Without any, it is walked through.</summary>
public sealed class Prop(Action<MeshBuilder> shape, params Bounds[] solids)
{
    public Mesh Mesh => field ??= new MeshBuilder().At(Vector3.Zero, shape).Build();

    /// <summary>Collides as the hull round its mesh instead, which suits rocks.</summary>
    public bool IsRounded { get; init; }

    Hull Hull => field ??= new Hull([.. Mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct()]);

    /// <summary>A box that stands on the origin.</summary>
    public static Bounds Standing(float width, float height, float depth) => Bounds.Around(Vector3.Up * height / 2, new(width, height, depth));

    /// <summary>An object of its own, for one that moves; <see cref="Scenery.Place"/> is cheaper for those that never do.</summary>
    public SceneObject Build(string name) => new SceneObject(name, new MeshRenderer(Mesh)).With(Colliders());

    internal Collider3D[] Colliders() =>
        IsRounded ? [new HullCollider3D { Shape = Hull }] : [.. solids.Select(box => new BoxCollider3D { Center = box.Center, Size = box.Size })];
}
