/*
 * Shows whichever data list's tab is open in one pool of reusable entries, and decides which
 * entries and tabs are locked. BindLists makes the pool and connects the toggles. A tab that turns
 * on runs OpenSection, which refills the pool, rewinds the scrollbar and announces the list.
 * Picking an entry either raises SelectItem for the manager or opens a video whose callback lifts
 * the lock. Such unlocks are counted in the manager's unLockItemDic under the key that Lock looks
 * up, so they hold when the list is refilled.
 */
namespace Pellam.Battle;

// The tabs, the list of things to place, and their locks.
public sealed partial class GamePlayPanelMediator
{
    /// <summary>
    /// FillList pairs entries with records and stops at the shorter side, so a list's 51st record
    /// would not be shown.
    /// </summary>
    const int EntryCount = 50;
    const string SectionLockName = "LockIcon";

    /// <summary>The list's entries. They are made once and refilled for every list.</summary>
    public readonly List<ListToggle> items = [];

    /// <summary>Fills the entries from the data list of that name.</summary>
    public void CreateList(string list)
    {
        // An unknown list name builds nothing and leaves the entries as they were.
        Action? build = list switch
        {
            ListName.CharacterList => CreateCharacterList,
            ListName.MeleeWeaponList => CreateMeleeWeaponList,
            ListName.RangeWeaponList => CreateRangeWeaponList,
            ListName.ArmorList => CreateArmorList,
            ListName.SiegeEngineList => CreateSiegeEngineList,
            ListName.PropList => CreatePropList,
            _ => null,
        };
        build?.Invoke();
    }

    /// <summary>
    /// One key format serves both unLockItemDic and the SettingsStore check of the day lock, so
    /// writers and readers must build it here. Index 101 gives the list's name followed by 101.
    /// </summary>
    static string LockKey(string list, int idx) => $"{list}{idx}";

    static void Fill(ListToggle entry, ItemInfo record, bool showsName)
    {
        entry.Owner.Active = true;
        // The picture arrives in a callback; if there is none, the image is switched off instead
        // of staying blank.
        Resources.LoadLater<Sprite>(Folders.ItemIcons + record.headIcon, picture => (entry.icon.Sprite, entry.icon.Enabled) = (picture, picture is not null));
        entry.itemIdx = record.idx;
        entry.coinNum.Text = $"{record.price}";
        entry.coinRoot.Active = InCampaign || InCastle;
        entry.itemName.Text = record.CNName;
        entry.itemName.Owner.Active = showsName;
    }

    /// <summary>
    /// Sets two independent locks. The video lock leaves the entry clickable, because the click is
    /// what opens the video; the day lock makes it unclickable until its key is in the settings.
    /// </summary>
    static void Lock(ListToggle entry, ItemInfo record, string key)
    {
        // Comparing with true makes a missing manager count as "not unlocked".
        entry.onLock = record.onLock && GameManager.instance?.unLockItemDic.ContainsKey(key) != true;
        // The icon can be off while onLock stays true, when Gift.Unlocks covers the item; the
        // click handler goes by the icon.
        entry.lockIcon.Active = entry.onLock && !Gift.Unlocks(record.idx);
        entry.dayLockIcon.Active = record.dayLock && !SettingsStore.Has(key);
        entry.Interactable = !entry.dayLockIcon.Active;
    }

    static void UnlockEntry(ListToggle entry)
    {
        entry.onLock = entry.lockIcon.Active = false;
        if (entry.itemIdx == Gift.RhythmRobot.ItemIdx)
            Log.Info("存储了吗");
        // Indices 0 to 99 belong to fighters, so 5 may match a gift while 101, a melee weapon,
        // skips this step.
        if (ItemKind.Of(entry.itemIdx) == ItemKind.Fighter)
            Gift.All.FirstOrDefault(gift => gift.ItemIdx == entry.itemIdx)?.Grant();
        EventManager.EventTrigger(GameEvent.SelectItem, entry.itemIdx);
        if (GameManager.instance is not { } manager)
            return;
        // The key matches the one in Lock because OpenSection has made this list the manager's
        // currentList.
        var key = LockKey(manager.currentList, entry.itemIdx);
        // A missing key counts as 0, so the first unlock stores 1. Lock asks only whether the key
        // exists.
        manager.unLockItemDic[key] = manager.unLockItemDic.GetValueOrDefault(key) + 1;
    }

    void BindLists()
    {
        for (var i = 0; i < EntryCount; i++)
        {
            var entry = view.ListItemTemple.Spawn(view.ListContent.Owner).Require<ListToggle>();
            entry.Owner.Active = false;
            entry.Group = view.ListContent;
            entry.Changed += OnClickListItemBtn;
            items.Add(entry);
        }
        foreach (var tab in view.sectionToggles)
            tab.Changed += isOn => OnSectionChanged(tab, isOn);
    }

    void OnSectionChanged(SectionToggle tab, bool isOn)
    {
        if (!isOn)
            return;
        Click();
        OpenSection(tab);
    }

    /// <summary>
    /// Calls OpenSection itself, so the list is refilled even when the tab was already on and
    /// setting IsOn changes nothing.
    /// </summary>
    void OpenFirstSection()
    {
        view.sectionToggles[0].IsOn = true;
        OpenSection(view.sectionToggles[0]);
    }

    /// <summary>
    /// CreateList drops the selection before SelectSection changes the manager's list, so an index
    /// from the old list is not paired with the new one.
    /// </summary>
    void OpenSection(SectionToggle tab)
    {
        CreateList(tab.sectionList);
        view.Scrollbar.Value = 0;
        EventManager.EventTrigger(GameEvent.SelectSection, tab.sectionList);
    }

    void CreateCharacterList()
    {
        Log.Info("createCharacter");
        var fighters = DataManager.Get<CharacterList>(ListName.CharacterList);
        // False sorts before true, so fighters without a lock come first; the sort is stable and
        // keeps the order within each group.
        fighters.list = [.. fighters.list.OrderBy(fighter => fighter.onLock)];
        FillList(ItemKind.Fighter, unLockallCharacter);
    }

    void CreateMeleeWeaponList()
    {
        Log.Info("createWeapon");
        FillList(ItemKind.MeleeWeapon, unLockallWeapon);
    }

    void CreateRangeWeaponList() => FillList(ItemKind.RangeWeapon, unLockallWeapon);

    void CreateArmorList() => FillList(ItemKind.Armor);

    void CreateSiegeEngineList() => FillList(ItemKind.SiegeEngine);

    void CreatePropList()
    {
        Log.Info("创建道具列表");
        FillList(ItemKind.Prop);
    }

    /// <summary>
    /// With allFree the Lock step is skipped, so the entries keep the state that Clear gave them.
    /// Entries beyond the last record are not filled either.
    /// </summary>
    void FillList(ItemKind kind, bool allFree = false)
    {
        CleanList();
        foreach (var (entry, record) in items.Zip(kind.Records))
        {
            Fill(entry, record, showsName: kind == ItemKind.Fighter);
            if (!allFree)
                Lock(entry, record, LockKey(kind.List, record.idx));
        }
    }

    void CleanList()
    {
        EventManager.EventTrigger(GameEvent.SelectItem, GameManager.NoItem);
        foreach (var entry in items)
            entry.Clear();
    }

    // A change of entry reports the old one as off and the new one as on; acting on both would buy twice in the castle defence.
    void OnClickListItemBtn(bool state)
    {
        // The handler is shared by the pool and gets only the new state, so it has to search for
        // the entry that is on.
        if (!state || items.Find(entry => entry.Owner.Active && entry.IsOn) is not { } chosen)
            return;
        Click();
        if (chosen.lockIcon.Active)
            Constant.instance.openVideo(() => UnlockEntry(chosen));
        else
            EventManager.EventTrigger(GameEvent.SelectItem, chosen.itemIdx);
    }

    // The label under a tab's lock is named after the level that opens the tab.
    void LockSections()
    {
        // Levels count from 1 here. A label named 3 keeps its tab locked at LevelIndex 1 (level 2)
        // and opens it at LevelIndex 2.
        var level = LevelIndex + 1;
        foreach (var tab in view.sectionToggles)
        {
            var lockIcon = tab.Owner.RequireDescendant(SectionLockName);
            // Outside the campaign the name is not parsed and the tab is open. The search includes
            // inactive objects because the lock may be hidden from an earlier call.
            lockIcon.Active = InCampaign && level < int.Parse(lockIcon.GetInChildren<Label>(includeInactive: true)!.Owner.Name);
            tab.Interactable = !lockIcon.Active;
            tab.guideHand?.Active = false;
        }
    }
}
