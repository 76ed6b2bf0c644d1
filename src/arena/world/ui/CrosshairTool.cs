namespace Ostrim;

/// <summary>Turns the line of the ship's crosshair with the ship's roll.</summary>
public sealed class CrosshairTool : Component
{
    public SceneObject line = null!;
    public SceneObject? ship;

    protected override void OnPhysicsStep()
    {
        if (ship is not null)
            line.Euler = new Vector3(0, 0, ship.LocalEuler.Z);
    }
}
