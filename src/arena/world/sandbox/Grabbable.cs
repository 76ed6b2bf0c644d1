namespace Ostrim;

/// <summary>Where the gravity gun takes hold of things.</summary>
static class Grabbable
{
    /// <summary>The middle of the first thing that is drawn on or under an object, or else its position.</summary>
    public static Vector3 VisualCenter(this SceneObject thing) => thing.GetInChildren<IBounded>()?.Bounds.Center ?? thing.Position;
}
