namespace Stage;

/// <summary>A point of the ground with the patch that it lies on.</summary>
readonly record struct NavSpot(NavPatch Patch, Vector3 Point);
