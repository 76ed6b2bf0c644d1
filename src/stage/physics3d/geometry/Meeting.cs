namespace Stage;

/// <summary>The answer to a question about two pieces: a point on each, and the direction from the first to the second.</summary>
readonly record struct Meeting(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal, float Distance);
