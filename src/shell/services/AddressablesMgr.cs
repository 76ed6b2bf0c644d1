namespace Pellam;

/// <summary>Announces on the bus that the game's set-up is complete.</summary>
public sealed class AddressablesMgr
{
    const float NoticeDelay = 1;

    public static AddressablesMgr Instance { get; } = new();

    public void Init() => EventManager.DGInvoke(NoticeDelay, () => EventManager.EventTrigger(GameEvent.GameInitCompete));
}
