namespace Pellam;

/// <summary>Hears of finished tasks. The game sets no tasks, so there is nothing to count.</summary>
public sealed class MissionManager : Component
{
    public void AssignTasks(string name, int finishNum) { }

    protected override void OnCreate() => EventManager.AddEventListener<string, int>(GameEvent.AchieveTask, AssignTasks);

    protected override void OnDestroy() => EventManager.RemoveEventListener<string, int>(GameEvent.AchieveTask, AssignTasks);
}
