namespace Stage.Desktop;

/// <summary>What the shaders know of one renderer: the three columns of its matrix that matter, and its colours.</summary>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, uint Tint, uint Flash)
{
    public static MeshInstance Of(MeshRenderer renderer)
    {
        var columns = Matrix4x4.Transpose(renderer.Owner.Matrix);
        return new(columns.X, columns.Y, columns.Z, renderer.Tint.Pack(), renderer.Flash.Pack());
    }
}
