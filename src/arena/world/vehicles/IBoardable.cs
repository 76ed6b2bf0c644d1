namespace Ostrim;

/// <summary>What ships and turrets have in common for a boarding zone.</summary>
interface IBoardable
{
    /// <summary>Whether a rewarded video must be watched before boarding.</summary>
    bool IsLocked { get; }

    void Unlock();

    void Enter();

    void Exit();

    void Shoot_Start();

    void Shoot_Stop();
}
