using Ostrim;

namespace Vardel;

/// <summary>The unit round a drivable car, which blows up when its health runs out.</summary>
public sealed class SandboxVehicle : SandboxProp
{
    public Vehicle vehicle = null!;
    public Template explosin = null!;
    public BodyDestroyPart[] bodys = [];

    public override void Init(bool fight)
    {
        foreach (var part in bodys)
            part.BodyInit();
        healthItem.Init(health, StateDeath, null);
        vehicle.Init();
        base.Init(fight);
    }

    public override void Take()
    {
        vehicle.Take();
        base.Take();
    }

    public override void Put()
    {
        vehicle.Put();
        base.Put();
    }

    public override void StateDeath()
    {
        if (dead)
            return;
        dead = true;
        if (vehicle.driving)
            Player.Instance.OutVehicle();
        PoolMgr.Instance.Get(explosin, Owner.Position, Quaternion.Identity).Require<ExplosionItem>().Init(once: false);
        foreach (var part in bodys)
            part.BodyDestroy();
        Recycle();
    }

    public override void Recycle()
    {
        // A zone that is switched off reports no exit, and the player could board a car in the pool.
        if (Player.Instance.currVehicle == vehicle)
            GameMsg.Send<Vehicle?>(Msg.UPDATE_GETVEHICLE, null);
        base.Recycle();
    }
}
