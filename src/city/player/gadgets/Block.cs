using Ostrim;

namespace Vardel;

/// <summary>A pooled block that the player has set down, and that erasing takes away.</summary>
public class Block : Component
{
    bool inited;

    public virtual void Init()
    {
        inited = true;
        GameMsg.Register(Msg.SANDBOX_CLEARITEM, Recycle);
        GameMsg.Register(Msg.GAME_RESET, Recycle);
    }

    public virtual void Recycle()
    {
        if (!inited)
            return;
        inited = false;
        PoolMgr.Instance.Push(Owner);
        GameMsg.Remove(Msg.SANDBOX_CLEARITEM, Recycle);
        GameMsg.Remove(Msg.GAME_RESET, Recycle);
    }
}
