/*
 * Turns the armoury's entries into resources: a list of records for each kind, a template for each
 * side, and an icon for each entry. Projectiles get templates for both sides as well, but effects
 * have one that both share. Pools then names its items by the same rule, name plus camp suffix, so
 * the two must change together.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>Registers everything that fights or is fought with: the six lists, their templates and icons, projectiles, effects and sounds.</summary>
static class ArmouryContent
{
    const float IconSide = 200;

    public static void Register()
    {
        // The boss follows the ordinary fighters in the same list.
        Register<CharacterList, CharacterInfo>(ListName.CharacterList, BattleFolders.Characters, [.. Fighters.All, Boss.Entry]);
        Register<MeleeWeaponList, PropInfo>(ListName.MeleeWeaponList, BattleFolders.MeleeWeapons, MeleeWeapons.All);
        // Ranged weapons and props reuse the melee list's type; only the list name and folder tell
        // them apart.
        Register<MeleeWeaponList, PropInfo>(ListName.RangeWeaponList, BattleFolders.RangedWeapons, RangedWeapons.All);
        Register<ArmorList, ArmorInfo>(ListName.ArmorList, BattleFolders.Armour, Armour.All);
        Register<MeleeWeaponList, PropInfo>(ListName.PropList, BattleFolders.Props, Explosives.All);
        Register<SiegeEngineList, CharacterInfo>(ListName.SiegeEngineList, BattleFolders.SiegeEngines, Engines.All);
        foreach (var (name, _, build) in Projectiles.All)
            RegisterSides(BattleFolders.Bullets, name, build);
        foreach (var (name, _, build) in BattleEffects.All)
            Resources.Register(BattleFolders.Particles, new Template(name, build));
        BattleSounds.Register();
    }

    /// <summary>The two pools, for the main game's root: they must outlive the battles.</summary>
    public static SceneObject Pools()
    {
        BattleLayers.SetUpCollisions();
        // Each side gets its own item with the full count, so a shot with a count of 10 asks for
        // 20 in all.
        var shots = Projectiles.All.SelectMany(shot => Sides.Select(camp => new PoolItemInfo(shot.Name + Camp.Suffix(camp), shot.Count)));
        var effects = BattleEffects.All.Select(effect => new PoolItemInfo(effect.Name, effect.Count));
        return new SceneObject("Pools",
            new SceneObject(nameof(BulletPoolMgr), new BulletPoolMgr { bulletList = [.. shots] }),
            new SceneObject(nameof(ParticlePoolMgr), new ParticlePoolMgr { bulletList = [.. effects] }));
    }

    static int[] Sides => [Camp.Left, Camp.Right];

    static void Register<TList, T>(string list, string folder, Entry<T>[] entries) where TList : ItemList<T>, new() where T : ItemInfo
    {
        // The list is new on each call, but its records are the entries' own, so a change to one
        // shows everywhere.
        Resources.Register(Folders.StaticData + list, () => new TList { list = [.. entries.Select(entry => entry.Record)] });
        foreach (var entry in entries)
        {
            // Set before the icon's path is built from it below; any value already in the record
            // is overwritten.
            entry.Record.headIcon = entry.Record.Name;
            RegisterSides(folder, entry.Record.Name, entry.Build);
            Resources.Register(Folders.ItemIcons + entry.Record.headIcon, () => Photograph.Portrait(IconSide, IconSide, () => [Posed(entry)]));
        }
    }

    static void RegisterSides(string folder, string name, Func<int, SceneObject> build)
    {
        // The loop variable is fresh on each pass, so each template keeps its own camp.
        foreach (var camp in Sides)
            Resources.Register(folder, new Template(name + Camp.Suffix(camp), () => build(camp)));
    }

    /// <summary>
    /// Icons show the left side's copy, posed only if the entry says how.
    /// </summary>
    static SceneObject Posed<T>(Entry<T> entry) where T : ItemInfo
    {
        var model = entry.Build(Camp.Left);
        entry.Pose?.Invoke(model);
        return model;
    }
}
