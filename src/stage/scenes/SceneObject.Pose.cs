namespace Stage;

// Where an object is. The local pose is the truth; the world pose is worked out when somebody asks.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    int poseVersion;
    bool moved = true;

    /// <summary>Raised when this object's or an ancestor's pose or parent is set, once until its world pose is next read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Settled().matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Under a mirrored parent the turn is mirrored too; the object's own scale never changes it.</summary>
    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Parent is null ? value : Mirror(Parent.Rotation.Inverted * value, Parent.Scale);
    }

    /// <summary>The product of the local scales up to the root; exact unless a turned child sits under a stretched parent.</summary>
    public Vector3 Scale
    {
        get => Settled().worldScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale, whereFlat: localScale);
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>From this object's space to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Settled().matrix;

    /// <summary>Changes whenever this object's or an ancestor's pose is set: a cheap way to ask "has it moved?".</summary>
    public int PoseVersion => Settled().poseVersion;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(localRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), localScale, whereFlat: Vector3.Zero);

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if ((target - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(target - Position, up);
    }

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.Euler(pitch, yaw, roll);

    static Quaternion Mirror(Quaternion turn, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    // Objects are often scaled to nothing while they pop in, and that must not spread infinities.
    static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereFlat) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), whereFlat, value / scale);

    void MarkMoved()
    {
        // A moved object's descendants are always marked already.
        if (moved)
            return;
        moved = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    SceneObject Settled()
    {
        if (!moved)
            return this;
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.X *= localScale.X;
        matrix.Y *= localScale.Y;
        matrix.Z *= localScale.Z;
        matrix.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Settled() is { } parent)
        {
            matrix *= parent.matrix;
            worldRotation = parent.worldRotation * Mirror(localRotation, parent.worldScale);
            worldScale *= parent.worldScale;
        }
        moved = false;
        poseVersion++;
        return this;
    }
}
