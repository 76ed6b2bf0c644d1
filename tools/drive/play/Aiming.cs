using Vardel;

namespace Triptych.Drive;

/// <summary>Turning a first-person view by mouse.</summary>
public static class Aiming
{
    /// <summary>The degrees to the right and upwards at which a direction lies, seen along z.</summary>
    public static Vector2 Bearing(Vector3 way) => new Vector2(MathF.Atan2(way.X, way.Z), MathF.Atan2(way.Y, way.XZ.Length())) * Maths.RadToDeg;

    /// <summary>One move of the mouse towards a point. A view that lags or is limited needs several.</summary>
    public static void LookTowards(this Driver game, SceneObject eye, Vector3 point) =>
        game.Look(Bearing(eye.Rotation.Inverted * (point - eye.Position)) / NewLookJoystick.MouseSensitivity);
}
