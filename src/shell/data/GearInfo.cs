namespace Pellam;

/// <summary>What a weapon, prop or piece of armour adds to its bearer.</summary>
public abstract class GearInfo : ItemInfo
{
    public int healthBuff;
    public int atkBuff;
    public int defenseBuff;
    public int speedBuff;
    public float atkSpeedBuff;
    public int sizeBuff;
    public ATKType atkType;
    public ATKRange atkRange;
    public int atkDis = 1;
}
