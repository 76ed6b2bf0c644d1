namespace Ostrim;

/// <summary>The arena game's memory across scenes: the choices of this run of the program, and the saved progress.</summary>
public sealed partial class DataMgr : Component
{
    public static bool FirstEnter = true;

    /// <summary>The scene that the loading scene opens.</summary>
    public static string NextScene = ArenaScene.Hub;

    /// <summary>The panel that the hub opens on when it starts again.</summary>
    public static MAIN_VIEW MainView;

    public static int GameMapIndex;
    public static int RunMapIndex;

    /// <summary>0 is the ranking run, 1 the endless one, 2 the challenge.</summary>
    public static int StarMapIndex;

    /// <summary>The free revives that are left on the run course.</summary>
    public static int ReviveCount;

    public static int SavePoint;
    public static int StarScore;

    /// <summary>The weapon that is taken into the star arena.</summary>
    public static int WeaponIndex;

    /// <summary>The weapon that the hub's weapon pick opens on.</summary>
    public static int NewWeaponIndex;

    public static int BattleMapIndex;

    /// <summary>0 is the ranged team, 1 the melee team.</summary>
    public static int BattleTeamIndex;

    public static int InvadeLevelIndex;

    static DataMgr? instance;
    static bool paused;

    /// <summary>The one persistent copy. A scene that is opened without passing the hub makes it on first use.</summary>
    public static DataMgr Instance => instance.OrNull() ?? Scenes.Add(new SceneObject(nameof(DataMgr))).Add(new DataMgr());

    /// <summary>Stops the units, the timers and the player's input; physics and animation run on.</summary>
    public static bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>The page of what is selected in the sandbox palette.</summary>
    public static ITEM_TYPE ItemType { get; set; } = ITEM_TYPE.PAPER;

    public static int ItemIndex { get; set; } = 1;

    protected override void OnCreate() => instance = this.KeepOnly(instance);
}
