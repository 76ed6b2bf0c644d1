using static Ostrim.ITEM_TYPE;

namespace Triptych.Content;

/// <summary>The monsters of the courses. In their zones they move at 0.6 of the speed given here; the player runs at 6.</summary>
/// <remarks>Nothing heals on a course, so all three of its zones together must cost a steady shot with the first gun less than one life.</remarks>
static class RunFoes
{
    public static readonly FighterRecipe Sporeling = new("RunSporeling", ENEMIES, Health: 50, Damage: 6, Speed: 6) { Outfit = Outfits.Sporeling };

    public static readonly FighterRecipe Goblin =
        new("RunGoblin", ENEMIES, Health: 50, Damage: 8, Speed: 8.5f) { Outfit = Outfits.Goblin, Weapon = Arsenal.Club, Interval = 0.7f };

    public static readonly FighterRecipe Ogre = new("RunOgre", ENEMIES, Health: 320, Damage: 22, Speed: 6) { Outfit = Outfits.Ogre, Weapon = Arsenal.Club };

    public static readonly FighterRecipe Thug =
        new("RunThug", ENEMIES, Health: 75, Damage: 10, Speed: 8.5f) { Outfit = Outfits.Thug, Weapon = Arsenal.Hammer, Interval = 0.8f };

    public static readonly FighterRecipe Gunman =
        new("RunGunman", ENEMIES, Health: 50, Damage: 4, Speed: 6) { Outfit = Outfits.Bandit, Weapon = Arsenal.Revolver, Interval = 1.5f };

    public static readonly FighterRecipe Raider =
        new("RunRaider", ENEMIES, Health: 200, Damage: 2, Speed: 5) { Outfit = Outfits.Raider, Weapon = Arsenal.Minigun, Interval = 0.45f };

    public static readonly FighterRecipe Imp = new("RunImp", ENEMIES, Health: 45, Damage: 5, Speed: 10.5f) { Outfit = Outfits.Imp, Interval = 0.6f };

    public static readonly FighterRecipe Skeleton =
        new("RunSkeleton", ENEMIES, Health: 75, Damage: 8, Speed: 8) { Outfit = Outfits.Skeleton, Weapon = Arsenal.Sword, Interval = 1.3f };

    public static readonly FighterRecipe Golem =
        new("RunGolem", ENEMIES, Health: 380, Damage: 18, Speed: 4.5f) { Outfit = Outfits.Golem, Interval = 1.8f };
}
