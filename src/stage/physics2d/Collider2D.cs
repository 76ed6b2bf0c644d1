namespace Stage;

/// <summary>
/// A circle or a convex outline, scaled and mirrored with its object. It belongs to the nearest <see cref="Body2D"/> at
/// or above its object; without one it is part of the scenery.
/// </summary>
public sealed partial class Collider2D : Component
{
    readonly Vector2[] points;
    readonly float radius;

    Collider2D(Vector2[] points, float radius) => (this.points, this.radius) = (points, radius);

    /// <summary>A trigger stops nothing; it only reports what it overlaps.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Leave();
            field = value;
        }
    }

    public float Friction { get; set; } = 0.4f;
    public float Bounce { get; set; }

    public Body2D? Body => Fixture is null ? Owner.GetInParents<Body2D>() : body;

    /// <summary>The upright rectangle around it, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in points)
            {
                var corner = Owner.ToWorld(point.WithZ(0)).XY;
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            }
            return Rect.Between(min, max).Grow(ScaledRadius);
        }
    }

    float ScaledRadius => radius * MathF.Max(MathF.Abs(Owner.Scale.X), MathF.Abs(Owner.Scale.Y));

    public static Collider2D Box(float width, float height, Vector2 center = default)
    {
        var box = Rect.Around(center, new(width, height));
        return Convex(box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top));
    }

    public static Collider2D Circle(float radius, Vector2 center = default) => new([center], radius);

    /// <summary>The convex hull of three to eight corners.</summary>
    public static Collider2D Convex(params Vector2[] corners) => new(corners, 0);

    /// <summary>Makes it a trigger, for use in a list of parts.</summary>
    public Collider2D AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    protected override void OnCreate() => Serial = ++Simulation2D.Current.CollidersMade;

    protected override void OnEnable() => Simulation2D.Current.Colliders.Add(this);

    protected override void OnDisable()
    {
        Simulation2D.Current.Colliders.Remove(this);
        Leave();
    }

    protected override void OnDestroy() => Simulation2D.Current.Filter.Release(this);
}
