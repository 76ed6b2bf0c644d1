using static Ostrim.ITEM_TYPE;

namespace Triptych.Content;

/// <summary>The monsters of the courses. In their zones they move at 0.6 of the speed given here; the player runs at 6.</summary>
static class RunFoes
{
    public static readonly FighterRecipe Sporeling = new("RunSporeling", ENEMIES, Health: 50, Damage: 6, Speed: 6) { Outfit = Outfits.Sporeling };

    public static readonly FighterRecipe Goblin =
        new("RunGoblin", ENEMIES, Health: 50, Damage: 8, Speed: 8.5f) { Outfit = Outfits.Goblin, Weapon = Arsenal.Club, Interval = 0.7f };

    public static readonly FighterRecipe Ogre = new("RunOgre", ENEMIES, Health: 320, Damage: 22, Speed: 6) { Outfit = Outfits.Ogre, Weapon = Arsenal.Club };

    public static readonly FighterRecipe Thug =
        new("RunThug", ENEMIES, Health: 75, Damage: 10, Speed: 8.5f) { Outfit = Outfits.Thug, Weapon = Arsenal.Hammer, Interval = 0.8f };

    public static readonly FighterRecipe Gunman = new("RunGunman", ENEMIES, Health: 60, Damage: 6, Speed: 6) { Outfit = Outfits.Bandit, Weapon = Arsenal.Revolver };

    public static readonly FighterRecipe Raider =
        new("RunRaider", ENEMIES, Health: 220, Damage: 3, Speed: 5) { Outfit = Outfits.Raider, Weapon = Arsenal.Minigun, Interval = 0.35f };

    public static readonly FighterRecipe Imp = new("RunImp", ENEMIES, Health: 45, Damage: 7, Speed: 10.5f) { Outfit = Outfits.Imp, Interval = 0.6f };

    public static readonly FighterRecipe Skeleton =
        new("RunSkeleton", ENEMIES, Health: 80, Damage: 12, Speed: 8) { Outfit = Outfits.Skeleton, Weapon = Arsenal.Sword };

    public static readonly FighterRecipe Golem = new("RunGolem", ENEMIES, Health: 600, Damage: 30, Speed: 6) { Outfit = Outfits.Golem, Interval = 1.4f };
}
