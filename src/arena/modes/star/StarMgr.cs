namespace Ostrim;

/// <summary>The rules of the star arena: its three kinds of run, from the start tip to the result.</summary>
public sealed partial class StarMgr : Component
{
    internal const float ToastSeconds = 2;
    const int ChallengeTarget = 3500;
    const int PointsPerWave = 1000;
    const int FirstWaveTarget = 500;
    const int StartingAllies = 2;
    const float FirstBatchDelay = 0.5f;
    const float BossInterval = 40;
    const float TimerStep = 0.1f;
    const float ReviveViewDelay = 1.5f;
    const float VictoryDelay = 1;

    static readonly Wait waitSecond = Wait.RealSeconds(TimerStep);

    public static StarMgr Instance = null!;

    /// <summary>The player's own kills in this run.</summary>
    public static int BossCount, EnemyCount;

    /// <summary>The score that wins a challenge, or ends the present endless wave.</summary>
    public static int TotalScores = ChallengeTarget;

    public static STAR_MODES Star_Mode;
    public static int EnemyWave = 1;

    public SceneObject[] maps = [];
    public SceneObject[] spawns = [];

    /// <summary>The seconds of a ranking run, and what is left of them.</summary>
    public float timer_Total = 300, timer_Current;

    /// <summary>Seconds until the next boss.</summary>
    public float timer;

    bool awaitingRevival;
    bool ended;

    /// <summary>Whether an endless run is being played now; <see cref="Star_Mode"/> alone outlives its scene.</summary>
    public static bool IsEndless => Instance.Exists() && CurrentMode(STAR_MODES.ENDLESS);

    /// <summary>The boss whose entrance is on the screen, if any.</summary>
    public StarItem? EnteringBoss => bossItems.Find(static unit => unit.IsEntering);

    static bool IsChallengeWon => DataMgr.StarScore >= TotalScores && BossCount > 0;

    static Character Player => Character.Instance;

    static StarCanvas Hud => StarCanvas.Instance;

    public static bool CurrentMode(STAR_MODES mode) => Star_Mode == mode;

    public static void SetTotalScores()
    {
        TotalScores = IsEndless ? FirstWaveTarget + (EnemyWave - 1) * PointsPerWave : ChallengeTarget;
        Hud.Update_Score();
    }

    /// <summary>Stops the fight and takes the controls away.</summary>
    public static void Freeze()
    {
        DataMgr.Paused = true;
        Player.ShootState(false);
        Hud.control.Active = false;
    }

    /// <summary>Lets the fight go on, unless a popup, a boss's entrance or the end of the run still holds it.</summary>
    public void Thaw()
    {
        if (ended || awaitingRevival || Hud.ShowsPopup || EnteringBoss is not null)
        {
            Freeze();
            return;
        }
        DataMgr.Paused = false;
        Hud.control.Active = true;
    }

    /// <summary>Closes the popups and returns to the fight.</summary>
    public void Resume()
    {
        Hud.Open_Popup(STAR_POPUPS.NONE);
        Thaw();
    }

    public void Game_Star()
    {
        CreateAllies(false, StartingAllies, null);
        CallAfter(FirstBatchDelay, CreateEnemys);
        StartRoutine(CountDownToBoss());
        if (CurrentMode(STAR_MODES.RANK))
            StartRoutine(CountDownToEnd());
    }

    /// <summary>Ends a challenge or an endless wave whose target has been reached.</summary>
    public void CheckScore()
    {
        if (CurrentMode(STAR_MODES.CHALLENGE) && IsChallengeWon)
            Game_Over(true);
        else if (IsEndless && DataMgr.StarScore >= TotalScores)
            Game_Buff();
    }

    /// <summary>Ends the run for good, or with <paramref name="over"/> false offers a revival.</summary>
    public void Game_Over(bool over)
    {
        // A bullet that is still in the air can kill the player after the run has been settled.
        if (ended)
            return;
        (ended, awaitingRevival) = (over, !over);
        Resume();
        if (over)
            StopRoutines();
        StopRoutine(nameof(OfferRevival));
        StartRoutine(over ? Settle() : OfferRevival());
    }

    public void Game_Revive()
    {
        // A video's reward can arrive after the player has given up.
        if (!awaitingRevival)
            return;
        awaitingRevival = false;
        ClearAllEnemies();
        Player.Revive(false);
        Resume();
    }

    protected override void OnCreate()
    {
        Instance = this;
        maps[0].Active = true;
        if (Enum.IsDefined((STAR_MODES)DataMgr.StarMapIndex))
            Star_Mode = (STAR_MODES)DataMgr.StarMapIndex;
    }

    protected override void OnStart()
    {
        BossCount = EnemyCount = DataMgr.StarScore = 0;
        DataMgr.Paused = false;
        if (IsEndless)
        {
            EnemyWave = 1;
            Add_WeaponDamage = Add_WeaponRate = Add_PlayerSpeed = Add_AlliesHealth = Add_AlliesDamage = 0;
        }
        SetTotalScores();
        Player.MoveTo(spawns[0].Position);
        Hud.Show_StartTip();
    }

    static IEnumerator<Wait> OfferRevival()
    {
        yield return Wait.RealSeconds(ReviveViewDelay);
        Hud.Set_ReviveView();
    }

    static IEnumerator<Wait> Settle()
    {
        var score = DataMgr.StarScore;
        if (CurrentMode(STAR_MODES.RANK))
        {
            DataMgr.HighScores_Rank = Math.Max(DataMgr.HighScores_Rank, score);
            Hud.Set_Ranking(score);
        }
        else if (IsEndless)
        {
            var (grade, coins) = StarGrades.Endless(score);
            DataMgr.ReviveCoinCount += coins;
            DataMgr.HighScores_Endless = Math.Max(DataMgr.HighScores_Endless, score);
            Hud.Set_Result(grade, coins);
        }
        else
        {
            var (grade, points) = StarGrades.Challenge(Player.health, BossCount);
            DataMgr.WeaponProgress += points;
            if (IsChallengeWon)
                yield return Wait.RealSeconds(VictoryDelay);
            Hud.Set_Result(grade, 0);
        }
    }

    IEnumerator<Wait> CountDownToBoss()
    {
        yield return Wait.NextFrame;
        timer = BossInterval;
        while (timer > 0)
        {
            yield return waitSecond;
            if (!DataMgr.Paused)
                timer -= TimerStep;
        }
        yield return waitSecond;
        CreateBoss();
    }

    IEnumerator<Wait> CountDownToEnd()
    {
        timer_Current = timer_Total;
        while (timer_Current > 0)
        {
            yield return waitSecond;
            if (DataMgr.Paused)
                continue;
            timer_Current -= TimerStep;
            Hud.Update_Timer();
        }
        Game_Over(true);
    }
}
