namespace Stage.Desktop;

/// <summary>From where, and under which sky, meshes are seen.</summary>
internal readonly record struct MeshView(Matrix4x4 WorldToView, Matrix4x4 Projection, Sky Sky)
{
    public Matrix4x4 WorldToClip { get; } = WorldToView * Projection;

    public Matrix4x4 ViewToWorld { get; } = Matrix4x4.Invert(WorldToView, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Eye => ViewToWorld.Translation;

    public Vector3 Forward => ViewToWorld.Z.AsVector3();

    /// <summary>Turns a point of the screen, with z = 1, into the direction in which it is seen.</summary>
    public Matrix4x4 ScreenToDirection => Matrix4x4.CreateScale(1 / Projection.M11, 1 / Projection.M22, 1) * ViewToWorld;
}
