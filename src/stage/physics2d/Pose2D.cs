namespace Stage;

/// <summary>A place in the plane and an angle in degrees. The angle is never wrapped, so whole turns count.</summary>
readonly record struct Pose2D(Vector2 Position, float Angle)
{
    /// <summary>An object's pose, with the angle that lies closest to <paramref name="near"/>.</summary>
    public static Pose2D Of(SceneObject thing, float near = 0) => new(thing.Position.XY, near + Maths.DeltaAngle(near, thing.Angle));

    public Pose2D Lerp(Pose2D to, float t) => new(Vector2.Lerp(Position, to.Position, t), Angle + (to.Angle - Angle) * t);

    public Vector2 ToLocal(Vector2 point) => (point - Position).Rotated(-Angle);
}
