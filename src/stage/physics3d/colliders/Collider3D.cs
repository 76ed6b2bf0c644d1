namespace Stage;

/// <summary>
/// A shape that things run into, in its object's space. It belongs to the nearest <see cref="Body3D"/> on or above its
/// object; without one it is scenery, which may still be moved.
/// </summary>
public abstract class Collider3D : Component
{
    Action? noteChange;
    Vector3 offset;
    Quaternion turn;

    private protected Collider3D() { }

    /// <summary>A trigger stops nothing, and reports what enters it to <see cref="ITriggerListener3D"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A contact uses the mean of both sides' values.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 to 1. A contact uses the greater of both sides' values.</summary>
    public float Bounciness { get; set; }

    public Body3D? Body => Owner.GetInParents<Body3D>();

    /// <summary>The box round it in the world, while it is running.</summary>
    public Bounds Bounds
    {
        get
        {
            Space3D.Current.Sync();
            return WorldBounds;
        }
    }

    internal uint Id { get; private set; }
    internal ColliderProxy? Proxy { get; set; }
    internal Body3D? Carrier { get; private set; }
    internal Bounds WorldBounds { get; private set; }
    internal bool IsStale { get; set; }
    internal bool IsReshaped { get; set; }
    internal HashSet<Collider3D>? Ignored { get; set; }

    /// <summary>Where it was when triggers were last checked, if it has been in the scene since.</summary>
    internal Vector3? LastSensedAt { get; set; }

    internal Vector3 Origin { get; private set; }
    internal Quaternion Orientation { get; private set; }
    internal Vector3 Scale { get; private set; }

    /// <summary>All of it as one convex piece: the shape itself, or the box round a shape of many pieces.</summary>
    internal ConvexPiece Whole { get; private set; }

    internal bool IsDynamic => Carrier?.Solver is not null;
    internal virtual bool HasShape => true;
    internal virtual bool IsConvex => true;
    internal virtual Vector3 Centroid => Whole.Center;

    /// <summary>Adds the convex pieces that it is made of, as they stand in the world, as far as they touch a region.</summary>
    public void GetPieces(Bounds region, List<ConvexPiece> pieces)
    {
        Space3D.Current.Sync();
        if (Proxy is null)
            return;
        using var parts = Scratch<Part>.Rent();
        Gather(region, parts.Items);
        foreach (var part in parts.Items)
            pieces.Add(part.Piece);
    }

    internal virtual void Gather(Bounds region, List<Part> parts)
    {
        if (WorldBounds.Overlaps(region))
            parts.Add(new(Whole, 0));
    }

    internal virtual bool Raycast(Ray ray, float range, out float distance, out Vector3 normal) =>
        Whole.Raycast(ray, range, out distance, out normal);

    /// <summary>Whether the face of a piece at this point is covered by another piece, and so no real surface.</summary>
    internal virtual bool IsSeam(Vector3 point, Vector3 outwards) => false;

    internal void MarkStale() => Space3D.Current.MarkStale(this);

    /// <summary>Reads pose, scale and body from the scene.</summary>
    internal void Refresh()
    {
        var (body, scale) = (IsRunning && HasShape ? Body : null, Owner.Scale);
        if (body is { IsRunning: false })
            body = null;
        if (body != Carrier)
        {
            Carrier?.Drop(this);
            body?.Carry(this);
            (Carrier, IsReshaped) = (body, true);
        }

        IsReshaped |= Vector3.DistanceSquared(scale, Scale) > 1e-8f;
        Scale = scale;
        if (body?.Solver is null)
        {
            Place(Owner.Position, Owner.Rotation);
            return;
        }

        // The object shows a pose between two steps, so only the place within the body is taken from it.
        var toBody = body.Owner.Rotation.Inverted;
        var newOffset = toBody * (Owner.Position - body.Owner.Position);
        if (IsReshaped || Vector3.DistanceSquared(newOffset, offset) > 1e-6f)
            body.MarkMassStale();
        (offset, turn) = (newOffset, toBody * Owner.Rotation);
        FollowBody();
    }

    internal void FollowBody() => Place(Carrier!.Position + Carrier.Rotation * offset, Carrier.Rotation * turn);

    protected override void OnEnable()
    {
        if (Id == 0)
            Id = Space3D.Current.NextId();
        Owner.Moved += noteChange ??= NoteMove;
        LastSensedAt = null;
        IsReshaped = true;
        MarkStale();
    }

    protected override void OnDisable()
    {
        Owner.Moved -= noteChange;
        Carrier?.Drop(this);
        Carrier = null;
        Space3D.Current.Remove(this);
    }

    protected override void OnDestroy()
    {
        foreach (var other in Ignored ?? Enumerable.Empty<Collider3D>())
            other.Ignored?.Remove(this);
    }

    /// <summary>The shape at the present pose and scale.</summary>
    private protected abstract ConvexPiece Shaped();

    private protected ConvexPiece Placed(Bounds box, Hull? hull = null) =>
        new(ToWorld(box.Center), Orientation, Vector3.Abs(box.Extents * Scale), 0, hull);

    private protected Vector3 ToWorld(Vector3 point) => Origin + Orientation * (point * Scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        IsReshaped = true;
        if (IsRunning)
            MarkStale();
    }

    void NoteMove()
    {
        if (Carrier is not { IsShowingPose: true })
            MarkStale();
    }

    void Place(Vector3 origin, Quaternion orientation)
    {
        (Origin, Orientation) = (origin, orientation);
        if (!HasShape)
            return;
        Whole = Shaped();
        WorldBounds = Whole.Bounds;
    }
}
