using System.Runtime.InteropServices;

namespace Stage;

/// <summary>A vertex as the graphics card reads it: premultiplied colour bytes, and which of its batch's textures it uses.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PackedVertex(Vector3 Position, Vector2 Uv, uint Color, int Slot)
{
    public const int Untextured = -1;
}
