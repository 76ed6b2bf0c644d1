namespace Ostrim;

/// <summary>The star arena's two leaderboards. Nothing is sent anywhere: the rows round the player's best score are made up.</summary>
public sealed partial class RankMgr : Component
{
    public const int PanelRows = 6;
    public const int ResultRows = 5;

    const int PlayerColor = 2;

    /// <summary>Two that alternate, and one for the player's row.</summary>
    public Color[] colors = [];

    public RankUIItem[] items = [];

    /// <summary>The timed tab, then the endless one.</summary>
    public Toggle[] toggles = [];

    public SceneObject content = null!;
    public Animator com_Animation = null!;
    public SoundSource audio_Click = null!;
    public SoundClip? clip_Click;

    List<RankingInfo> list_Rank = [];
    List<RankingInfo> list_Endless = [];
    int lastScore_Rank;
    int lastScore_Endless;

    public static RankMgr Instance { get; private set; } = null!;

    /// <summary>Opens the panel on the timed tab (1) or the endless one (2).</summary>
    public void ShowRanking(int index)
    {
        content.Active = true;
        if (toggles.ElementAtOrDefault(index - 1) is not { } tab)
            return;
        if (tab.IsOn)
            ToggleRanking();
        else
            tab.IsOn = true;
    }

    public void ToggleRanking()
    {
        PlaySound();
        if (toggles[0].IsOn && lastScore_Rank == DataMgr.HighScores_Rank)
            SetRankingItems(list_Rank);
        else if (toggles[0].IsOn)
            SetRankList(true);
        else if (lastScore_Endless == DataMgr.HighScores_Endless)
            SetRankingItems(list_Endless);
        else
            SetEndlessList(true);
    }

    public void SetRankList(bool show)
    {
        list_Rank = Invent(Timed, lastScore_Rank = DataMgr.HighScores_Rank, PanelRows);
        if (show)
            SetRankingItems(list_Rank);
    }

    public void SetEndlessList(bool show)
    {
        list_Endless = Invent(Endless, lastScore_Endless = DataMgr.HighScores_Endless, PanelRows);
        if (show)
            SetRankingItems(list_Endless);
    }

    /// <summary>The rows round the score of a timed run that has just ended.</summary>
    public List<RankingInfo> GetRankingList(int score) => Invent(Timed, score, ResultRows);

    public void SetRankingItems(List<RankingInfo> list)
    {
        if (items.Length == 0)
            return;
        Fill(items, list);
        // Being switched on again starts the animation afresh.
        com_Animation.Enabled = false;
        com_Animation.Enabled = true;
    }

    /// <summary>Writes a list into rows, in the leaderboard's colours.</summary>
    public void Fill(IEnumerable<RankUIItem> rows, List<RankingInfo> list)
    {
        foreach (var (index, (row, entry)) in rows.Zip(list).Index())
            row.SetInfo(colors[entry.player ? PlayerColor : index % 2], entry.ranking, entry.name, $"{entry.score}");
    }

    public void PlaySound() => audio_Click.PlayAtVolume(clip_Click);

    protected override void OnCreate() => Instance = this.KeepOnly(Instance);

    protected override void OnEnable() => Scenes.Loaded += Close;

    protected override void OnDisable() => Scenes.Loaded -= Close;

    protected override void OnStart()
    {
        SetRankList(false);
        SetEndlessList(false);
        content.Active = false;
    }

    // The panel outlives the scene that opened it, and must not lie over the next one.
    void Close(string scene) => content.Active = false;
}
