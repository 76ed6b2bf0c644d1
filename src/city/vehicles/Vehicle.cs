using Ostrim;

namespace Vardel;

/// <summary>Something that the player can drive. It always belongs to a sandbox unit, which initialises it.</summary>
public class Vehicle : VoxelBreaker
{
    public VehicleType type;

    /// <summary>The unit that carries it; its damage is that of ramming.</summary>
    public NewSandboxItem sandbox = null!;

    public bool inited;

    /// <summary>Whether the gravity gun holds it.</summary>
    public bool taking;

    public bool driving;

    public virtual void Init() => (inited, taking, driving) = (true, false, false);

    public virtual void Enter() => driving = true;

    public virtual void Leave() => driving = false;

    public virtual void Take() { }

    public virtual void Put() { }

    public virtual void Recycle()
    {
        inited = driving = false;
        PoolMgr.Instance.Push(Owner);
    }
}
