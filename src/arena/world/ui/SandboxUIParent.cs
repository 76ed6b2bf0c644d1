namespace Ostrim;

/// <summary>One page of the sandbox palette. Turning to it puts the gun that uses its entries into the player's hand.</summary>
public sealed class SandboxUIParent : Component
{
    public ITEM_TYPE type;
    public SandboxUIItem[] items = [];

    SandboxUIItem? selection;

    public SandboxUIItem? Selection() => selection;

    public void Selection(SandboxUIItem? entry) => selection = entry;

    public void Update_Items()
    {
        foreach (var item in items)
            item.Update_State();
    }

    protected override void OnEnable()
    {
        if (type != DataMgr.ItemType)
            selection = null;
        Update_Items();
        if (type == ITEM_TYPE.SYRINGES)
            Character.Instance.TakeTool(Character.SyringePosition);
        else if (type != ITEM_TYPE.OTHERS)
            Character.Instance.Switch_Weapon(Character.GravySlot);
    }
}
