/*
 * Runs the economy and the waves of the castle mode. While the state is Fight, OnFrame pays
 * income; the events hooked up in OnEnable hire guards, pay rewards and turn a fallen castle into
 * a win for the other side. Each removal of a member leads to CheckEnemies, which sends the next
 * wave once the red castle is alone in its camp. That count relies on the castles being enrolled,
 * so a reset enrols them again after restoring their health.
 */
namespace Pellam.Battle;

/// <summary>The castle defence: coins grow, purchases leave the green castle and waves the red one, until one of them falls.</summary>
public sealed partial class CastleManager : GameManager
{
    public const int StartingCoins = 500;
    public const int CastleHealth = 50000;

    const int Income = 50;
    const float IncomeSeconds = 1;
    const float SecondsBetweenEnemies = 1;

    public Castle leftCastle = null!;
    public Castle rightCastle = null!;
    public int coins = StartingCoins;

    /// <summary>Seconds until the next income.</summary>
    public float resumeCoinTimer = IncomeSeconds;

    /// <summary>How many waves have been started.</summary>
    public int offensiveWaves;

    /// <summary>The waves in order; the last one repeats without end.</summary>
    public List<AttackWave> enemiesConfigArray = [];

    /// <summary>Starts the next wave if both castles stand and the red one stands alone.</summary>
    public void CheckEnemies()
    {
        // The red castle is itself a member of its camp, so a count of 1 means that no attacker is
        // left.
        if (leftCastle.health < 1 || rightCastle.health < 1 || MembersOf(Camp.Right).Count > 1 || enemiesConfigArray.Count == 0)
            return;
        // The index stops at the last wave: with three waves, successive calls use 0, 1, 2, 2 and
        // so on, while offensiveWaves keeps counting.
        StartRoutine(CreateEnemyWave(Math.Min(offensiveWaves, enemiesConfigArray.Count - 1)));
        offensiveWaves++;
    }

    public void CreateEnemy(EnemyInfo info) => CreateRedPreset(info, rightCastle.Owner.Position);

    public void OnCastleDead(EntityCharacter castle)
    {
        if (castle == leftCastle)
            EventManager.EventTrigger(GameEvent.RedWin);
        else if (castle == rightCastle)
            EventManager.EventTrigger(GameEvent.GreenWin);
    }

    public void OnReWardCoins(int reCoins) => ChangeCoins(reCoins);

    public override void OnRemoveCamp(int campIdx, EntityCharacter entityCharacter)
    {
        base.OnRemoveCamp(campIdx, entityCharacter);
        CheckEnemies();
        // Frees the post of a removed guard; for anyone else nothing matches and the array stays
        // as it is.
        guards.AsSpan().Replace(entityCharacter, null, EqualityComparer<EntityCharacter?>.Default);
    }

    public override void OnClickGreenSide(Pointer pointer) { }

    public override void OnClickRedSide(Pointer pointer) { }

    public override void ExitGame()
    {
        // A wave still under way has to stop first, or it would go on creating enemies during the
        // exit.
        StopRoutine(nameof(CreateEnemyWave));
        DismissGuards();
        base.ExitGame();
    }

    public override void OnResetGame()
    {
        base.OnResetGame();
        (offensiveWaves, coins) = (0, StartingCoins);
        foreach (var castle in (ReadOnlySpan<Castle>)[leftCastle, rightCastle])
        {
            castle.health = CastleHealth;
            castle.ShowHealth();
        }
        EnrolCastles();
    }

    /// <summary>
    /// Guards are in no camp list, but their gear is still recorded as created for the left camp.
    /// Without the second test, removing that camp would switch off the gear of guards who stay.
    /// </summary>
    protected override bool OutlastsItsCamp(Component part) => part is Castle || part is EntityProp { owner: { } bearer } && guards.Contains(bearer);

    protected override void OnCreate()
    {
        base.OnCreate();
        EnrolCastles();
        GameFacade.ShowView(ViewName.GamePlayPanel);
    }

    protected override void OnEnable()
    {
        EventManager.AddEventListener(GameEvent.AddCastleGuard, OnAddCastleGuard);
        EventManager.AddEventListener<EntityCharacter>(GameEvent.CastleDead, OnCastleDead);
        EventManager.AddEventListener<int>(GameEvent.ReWardCoins, OnReWardCoins);
    }

    protected override void OnFrame()
    {
        if (gameState != GameState.Fight)
            return;
        resumeCoinTimer -= Time.Delta;
        // Pays at most once a frame and restarts the full second: after a frame of 2.5 seconds the
        // timer is at 1 again and only 50 coins were added.
        if (resumeCoinTimer <= 0)
            (coins, resumeCoinTimer) = (coins + Income, IncomeSeconds);
    }

    protected override void OnDisable()
    {
        EventManager.RemoveEventListener(GameEvent.AddCastleGuard, OnAddCastleGuard);
        EventManager.RemoveEventListener<EntityCharacter>(GameEvent.CastleDead, OnCastleDead);
        EventManager.RemoveEventListener<int>(GameEvent.ReWardCoins, OnReWardCoins);
        EventManager.RemoveEventListener<int>(GameEvent.SelectItem, OnSelectItem);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameFacade.HideView(ViewName.GamePlayPanel);
    }

    IEnumerator<Wait> CreateEnemyWave(int waveIdx)
    {
        foreach (var enemy in enemiesConfigArray[waveIdx].wave)
        {
            // The wait comes before each enemy, so a wave of three arrives 1, 2 and 3 seconds
            // after its start.
            yield return Wait.Seconds(SecondsBetweenEnemies);
            CreateEnemy(enemy);
        }
    }

    void EnrolCastles()
    {
        leftCastle.InitEntityCharacter(Camp.Left);
        rightCastle.InitEntityCharacter(Camp.Right);
    }

    void ChangeCoins(int change)
    {
        coins += change;
        // Listeners get the new total, not the change.
        EventManager.EventTrigger(GameEvent.UpdateCoins, coins);
    }
}
