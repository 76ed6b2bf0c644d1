/*
 * Links the short keys used in play calls to the resource paths of their clips. SoundMgr walks
 * Paths once in its Init and keeps the clips that load; later calls look them up by key. A key
 * without a loaded clip logs a warning and stays silent.
 */
namespace Vardel;

/// <summary>The keys of the clips that <see cref="SoundMgr"/> plays, and where each is found.</summary>
public static class Sounds
{
    /// <summary>
    /// Looked up by PlayBgm itself under the Music setting, whereas PlayOneShot obeys Sound.
    /// </summary>
    public const string Bgm = "Bgm";
    public const string Click = "Click";
    public const string Step = "Step";
    public const string SwitchWeapon = "SwitchWeapon";
    public const string WeaponHammer = "WeaponHammer";
    public const string WeaponAk = "WeaponAk";
    public const string WeaponStinger = "WeaponStinger";
    public const string WeaponLaser = "WeaponLaser";
    public const string WeaponBlock = "WeaponBlock";
    public const string ItemAttack = "ItemAttack";
    public const string Explosion = "Explosion";
    public const string PlaceItem = "PlaceItem";

    /// <summary>
    /// A new key needs an entry here too. The digits belong to the resource names and set no order.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Paths = new OrderedDictionary<string, string>
    {
        [Bgm] = "Sounds/1背景音乐",
        [Click] = "Sounds/2点击音效",
        [Step] = "Sounds/3角色脚步声",
        [SwitchWeapon] = "Sounds/4切换武器",
        [WeaponHammer] = "Sounds/5锤子攻击",
        [WeaponAk] = "Sounds/6步枪射击",
        [WeaponStinger] = "Sounds/7火箭筒发射",
        [WeaponLaser] = "Sounds/13激光射击",
        [WeaponBlock] = "Sounds/14方块放置",
        [ItemAttack] = "Sounds/8统一攻击",
        [Explosion] = "Sounds/9爆炸",
        [PlaceItem] = "Sounds/10放置单位",
    };
}
