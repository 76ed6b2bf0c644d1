/*
 * Sets up battles by calling the game manager's own create methods instead of tapping through
 * lists. Put makes one thing, and Fighter, Dummy and Armies build on it. A battle scene with a
 * manager and a main camera has to be loaded first. Fight and Reset then drive the battle through
 * game events.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Drive;

/// <summary>A sandbox battle whose fighters and items are put in place directly, through its manager.</summary>
public sealed class Field(Driver game)
{
    public const int Recruit = 1, Boss = 11;
    public const int Mace = 100, DualSword = 105, Bow = 200, Grenade = 202, Hatchet = 203, Molotov = 204, Shuriken = 205;
    public const int LeatherArmour = 300, RoundShield = 303, Keg = 304, TowerShield = 305, Mine = 400, Vest = 402, Ballista = 500, Cannon = 501, Trebuchet = 502;

    public static readonly DriveOptions Sandbox = new() { Scene = SceneName.SandboxPrefix + 0 };

    public static readonly int[] Camps = [Camp.Left, Camp.Right];

    /// <summary>
    /// Also true on an empty field, so both camps need fighters before this says anything about a
    /// result.
    /// </summary>
    public static bool IsDecided => Camps.Any(camp => Manager.MembersOf(camp).Count == 0);

    /// <summary>
    /// Looked up at each use and not kept.
    /// </summary>
    public static GameManager Manager => GameManager.Instance!;

    /// <summary>The direction in which a camp looks at first.</summary>
    public static int Forward(int camp) => camp == Camp.Left ? 1 : -1;

    /// <summary>Creates anything by its item index.</summary>
    public T Put<T>(int idx, int camp, float x, float y = 2) where T : Component
    {
        Component? made = null;
        var (onLeft, place) = (camp == Camp.Left, Camera.Main!.WorldToScreen(new(x, y, 0)));
        // The hundreds of the index choose the maker: 11 gives 0, a character, 105 gives 1, a
        // melee weapon, and 500 or more a siege engine.
        Action<int, bool, Vector3, Action<Component>> create = (idx / 100) switch
        {
            0 => Manager.CreateCharacter,
            1 => Manager.CreateMeleeWeapon,
            2 => Manager.CreateRangeWeapon,
            3 => Manager.CreateArmor,
            4 => Manager.CreateProp,
            _ => Manager.CreateSiegeEngine,
        };
        create(idx, onLeft, place, created => made = created);
        game.Step();
        // The callback has to have run by the end of that one step, or the result is null. A made
        // component that is not a T fails at the cast.
        return (T)made!;
    }

    /// <summary>A ragdoll that has its gear on already.</summary>
    public RagDollController Fighter(int idx, int camp, float x, params int[] gear)
    {
        var fighter = Put<RagDollController>(idx, camp, x);
        // Select is lazy, so each item is created, given its step and put on before the next one
        // is made. Gear that is no weapon must be an EntityArm.
        foreach (var item in gear.Select(itemIdx => Put<EntityProp>(itemIdx, camp, x, y: 30)))
        {
            if (item is EntityWeapon weapon)
                fighter.EquipWeapon(weapon);
            else
                fighter.EquipArm((EntityArm)item);
        }
        return fighter;
    }

    /// <summary>A ragdoll that only stands there, and that no blow kills or maims.</summary>
    public RagDollController Dummy(int camp, float x)
    {
        const int Plenty = 100_000;
        var dummy = Fighter(Recruit, camp, x);
        // Without these two states it neither attacks nor chases.
        dummy.stateDic.Remove(FSMState.Attack);
        dummy.stateDic.Remove(FSMState.Chase);
        dummy.health = Plenty;
        dummy.muscles.ForEach(limb => limb.muscleHealth = limb.muscleMaxHealth = Plenty);
        return dummy;
    }

    /// <summary>Two full sides of mixed fighters, who may have every kind of weapon and some armour.</summary>
    public List<RagDollController> Armies(bool armed)
    {
        const int KindsOfFighter = 11, KindsOfWeapon = 6;
        int[] armour = [300, 301, 302, 306];
        List<RagDollController> fighters = [];
        for (var rank = 0; rank < GameManager.SideLimit; rank++)
        {
            // Every third rank shoots: ranks 2 and 5 get 200 and 201. The others go through the
            // six melee weapons without a gap: ranks 0, 1, 3, 4, 6 and 7 get 100 to 105, and rank
            // 9 starts again at 100.
            var weapon = rank % 3 == 2 ? Bow + rank / 3 : Mace + (rank - rank / 3) % KindsOfWeapon;
            // Even ranks wear armour in turn: 0, 2, 4 and 6 get 300, 301, 302 and 306, and 8 gets
            // 300 again.
            int[] gear = !armed ? [] : rank % 2 == 0 ? [weapon, armour[rank / 2 % armour.Length]] : [weapon];
            // Rank 0 stands 3 units from the middle on each side, and each further rank 0.9 behind
            // the one before.
            foreach (var camp in Camps)
                fighters.Add(Fighter(rank % KindsOfFighter, camp, -Forward(camp) * (3 + rank * 0.9f), gear));
        }
        return fighters;
    }

    /// <summary>
    /// Takes no step itself, unlike Reset, so the caller has to let the game run on.
    /// </summary>
    public void Fight() => EventManager.EventTrigger(GameEvent.OnClickStartFight);

    public void Reset()
    {
        EventManager.EventTrigger(GameEvent.RestGame);
        game.Step(2);
    }
}
