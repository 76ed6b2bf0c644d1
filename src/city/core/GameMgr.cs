namespace Vardel;

/// <summary>The state of the running play scene, and what can be done to a game as a whole.</summary>
public sealed class GameMgr : Singleton<GameMgr>
{
    const int FreeErases = 1;
    const float CountSecondsPerPoint = 0.02f;
    const float LongestCountSeconds = 0.5f;

    static GameMode mode;
    static GameState state;

    public static int EraseCount { get; private set; }

    /// <summary>Earned by demolition, and spent in the item box.</summary>
    public static int DestroyScore { get; private set; }

    public static bool CompareState(GameState other) => state == other;

    public static bool CompareMode(GameMode other) => mode == other;

    public static void SetGameMode(GameMode value) => mode = value;

    public static void Game_Init(GameMode gameMode)
    {
        GameUI.Instance.Init();
        (EraseCount, DestroyScore, state) = (FreeErases, 0, GameState.Gaming);
        SetGameMode(gameMode);
        ShowPlayViews();
        Player.Instance.Init();
        GameMsg.Send(Msg.UPDATE_GAMEINFO);
    }

    public static void Game_Paused(View? view = null)
    {
        state = GameState.Paused;
        if (view is { } shown)
            GameUI.ShowView(shown);
        GameMsg.Send(Msg.GAME_PAUSED, true);
    }

    public static void Game_Resume(View? view = null)
    {
        state = GameState.Gaming;
        if (view is { } hidden)
            GameUI.HideView(hidden);
        GameMsg.Send(Msg.GAME_PAUSED, false);
    }

    public static void Game_Over()
    {
        state = GameState.overed;
        // With the flag left set, no attack after a revive could start the fight again.
        NewSandboxMgr.Fighting = false;
        GameMsg.Send(Msg.SANDBOX_FIGHTSTATE, false);
        GameUI.HideView(View.PlayerView);
        GameUI.HideView(View.HUDView);
    }

    public static void Game_Revive()
    {
        state = GameState.Gaming;
        GameUI.HideView(View.DeadView);
        Player.Instance.Revive(ShowPlayViews);
    }

    public static void Game_Restart()
    {
        Reset();
        if (NewLoadScene.Instance.Exists())
            NewLoadScene.Instance.Load(mode.ToString(), 0);
        else
            Scenes.Load(mode.ToString());
    }

    public static void Game_Home()
    {
        Reset();
        Scenes.Load(CityScenes.Home);
    }

    public static void Game_Erase(bool rewarded)
    {
        Log.Info("清除沙盒对象");
        if (!rewarded)
            EraseCount--;
        GameMsg.Send(Msg.GAME_MESSAGE, "已清除所有对象");
        GameMsg.Send(Msg.SANDBOX_CLEARITEM);
        GameMsg.Send(Msg.UPDATE_GAMEINFO);
    }

    /// <summary>Changes the score at once, and lets the displays count towards it.</summary>
    public static void Game_DestroyScore(int add)
    {
        var start = DestroyScore;
        DestroyScore += add;
        var seconds = Math.Clamp(add * CountSecondsPerPoint, CountSecondsPerPoint, LongestCountSeconds);
        // Counts overlap and may end out of order, so each one ends on the score as it is by then.
        Tween.To(() => start, shown => ShowScore(Maths.RoundToInt(shown)), DestroyScore, seconds)
            .Eased(Ease.OutSine).Unscaled().Then(static () => ShowScore(DestroyScore));
    }

    static void ShowScore(int score) => GameMsg.Send(Msg.UPDATE_DESTROYINFO, score);

    static void ShowPlayViews()
    {
        GameUI.ShowView(View.PlayerView);
        GameUI.ShowView(View.MessageView);
        GameUI.ShowView(View.HUDView);
    }

    static void Reset()
    {
        GameMsg.Send(Msg.GAME_RESET);
        GameMsg.Clear();
    }
}
