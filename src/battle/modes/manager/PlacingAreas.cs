namespace Pellam.Battle;

/// <summary>Keeps the two click areas on their halves of the battlefield, and off the underground, while the camera pans.</summary>
public sealed class PlacingAreas : Component
{
    public SceneObject greenArea = null!;
    public SceneObject redArea = null!;

    /// <summary>The point of the world at which the areas' lower edges meet.</summary>
    public Vector3 meetingPoint;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var corner = Vector2.Clamp(camera.WorldToViewport(meetingPoint).XY, Vector2.Zero, Vector2.One);
        greenArea.Span(corner with { X = 0 }, corner with { Y = 1 });
        redArea.Span(corner, Vector2.One);
    }
}
