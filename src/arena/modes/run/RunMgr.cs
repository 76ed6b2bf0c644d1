namespace Ostrim;

/// <summary>The run courses and their save points.</summary>
public sealed class RunMgr : Component
{
    const float DeadlyDrop = 50;

    public static RunMgr Instance = null!;

    public Vector3[] currentPoints = [];

    /// <summary>The height below which the player has fallen off the course.</summary>
    public float Limit_Y => currentPoints[DataMgr.SavePoint].Y - DeadlyDrop;

    protected override void OnCreate() => Instance = this;
}
