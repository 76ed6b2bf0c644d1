namespace Ostrim;

// The weapon rack, and changing the weapon in hand.
public sealed partial class Character
{
    // What Switch_Weapon takes.
    public const int GravySlot = 0;
    public const int MainSlot = 1;
    public const int OtherSlot = 2;

    // Places in the sandbox's rack.
    public const int SyringePosition = 7;
    public const int WaterPosition = 8;
    public const int FlamePosition = 9;

    const int FirstMainPosition = 1;
    internal const int CommonMainWeapons = 6;
    const float WeaponChangeLock = 0.25f;

    /// <summary>The gravity gun, then the main weapons, then the sandbox's tools.</summary>
    public Weapon[] weapons = [];

    public Weapon gravyWeapon = null!;

    Weapon? mainWeapon;
    Weapon? otherWeapon;
    Weapon? currentWeapon;
    bool holstered;
    float holsteredInterval;
    bool changingWeapon;

    public static Weapon MainWeapon
    {
        get => Instance.mainWeapon ??= Instance.weapons[FirstMainPosition];
        set => Instance.mainWeapon = value;
    }

    public static Weapon OtherWeapon
    {
        get => Instance.otherWeapon ??= Instance.weapons[SyringePosition];
        set => Instance.otherWeapon = value;
    }

    public static Weapon CurrentWeapon
    {
        get => Instance.currentWeapon ??= Instance.gravyWeapon;
        set => Instance.currentWeapon = value;
    }

    /// <summary>The last main weapon of that number that this scene offers, or else the default one.</summary>
    public static Weapon GetWeapon(int id)
    {
        var offered = Instance.mode switch
        {
            GAMEMODE.Star => DataMgr.WeaponCount,
            GAMEMODE.Invade => 0,
            _ => CommonMainWeapons,
        };
        var rack = Instance.weapons;
        return rack.Skip(FirstMainPosition).Take(offered).LastOrDefault(weapon => weapon.id == id) ?? rack[FirstMainPosition];
    }

    /// <summary>Makes the weapon of that number the main one and takes it in hand.</summary>
    public void TakeWeapon(int id)
    {
        MainWeapon = GetWeapon(id);
        Switch_Weapon(MainSlot);
    }

    /// <summary>Makes the tool at that place of the rack the other weapon and takes it in hand.</summary>
    public void TakeTool(int position)
    {
        OtherWeapon = weapons[position];
        Switch_Weapon(OtherSlot);
    }

    /// <summary>The number of any common main weapon but the one in hand.</summary>
    internal static int DrawOtherWeapon() => Dice.Game.Pick([.. Enumerable.Range(0, CommonMainWeapons).Where(id => id != MainWeapon.id)]);

    public void Default_MainWeapon()
    {
        CurrentWeapon = MainWeapon;
        ShowWeaponInHand();
    }

    public void Switch_Weapon(int type)
    {
        if (holstered)
            return;
        var wanted = type switch
        {
            GravySlot => gravyWeapon,
            MainSlot => MainWeapon,
            OtherSlot => OtherWeapon,
            _ => null,
        };
        if (wanted == CurrentWeapon)
        {
            if (type == MainSlot && mode == GAMEMODE.Battle)
                BattleMgr.WeaponAmmo += wanted.amount;
            return;
        }

        CurrentWeapon = wanted ?? CurrentWeapon;
        if (mode == GAMEMODE.Sandbox)
        {
            if (type is MainSlot or OtherSlot)
                GravyState(false);
            GameCanvas.Instance.gravyBtn.Active = CurrentWeapon == gravyWeapon;
        }
        animation.SetBool(Character_Animation.Holstered, true);
        holsteredInterval = WeaponChangeLock;
        holstered = changingWeapon = true;
    }

    /// <summary>The old weapon is out of sight: swaps it for the new one and, unless the game is paused, raises that.</summary>
    public void AnimationEndedHolster()
    {
        ShowWeaponInHand();
        if (DataMgr.Paused)
            return;
        changingWeapon = false;
        animation.SetBool(Character_Animation.Holstered, false);

        var weapon = CurrentWeapon;
        // The panel shows whatever is in hand, the placing gun too; ammunition only changes with a gun.
        if (mode == GAMEMODE.Sandbox)
        {
            GameCanvas.Instance.mainIcon.Sprite = weapon.icon;
            GameCanvas.Instance.amount.Text = weapon.cheat ? "∞" : $"{weapon.amount}";
        }
        else if (mode == GAMEMODE.Battle && weapon != gravyWeapon)
        {
            BattleCanvas.Instance.img_WeaponIcon.Sprite = weapon.icon;
            BattleMgr.WeaponAmmo = weapon.amount;
        }
    }

    public void ShootState(bool state)
    {
        shooting = state;
        CurrentWeapon.ShootState(state);
    }

    public void GravyState(bool state) => CurrentWeapon.Gravy(state);

    void ShowWeaponInHand()
    {
        gravyWeapon.Owner.Active = gravyWeapon == CurrentWeapon;
        foreach (var weapon in weapons)
            weapon.Owner.Active = weapon == CurrentWeapon;
        animation.SetController(CurrentWeapon.controller);
    }

    void FollowWeaponChange()
    {
        if (holstered)
        {
            holsteredInterval -= Time.Delta;
            holstered = holsteredInterval > 0;
        }
        // A pause, a death or a boarding can cut the animation short, and the change must still come to its end.
        else if (changingWeapon && !DataMgr.Paused)
        {
            AnimationEndedHolster();
        }
    }
}
