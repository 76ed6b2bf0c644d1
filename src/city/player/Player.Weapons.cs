using Ostrim;

namespace Vardel;

// The three slots (gravity gun, weapon, prop), and what is thrown and set off.
public sealed partial class Player
{
    const float EmptyHandSeconds = 0.2f;

    /// <summary>Taken at the start, and whenever a weapon runs dry.</summary>
    public Weapons defaultWeapon = Weapons.Hammer;

    public NewWeapon gravityItem = null!;
    public NewWeapon? weaponItem;
    public NewWeapon? propItme;
    public NewWeapon? currWeapon;
    public Template? currThrown;

    /// <summary>The hammer comes first.</summary>
    public NewWeapon[] weapons = [];

    public NewWeapon[] props = [];

    /// <summary>Templates with a <see cref="Vardel.Throw"/>.</summary>
    public Template[] throws = [];

    public static Vector3 ThrowPos => Instance.gravityItem.Owner.Position;
    public static Quaternion HammerRot => Instance.weapons[0].Owner.Rotation;

    public static bool CheckWeapon(Weapons id) => Instance.currWeapon?.id == id;

    /// <summary>The carried weapon or prop of that kind, or else the gravity gun.</summary>
    public NewWeapon GetWeapon(Weapons id) => weapons.Concat(props).FirstOrDefault(carried => carried.id == id) ?? gravityItem;

    public void SetWeapon(Weapons id) => SetWeapon(GetWeapon(id));

    /// <summary>Puts a weapon into its slot and takes it in hand, with a full magazine.</summary>
    public void SetWeapon(NewWeapon weapon)
    {
        SoundMgr.PlayOneShot(Sounds.SwitchWeapon);
        currWeapon = weapon;
        foreach (var other in weapons.Concat(props).Where(carried => carried != weapon))
            other.Hide();
        if (weapon.type != WeaponType.Gravity)
            gravityItem.Hide();

        if (weapon.type == WeaponType.Prop)
            propItme = weapon;
        if (weapon.type == WeaponType.Weapon)
            weaponItem = weapon;
        if (weapon is { type: WeaponType.Weapon, atk: WeaponAtk.Shoot })
            weapon.ammo = weapon.ammoBase;

        weapon.Show();
        GameMsg.Send(Msg.UPDATE_WEAPONINFO, weapon);
    }

    /// <summary>Takes what a slot holds, as it is. An empty slot leaves the hand alone.</summary>
    public void SwitchWeapon(WeaponType type)
    {
        var chosen = type switch
        {
            WeaponType.Gravity => gravityItem,
            WeaponType.Weapon => weaponItem,
            WeaponType.Prop => propItme,
            _ => currWeapon,
        };
        if (chosen is null || type == currWeapon?.type)
            return;
        SoundMgr.PlayOneShot(Sounds.SwitchWeapon);
        currWeapon?.Hide();
        currWeapon = chosen;
        chosen.Show();
    }

    public void CheckWeapon()
    {
        if (currWeapon is { IsEmpty: true })
            Refusal.Post(Refusal.NoAmmo);
    }

    public void AttackEvent()
    {
        if (currWeapon is { timer: <= 0, attacking: true })
            Refusal.Post(Refusal.NoAmmo);
    }

    public void SetThrown(Throws id) =>
        currThrown = throws.LastOrDefault(thrown => thrown.Sample.Require<Throw>().id == id) ?? currThrown ?? throws.FirstOrDefault();

    public void Throw()
    {
        if (currThrown is null)
            return;
        SoundMgr.PlayOneShot(Sounds.WeaponHammer);
        if (CheckWeapon(Weapons.Hammer))
        {
            currWeapon?.Hide();
            GlobalTool.DelayInvoke(EmptyHandSeconds, () => currWeapon?.Show());
        }
        PoolMgr.Instance.Get(currThrown, ThrowPos, HammerRot).Require<Throw>().Init();
    }

    public void Ignite()
    {
        GameMsg.Send(Msg.SANDBOX_TNTEXPLOSION);
        GameMsg.Send(Msg.UPDATE_TNTEXPLOSION, false);
    }

    public void TakeObj() => currWeapon?.Take();

    public void PutObj() => currWeapon?.Put();
}
