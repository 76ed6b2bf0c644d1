/*
 * Turns an item index into a spawned and initialised object. The public methods differ by kind and
 * all end in Create, which looks up the record, queues a request and loads the template of the
 * right side. When the template arrives, Create spawns it, initialises it and only then calls the
 * caller back. Presets go the same way, but their gear takes the private methods, so a mode's
 * overrides of the public ones do not touch it.
 */
namespace Pellam.Battle;

// Creating fighters and items by their index. Every position is a place on the screen, and every callback comes in a later frame.
public partial class GameManager
{
    /// <summary>
    /// Creations still loading. OnRemoveWholeCamp drops a camp's entries, and a load that no longer
    /// finds its request creates nothing.
    /// </summary>
    readonly List<Request> requests = [];

    public virtual void CreateCharacter(int idx, bool onLeft, Vector3 pos, Action<EntityCharacter>? callback = null)
    {
        Log.Info($"idx:{idx}");
        Create(ItemKind.Fighter, idx, onLeft, pos, callback, (fighter, record, camp) =>
        {
            fighter.characterInfo = (CharacterInfo)record;
            fighter.InitEntityCharacter(camp);
        });
        // Raised when the fighter is asked for, before it exists.
        EventManager.EventTrigger(GameEvent.PutCharacter);
    }

    public virtual void CreateMeleeWeapon(int idx, bool onLeft, Vector3 pos, Action<EntityWeapon>? callback = null)
    {
        Log.Info($"idx{idx}");
        CreateWeapon(ItemKind.MeleeWeapon, idx, onLeft, pos, callback);
    }

    public virtual void CreateRangeWeapon(int idx, bool onLeft, Vector3 pos, Action<EntityWeapon>? callback = null) =>
        CreateWeapon(ItemKind.RangeWeapon, idx, onLeft, pos, callback);

    public virtual void CreateArmor(int idx, bool onLeft, Vector3 pos, Action<EntityArm>? callback = null) =>
        CreateLooseArmor(idx, onLeft, pos, callback);

    public virtual void CreateSiegeEngine(int idx, bool onLeft, Vector3 pos, Action<EntityCharacter>? callback = null) =>
        Create(ItemKind.SiegeEngine, idx, onLeft, pos, callback, (engine, record, camp) =>
        {
            engine.engineInfo = (CharacterInfo)record;
            engine.InitEntityCharacter(camp);
        });

    public virtual void CreateProp(int idx, bool onLeft, Vector3 pos, Action<EntityProp>? callback = null) =>
        Create(ItemKind.Prop, idx, onLeft, pos, callback, (prop, _, camp) => prop.InitProp(camp));

    /// <summary>
    /// Keeps the depth in Z, which Create needs to turn the point back into the same place in the
    /// world.
    /// </summary>
    protected static Vector3 ScreenPointOf(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint);

    /// <summary>Creates a level's fighter, with its gear, or siege engine for the red side at a point of the world.</summary>
    protected void CreateRedPreset(EnemyInfo preset, Vector3 worldPoint)
    {
        // A preset of any other kind creates nothing.
        var kind = ItemKind.Of(preset.idx);
        if (kind == ItemKind.Fighter)
            CreateCharacter(preset.idx, onLeft: false, ScreenPointOf(worldPoint), Arrive);
        else if (kind == ItemKind.SiegeEngine)
            CreateSiegeEngine(preset.idx, onLeft: false, ScreenPointOf(worldPoint), Arrive);

        // The camera may have moved while the template was loading.
        void Arrive(EntityCharacter enemy)
        {
            enemy.Owner.Position = worldPoint;
            Outfit(enemy, preset);
        }
    }

    /// <summary>Gives a fighter the armour and the weapon of a preset. No mode's own handling of bought items applies to them.</summary>
    protected void Outfit(EntityCharacter member, EnemyInfo preset, Action<EntityWeapon>? armedAtRange = null)
    {
        // Only ragdolls wear gear, so a siege engine's preset ends here.
        if (member is not RagDollController fighter)
            return;
        // The side is read from the fighter, so it must have been initialised for its camp before
        // this call.
        var onLeft = fighter.campIdx == Camp.Left;
        foreach (var armorIdx in (ReadOnlySpan<int>)[preset.bodyArmorIdx, preset.handArmorIdx])
        {
            if (armorIdx != NoItem)
                CreateWornArmor(armorIdx, onLeft, fighter);
        }
        // A weapon index that belongs to neither weapon kind leaves the fighter unarmed, but the
        // armour above is still given.
        var kind = ItemKind.Of(preset.weaponIdx);
        if (kind != ItemKind.MeleeWeapon && kind != ItemKind.RangeWeapon)
            return;
        CreateWeapon(kind, preset.weaponIdx, onLeft, Vector3.Zero, weapon =>
        {
            weapon.Equip(fighter);
            // The weapon and the fighter are each told of the other before armedAtRange runs, so
            // that callback gets a weapon already in hand and may replace its weaponInfo.
            fighter.EquipWeapon(weapon);
            if (kind == ItemKind.RangeWeapon)
                armedAtRange?.Invoke(weapon);
        });
    }

    void CreateWornArmor(int idx, bool onLeft, RagDollController wearer) => CreateLooseArmor(idx, onLeft, Vector3.Zero, armor =>
    {
        armor.Equip(wearer);
        wearer.EquipArm(armor);
    });

    /// <summary>
    /// Shared by CreateArmor and worn armour; the latter calls it directly to get past any override
    /// of CreateArmor.
    /// </summary>
    void CreateLooseArmor(int idx, bool onLeft, Vector3 pos, Action<EntityArm>? callback) =>
        Create(ItemKind.Armor, idx, onLeft, pos, callback, (armor, record, camp) =>
        {
            armor.InitProp(camp);
            armor.armorInfo = (ArmorInfo)record;
        });

    void CreateWeapon(ItemKind kind, int idx, bool onLeft, Vector3 pos, Action<EntityWeapon>? callback)
    {
        Create(kind, idx, onLeft, pos, callback, (weapon, record, camp) =>
        {
            weapon.weaponInfo = (PropInfo)record;
            weapon.InitProp(camp);
        });
        EventManager.EventTrigger(GameEvent.PutWeapon);
    }

    void Create<T>(ItemKind kind, int idx, bool onLeft, Vector3 pos, Action<T>? callback, Action<T, ItemInfo, int> initialise) where T : Component
    {
        // An unknown index ends here without a request, so the callback never comes; callers must
        // not wait for it.
        if (kind.Find(idx) is not { } record)
        {
            Log.Warning($"\"{kind.List}\" has no record {idx}.");
            return;
        }
        var request = new Request(onLeft ? Camp.Left : Camp.Right);
        // The camp's suffix is part of the path, so each side has templates of its own.
        var path = kind.Folder + record.Name + Camp.Suffix(request.Camp);
        // Has to be queued before loading starts, since the arriving template is dropped if its
        // request is not in the list.
        requests.Add(request);
        Resources.LoadLater<Template>(path, template =>
        {
            // The scene may have been left, or the camp removed, while the template was loading.
            if (IsDestroyed || !requests.Remove(request))
                return;
            if (template is null)
            {
                Log.Warning($"未找到资源：{path}");
                return;
            }
            // Uses the camera as it stands on arrival, with the point's Z as depth for the
            // conversion; the result is then put on the plane Z = 0.
            var place = Camera.Main!.ScreenToWorld(pos.XY, pos.Z) with { Z = 0 };
            if (template.Spawn(place, Quaternion.Identity).Get<T>() is not { } created)
                return;
            // Recorded before initialisation, so that removing the camp also reaches an item that
            // has not landed. Fighters are left to the camp lists.
            if (created is EntityProp item)
                createdItems.Add((request.Camp, item));
            // Callbacks such as Outfit read the record and the camp, so initialisation has to come
            // first.
            initialise(created, record, request.Camp);
            callback?.Invoke(created);
        });
    }

    /// <summary>
    /// A class without its own equality, so two requests for the same camp stay distinct and Remove
    /// takes out exactly the one whose template has arrived.
    /// </summary>
    sealed class Request(int camp)
    {
        public int Camp => camp;
    }
}
