/*
 * Keeps the budget of a campaign battle and fills the red side from the chosen level. OnCreate
 * shows the panel, builds the level and adds the bonus coins; a reset builds the level again.
 * Purchases and rewards go through SetCoins, which also raises UpdateCoins so that listeners learn
 * the new amount.
 */
namespace Pellam.Battle;

/// <summary>A campaign level: the red side is set up from the level's record, and the player buys the green side on a budget.</summary>
public sealed class CampaignsManager : GameManager
{
    public const int CoinsPerBonus = 500;
    public const float EnemySpacing = 5;

    const float SecondsBetweenEnemies = 0.05f;
    const float EnemyDropHeight = 5;

    public int coins;

    /// <summary>
    /// Null when the running manager belongs to another mode, or when there is none.
    /// </summary>
    public static new CampaignsManager? Instance => instance as CampaignsManager;

    static LvInfo Level => DataManager.currentLv ?? throw new InvalidOperationException("No campaign level has been chosen.");

    public int CheckCost() => PriceWithin(coins);

    public void CreateLv()
    {
        SetCoins(Level.coins);
        // Enemies arrive one after another: the third has sortIdx 2, so it comes after 0.1
        // seconds, at x = 5 * 3 = 15.
        foreach (var (sortIdx, info) in Level.enemies.Index())
            EventManager.DGInvoke(sortIdx * SecondsBetweenEnemies, () => CreateEnemy(info, sortIdx));
    }

    public void CreateEnemy(EnemyInfo info, int sortIdx) => CreateRedPreset(info, new Vector3(EnemySpacing * (sortIdx + 1), EnemyDropHeight, 0));

    public void OnReWardCoins(int reCoins)
    {
        Log.Info($"{reCoins}");
        SetCoins(coins + reCoins);
    }

    public override void OnClickGreenSide(Pointer pointer)
    {
        // The pattern binds cost only if it is not the Unaffordable mark, so a refused click takes
        // no coins.
        if (!CheckPlacing(Camp.Left) || CheckCost() is not (var cost and not Unaffordable))
            return;
        SetCoins(coins - cost);
        base.OnClickGreenSide(pointer);
    }

    public override void OnClickRedSide(Pointer pointer) { }

    public override void OnResetGame()
    {
        base.OnResetGame();
        CreateLv();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coins = Level.coins;
        GameFacade.ShowView(ViewName.GamePlayPanel);
        CreateLv();
        // A bonus count of 3 adds 1500 coins. This has to follow CreateLv, which sets the coins to
        // the level's budget and would wipe out an earlier bonus.
        OnReWardCoins((int)BonusCoins.Count * CoinsPerBonus);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameFacade.HideView(ViewName.GamePlayPanel);
    }

    protected override void RegisterListenEvent()
    {
        base.RegisterListenEvent();
        EventManager.AddEventListener<int>(GameEvent.ReWardCoins, OnReWardCoins);
    }

    protected override void RemoveListenEvent()
    {
        base.RemoveListenEvent();
        EventManager.RemoveEventListener<int>(GameEvent.ReWardCoins, OnReWardCoins);
    }

    void SetCoins(int amount)
    {
        coins = amount;
        EventManager.EventTrigger(GameEvent.UpdateCoins, coins);
    }
}
