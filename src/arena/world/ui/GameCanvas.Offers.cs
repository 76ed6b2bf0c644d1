/*
 * Hands out the three video rewards of the HUD. A click goes to GetReward, which passes Grant to
 * the video call as a callback, so the click itself gives nothing. SetWeaponReward draws a weapon
 * number and shows its icon; the number stays in weaponIndex until that weapon is granted and
 * another drawn.
 */
using Pellam;

namespace Ostrim;

// The three rewards that the HUD offers for a video.
public sealed partial class GameCanvas
{
    public const int JetpackOffer = 0;
    public const int WeaponOffer = 1;
    public const int TitanOffer = 2;

    const int TitanIndex = 0;

    /// <summary>By weapon number.</summary>
    public Sprite[] weaponIcons = [];

    public Image weaponImg = null!;

    /// <summary>The offer of the strong ally, and the palette page that it is on.</summary>
    public SceneObject titan = null!;

    public SandboxUIParent titanParent = null!;

    int weaponIndex;

    public void SetWeaponReward()
    {
        titan.Active = Constant.instance.getReward();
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
        switch (index)
        {
            case JetpackOffer:
                Character.Energy = Character.FullEnergy;
                MessageMgr.Instance.Show("喷气背包能量已充满", 2);
                break;
            case WeaponOffer:
                Character.Instance.TakeWeapon(weaponIndex);
                SetWeaponReward();
                break;
            case TitanOffer:
                titan.Active = false;
                // The ally is chosen here without a click in the palette, so the page's old
                // selection has to be dropped, or its mark would stay on an entry that is no
                // longer in use.
                titanParent.Selection(null);
                (DataMgr.ItemType, DataMgr.ItemIndex) = (ITEM_TYPE.ALLIES, TitanIndex);
                Character.Instance.Switch_Weapon(Character.GravySlot);
                MessageMgr.Instance.Show("可使用放置枪召唤强力队友", 2);
                break;
        }
    }
}
