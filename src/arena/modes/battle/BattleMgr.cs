using Pellam;

namespace Ostrim;

/// <summary>The rules of the team battle: two teams of fifteen, one clock, and a point for every kill.</summary>
public sealed partial class BattleMgr : Component
{
    public const int HumanTeam = 0;
    public const int PaperTeam = 1;

    const int TeamSize = 15;
    const float WaitSeconds = 3.8f;
    const float MatchSeconds = 240.8f;
    const float TicksPerSecond = 10;

    public static BattleMgr Instance = null!;

    /// <summary>Whether the wait before the match is over.</summary>
    public static bool Battled;

    static int weaponAmmo;

    public readonly List<BattleItem> human_Items = [], paper_Items = [];

    public BattleMap_Info[] maps = [];
    public Character player = null!;
    public BattleRankItem rank = null!;
    public Template[] humans = [], papers = [];

    /// <summary>Seconds left of the wait or of the match.</summary>
    public float timer;

    public static int WeaponAmmo
    {
        get => weaponAmmo;
        set
        {
            weaponAmmo = value;
            BattleCanvas.Instance.OrNull()?.text_WeaponAmmo.Text = $"{value}";
        }
    }

    /// <summary>Whether the clock has run out. Nothing scores, dies or resumes after that.</summary>
    public bool IsOver { get; private set; }

    public static int LayerOf(int team) => team == HumanTeam ? Layers.BattleHuman : Layers.BattlePaper;

    public static int Get_RandomIndex(int max) => Dice.Game.Range(0, max);

    public void Game_Init()
    {
        Battled = false;
        rank.Init_Rank();
        maps.Select(map => map.obj).ToList().ShowOnly(DataMgr.BattleMapIndex);
        player.MoveTo(PlayerStart.Position);
        player.Owner.Rotation = PlayerStart.Rotation;
        foreach (var team in (ReadOnlySpan<int>)[HumanTeam, PaperTeam])
            Physics3D.IgnoreLayers(Layers.Character, LayerOf(team), ignore: team == DataMgr.BattleTeamIndex);
        Init_Teams();
        StartRoutine(Countdown(started: false));
    }

    public void Game_Start()
    {
        Battled = true;
        StartRoutine(Countdown(started: true));
    }

    /// <summary>Shows the end of the match or, unless it is <paramref name="over"/>, the player's death.</summary>
    public void Game_Over(bool over)
    {
        if (IsOver)
            return;
        IsOver = over;
        DataMgr.Paused = true;
        rank.Update_ResultRank();
        BattleCanvas.Instance.Set_ResultInfo(over, rank.Get_Result());
    }

    public void Game_Pause() => DataMgr.Paused = true;

    public void Game_Resume() => DataMgr.Paused = IsOver;

    public void Game_Revive(bool reward)
    {
        // A video may end after the match has, or after a free revive.
        if (IsOver || !player.Dead)
            return;
        DataMgr.Paused = false;
        player.Revive(reward);
        BattleCanvas.Instance.Open_Popup(BATTLE_POPUPS.NONE);
    }

    public void Add_Score(SceneObject? killer)
    {
        if (IsOver)
            return;
        if (killer?.Tag == ArenaTag.Player)
            rank.Change_Rank(DataMgr.BattleTeamIndex, BattleRankItem.PlayerIndex);
        else if (killer?.Tag == ArenaTag.Enemy && killer.Get<BattleItem>() is { } unit)
            rank.Change_Rank(unit.team, unit.team_Index);
    }

    public void UpdateVolume()
    {
        foreach (var unit in human_Items.Concat(paper_Items))
            unit.SetVolume();
    }

    protected override void OnCreate()
    {
        Instance = this;
        WeaponAmmo = 0;
    }

    protected override void OnStart()
    {
        DataMgr.Paused = false;
        Game_Init();
    }

    void Init_Teams()
    {
        Muster(HumanTeam, humans, human_Items);
        Muster(PaperTeam, papers, paper_Items);
    }

    void Muster(int team, Template[] kinds, List<BattleItem> units)
    {
        for (var index = team == DataMgr.BattleTeamIndex ? BattleRankItem.PlayerIndex + 1 : 0; index < TeamSize; index++)
        {
            var kind = kinds[Get_RandomIndex(kinds.Length)];
            var unit = PoolMgr.Instance.Get(kind, Get_TeamRandomPos(team), Quaternion.Identity).Require<BattleItem>();
            unit.Init(team, index);
            units.Add(unit);
        }
    }

    // It counts real time, so no pause stops it.
    IEnumerator<Wait> Countdown(bool started)
    {
        timer = started ? MatchSeconds : WaitSeconds;
        BattleCanvas.Instance.Update_Timer(timer, started, started ? "对局时间" : "即将开始");
        while (timer > 0)
        {
            yield return Wait.RealSeconds(1 / TicksPerSecond);
            // Rounded to whole ticks, as thousands of subtractions would drift.
            timer = (MathF.Round(timer * TicksPerSecond) - 1) / TicksPerSecond;
            BattleCanvas.Instance.Update_Timer(timer, started);
        }
        if (started)
            Game_Over(true);
        else
            Game_Start();
    }
}
