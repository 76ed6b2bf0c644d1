using Shatterline;

namespace Vardel;

/// <summary>Starts the game of a play scene, and its tutorial and boss once the loading screen has gone.</summary>
public sealed class GameModeMgr : Component, IVoxelGame
{
    const float UnscreenedLoadSeconds = 1;

    public GameMode mode;

    public void Game_Start()
    {
        GameMgr.Game_Init(mode);
        GameMsg.Register(Msg.GAME_LOADED, Game_Loaded);
        if (!NewLoadScene.Instance.Exists())
            GlobalTool.DelayInvoke(UnscreenedLoadSeconds, AnnounceLoaded);
    }

    public void Game_Loaded()
    {
        Log.Info($">>{NewGuideMgr.Guided}");
        if (NewGuideMgr.Instance.Exists() && NewGuideMgr.Guided)
        {
            Log.Info("???");
            NewGuideMgr.Instance.GuideInit();
        }
        if (mode == GameMode.Burst)
            GameMsg.Send(Msg.BURST_BOSSCREATE);
        GameMsg.Remove(Msg.GAME_LOADED, Game_Loaded);
    }

    void IVoxelGame.ShowMessage(string text) => GameMsg.Send(Msg.GAME_MESSAGE, text);

    void IVoxelGame.AddDestroyScore(int fragments) => GameMgr.Game_DestroyScore(fragments);

    protected override void OnEnable() => VoxelHooks.Game = this;

    protected override void OnStart() => Game_Start();

    protected override void OnDisable() => VoxelHooks.Game = null;

    // Not static: the delayed call is dropped if this scene has gone by then.
    void AnnounceLoaded() => GameMsg.Send(Msg.GAME_LOADED);
}
