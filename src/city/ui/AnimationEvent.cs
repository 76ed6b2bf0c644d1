namespace Vardel;

/// <summary>Hands the events of a model's motions on to whoever owns the model.</summary>
public sealed class AnimationEvent : Component
{
    public Action? damageEvent;
    public Action? attackEvent;

    public void AnimationDamageEvent() => damageEvent?.Invoke();

    public void AnimationAttackEvent() => attackEvent?.Invoke();
}
