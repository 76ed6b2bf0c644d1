namespace Stage;

/// <summary>A plane of ground, as a height for every place.</summary>
readonly record struct NavSlope(Vector2 Rise, float HeightAtOrigin)
{
    public static NavSlope Of(Plane plane) => new(-plane.Normal.XZ / plane.Normal.Y, -plane.D / plane.Normal.Y);

    public float HeightAt(Vector2 place) => Vector2.Dot(Rise, place) + HeightAtOrigin;

    public Vector3 PointAt(Vector2 place) => new(place.X, HeightAt(place), place.Y);
}
