/*
 * Lists the recipes that StarScene turns into templates for StarMgr. The array a unit stands in
 * does not settle its side or rank: StarUnit reads IsAlly and Title for that, so a new ally has to
 * set the one and a new boss the other. The weapon, or the lack of one, decides between ranged and
 * melee.
 */
namespace Triptych.Content;

/// <summary>Who fights in the star arena. Enemies come from far off, so they are quick, and tall enough to be seen there.</summary>
static class StarUnits
{
    public static readonly StarUnit[] Enemies =
    [
        new("Stinger", Outfits.Imp with { Size = 1.05f }, Health: 50, Damage: 2, Interval: 0.8f, Speed: 11),
        new("Sporeling", Outfits.Sporeling with { Size = 1.2f }, Health: 100, Damage: 2, Interval: 0.9f, Speed: 8.5f),
        new("Scrapper", Outfits.Robot with { Size = 1.15f }, Health: 125, Damage: 3, Interval: 0.9f, Speed: 8) { Weapon = Arsenal.Axe },
        new("Crag", Outfits.Golem with { Size = 1.45f }, Health: 180, Damage: 4, Interval: 1, Speed: 6.5f),
        new("Visitor", Outfits.Alien with { Size = 1.2f }, Health: 75, Damage: 2, Interval: 1.1f, Speed: 8) { Weapon = Arsenal.Railgun },
    ];

    public static readonly StarUnit[] Bosses =
    [
        new("Warlord", Outfits.Warlord with { Size = 7 }, Health: 1500, Damage: 9, Interval: 1.5f, Speed: 6.5f)
        {
            Title = ("赤炎魔王", "THE EMBER KING"),
        },
        new("Titan", Outfits.Titan with { Size = 7 }, Health: 1900, Damage: 13, Interval: 1.7f, Speed: 5.6f)
        {
            Title = ("钢铁泰坦", "THE IRON TITAN"),
        },
    ];

    /// <summary>
    /// Slower than the enemies but armed with guns: Ranger has 9 damage every 0.5 seconds, or 18 a
    /// second, and Gunner 5 every 0.3, about 16.7.
    /// </summary>
    public static readonly StarUnit[] Allies =
    [
        new("Ranger", Outfits.Astronaut, Health: 90, Damage: 9, Interval: 0.5f, Speed: 4) { Weapon = Arsenal.PlasmaRifle, IsAlly = true },
        new("Gunner", Outfits.Heavy, Health: 130, Damage: 5, Interval: 0.3f, Speed: 3.4f) { Weapon = Arsenal.Minigun, IsAlly = true },
    ];
}
