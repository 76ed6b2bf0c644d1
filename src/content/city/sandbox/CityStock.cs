/*
 * Lists what the item box offers, with the strength of each fighter and the price or video that
 * unlocks an entry. The list is built on first read from the factories of CityFighters, from the
 * cars, from the Building helper and from the arsenal's weapons, which pass through Gated. Entries
 * with neither Price nor Video are free. ItemBox filters this list by type, so the order within a
 * type is the order of the cards.
 */
using Shatterline.VoxDataProviders;
using Shatterline.VoxelObjects;
using Vardel;
using static Triptych.Content.CityFighters;

namespace Triptych.Content;

/// <summary>Everything in the item box. Prices are in destroy score.</summary>
static class CityStock
{
    /// <summary>
    /// The numbers are health, damage, seconds between attacks and speed. A soldier deals 12 every
    /// 0.6 s, or 20 a second; the knight below deals 35 every 0.9 s, or about 39.
    /// </summary>
    public static ShopItem Soldier => field ??= Ally("Soldier", "士兵", Outfits.Soldier, Arsenal.Carbine, new(120, 12, 0.6f, 6));
    public static ShopItem Zombie => field ??= Enemy("Zombie", "僵尸", Outfits.Zombie, null, new(120, 10, 1.2f, 4.5f));
    /// <summary>
    /// The list holds a copy of this with a price, as "with" leaves the original record alone. Both
    /// share one Template, but code that reads Knight directly sees a price of 0.
    /// </summary>
    public static ShopItem Knight => field ??= Ally("Knight", "骑士", Outfits.Knight, Arsenal.Sword, new(260, 35, 0.9f, 6.5f));

    public static IReadOnlyList<ShopItem> Items => field ??=
    [
        Paper("Boxer", "拳击手", PaperArt.Boxer, new(60, 5, 1, 5.5f)),
        Paper("Ghost", "幽灵", PaperArt.Ghost, new(40, 4, 0.7f, 8)),
        Paper("Cactus", "仙人掌", PaperArt.Cactus, new(140, 10, 1.2f, 5)) with { Price = 50 },
        Paper("Dragon", "小恶龙", PaperArt.Dragon, new(240, 16, 1.2f, 6.5f)) with { Video = true },

        Enemy("Thug", "暴徒", Outfits.Thug, Arsenal.Club, new(100, 8, 1, 6.5f)),
        Zombie,
        Enemy("Bandit", "强盗", Outfits.Bandit, Arsenal.Smg, new(80, 4, 0.6f, 6)),
        Enemy("Skeleton", "骷髅", Outfits.Skeleton, Arsenal.Axe, new(90, 16, 0.9f, 8)) with { Price = 80 },
        Enemy("Robot", "机器人", Outfits.Robot, Arsenal.PlasmaRifle, new(220, 10, 0.8f, 5)) with { Video = true },
        Enemy("Ogre", "食人魔", Outfits.Ogre, null, new(450, 30, 1.5f, 4.5f)) with { Price = 150 },
        Enemy("Warlord", "魔王", Outfits.Warlord, Arsenal.Axe, new(999, 45, 1.6f, 5.5f)) with { Price = 300, Once = true },

        Soldier,
        Ally("Worker", "工人", Outfits.Worker, Arsenal.Hammer, new(140, 22, 1, 6.5f)),
        Knight with { Price = 100 },
        Ally("Commando", "突击队员", Outfits.Commando, Arsenal.Bullpup, new(180, 16, 0.5f, 7.5f)) with { Video = true },
        Ally("Heavy", "重装兵", Outfits.Heavy, Arsenal.Minigun, new(420, 20, 0.45f, 4.5f)) with { Video = true, Once = true },

        new(SandboxType.Vehicle, "跑车", CityCars.Icon(CityCars.Coupe), CityCars.Coupe),
        new(SandboxType.Vehicle, "卡车", CityCars.Icon(CityCars.Truck), CityCars.Truck) { Price = 200 },

        Building("Kiosk", "报亭", () => PlaceableModels.Kiosk),
        Building("Cottage", "小屋", () => PlaceableModels.Cottage),
        Building("WatchTower", "哨塔", () => PlaceableModels.WatchTower) with { Price = 120 },
        Building("Fort", "堡垒", () => PlaceableModels.Fort) with { Video = true },

        .. CityArsenal.Entries.Select(entry => Gated(new(SandboxType.Weapon, entry.Name, entry.Icon, Weapon: entry.Id))),
    ];

    /// <summary>
    /// A weapon without a case here stays free, so a new arsenal entry that should cost something
    /// needs its own line.
    /// </summary>
    static ShopItem Gated(ShopItem weapon) => weapon.Weapon switch
    {
        Weapons.Bomb => weapon with { Price = 60 },
        Weapons.TNT => weapon with { Price = 100 },
        Weapons.Hand => weapon with { Price = 250 },
        Weapons.Explosive or Weapons.Portal => weapon with { Video = true },
        _ => weapon,
    };

    /// <summary>
    /// The model comes as a delegate because it is asked for separately by the portrait and by each
    /// building that the template makes.
    /// </summary>
    static ShopItem Building(string id, string name, Func<VoxelModel> model) => new(SandboxType.Building, name,
        Photograph.Portrait(200, 200, () => [Breakable.Still(model())], new(20, 35, 0), fieldOfView: 25),
        new Template(id, () =>
        {
            // Breakable.Loose has to supply both the voxel data and the voxel object, which are
            // looked up on it below.
            var building = Breakable.Loose(id, model());
            return Districts.InTheWay(building).With(new SandboxBuilding
            {
                type = SandboxType.Building,
                voxData = building.Require<VoxDataProvider>(),
                meshRenderer = building.Require<DynamicVoxelObj>().targetFilter,
                // Never armed: a building takes its damage as lost voxels.
                healthItem = building.Add(new HealthItem()),
            });
        }));
}
