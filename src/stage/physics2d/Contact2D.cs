namespace Stage;

/// <summary>A touch of two solid colliders, as one of them sees it. The velocities are those from before the impact.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Other">The collider that it touches.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points from the other collider towards the receiver.</param>
/// <param name="Velocity">Of the receiver's body.</param>
/// <param name="OtherVelocity">Of the other body.</param>
public readonly record struct Contact2D(Collider2D Own, Collider2D Other, Vector2 Point, Vector2 Normal, Vector2 Velocity, Vector2 OtherVelocity)
{
    /// <summary>The object of the other collider's body, or the collider's own if it has no body.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;

    internal Contact2D Reversed => new(Other, Own, Point, -Normal, OtherVelocity, Velocity);
}
