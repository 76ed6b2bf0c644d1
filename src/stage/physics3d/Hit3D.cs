namespace Stage;

/// <summary>What a ray or a swept sphere met first. The normal points out of the surface.</summary>
public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's body's object, or its own object if it is scenery.</summary>
    public SceneObject Object => Collider.Body?.Owner ?? Collider.Owner;
}
