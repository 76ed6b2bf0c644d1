/*
 * Holds the rules that look up, by the same name or number, what the code and the content ask for.
 * Each rule gathers names from constants, from texts handed to certain methods and from fields of
 * content objects, then reports those that lead to nothing. Some guards the sources that must not
 * be empty; the sources without it may rightly yield nothing. Absent does the lookup for whatever
 * is loaded as a resource, and Sides supplies the endings for things that exist once per camp.
 */
using Ostrim;
using Pellam;
using Pellam.Battle;
using Shatterline.Tools;
using Shatterline.VoxDataProviders;
using Triptych.Content;
using Vardel;

namespace Triptych.Tests;

// Scenes, resources, pools, records, events and children that are asked for by name or number.
public sealed partial class ContentCheck
{
    static readonly string[] Sides = [Camp.Suffix(Camp.Left), Camp.Suffix(Camp.Right)];

    static IEnumerable<string> MissingScenes(Inventory content, GameCode code)
    {
        // The sandbox prefix is no scene by itself, so it is taken out of the constants and joined
        // with the index of each map instead. An index of 7 asks for the prefix followed by 7.
        string[] named =
        [
            .. new[] { typeof(SceneName), typeof(ArenaScene), typeof(CityScenes) }.SelectMany(GameCode.ConstantsOf).Except([SceneName.SandboxPrefix]),
            .. Some(code.ArgumentsReaching(typeof(Scenes), nameof(Scenes.Load))).Select(call => call.Text),
            .. code.Arguments(typeof(ArenaScene), nameof(ArenaScene.Open)).Select(call => call.Text),
            .. code.Arguments(typeof(GameFacade), nameof(GameFacade.LoadSceneWithLoading)).Select(call => call.Text),
            .. Some(content.All<LvInfo>()).Select(level => level.map),
            .. Some(content.All<GetUpLvInfo>()).Select(level => level.map),
            .. Some(content.All<SandBoxMockMap>()).Select(map => SceneName.SandboxPrefix + map.idx),
        ];
        return named.Except(Scenes.Names).Select(name => $"There is no scene \"{name}\"");
    }

    static IEnumerable<string> MissingResources(Inventory content, GameCode code)
    {
        // Each view needs two things: a template in the panel folder, and a mediator under the
        // view's name with the mediator suffix.
        string[] views =
        [
            .. GameCode.ConstantsOf(typeof(ViewName)),
            .. Some(code.Arguments(typeof(GameFacade), nameof(GameFacade.ShowView), nameof(GameFacade.HideView))).Select(call => call.Text),
        ];
        // Fighters may leave a sound empty, so empty names are dropped before the lookup.
        string[] sounds =
        [
            .. GameCode.ConstantsOf(typeof(BattleSound)),
            .. Some(code.ArgumentsReaching(typeof(AudioManager), nameof(AudioManager.PlaySound))).Select(call => call.Text),
            .. content.All<CharacterInfo>().SelectMany(fighter => new[] { fighter.hitSound, fighter.putSound, fighter.footSound }).Except([""]),
        ];
        var citySounds = Some(code.ArgumentsReaching(typeof(SoundMgr), nameof(SoundMgr.PlayOneShot))).Select(call => call.Text);
        var covers = content.All<LvInfo>().Select(level => level.cover).Concat(content.All<GetUpLvInfo>().Select(level => level.cover));
        var items = Some(content.All<ItemList>().SelectMany(list => list.Items));
        var arenaCovers = content.All<Control>().Select(control => control.Owner.Name).Where(IsMapCard);
        // A key that Sounds.Paths does not know is itself taken as the path. Items are looked up
        // once per side, so each one needs two templates, made of folder, name and side.
        return
        [
            .. Absent<SoundClip>(Folders.Sounds, sounds),
            .. Absent<SoundClip>("", GameCode.ConstantsOf(typeof(Sounds)).Concat(citySounds).Select(key => Sounds.Paths.GetValueOrDefault(key, key))),
            .. Absent<Template>(Folders.Panels, views),
            .. views.Where(view => MediatorFactory.CreateMediator(view + ViewMediator.NameSuffix) is null).Select(view => $"{view} has no mediator"),
            .. Absent<Sprite>(Folders.LevelCovers, covers),
            .. Absent<Sprite>(Folders.MapIcons, content.All<SandBoxMockMap>().Select(map => map.name)),
            .. Absent<Sprite>(Folders.ItemIcons, items.Select(item => item.headIcon)),
            .. Absent<Template>("", items.SelectMany(item => Sides.Select(side => ItemKind.Of(item.idx)?.Folder + item.Name + side))),
            .. Absent<MapCover>(ArenaCovers.Folder, arenaCovers),
            .. GameCode.ConstantsOf(typeof(ListName)).Except(DataManager.SDT.Keys).Except(DataManager.DDT.Keys).Select(list => $"There is no list {list}"),
            .. content.All<VoxFileDataProvider>().Select(provider => provider.modelPath)
                .Where(path => path != "" && !PackedFiles.Exists(path + VoxelParser.Extension)).Select(path => $"There is no packed file \"{path}\""),
        ];

        // The name must be a known series followed by a single digit from 1 to 9. Map3 matches,
        // but Map12 does not, because what stands before its last digit is Map1.
        static bool IsMapCard(string name) => name is [.. var series, >= '1' and <= '9'] && series is "Map" or "Run" or "BattleMap";
    }

    /// <summary>
    /// Reports the names for which no resource of type T loads. With an empty folder the names must
    /// be whole paths. An empty list of names throws through Some instead of passing.
    /// </summary>
    static IEnumerable<string> Absent<T>(string folder, IEnumerable<string> names) where T : class =>
        Some(names).Where(name => Resources.Load<T>(folder + name) is null).Select(name => $"There is no {typeof(T).Name} \"{folder}{name}\"");

    static IEnumerable<string> MissingPools(Inventory content, GameCode code)
    {
        // Both lists hold full pool names, for bullets with the side already at the end.
        var shots = Stocked(content.All<BulletPoolMgr>().SelectMany(pool => pool.bulletList));
        var effects = Stocked(content.All<ParticlePoolMgr>().SelectMany(pool => pool.bulletList));
        // The bullet fields are found by their name across all components, so a new field with
        // bulletKind in its name is checked too. It must be a string, or the cast fails.
        var fired = Some(
            from shooter in content.All<Component>()
            from field in Inventory.FieldsOf(shooter.GetType())
            where field.Name.Contains("bulletKind") || field.Name == nameof(ToiletMan.bulletName)
            select (string)field.GetValue(shooter)!);
        // Effects are named in full and get no side added, unlike the bullets.
        string[] shown =
        [
            .. GameCode.ConstantsOf(typeof(EffectName)),
            .. Some(code.ArgumentsReaching(typeof(ParticlePoolMgr), nameof(ParticlePoolMgr.PlayAt))).Select(call => call.Text),
            .. code.ArgumentsReaching(typeof(ParticlePoolMgr), nameof(ParticlePoolMgr.PlayOn)).Select(call => call.Text),
            .. content.All<CharacterInfo>().Select(fighter => fighter.damageEffect),
        ];
        var kinds = fired.Concat(GameCode.ConstantsOf(typeof(BulletName))).Except([""]);
        // Every kind must be stocked for both sides, so one kind can give two faults. The stocked
        // pools are then checked the other way, for a template behind each name.
        return
        [
            .. kinds.SelectMany(kind => Sides.Select(side => kind + side)).Except(shots).Concat(shown.Except([.. effects, ""]))
                .Select(name => $"There is no pool \"{name}\""),
            .. Absent<Template>(BattleFolders.Bullets, shots),
            .. Absent<Template>(BattleFolders.Particles, effects),
        ];

        // A pool with a count of 0 is treated as missing.
        static string[] Stocked(IEnumerable<PoolItemInfo> pools) => [.. pools.Where(pool => pool.bulletCount > 0).Select(pool => pool.bulletName)];
    }

    static IEnumerable<string> MissingRecords(Inventory content, GameCode code)
    {
        // Each entry is an index with the kinds of record it may belong to. It is enough that one
        // of those kinds finds it.
        List<(int Index, ItemKind?[] Kinds)> named = [];
        foreach (var enemy in Some(content.All<EnemyInfo>()))
        {
            named.Add((enemy.idx, [ItemKind.Fighter, ItemKind.SiegeEngine]));
            // The one weapon index may point into any of three lists, so a fault is reported only
            // if all three fail.
            named.Add((enemy.weaponIdx, [ItemKind.MeleeWeapon, ItemKind.RangeWeapon, ItemKind.Prop]));
            named.AddRange((enemy.bodyArmorIdx, [ItemKind.Armor]), (enemy.handArmorIdx, [ItemKind.Armor]));
        }
        named.AddRange(Some(content.All<ToolInfo>()).Select(tool => (tool.idx, new[] { ItemKind.Named(tool.ListName) })));
        // Every text in the code is tried as the name of a fighter, and below as that of a melee
        // weapon. Texts that give -1 drop out later, just like an empty slot.
        named.AddRange(code.Texts.Select(text => (GameManager.GetCharacterNum(text), new ItemKind?[] { ItemKind.Fighter })));
        named.AddRange(code.Texts.Select(text => (GameManager.GetWeaponNum(text), new ItemKind?[] { ItemKind.MeleeWeapon })));
        // An index of -1 stands for nothing and is skipped. The second check looks each item up by
        // its own index and expects the same item back, so of two items sharing an index at least
        // one is reported.
        return
        [
            .. named.Where(use => use.Index != -1 && !use.Kinds.Any(kind => kind?.Find(use.Index) is not null))
                .Select(use => $"There is no record {use.Index} in {string.Join(" or ", use.Kinds.Select(kind => kind?.List))}"),
            .. content.All<ItemList>().SelectMany(list => list.Items).Where(item => ItemKind.Of(item.idx)?.Find(item.idx) != item)
                .Select(item => $"{item.Name} cannot be found by its index {item.idx}"),
        ];
    }

    // On both buses a listener hears only what is sent under its name with the very same payload types.
    static IEnumerable<string> UnmatchedEvents(Inventory content, GameCode code)
    {
        // These names are excused only from the report that nothing sends them.
        string[] neverSent = [GameEvent.AchieveTask];
        return
        [
            .. Unmatched(typeof(EventManager), nameof(EventManager.AddEventListener), nameof(EventManager.EventTrigger), typeof(GameEvent)),
            .. Unmatched(typeof(GameMsg), nameof(GameMsg.Register), nameof(GameMsg.Send), typeof(Msg)),
        ];

        IEnumerable<string> Unmatched(Type bus, string listen, string send, Type names)
        {
            // A use is a name together with the type arguments of the call. If X is heard with
            // Int32 but sent with Single, the pairs differ, and both the listener and the sender
            // are reported. An event that is sent with no listener at all is no fault.
            var (heard, sent) = (Events(bus, listen), Events(bus, send));
            return
            [
                .. heard.Except(sent).Where(use => !neverSent.Contains(use.Name)).Select(use => $"Nothing sends {use}"),
                .. sent.Except(heard).Where(use => heard.Any(listener => listener.Name == use.Name))
                    .Select(use => $"The listeners expect another payload than {use}"),

                // A text that is sent along cannot be told from a name.
                .. sent.Where(use => !use.Payload.Contains(nameof(String)) && !GameCode.ConstantsOf(names).Contains(use.Name))
                    .Select(use => $"There is no event {use}"),
            ];
        }

        (string Name, string Payload)[] Events(Type bus, string method) => Some(code.Arguments(bus, method)
            .Select(call => (call.Text, string.Join(", ", call.Callee.GetGenericArguments().Select(type => type.Name)))));
    }

    /// <summary>
    /// Looks through everything at or below each object whose class makes the call. One object that
    /// has the child satisfies the rule, and a class with no object in the content is skipped.
    /// </summary>
    static IEnumerable<string> MissingChildren(Inventory content, GameCode code) =>
        from call in Some(code.Arguments(typeof(SceneObject), nameof(SceneObject.Child)))
        // Only a model with a skeleton has that bone, and its users do without it.
        where !call.Text.StartsWith(FixedObjRotate.LegPath, StringComparison.Ordinal)
        let askers = content.All<Component>().Where(call.Caller.IsInstanceOfType).ToArray()
        where askers is not [] && !askers.Any(asker => asker.Owner.Tree().Exists(part => part.Child(call.Text) is not null))
        select $"No {call.Caller.Name} has a child \"{call.Text}\"";
}
