/*
 * Gives placed items a shared life cycle, message handling and state switch. Init marks the item
 * live and registers its handlers; Recycle undoes both and returns the item to the pool, and the
 * clear and reset messages lead straight to it. The Change methods pass a state to Enter, which
 * stores it, while the State methods are empty hooks. Overrides of Init, Recycle and Enter need to
 * call the base to keep flags, registrations and state right.
 */
using Ostrim;
using Shatterline;

namespace Vardel;

/// <summary>Anything that the gravity gun places. It comes from the pool, acts from <see cref="Init"/> and goes back by <see cref="Recycle"/>.</summary>
public class NewSandboxItem : Component, IVoxelUnit
{
    public SandboxType type;
    public SandboxState state;
    public SandboxAtk atk = SandboxAtk.None;
    public HealthItem healthItem = null!;
    public int health = 100;
    public int atkRange = 10;
    public int atkDamage = 50;

    /// <summary>The length of one attack cycle, in seconds.</summary>
    public float atkTimer = 1;

    public bool dead;
    public bool inited;

    protected bool attacking;

    /// <summary>What is left of the running attack cycle.</summary>
    protected float timer;

    /// <summary>
    /// Stays null unless a subclass sets it; CenterPoint then falls back on the object's position.
    /// </summary>
    protected IBounded? renderer;

    public Vector3 CenterPoint => renderer?.Bounds.Center ?? Owner.Position;

    /// <summary>
    /// Registers without testing inited, so call it once for each time out of the pool, with a
    /// Recycle before the next.
    /// </summary>
    public virtual void Init(bool fight)
    {
        (dead, inited) = (false, true);
        GameMsg.Register<bool>(Msg.GAME_PAUSED, GamePaused);
        GameMsg.Register<bool>(Msg.SANDBOX_FIGHTSTATE, FightState);
        GameMsg.Register(Msg.SANDBOX_CLEARITEM, Recycle);
        GameMsg.Register(Msg.GAME_RESET, Recycle);
    }

    /// <summary>The gravity gun picks it up.</summary>
    public virtual void Take() { }

    /// <summary>
    /// Sets the place at once; unlike ChangeMove it leaves state alone.
    /// </summary>
    public virtual void Move(Vector3 position) => Owner.Position = position;

    /// <summary>The gravity gun lets it go.</summary>
    public virtual void Put() { }

    public virtual void GamePaused(bool paused) { }

    public virtual void FightState(bool fight) { }

    public virtual void Recycle()
    {
        // A second call, such as a reset after a clear, ends here, so the item is not pushed to
        // the pool twice.
        if (!inited)
            return;
        // Cleared before the calls below, so that if one of them leads back to Recycle, it stops
        // at the test.
        inited = false;
        PoolMgr.Instance.Push(Owner);
        NewSandboxMgr.Instance.RemoveItem(this);
        // Each registration in Init needs its counterpart here, or a pooled item would go on
        // answering messages.
        GameMsg.Remove<bool>(Msg.GAME_PAUSED, GamePaused);
        GameMsg.Remove<bool>(Msg.SANDBOX_FIGHTSTATE, FightState);
        GameMsg.Remove(Msg.SANDBOX_CLEARITEM, Recycle);
        GameMsg.Remove(Msg.GAME_RESET, Recycle);
    }

    public virtual void StateNone() { }

    public virtual void StateIdle() { }

    public virtual void StateMove() { }

    public virtual void StateAttack() { }

    public virtual void StateHurt() { }

    public virtual void StateDeath() { }

    public virtual void ChangeNone() => Enter(SandboxState.None);

    public virtual void ChangeIdle() => Enter(SandboxState.Idle);

    public virtual void ChangeMove() => Enter(SandboxState.Move);

    public virtual void ChangeAttack() => Enter(SandboxState.Attack);

    public virtual void ChangeHurt() => Enter(SandboxState.Hurt);

    public virtual void ChangeDeath() => Enter(SandboxState.Death);

    public virtual bool OnNavMesh() => true;

    /// <summary>
    /// The Change methods meet here, so one override can react to a change of state, even to the
    /// state that already holds.
    /// </summary>
    protected virtual void Enter(SandboxState next) => state = next;
}
