namespace Pellam;

/// <summary>A fighter or a siege engine. Its templates are its name with "_L" and "_R".</summary>
public sealed class CharacterInfo : ItemInfo
{
    public int health;
    public int atk;
    public int defense;
    public int speed;
    public int atkSpeed;
    public int size;
    public ATKType atkTpye;
    public ATKRange atkRange;
    public float atkDis;
    public float mass = 1;
    public float atkCoolTime;
    public float atkRandomTime;
    public float atkChance;
    public string hitSound = "";
    public string putSound = "";
    public string footSound = "";
    public string damageEffect = "";
}
