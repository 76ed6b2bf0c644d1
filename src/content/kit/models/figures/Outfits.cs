/*
 * Holds the ready-made looks of people and villains, along with the named colours that the
 * monsters use too. Each outfit is an immutable record that states only what differs from the
 * defaults in Outfit, and callers vary one through `with`. Head, Gear and Arm are delegates joined
 * with +, so the pieces run from left to right on the same part of the figure.
 */
namespace Triptych.Content;

/// <summary>The cast of the 3D games. People wear blue unless put in another team.</summary>
public static partial class Outfits
{
    /// <summary>
    /// Blue repeats the default of Outfit.Accent, which is why an outfit that sets no accent
    /// belongs to the blue team; change both together.
    /// </summary>
    public const uint Blue = 0x3B8BEB, Red = 0xE0453A;

    /// <summary>
    /// Being constants, these are ready whichever part of the class initialises its static fields
    /// first.
    /// </summary>
    const uint Tan = 0xD89A6A, Brown = 0x96603E, Black = 0x2A2C38, White = 0xEEF0F4;

    // People.
    public static readonly Outfit Recruit = new()
    {
        Top = 0xC8B784, Trousers = 0x6E7450, BareArms = true,
        Head = Heads.Human + Heads.ShortHair + Heads.Cap, Gear = Gear.Belt + Gear.Sash,
    };

    /// <summary>
    /// Setting Head replaces the default pair of Human and ShortHair, so Human is named again and
    /// the short hair is left out under the helmet.
    /// </summary>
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

    /// <summary>
    /// Carries its own green Accent, as Worker carries yellow; a `with` that sets a team colour
    /// overwrites it.
    /// </summary>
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

    /// <summary>
    /// Entries that set no Head get the default face with short hair. The second gives Trousers
    /// 0xF2C09A, the default Skin, so the legs look bare below the skirt; change the two together.
    /// </summary>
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

    /// <summary>
    /// Has to follow Heavy, whose value is copied when this field is initialised. Black Gloves and
    /// the Pauldron arms carry over, while Gear is replaced whole and so loses the Tanks.
    /// </summary>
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
}
