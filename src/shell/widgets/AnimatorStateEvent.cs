namespace Pellam;

/// <summary>Announces on the bus that an animator enters or leaves a state.</summary>
public sealed class AnimatorStateEvent : IStateWatcher
{
    public void OnStateEnter(Animator animator, Motion state, int layer) => EventManager.EventTrigger(GameEvent.AniStateEnter, animator, state, layer);

    public void OnStateExit(Animator animator, Motion state, int layer) => EventManager.EventTrigger(GameEvent.AniStateExit, animator, state, layer);
}
