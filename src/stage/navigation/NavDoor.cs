namespace Stage;

/// <summary>The stretch of a patch's edge over which one walks onto a neighbour.</summary>
readonly record struct NavDoor(NavPatch To, Vector2 Min, Vector2 Max, Vector2 Outward);
