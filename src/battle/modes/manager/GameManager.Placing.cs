namespace Pellam.Battle;

// Placing what the player has chosen.
public partial class GameManager
{
    public const int SideLimit = 20;

    /// <summary>What a price check answers when the selection cannot be bought.</summary>
    protected const int Unaffordable = -1;

    /// <summary>The place on the screen at which the saved role and weapon arrive.</summary>
    public Vector3 spawnPoint = new(675, 604, 0);

    /// <summary>Whether the player has saved a role or a weapon to bring into battle.</summary>
    public static bool HasSavedChoice => GetCharacterNum(SettingsStore.GetText(SaveKey.Role)) >= 0 || GetWeaponNum(SettingsStore.GetText(SaveKey.Weapon)) >= 0;

    /// <summary>Whether the finger is carrying something, in which case the camera stays where it is.</summary>
    public virtual bool IsDraggingItem => false;

    public static int GetCharacterNum(string roleName) => roleName.ToLowerInvariant() switch
    {
        "bigmouse" => 5,
        "gorvan" => 0,
        "black" => 10,
        "zombie" => 8,
        "tobble" => 9,
        _ => NoItem,
    };

    public static int GetWeaponNum(string weaponName) => weaponName.ToLowerInvariant() switch
    {
        "chay go" => 100,
        "knife" => 101,
        "kiem" => 102,
        _ => NoItem,
    };

    public virtual void OnClickGreenSide(Pointer pointer) => PlaceAtPointer(onLeft: true);

    public virtual void OnClickRedSide(Pointer pointer) => PlaceAtPointer(onLeft: false);

    /// <summary>Places the role and the weapon that were chosen in the level select.</summary>
    public void RewardCreateRoleAndWeapon()
    {
        Log.Info("create");
        var (role, weapon) = (SettingsStore.GetText(SaveKey.Role), SettingsStore.GetText(SaveKey.Weapon));
        if (GetCharacterNum(role) is >= 0 and var roleIdx)
        {
            CreateCharacter(roleIdx, onLeft: true, spawnPoint);
            Log.Info($"角色生成成功: {role} 编号: {roleIdx}");
        }
        if (GetWeaponNum(weapon) is >= 0 and var weaponIdx)
        {
            CreateMeleeWeapon(weaponIdx, onLeft: true, spawnPoint);
            Log.Info($"武器生成成功: {weapon} 编号: {weaponIdx}");
        }
    }

    /// <summary>Whether a click may place the selection on a side. A full side says so with a tip.</summary>
    protected bool CheckPlacing(int campIdx)
    {
        if (camCtl.onDrag || currentItem == NoItem)
            return false;
        if (MembersOf(campIdx).Count < SideLimit)
            return true;
        EventManager.EventTrigger(GameEvent.ShowGameTip, "人数已达上限");
        return false;
    }

    /// <summary>The price of the selection if the purse covers it, or <see cref="Unaffordable"/>.</summary>
    protected int PriceWithin(int purse) =>
        ItemKind.Named(currentList)?.Find(currentItem) is { } record && record.price <= purse ? record.price : Unaffordable;

    protected void CreateSelection(bool onLeft, Vector3 pos)
    {
        switch (currentList)
        {
            case ListName.CharacterList:
                CreateCharacter(currentItem, onLeft, pos);
                break;
            case ListName.MeleeWeaponList:
                CreateMeleeWeapon(currentItem, onLeft, pos);
                break;
            case ListName.RangeWeaponList:
                CreateRangeWeapon(currentItem, onLeft, pos);
                break;
            case ListName.ArmorList:
                CreateArmor(currentItem, onLeft, pos);
                break;
            case ListName.SiegeEngineList:
                CreateSiegeEngine(currentItem, onLeft, pos);
                break;
            case ListName.PropList:
                CreateProp(currentItem, onLeft, pos);
                break;
        }
    }

    void PlaceAtPointer(bool onLeft)
    {
        if (CheckPlacing(onLeft ? Camp.Left : Camp.Right))
            CreateSelection(onLeft, Input.Pointer.WithZ(0));
    }
}
