/*
 * Holds the stats of the sandbox's fighters as recipes in tables. Offer wraps a recipe as a
 * palette entry, taking both picture and template from it, and the three tables are grouped by the
 * item type written in their recipes. The guards stay bare recipes, since they have no label or
 * lock and are public for other code to use directly.
 */
using static Ostrim.ITEM_TYPE;

namespace Triptych.Content;

/// <summary>The fighters of the sandbox palette, and the guards of the three places in the sky.</summary>
static class SandboxUnits
{
    /// <summary>
    /// A recipe names just what differs from its defaults: PaperDevil sets an Interval of 0.7,
    /// while the other three leave it alone. These set Paper for their looks, where the fighters in
    /// the tables below set Outfit.
    /// </summary>
    public static readonly PaletteEntry[] Papers =
    [
        Offer("纸箱人", new("CartonMan", PAPER, Health: 120, Damage: 8, Speed: 3.6f) { Paper = PaperMen.Carton }),
        Offer("涂鸦人", new("NotebookMan", PAPER, Health: 80, Damage: 6, Speed: 4.2f) { Paper = PaperMen.Notebook }),
        Offer("纸恶魔", new("PaperDevil", PAPER, Health: 90, Damage: 12, Speed: 5.6f) { Paper = PaperMen.Devil, Interval = 0.7f }),
        Offer("纸国王", new("PaperKing", PAPER, Health: 400, Damage: 20, Speed: 4) { Paper = PaperMen.King }, locked: true),
    ];

    /// <summary>
    /// Damage has to be read together with Interval. Raider pairs 5 with 0.3 and Ogre pairs 25 with
    /// 1.4, so changing one without the other shifts the balance between them. Entries without a
    /// Weapon, such as Zombie and Yeti, leave it at the recipe's default. Skeleton, Golem and
    /// Warlord are marked as not flammable.
    /// </summary>
    public static readonly PaletteEntry[] Enemies =
    [
        Offer("僵尸", new("Zombie", ENEMIES, Health: 120, Damage: 10, Speed: 3.2f) { Outfit = Outfits.Zombie }),
        Offer("强盗", new("Bandit", ENEMIES, Health: 100, Damage: 8, Speed: 4) { Outfit = Outfits.Bandit, Weapon = Arsenal.Revolver }),
        Offer("骷髅剑士", new("Skeleton", ENEMIES, Health: 90, Damage: 14, Speed: 4.6f) { Outfit = Outfits.Skeleton, Weapon = Arsenal.Sword, Flammable = false }),
        Offer("哥布林", new("Goblin", ENEMIES, Health: 60, Damage: 7, Speed: 5.8f) { Outfit = Outfits.Goblin, Weapon = Arsenal.Club, Interval = 0.7f }),
        Offer("稻草人", new("Scarecrow", ENEMIES, Health: 110, Damage: 15, Speed: 4) { Outfit = Outfits.Scarecrow, Weapon = Arsenal.Axe }),
        Offer("掠夺者", new("Raider", ENEMIES, Health: 240, Damage: 5, Speed: 3) { Outfit = Outfits.Raider, Weapon = Arsenal.Minigun, Interval = 0.3f }),
        Offer("食人魔", new("Ogre", ENEMIES, Health: 500, Damage: 25, Speed: 3.4f) { Outfit = Outfits.Ogre, Weapon = Arsenal.Club, Interval = 1.4f }),
        Offer("雪怪", new("Yeti", ENEMIES, Health: 650, Damage: 28, Speed: 4.2f) { Outfit = Outfits.Yeti, Interval = 1.3f }, locked: true),
        Offer("石巨人", new("Golem", ENEMIES, Health: 1100, Damage: 40, Speed: 2.8f) { Outfit = Outfits.Golem, Interval = 1.7f, Flammable = false }, locked: true),
        Offer("魔王", new("Warlord", ENEMIES, Health: 3000, Damage: 60, Speed: 4.5f) { Outfit = Outfits.Warlord, Interval = 1.5f, Flammable = false },
            locked: true),
    ];

    /// <summary>The first is the strong ally that the HUD offers.</summary>
    public static readonly PaletteEntry[] Allies =
    [
        Offer("泰坦", new("Titan", ALLIES, Health: 3000, Damage: 120, Speed: 5) { Outfit = Outfits.Titan, Interval = 1.2f, Flammable = false }, locked: true),
        Offer("士兵", new("Soldier", ALLIES, Health: 140, Damage: 14, Speed: 4.4f) { Outfit = Outfits.Soldier, Weapon = Arsenal.Carbine, Interval = 0.6f }),
        Offer("骑士", new("Knight", ALLIES, Health: 280, Damage: 26, Speed: 4.2f) { Outfit = Outfits.Knight, Weapon = Arsenal.Sword }),
        Offer("工人", new("Worker", ALLIES, Health: 120, Damage: 18, Speed: 4.6f) { Outfit = Outfits.Worker, Weapon = Arsenal.Hammer }),
        Offer("狙击手", new("Scout", ALLIES, Health: 90, Damage: 50, Speed: 4.8f) { Outfit = Outfits.Scout, Weapon = Arsenal.Marksman, Interval = 1.6f }),
        Offer("重装兵", new("Heavy", ALLIES, Health: 420, Damage: 9, Speed: 3.2f) { Outfit = Outfits.Heavy, Weapon = Arsenal.Minigun, Interval = 0.2f },
            locked: true),
        Offer("宇航员",
            new("Astronaut", ALLIES, Health: 260, Damage: 30, Speed: 4.4f) { Outfit = Outfits.Astronaut, Weapon = Arsenal.PlasmaRifle, Interval = 0.5f },
            locked: true),
    ];

    /// <summary>
    /// Its Damage of 4 is the lowest of the three guards, and it alone of them is marked as not
    /// flammable.
    /// </summary>
    public static readonly FighterRecipe CarrierGuard =
        new("CarrierGuard", ENEMIES, Health: 100, Damage: 4, Speed: 4) { Outfit = Outfits.Robot, Weapon = Arsenal.Smg, Interval = 1.3f, Flammable = false };

    /// <summary>
    /// Sets neither Weapon nor Interval, so both come from the recipe's defaults.
    /// </summary>
    public static readonly FighterRecipe PlanetGuard = new("PlanetGuard", ENEMIES, Health: 80, Damage: 7, Speed: 4.4f) { Outfit = Outfits.Sporeling };

    /// <summary>
    /// Carries the same weapon as the Astronaut ally, but with 6 Damage against 30 and an Interval
    /// of 1.3 against 0.5.
    /// </summary>
    public static readonly FighterRecipe StarshipGuard =
        new("StarshipGuard", ENEMIES, Health: 130, Damage: 6, Speed: 4.4f) { Outfit = Outfits.Alien, Weapon = Arsenal.PlasmaRifle, Interval = 1.3f };

    /// <summary>
    /// Icon and template come from one recipe, so the palette's picture can't drift from the
    /// fighter it places. Entries are open unless the table passes locked.
    /// </summary>
    static PaletteEntry Offer(string name, FighterRecipe fighter, bool locked = false) => new(name, fighter.Icon, fighter.Template) { Locked = locked };
}
