using Ostrim;

namespace Vardel;

/// <summary>A pickup in the street: a weapon that comes back, a unit that does not, or the place where a car starts.</summary>
public sealed class GameHolder : Component, ITriggerListener3D
{
    public HolderType type;
    public Weapons weaponID = Weapons.Ak;

    /// <summary>Whether it asks for a rewarded video first.</summary>
    public bool reward;

    public Sprite? icon;
    public Template prefab = null!;

    /// <summary>The video badge.</summary>
    public SceneObject? viodeObj;

    /// <summary>From the pickup to where its unit or car appears, in the world's axes.</summary>
    public Vector3 offset = Vector3.One;

    public void InitHolderReward()
    {
        viodeObj?.Active = reward;
        if (type == HolderType.Vehicle)
            Release().Init(false);
        Owner.Active = type != HolderType.Vehicle;
    }

    public void GetHolderReward()
    {
        if (type == HolderType.Sandbox)
        {
            var unit = Release();
            NewSandboxMgr.Instance.AddItem(unit);
            unit.Init(true);
        }
        else if (type == HolderType.Weapon)
        {
            Player.Instance.SetWeapon(weaponID);
            CallAfter(NewDataMgr.HolderCD, InitHolderReward);
        }
        Owner.Active = false;
    }

    public void OnTriggerEntered(Collider3D other)
    {
        if (!Player.IsOnFoot(other))
            return;
        if (reward)
            GameMsg.Send(Msg.GAME_HOLDER, this);
        else
            GetHolderReward();
    }

    protected override void OnStart() => InitHolderReward();

    protected override void OnAfterFrame() => Owner.LookAt(Player.Position with { Y = Owner.Position.Y });

    NewSandboxItem Release() => PoolMgr.Instance.Get(prefab, Owner.Position + offset, Owner.Rotation).Require<NewSandboxItem>();
}
