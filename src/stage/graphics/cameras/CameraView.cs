namespace Stage;

/// <summary>What one camera sees in the picture that is being drawn. Renderers read it and do not keep it.</summary>
public sealed class CameraView
{
    readonly Plane[] sides = new Plane[6];

    public Camera Camera { get; private set; } = null!;
    public int PixelWidth { get; private set; }
    public int PixelHeight { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 View { get; private set; }

    /// <summary>Into a clip space that runs from -1 to 1 on all three axes.</summary>
    public Matrix4x4 Projection { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }
    public float Aspect => (float)PixelWidth / PixelHeight;
    public bool IsOverlay => Camera.IsOverlay;

    /// <summary>False for an overlay and for a cut-out photograph: neither has a sky.</summary>
    public bool HasBackground { get; private set; }

    /// <summary>In a photograph, the enabled components of its subject; null when the running scene is drawn.</summary>
    public IReadOnlyList<Component>? Loose { get; private set; }

    public bool Sees(int layer) => (Camera.LayerMask & 1 << layer) != 0;

    public bool Sees(Bounds bounds)
    {
        Vector3 center = bounds.Center, extents = bounds.Extents;
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), extents) < 0)
                return false;
        }
        return true;
    }

    /// <summary>How far ahead of the camera a point is.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How many pixels a world unit covers at a point.</summary>
    public float DensityAt(Vector3 point) => PixelHeight / (2 * Camera.HalfHeightAt(MathF.Max(DepthOf(point), Camera.Near)));

    /// <summary>A transform whose x-y plane faces the camera.</summary>
    public Matrix4x4 Facing(Vector3 position, Vector2 scale) =>
        Matrix4x4.Create(new Vector4(Right * scale.X, 0), new Vector4(Up * scale.Y, 0), new Vector4(Forward, 0), new Vector4(position, 1));

    internal void Aim(Camera camera, int pixelWidth, int pixelHeight, IReadOnlyList<Component>? loose = null, bool cutOut = false)
    {
        (Camera, PixelWidth, PixelHeight, Loose) = (camera, pixelWidth, pixelHeight, loose);
        HasBackground = !cutOut && !camera.IsOverlay;
        var eye = camera.Owner;
        (Position, Right, Up, Forward) = (eye.Position, eye.Right, eye.Up, eye.Forward);
        View = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(eye.Rotation.Inverted);
        Projection = Project(camera, Aspect);
        ViewProjection = View * Projection;

        var clip = Matrix4x4.Transpose(ViewProjection);
        for (var axis = 0; axis < 3; axis++)
            (sides[2 * axis], sides[2 * axis + 1]) = (new Plane(clip.W + clip[axis]), new Plane(clip.W - clip[axis]));
    }

    static Matrix4x4 Project(Camera camera, float aspect)
    {
        float near = camera.Near, far = camera.Far, zoom = 1 / camera.HalfHeightAt(1);
        var matrix = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        if (camera.Orthographic)
            (matrix.M33, matrix.M43, matrix.M44) = (2 / (far - near), (far + near) / (near - far), 1);
        else
            (matrix.M33, matrix.M43, matrix.M34) = ((far + near) / (far - near), 2 * far * near / (near - far), 1);
        return matrix;
    }
}
