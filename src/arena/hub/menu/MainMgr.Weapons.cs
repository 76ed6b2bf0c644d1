/*
 * Runs the weapon page, where weapon_Index is the weapon on show and DataMgr.WeaponIndex the one
 * taken into the arena. Browsing changes only the first and redraws through SetWeapon(false);
 * StartWithWeapon copies it to the second and opens the scene.
 */
namespace Ostrim;

// The page on which the weapon for the star arena is picked.
public sealed partial class MainMgr
{
    /// <summary>
    /// The three tables are indexed by weapon and hold 13 values each, so a weapon added to the
    /// page needs an entry in all of them.
    /// </summary>
    static readonly float[] stats_1 = [0.3f, 0.4f, 0.4f, 0.3f, 0.3f, 0.3f, 0.5f, 0.6f, 0.6f, 0.5f, 0.3f, 0.6f, 0.2f];
    static readonly float[] stats_2 = [0.5f, 0.7f, 0.7f, 0.4f, 0.4f, 0.4f, 0.4f, 0.6f, 0.6f, 0.4f, 0.5f, 0.6f, 0.6f];
    static readonly float[] stats_3 = [0.6f, 0.5f, 0.5f, 0.55f, 0.6f, 0.6f, 0.6f, 0.7f, 0.6f, 0.6f, 0.4f, 0.35f, 0.8f];

    /// <summary>What shows for each weapon while it is the one on the page.</summary>
    public SceneObject[] weapons = [];

    public SceneObject[] weaponLocks = [];
    public ScrollView weaponScroll = null!;
    public Image statsImg_1 = null!;
    public Image statsImg_2 = null!;
    public Image statsImg_3 = null!;
    public SceneObject btn_Next = null!;
    public SceneObject btn_Buy = null!;

    int weapon_Index;

    public void SetWeapon(bool init)
    {
        if (init)
        {
            weapon_Index = DataMgr.NewWeaponIndex;
            weaponScroll.Position = new Vector2(Maths.Clamp01((float)weapon_Index / weapons.Length), 0);
        }
        // A locked weapon can be left here by a start through the Buy button, so it is replaced by
        // the first one.
        if (!DataMgr.WeaponUnlocked(DataMgr.WeaponIndex))
            DataMgr.WeaponIndex = 0;
        weapons.ShowOnly(weapon_Index);
        foreach (var (index, badge) in weaponLocks.Index())
            badge.Active = !DataMgr.WeaponUnlocked(index);
        (statsImg_1.FillAmount, statsImg_2.FillAmount, statsImg_3.FillAmount) = (stats_1[weapon_Index], stats_2[weapon_Index], stats_3[weapon_Index]);
        btn_Next.Active = DataMgr.WeaponUnlocked(weapon_Index);
        btn_Buy.Active = !btn_Next.Active;
    }

    public void SelectWeapon(int index)
    {
        PlayClick();
        weapon_Index = index;
        SetWeapon(false);
    }

    void TurnWeapons(int step)
    {
        // Adding the length keeps the remainder from going negative: with 13 weapons, a step back
        // from 0 gives 12.
        weapon_Index = (weapon_Index + step + weapons.Length) % weapons.Length;
        SetWeapon(false);
        ChangeState(ArenaScreen.WeaponTurned);
    }

    void StartWithWeapon()
    {
        // NewWeaponIndex is what the page opens on when the hub next starts.
        DataMgr.WeaponIndex = DataMgr.NewWeaponIndex = weapon_Index;
        ArenaScene.Open(ArenaScene.Star);
    }
}
