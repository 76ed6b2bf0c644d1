namespace Stage;

/// <summary>
/// One corner of a mesh. <see cref="Color"/> is packed as by <see cref="Stage.Color.Pack"/>. Under a see-through material its
/// alpha is opacity; under a solid one, whatever it lacks of 255 is how much the surface glows by itself.
/// </summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color = uint.MaxValue);
