namespace Stage;

/// <summary>Two solid colliders have begun to touch, as seen from one of them. Velocities are from before the impact.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Other">What it met.</param>
/// <param name="Point">Where, on the other's surface.</param>
/// <param name="Normal">Points towards the receiver.</param>
/// <param name="OwnVelocity">Zero for anything but a dynamic body.</param>
/// <param name="OtherVelocity">Likewise.</param>
public readonly record struct Contact3D(Collider3D Own, Collider3D Other, Vector3 Point, Vector3 Normal, Vector3 OwnVelocity, Vector3 OtherVelocity)
{
    public Vector3 RelativeVelocity => OtherVelocity - OwnVelocity;

    /// <summary>The other collider's body's object, or its own object if it is scenery.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;
}
