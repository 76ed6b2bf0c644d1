/*
 * Builds the ready-made looks of the game's monsters as immutable Outfit records. Beast lays down
 * a base in which one hide colour covers skin, top and boots, and a `with` expression then
 * replaces what sets each creature apart; Titan goes one step further and starts from Robot. A
 * property that is set replaces the base value whole, so Head and Gear list every piece wanted,
 * joined with + and run from left to right. Whatever neither Beast nor the `with` sets keeps the
 * default in Outfit.
 */
namespace Triptych.Content;

// Monsters, then brutes, then bosses.
public static partial class Outfits
{
    /// <summary>
    /// Sets no Accent, so like Goblin and Yeti it keeps the default blue of Outfit until a caller
    /// gives it another.
    /// </summary>
    public static readonly Outfit Zombie = Beast(0x8DB87A, 0x5A4A6A) with
    {
        Top = 0x7A6A9A,
        Hair = 0x3A4438,
        Head = Heads.Monster + Heads.ShortHair,
        Gear = Gear.Belly,
    };

    public static readonly Outfit Skeleton = Beast(0xEEE8D4, 0xEEE8D4) with
    {
        Top = 0x3A3444,
        Bulk = 0.72f,
        Accent = 0x5AE8FF,
        Head = Heads.Skull,
        Gear = Gear.Ribs,
    };

    /// <summary>
    /// Boots keep the dark hide 0x6A5A48, because only Top is replaced after Beast has copied the
    /// hide into all three places.
    /// </summary>
    public static readonly Outfit Mummy = Beast(0x6A5A48, 0xD8C8A0) with
    {
        Top = 0xE6D8B4,
        Accent = 0xB8A478,
        BareArms = false,
        Head = Heads.Monster + Heads.Bandages,
        Gear = Gear.Stripes + Gear.Sash,
        Arm = Gear.Armband,
    };

    public static readonly Outfit Goblin = Beast(0x9CC83C, 0x6A4A30) with
    {
        Size = 0.72f,
        HeadSize = 1.3f,
        Head = Heads.Monster + Heads.Ears,
        Gear = Gear.Belt,
    };

    public static readonly Outfit Imp = Beast(0xE0503C, 0x5A2430) with
    {
        Size = 0.82f,
        Accent = 0x7A2444,
        Head = Heads.Monster + Heads.Horns,
        Gear = Gear.Wings + Gear.Tail,
        Arm = Gear.Claws,
    };

    public static readonly Outfit Sporeling = Beast(0xEADCC0, 0xC8B490) with
    {
        Size = 0.85f,
        Accent = 0xB048C8,
        Head = Heads.Monster + Heads.Toadstool,
        Gear = Gear.Skirt,
    };

    public static readonly Outfit Scarecrow = Beast(0xD8B860, 0x4A4038) with
    {
        Top = 0x5A3A78,
        Bulk = 0.82f,
        Size = 1.08f,
        Accent = Black,
        Head = Heads.Pumpkin,
        Gear = Gear.Belt + Gear.Cape,
        Arm = Gear.Claws,
    };

    public static readonly Outfit Alien = Beast(0x6AD8C0, 0x54409A) with
    {
        Top = 0x7458C8,
        Bulk = 0.8f,
        Accent = 0xFF6AD0,
        Head = Heads.Bulb,
        Gear = Gear.Core,
        Arm = Gear.Pauldron,
    };

    public static readonly Outfit Robot = Beast(0xAEB8C8, 0x5A6478) with
    {
        Accent = 0xFF5A3C,
        Gloves = Black,
        Head = Heads.Machine,
        Gear = Gear.Core + Gear.Tanks,
        Arm = Gear.Armband,
    };

    // Brutes.
    public static readonly Outfit Ogre = Beast(0x5E9A58, 0x5A4030) with
    {
        Size = 1.3f,
        Bulk = 1.5f,
        Accent = 0x6A7284,
        Head = Heads.Monster + Heads.Ears,
        Gear = Gear.Belly + Gear.Belt,
        Arm = Gear.Pauldron + Gear.Spike,
    };

    public static readonly Outfit Cyclops = Beast(0xD89A78, 0x8A3A30) with
    {
        Size = 1.45f,
        Bulk = 1.35f,
        Accent = 0x5A4030,
        Head = Heads.OneEye,
        Gear = Gear.Sash + Gear.Belt,
        Arm = Gear.Armband,
    };

    public static readonly Outfit Yeti = Beast(0x8AB8E0, White) with
    {
        Top = White,
        Hair = White,
        Size = 1.35f,
        Bulk = 1.55f,
        BareArms = false,
        Head = Heads.Monster + Heads.LongHair + Heads.Horns,
        Gear = Gear.Belly,
        Arm = Gear.Claws,
    };

    /// <summary>
    /// Top, Skin and Boots all stay the hide colour 0x8A8694, so Accent is the one contrasting
    /// colour besides the legs.
    /// </summary>
    public static readonly Outfit Golem = Beast(0x8A8694, 0x6A6676) with
    {
        Size = 1.5f,
        Bulk = 1.7f,
        HeadSize = 0.85f,
        Accent = 0x4AE0D0,
        Head = Heads.Monster,
        Gear = Gear.Crystals + Gear.Core,
        Arm = Gear.Boulders,
    };

    // Bosses.
    public static readonly Outfit Warlord = Beast(0xB83038, Black) with
    {
        Size = 3.2f,
        Bulk = 1.5f,
        Accent = 0x44284E,
        Head = Heads.Monster + Heads.Horns + Heads.Crown,
        Gear = Gear.Plate + Gear.Wings + Gear.Tail,
        Arm = Gear.Pauldron + Gear.Spike + Gear.Claws,
    };

    /// <summary>
    /// Must stay below Robot: static fields are set in textual order, and a `with` on a null Robot
    /// would throw while the class initialises. From Robot it keeps the Machine head, black Gloves
    /// and bare arms. Boots also stay Robot's 0xAEB8C8, since changing Skin here does not run Beast
    /// again.
    /// </summary>
    public static readonly Outfit Titan = Robot with
    {
        Skin = 0x6A7490,
        Top = 0x4A5470,
        Trousers = 0x3A4258,
        Size = 3.4f,
        Bulk = 1.7f,
        HeadSize = 0.85f,
        Accent = 0xFFA028,
        Gear = Gear.Plate + Gear.Core + Gear.Pods,
        Arm = Gear.Pauldron,
    };

    /// <summary>
    /// Leaves Head at the human default, so each caller has to set Head to get a monster's face.
    /// </summary>
    static Outfit Beast(uint hide, uint legs) => new() { Skin = hide, Top = hide, Boots = hide, Trousers = legs, BareArms = true };
}
