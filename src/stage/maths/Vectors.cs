namespace Stage;

/// <summary>What games need of vectors beyond the standard library. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero if there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is var length && length > Tiny ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Neither infinite nor undefined.</summary>
        public bool IsUsable => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>Interpolates with a clamped amount, which the standard <c>Lerp</c> does not.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => Vector3.Lerp(vector, to, Maths.Clamp01(t));

        public Vector3 MoveTowards(Vector3 to, float maxStep) =>
            Vector3.Distance(vector, to) <= maxStep ? to : vector + (to - vector).Normalized * maxStep;

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        public Vector3 OnPlane(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        /// <summary>The angle between two directions, 0 to 180 degrees.</summary>
        public float AngleTo(Vector3 other) => MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadToDeg;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero if there is no direction.</summary>
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        /// <summary>Degrees counter-clockwise from the x axis.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadToDeg;

        public static Vector2 FromAngle(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 Rotated(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.DegToRad));

        /// <summary>Interpolates with a clamped amount, which the standard <c>Lerp</c> does not.</summary>
        public Vector2 LerpTo(Vector2 to, float t) => Vector2.Lerp(vector, to, Maths.Clamp01(t));

        public Vector2 MoveTowards(Vector2 to, float maxStep) => vector.WithZ(0).MoveTowards(to.WithZ(0), maxStep).XY;

        public Vector2 ClampLength(float max) => vector.WithZ(0).ClampLength(max).XY;
    }
}
