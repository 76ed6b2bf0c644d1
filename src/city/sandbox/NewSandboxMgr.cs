/*
 * Remembers which entry of the item box was chosen, places units made from it and records unlocks.
 * A choice arrives through Update_Selected, which keeps it for later; the place message then runs
 * PlaceItem, which takes the unit from the pool, lists it and initialises it. OnStart loads the
 * saved unlocks and subscribes to that message.
 */
using Ostrim;

namespace Vardel;

/// <summary>Keeps what the player has chosen in the item box, and places it.</summary>
public sealed partial class NewSandboxMgr : Component
{
    public SandboxSelect[] selectItems = [];

    SandboxSelectedData selectedData = new();
    SandboxSelect? selectedItem;

    public static NewSandboxMgr Instance { get; private set; } = null!;

    public void Update_Selected(SandboxSelect? selected)
    {
        // A weapon goes straight to the player and leaves selectedItem alone, so the unit chosen
        // before it is still the one to be placed. Null keeps the choice too, and only takes the
        // highlight off the entries.
        if (selected is { type: SandboxType.Weapon })
            Player.Instance.SetWeapon(selected.weapon);
        else if (selected is not null)
            selectedItem = selected;
        foreach (var item in selectItems)
            item.Update_SelectState(selected);
    }

    /// <summary>How near to the player the chosen item may be placed.</summary>
    public float Get_SafeDistance() => selectedItem?.type switch
    {
        SandboxType.Paper or SandboxType.Enemy => 4,
        SandboxType.Allies => 5,
        SandboxType.Vehicle => 8,
        SandboxType.Building => 6,
        _ => 3,
    };

    /// <summary>
    /// An item that has no saved entry counts as locked.
    /// </summary>
    public bool Get_UnlockState(SandboxSelect selected) => SavedEntry(selected)?.unlocked ?? false;

    public void Unlock_Selected(SandboxSelect selected)
    {
        // Entries are matched by name alone, so two items of the same name share one unlock. An
        // existing entry is reused, which keeps the list free of duplicates.
        if (SavedEntry(selected) is { } entry)
            entry.unlocked = true;
        else
            selectedData.data.Add(new() { name = selected.name, unlocked = true });
        Update_Selected(selected);
        NewDataMgr.SetSelectedData(selectedData);
    }

    public void PlaceItem(Vector3 position)
    {
        if (selectedItem?.prefab is not { } prefab)
        {
            GameMsg.Send(Msg.GAME_MESSAGE, "请先选择放置对象");
            return;
        }
        SoundMgr.PlayOneShot(Sounds.PlaceItem);
        var unit = PoolMgr.Instance.Get(prefab, position, Player.Rotation.Inverted).Require<NewSandboxItem>();
        AddItem(unit);
        // The unit gets the current fight flag, because one placed in mid-fight has missed the
        // message that started it.
        unit.Init(fighting);
        NewGuideMgr.NextStep();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        selectedData = NewDataMgr.GetSelectedData();
        GameMsg.Register<Vector3>(Msg.SANDBOX_PLACEITEM, PlaceItem);
        Update_Selected(null);
    }

    SandboxSelected? SavedEntry(SandboxSelect selected) => selectedData.data.Find(entry => entry.name == selected.name);
}
