namespace Ostrim;

/// <summary>The run courses and their save points.</summary>
public sealed class RunMgr : Component
{
    public const int FreeRevives = 3;

    const float DeadlyDrop = 50;

    public static RunMgr Instance = null!;

    public SceneObject[] maps = [];

    /// <summary>Where the player revives on each course, by the number of the save point; 0 is the start.</summary>
    public Vector3[] points_0 = [], points_1 = [], points_2 = [];

    public Vector3[] currentPoints = [];

    /// <summary>The height below which the player has fallen off the course.</summary>
    public float Limit_Y => currentPoints[DataMgr.SavePoint].Y - DeadlyDrop;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        DataMgr.Paused = false;
        DataMgr.ReviveCount = FreeRevives;
        DataMgr.SavePoint = 0;
        currentPoints = DataMgr.RunMapIndex switch { 2 => points_2, 1 => points_1, _ => points_0 };
        maps.ShowOnly(DataMgr.RunMapIndex);
        RunCanvas.Instance.UpdateProgress();
        Character.Instance.Revive(reward: false);
    }
}
