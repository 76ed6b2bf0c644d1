/*
 * Fills the panel's bar from a fixed pool of entries, spawned once by BindLists and reused for
 * every tab. Turning a tab on rebuilds the list from the records of its kind and announces the
 * section, which decides what a later drag creates. Dragging an entry only raises DragGetUpItem
 * with its index; the game manager does the creating.
 */
namespace Pellam.Battle;

// The tabs and the things to drag out. Nothing here is locked or costs anything.
public sealed partial class GetUpGamePlayPanelMediator
{
    const int EntryCount = 50;

    readonly List<ListToggle> items = [];

    void BindLists()
    {
        for (var i = 0; i < EntryCount; i++)
        {
            Log.Info("CREATE LISTITEM");
            var entry = view.itemTemple.Spawn(view.itemContent).Require<ListToggle>();
            entry.Owner.Active = false;
            // The index is read when the drag starts, so this one subscription stays right after
            // the entry is refilled for another tab.
            entry.Owner.Require<PointerRelay>().DragStarted += _ => EventManager.EventTrigger(GameEvent.DragGetUpItem, entry.itemIdx);
            items.Add(entry);
        }
        foreach (var tab in view.sectionToggles)
            tab.Changed += isOn => OnSectionChanged(tab, isOn);
    }

    void OnSectionChanged(SectionToggle tab, bool isOn)
    {
        // A tab that goes off reports a change too; only the one going on may rebuild the list.
        if (!isOn)
            return;
        Click();
        CreateList(tab.sectionList);
        EventManager.EventTrigger(GameEvent.SelectSection, tab.sectionList);
    }

    void CreateList(string list)
    {
        Action? build = list switch
        {
            ListName.CharacterList => CreateCharacterList,
            ListName.MeleeWeaponList => CreateMeleeWeaponList,
            ListName.RangeWeaponList => CreateRangeWeaponList,
            ListName.PropList => CreatePropList,
            _ => null,
        };
        build?.Invoke();
    }

    void CreateCharacterList()
    {
        Log.Info("自由乱斗模式创建角色");
        FillList(ItemKind.Fighter);
    }

    void CreateMeleeWeaponList() => FillList(ItemKind.MeleeWeapon);

    void CreateRangeWeaponList() => FillList(ItemKind.RangeWeapon);

    void CreatePropList() => FillList(ItemKind.Prop);

    void FillList(ItemKind kind)
    {
        CleanList();
        // Zip ends with the shorter side: 12 records use 12 entries and leave 38 cleared, while 60
        // records show only the first 50.
        foreach (var (entry, record) in items.Zip(kind.Records))
        {
            entry.Owner.Active = true;
            Resources.LoadLater<Sprite>(Folders.ItemIcons + record.headIcon, picture => entry.icon.Sprite = picture);
            entry.itemIdx = record.idx;
            entry.itemName.Text = record.CNName;
            entry.coinNum.Text = $"{record.price}";
            entry.coinRoot.Active = false;
        }
    }

    void CleanList()
    {
        EventManager.EventTrigger(GameEvent.SelectItem, GameManager.NoItem);
        foreach (var entry in items)
            entry.Clear();
    }
}
