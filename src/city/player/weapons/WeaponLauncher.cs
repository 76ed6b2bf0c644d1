/*
 * Shows a model in the hand and, on an attack with ammo left, hides it for 0.2 seconds while a
 * pooled ThrowCharge flies off with this weapon's range and damage.
 */
using Ostrim;

namespace Vardel;

/// <summary>A weapon that lobs a <see cref="ThrowCharge"/> like the one that it shows in the hand.</summary>
public abstract class WeaponLauncher : NewWeapon
{
    const float EmptyHandSeconds = 0.2f;

    public SceneObject body = null!;

    protected abstract Template Charge { get; }

    public override void Show()
    {
        ShowBody();
        base.Show();
    }

    public override void Attack()
    {
        if (IsEmpty)
            Refusal.Post(Refusal.NoAmmo);
        else
            Lob();
        base.Attack();
    }

    void Lob()
    {
        // An ammoBase of 0 means no magazine: nothing is counted and IsEmpty stays false.
        if (ammoBase > 0)
            SpendShot();
        body.Active = false;
        GlobalTool.DelayInvoke(EmptyHandSeconds, ShowBody);
        PoolMgr.Instance.Get(Charge, Owner.Position, Owner.Rotation).Require<ThrowCharge>().Init(atkRange, atkDamage);
    }

    void ShowBody() => body.Active = true;
}
