namespace Pellam.Battle;

/// <summary>The referee of a battle scene: it keeps the two camps, creates what is placed, starts the fight and names the winner.</summary>
public partial class GameManager : Component
{
    /// <summary>The item index that stands for "nothing".</summary>
    public const int NoItem = -1;

    public static GameManager? instance;

    public GameState gameState = GameState.Readiness;

    /// <summary>The name of the data list whose tab is open.</summary>
    public string currentList = "";

    public int currentItem = NoItem;
    public CameraController camCtl = null!;

    /// <summary>How often a video unlocked each item in this scene, by list name and item index.</summary>
    public readonly Dictionary<string, int> unLockItemDic = [];

    public static GameManager? Instance => instance;

    /// <summary>Whether the player moves the fighters by hand.</summary>
    public virtual bool IsToy => false;

    public void OnStartFight()
    {
        if (MembersOf(Camp.Left).Count == 0 || MembersOf(Camp.Right).Count == 0)
            return;
        gameState = GameState.Fight;
        EventManager.EventTrigger(GameEvent.StartFight);
    }

    public void OnSelectSection(string section) => currentList = section;

    public virtual void OnSelectItem(int item) => currentItem = item;

    public virtual void ExitGame() => ClearField();

    public virtual void OnResetGame()
    {
        ClearField();
        gameState = GameState.Readiness;
    }

    protected override void OnCreate()
    {
        instance = this;
        RegisterListenEvent();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        RemoveListenEvent();
    }

    protected virtual void RegisterListenEvent()
    {
        EventManager.AddEventListener(GameEvent.OnClickStartFight, OnStartFight);
        EventManager.AddEventListener<int, EntityCharacter>(GameEvent.AddEntityCharacter, OnAddCamp);
        EventManager.AddEventListener<int, EntityCharacter>(GameEvent.RemoveEntityCharacter, OnRemoveCamp);
        EventManager.AddEventListener<int, EntityProp>(GameEvent.AddEntityProp, OnAddProp);
        EventManager.AddEventListener<int, EntityProp>(GameEvent.RemoveEntityProp, OnRemoveProp);
        EventManager.AddEventListener<int>(GameEvent.RemoveHoleCamp, OnRemoveWholeCamp);
        EventManager.AddEventListener<string>(GameEvent.SelectSection, OnSelectSection);
        EventManager.AddEventListener<int>(GameEvent.SelectItem, OnSelectItem);
        EventManager.AddEventListener(GameEvent.ExitGame, ExitGame);
        EventManager.AddEventListener(GameEvent.RestGame, OnResetGame);
    }

    protected virtual void RemoveListenEvent()
    {
        EventManager.RemoveEventListener(GameEvent.OnClickStartFight, OnStartFight);
        EventManager.RemoveEventListener<int, EntityCharacter>(GameEvent.AddEntityCharacter, OnAddCamp);
        EventManager.RemoveEventListener<int, EntityCharacter>(GameEvent.RemoveEntityCharacter, OnRemoveCamp);
        EventManager.RemoveEventListener<int, EntityProp>(GameEvent.AddEntityProp, OnAddProp);
        EventManager.RemoveEventListener<int, EntityProp>(GameEvent.RemoveEntityProp, OnRemoveProp);
        EventManager.RemoveEventListener<int>(GameEvent.RemoveHoleCamp, OnRemoveWholeCamp);
        EventManager.RemoveEventListener<string>(GameEvent.SelectSection, OnSelectSection);
        EventManager.RemoveEventListener<int>(GameEvent.SelectItem, OnSelectItem);
        EventManager.RemoveEventListener(GameEvent.ExitGame, ExitGame);
        EventManager.RemoveEventListener(GameEvent.RestGame, OnResetGame);
    }

    // Clearing the tweens also drops the pending steps of everything that was just removed.
    void ClearField()
    {
        OnRemoveWholeCamp(Camp.Left);
        OnRemoveWholeCamp(Camp.Right);
        Tween.KillAll();
    }
}
