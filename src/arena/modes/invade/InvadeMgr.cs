namespace Ostrim;

/// <summary>The rules of the invade mode: the player places an army within a budget, and watches it fight the level's.</summary>
public sealed partial class InvadeMgr : Component
{
    public const string GroundTag = "Ground";

    const float PlacedYaw = 180;

    public static InvadeMgr Instance = null!;

    /// <summary>The chosen unit button, or -1.</summary>
    public static int SelectedIndex = -1;

    public static INVADE_STATE state = INVADE_STATE.NONE;

    /// <summary>What has been spent, and what may be.</summary>
    public static int Budget, Budget_Max;

    /// <summary>How many units have been placed, and how many may be.</summary>
    public static int Number, Number_Max;

    /// <summary>By the index of their buttons.</summary>
    public Template[] enemies = [], humans = [];

    /// <summary>The side that the player places.</summary>
    public INVADE_TYPE sandbox_Type;

    /// <summary>Covers the opponents' half, so that nothing is placed there.</summary>
    public SceneObject blocker = null!;

    public InvadeHealthItem health = null!;

    /// <summary>The player's army, and the level's.</summary>
    public readonly List<InvadeItem> places = [], layoutEnemies = [];

    float health_Total;

    static InvadeCanvas Display => InvadeCanvas.Instance;

    public static string TagOf(INVADE_TYPE kind) => kind == INVADE_TYPE.HUMAN ? ArenaTag.Allies : ArenaTag.Enemy;

    public void Game_Ready()
    {
        DataMgr.Paused = false;
        SelectedIndex = -1;
        InitUIItems();
        InitEnemies();
        places.Clear();
        blocker.Active = true;
        health.SetActive(false);
        state = INVADE_STATE.READY;
        Display.Show_Ready();
    }

    /// <summary>Puts the chosen unit on a point of the ground, if the budget and the limit allow it.</summary>
    public void Placing(Vector3 point)
    {
        if (SelectedIndex < 0)
            return;
        var price = Display.StripOf(sandbox_Type)[SelectedIndex].price;
        if (Budget + price > Budget_Max)
        {
            Display.Show_ReadyMessage("超出当前预算", InvadeCanvas.RefusalSeconds);
            return;
        }
        if (Number >= Number_Max)
        {
            Display.Show_ReadyMessage("超出当前数量限制", InvadeCanvas.RefusalSeconds);
            return;
        }
        Account(1, price);
        places.Add(Muster(sandbox_Type, SelectedIndex, point, PlacedYaw));
        InvadeGuide.Running?.NotePlacing();
    }

    /// <summary>Takes a placed unit back, for its price.</summary>
    public void Deleted(SceneObject placed)
    {
        var unit = placed.Get<InvadeItem>();
        if (unit is not null)
            places.Remove(unit);
        Account(-1, -(unit?.price ?? InvadeItem.UsualPrice));
        PoolMgr.Instance.Push(placed);
    }

    public void Game_Start()
    {
        health_Total = places.Sum(unit => unit.health_Max);
        health.SetActive(true);
        health.Update_Data(1);
        blocker.Active = false;
        Enter(INVADE_STATE.START);
        InvadeGuide.Running?.GuideComplete();
    }

    public void Game_Paused() => Enter(INVADE_STATE.PAUSE);

    public void Game_Resume() => Enter(INVADE_STATE.START);

    public void UpdateHealthInfo() => health.Update_Data(places.Sum(unit => unit.health) / health_Total);

    /// <summary>The first result stands, even if the other side's last unit has fallen too.</summary>
    public void Game_Over(bool win)
    {
        if (state == INVADE_STATE.OVER)
            return;
        DataMgr.Paused = true;
        Enter(INVADE_STATE.OVER);
        var stars = health.GetStars();
        if (win)
            SaveWin(DataMgr.InvadeLevelIndex, stars);
        Display.Show_Result(win, stars);
        health.SetActive(false);
    }

    public void UpdateVolume()
    {
        foreach (var unit in layoutEnemies.Concat(places))
            unit.SetVolume();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Game_Ready();

    static void Enter(INVADE_STATE next)
    {
        state = next;
        Display.Update_Buttons();
    }

    static void Account(int units, int price)
    {
        Number += units;
        Budget += price;
        Display.Update_BudgetInfo();
    }

    static void SaveWin(int level, int stars)
    {
        if (level < InvadeCampaign.LevelCount && DataMgr.InvadeLevelUnlocks == level + 1)
            DataMgr.InvadeLevelUnlocks++;
        if (DataMgr.InvadeLevelStars(level) < stars)
            DataMgr.InvadeLevelStars(level, stars);
    }

    // A unit straightens its model against the world's axes, so it is turned only afterwards.
    InvadeItem Muster(INVADE_TYPE kind, int index, Vector3 point, float yaw)
    {
        var template = (kind == INVADE_TYPE.HUMAN ? humans : enemies)[index];
        var unit = PoolMgr.Instance.Get(template, point, Quaternion.Identity).Require<InvadeItem>();
        unit.Init();
        unit.Owner.Rotation = Quaternion.Euler(0, yaw, 0);
        return unit;
    }
}
