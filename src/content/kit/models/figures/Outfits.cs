namespace Triptych.Content;

/// <summary>The cast of the 3D games. People wear blue unless put in another team.</summary>
public static class Outfits
{
    public const uint Blue = 0x3B8BEB, Red = 0xE0453A;

    const uint Tan = 0xD89A6A, Brown = 0x96603E, Black = 0x2A2C38, White = 0xEEF0F4;

    // People.
    public static readonly Outfit Recruit = new()
    {
        Top = 0xC8B784, Trousers = 0x6E7450, BareArms = true,
        Head = Heads.Human + Heads.ShortHair + Heads.Cap, Gear = Gear.Belt + Gear.Sash,
    };

    public static readonly Outfit Soldier = new()
    {
        Top = 0x6F7F55, Trousers = 0x566244, Gloves = Black,
        Head = Heads.Human + Heads.Helmet, Gear = Gear.Vest + Gear.Pack, Arm = Gear.Armband,
    };

    public static readonly Outfit Commando = new()
    {
        Skin = Brown, Hair = Black, Top = 0x3C4452, Trousers = 0x7A7458, BareArms = true, Bulk = 1.12f,
        Head = Heads.Human + Heads.Beret + Heads.Beard, Gear = Gear.Vest,
    };

    public static readonly Outfit Scout = new()
    {
        Top = 0x4E8A58, Trousers = 0x5A4A38, Bulk = 0.9f,
        Head = Heads.Human + Heads.Hood + Heads.Scarf, Gear = Gear.Belt + Gear.Cape,
    };

    public static readonly Outfit Heavy = new()
    {
        Top = 0x58627A, Trousers = 0x444C60, Gloves = Black, Size = 1.12f, Bulk = 1.35f,
        Head = Heads.Visor, Gear = Gear.Plate + Gear.Tanks, Arm = Gear.Pauldron,
    };

    public static readonly Outfit Medic = new()
    {
        Hair = 0xD89A3C, Top = White, Trousers = 0x8AB4C0, Accent = 0x2DBE8A,
        Head = Heads.Human + Heads.LongHair + Heads.Cap, Gear = Gear.Plus, Arm = Gear.Armband,
    };

    public static readonly Outfit Officer = new()
    {
        Skin = Tan, Top = 0x2F4A8A, Trousers = 0x263458,
        Head = Heads.Human + Heads.PeakedCap + Heads.Shades, Gear = Gear.Belt + Gear.Tie, Arm = Gear.Armband,
    };

    public static readonly Outfit Knight = new()
    {
        Top = 0xB4BECC, Trousers = 0x8690A2, Boots = 0xB4BECC, Gloves = 0x6A7284, Bulk = 1.1f,
        Head = Heads.GreatHelm + Heads.Crest, Gear = Gear.Plus + Gear.Belt + Gear.Cape, Arm = Gear.Pauldron,
    };

    public static readonly Outfit Astronaut = new()
    {
        Top = White, Trousers = 0xD4D8E2, Boots = 0xF08A30, Gloves = 0xF08A30, Bulk = 1.12f,
        Head = Heads.Visor, Gear = Gear.Core + Gear.Tanks, Arm = Gear.Armband,
    };

    public static readonly Outfit Worker = new()
    {
        Skin = Tan, Top = 0xF07A2C, Accent = 0xFFD23C, BareArms = true,
        Head = Heads.Human + Heads.HardHat + Heads.Beard, Gear = Gear.Stripes + Gear.Belt,
    };

    public static readonly Outfit[] Civilians =
    [
        new() { Top = 0x38A884, BareArms = true },
        new() { Hair = 0xB8562C, Top = 0xE86A8C, Trousers = 0xF2C09A, Bulk = 0.88f, Head = Heads.Human + Heads.LongHair, Gear = Gear.Skirt },
        new() { Skin = Brown, Hair = Black, Top = 0x4A5068, Trousers = 0x4A5068, Accent = Red, Gear = Gear.Tie },
        new() { Skin = Tan, Top = 0xF5C043, Accent = Red, Boots = White, Size = 0.92f,
            Head = Heads.Human + Heads.ShortHair + Heads.Cap, Gear = Gear.Pack },
    ];

    // Villains.
    public static readonly Outfit Thug = new()
    {
        Top = Black, Trousers = 0x4A5A8A, Accent = Red, BareArms = true,
        Head = Heads.Human + Heads.Crest + Heads.Shades, Gear = Gear.Belt, Arm = Gear.Pauldron + Gear.Spike,
    };

    public static readonly Outfit Bandit = new()
    {
        Skin = Tan, Hair = 0x5A3A26, Top = 0xA8703C, Trousers = 0x4A3A34, Accent = Red,
        Head = Heads.Human + Heads.WideHat + Heads.Scarf, Gear = Gear.Belt + Gear.Sash,
    };

    public static readonly Outfit Raider = Heavy with
    {
        Top = 0x33303E,
        Trousers = Black,
        Accent = Red,
        Size = 1,
        Bulk = 1.08f,
        Head = Heads.Visor + Heads.Crest,
        Gear = Gear.Plate,
    };

    // Monsters.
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

    static Outfit Beast(uint hide, uint legs) => new() { Skin = hide, Top = hide, Boots = hide, Trousers = legs, BareArms = true };
}
