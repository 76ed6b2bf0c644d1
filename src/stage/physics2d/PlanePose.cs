namespace Stage;

/// <summary>The rotation of objects that live in the x-y plane, as one angle.</summary>
public static class PlanePose
{
    extension(SceneObject thing)
    {
        /// <summary>Degrees counter-clockwise in the world, from -180 to 180.</summary>
        public float Angle
        {
            get => AngleOf(thing.Rotation);
            set => thing.Rotation = Turn(value);
        }

        public float LocalAngle
        {
            get => AngleOf(thing.LocalRotation);
            set => thing.LocalRotation = Turn(value);
        }
    }

    static float AngleOf(Quaternion turn) => Maths.DeltaAngle(0, 2 * MathF.Atan2(turn.Z, turn.W) * Maths.RadToDeg);

    static Quaternion Turn(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad / 2);
        return new(0, 0, sin, cos);
    }
}
