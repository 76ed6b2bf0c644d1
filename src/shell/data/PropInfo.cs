/*
 * Adds the hands needed and the attack timing to the gear's buffs, and can copy itself.
 */
namespace Pellam;

/// <summary>A melee weapon, a ranged weapon or a prop.</summary>
public sealed class PropInfo : GearInfo
{
    public HandType handType;
    public float atkCoolTime;
    public float atkRandomTime;
    public float atkChance;

    public PropInfo() { }

    /// <summary>A private copy, without the locks.</summary>
    public PropInfo(PropInfo source)
    {
        // Fields are copied one by one, so a new field must be added here or copies keep its
        // default. Since onLock and dayLock are left out, a copy of a locked item has both false.
        Log.Info("初始化了吗");
        (idx, CNName, Name, headIcon, price) = (source.idx, source.CNName, source.Name, source.headIcon, source.price);
        (healthBuff, atkBuff, defenseBuff) = (source.healthBuff, source.atkBuff, source.defenseBuff);
        (speedBuff, atkSpeedBuff, sizeBuff) = (source.speedBuff, source.atkSpeedBuff, source.sizeBuff);
        (atkType, atkRange, handType, atkDis) = (source.atkType, source.atkRange, source.handType, source.atkDis);
        (atkCoolTime, atkRandomTime, atkChance) = (source.atkCoolTime, source.atkRandomTime, source.atkChance);
    }
}
