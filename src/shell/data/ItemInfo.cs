namespace Pellam;

/// <summary>What the records of fighters, weapons, props and armour have in common.</summary>
public abstract class ItemInfo
{
    /// <summary>Fighters 0-99, melee weapons 100-199, ranged weapons 200-299, armour 300-399, props 400-499, siege engines 500-599.</summary>
    public int idx;

    /// <summary>The name that the player sees.</summary>
    public string CNName = "";

    /// <summary>The template's name.</summary>
    public string Name = "";

    public string headIcon = "";
    public int price;

    /// <summary>Locked until a rewarded video unlocks it.</summary>
    public bool onLock;

    /// <summary>Locked until the daily sign-in grants it.</summary>
    public bool dayLock;
}
