using Pellam;

namespace Ostrim;

// The two rewards that the HUD offers for a video.
public sealed partial class RunCanvas
{
    public const int JetpackOffer = 0;
    public const int WeaponOffer = 1;

    /// <summary>By weapon number.</summary>
    public Sprite[] weaponIcons = [];

    public Image weaponImg = null!;
    public int weaponIndex;

    /// <summary>Offers any weapon but the one in hand. The starting weapon comes up only on a second draw.</summary>
    public void SetWeaponReward()
    {
        weaponIndex = Dice.Game.Range(1, Character.CommonMainWeapons);
        if (weaponIndex == Character.MainWeapon.id)
            weaponIndex = Character.DrawOtherWeapon();
        weaponImg.Sprite = weaponIcons[weaponIndex];
    }

    public void GetReward(int index)
    {
        audio_Click.PlayAtVolume(clip_Click);
        Constant.instance.openVideo(() => Grant(index));
    }

    void Grant(int index)
    {
        if (index == JetpackOffer)
        {
            Character.Energy = Character.FullEnergy;
            MessageMgr.Instance.Show("喷气背包能量已充满", 2);
        }
        else if (index == WeaponOffer)
        {
            Character.Instance.TakeWeapon(weaponIndex);
            SetWeaponReward();
        }
    }
}
