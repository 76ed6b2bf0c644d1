namespace Pellam.Battle;

/// <summary>A GetUp level: its fighters and tools fall into the scene, and it is won when the last fighter is gone.</summary>
public sealed class GetUpManager : GetUpMockManager
{
    const float HalfWidth = 16;
    const float DropHeight = 12;
    const float FighterSpacing = 5;
    const float ToolSpacing = 3;
    const float SecondsBetween = 0.1f;

    /// <summary>Places the fighters from the left end and the tools from the right end, one after another.</summary>
    public void CreateLv()
    {
        var level = DataManager.currentGetUpLv!;
        foreach (var (i, enemy) in level.enemies.Index())
        {
            EventManager.DGInvoke(i * SecondsBetween, () =>
                CreateCharacter(enemy.idx, onLeft: true, DropPoint(FighterSpacing * i - HalfWidth), fighter => SetSimulated(fighter.Owner, true)));
        }
        foreach (var (i, tool) in level.tools.Index())
            EventManager.DGInvoke(i * SecondsBetween, () => CreateTool(tool.ListName, tool.idx, DropPoint(HalfWidth - ToolSpacing * i)));
    }

    public override void OnRemoveCamp(int campIdx, EntityCharacter entityCharacter)
    {
        base.OnRemoveCamp(campIdx, entityCharacter);
        if (MembersOf(campIdx).Count > 0)
            return;
        Log.Info("游戏结束");
        EventManager.EventTrigger(GameEvent.GetUpWin);
    }

    protected override void OnCreate()
    {
        // The scene can be opened by name, without the level select.
        DataManager.currentGetUpLv ??= DataManager.Get<GetUpLvList>(ListName.GetUpLvList).lvs[0];
        base.OnCreate();
    }

    protected override void OnStart() => CreateLv();

    static Vector3 DropPoint(float x) => ScreenPointOf(new Vector3(x, DropHeight, 0));
}
