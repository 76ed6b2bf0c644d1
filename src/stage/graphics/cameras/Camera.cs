namespace Stage;

/// <summary>Shows the world from its object, looking along z. Of the running cameras, the main one and one overlay are drawn.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>The running camera with the highest priority (among equals, the one enabled last), or null if there is none.</summary>
    public static Camera? Main => World.System<GraphicsSystem>().Foremost(overlay: false);

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the bottom edge to the top edge, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;
    public int Priority { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers that it shows; layer n is bit n.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>An overlay is drawn over the main camera's picture, so that a weapon in hand never sinks into a wall.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>The place on the screen, with the distance ahead of the camera as z: negative for a point behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Owner.Rotation.Inverted * (point - Owner.Position);
        var halfHeight = HalfHeightAt(local.Z);
        var offset = halfHeight == 0 ? Vector2.Zero : local.XY / halfHeight * (Screen.Height / 2);
        return (Screen.Size / 2 + offset).WithZ(local.Z);
    }

    /// <summary>The point that shows at a place on the screen, at a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 place, float distance = 0)
    {
        var offset = (place - Screen.Size / 2) / (Screen.Height / 2) * HalfHeightAt(distance);
        return Owner.Position + Owner.Rotation * offset.WithZ(distance);
    }

    /// <summary>Like <see cref="WorldToScreen"/>, with the screen running from 0 to 1 both ways.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size.WithZ(1);

    /// <summary>The ray through a place on the screen, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 place)
    {
        var direction = Orthographic ? Vector3.Forward : ((place - Screen.Size / 2) / (Screen.Height / 2) * HalfHeightAt(1)).WithZ(1);
        return new Ray(ScreenToWorld(place, Near), Owner.Rotation * direction);
    }

    /// <summary>Half the height of what it sees at a distance.</summary>
    public float HalfHeightAt(float distance) => Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2);

    protected override void OnEnable() => World.System<GraphicsSystem>().Cameras.Add(this);

    protected override void OnDisable() => World.System<GraphicsSystem>().Cameras.Remove(this);
}
