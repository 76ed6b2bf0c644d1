/*
 * Shows a palette entry and puts it to use when clicked. A locked entry goes through a video to
 * Unlock, which saves the unlocking and then selects it as a plain click would. Selected marks the
 * entry on its page, then sets the syringe, hands over a tool or weapon, or records the item to
 * place, according to type.
 */
using Pellam;

namespace Ostrim;

/// <summary>One entry of the sandbox palette, which may be locked behind a rewarded video.</summary>
public sealed class SandboxUIItem : Component
{
    // The tools are told apart by the names that they show.
    public const string WaterGun = "水 枪";
    public const string Flamethrower = "喷火器";

    /// <summary>Whether it is still locked.</summary>
    public bool reward;

    public Sprite? img;
    public int index;
    public string name = "未知";
    public ITEM_TYPE type;

    SandboxUIParent? parent;
    SceneObject selected = null!, video = null!;

    /// <summary>
    /// Saved progress hangs on this key, for example "ALLIES_3". Renaming a type or renumbering
    /// entries would cut players off from what they have unlocked.
    /// </summary>
    string UnlockKey => $"{type}_{index}";

    public void Update_State()
    {
        parent ??= FindParts();
        // This can only turn the lock off, never on again.
        reward = reward && SettingsStore.GetInt(UnlockKey) == 0;
        video.Active = reward;
        selected.Active = parent.Selection() == this;
    }

    public void Clicked()
    {
        if (reward)
            Constant.instance.openVideo(Unlock);
        else
            Selected();
    }

    public void Selected()
    {
        parent ??= FindParts();
        // Must come before the update, in which each entry compares itself with the page's
        // selection.
        parent.Selection(this);
        parent.Update_Items();
        switch (type)
        {
            case ITEM_TYPE.SYRINGES:
                DataMgr.SyringeType = index;
                Character.CurrentWeapon.UpdateScreen();
                break;
            case ITEM_TYPE.OTHERS when name is WaterGun or Flamethrower:
                Character.Instance.TakeTool(name == WaterGun ? Character.WaterPosition : Character.FlamePosition);
                break;
            case ITEM_TYPE.OTHERS:
                Character.Instance.Switch_Weapon(Character.OtherSlot);
                break;
            default:
                (DataMgr.ItemType, DataMgr.ItemIndex) = (type, index);
                break;
        }
    }

    void Unlock()
    {
        Log.Info($"激励对象：{name}");
        // Saved before selecting, because the update that follows reads it to take the video mark
        // away.
        SettingsStore.SetInt(UnlockKey, 1);
        Selected();
    }

    /// <summary>
    /// Runs once, when the page is first needed, and fills video and selected on the way. The icon
    /// and name are written only here, so later changes to them would not show.
    /// </summary>
    SandboxUIParent FindParts()
    {
        video = Owner.Child("Video")!;
        selected = Owner.Child("Selected")!;
        var (icon, nameText) = (Owner.Child("Icon")!.Require<Image>(), Owner.Child("Name/Name_Text")!.Require<Label>());
        (icon.Sprite, nameText.Text) = (img, name);
        return Owner.GetInParents<SandboxUIParent>()!;
    }
}
