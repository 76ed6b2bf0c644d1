/*
 * Turns a choice of item into a purchase: OnSelectItem takes the price from coins and has the item
 * created, and the Create overrides add a step that runs once the item exists. Weapons and armor
 * go to the first green ragdoll that can take them, or else are destroyed and refunded; other
 * props drop above the green front. FrontOf finds that front, and AdvanceOf uses it to measure a
 * camp's progress.
 */
namespace Pellam.Battle;

// Choosing an entry buys it at once; gear goes to the first green fighter who can take it.
public sealed partial class CastleManager
{
    const float PropDropHeight = 3;

    public int CheckCost() => PriceWithin(coins);

    /// <summary>The member of a camp that has come furthest towards the other castle, or else its own castle.</summary>
    public EntityCharacter FrontOf(int campIdx)
    {
        // Multiplying by forward lets one comparison serve both directions: for the right camp, x
        // = 10 beats x = 30 because -10 > -30. Starting from the castle gives a camp without
        // members a front too.
        var (front, forward) = campIdx == Camp.Left ? ((EntityCharacter)leftCastle, 1) : (rightCastle, -1);
        var members = MembersOf(campIdx);
        for (var i = 0; i < members.Count; i++)
        {
            if (forward * RootOf(members[i]).X > forward * RootOf(front).X)
                front = members[i];
        }
        return front;
    }

    /// <summary>How far a camp's front has come: 0 at its own castle, 1 at the other.</summary>
    public float AdvanceOf(int campIdx)
    {
        // With the castles at x = 0 and x = 100, a front at 30 gives 0.3 for the left camp and 0.7
        // for the right.
        var share = Maths.InverseLerp(leftCastle.Owner.Position.X, rightCastle.Owner.Position.X, RootOf(FrontOf(campIdx)).X);
        return campIdx == Camp.Left ? share : 1 - share;
    }

    public override void OnSelectItem(int item)
    {
        currentItem = item;
        if (item == NoItem)
            return;
        // The first choice starts the fight even if the player cannot afford it, as the price is
        // checked only afterwards.
        if (gameState == GameState.Readiness)
        {
            gameState = GameState.Fight;
            CheckEnemies();
        }
        if (CheckCost() is not (var cost and not Unaffordable))
            return;
        coins -= cost;
        CreateSelection(onLeft: true, ScreenPointOf(leftCastle.Owner.Position));
    }

    /// <summary>
    /// The caller's callback runs first and HandOver second; if the callback is null, HandOver runs
    /// alone.
    /// </summary>
    public override void CreateMeleeWeapon(int idx, bool onLeft, Vector3 pos, Action<EntityWeapon>? callback = null) =>
        base.CreateMeleeWeapon(idx, onLeft, pos, callback + HandOver);

    public override void CreateRangeWeapon(int idx, bool onLeft, Vector3 pos, Action<EntityWeapon>? callback = null) =>
        base.CreateRangeWeapon(idx, onLeft, pos, callback + HandOver);

    public override void CreateArmor(int idx, bool onLeft, Vector3 pos, Action<EntityArm>? callback = null) =>
        base.CreateArmor(idx, onLeft, pos, callback + HandOver);

    public override void CreateProp(int idx, bool onLeft, Vector3 pos, Action<EntityProp>? callback = null) =>
        base.CreateProp(idx, onLeft, pos, callback + DropAtFront);

    // A castle has no root bone until its first frame.
    static Vector3 RootOf(EntityCharacter member) => (member.rootBone?.bone.Owner ?? member.Owner).Position;

    RagDollController? FirstTaker(Func<RagDollController, bool> canTake) => MembersOf(Camp.Left).OfType<RagDollController>().FirstOrDefault(canTake);

    void HandOver(EntityWeapon weapon)
    {
        if (FirstTaker(weapon.AllowEquip) is { } fighter)
        {
            fighter.EquipWeapon(weapon);
            weapon.Equip(fighter);
        }
        else
        {
            Refund(weapon, weapon.weaponInfo);
        }
    }

    void HandOver(EntityArm armor)
    {
        if (FirstTaker(doll => doll.health > 0 && doll.HasRoomFor(armor) && armor.AllowEquip(doll)) is { } fighter)
        {
            fighter.EquipArm(armor);
            armor.Equip(fighter);
        }
        else
        {
            Log.Warning("无法装备哦");
            Refund(armor, armor.armorInfo);
        }
    }

    void Refund(EntityProp item, ItemInfo record)
    {
        coins += record.price;
        item.Owner.Destroy();
    }

    /// <summary>
    /// With no green fighter ahead of the castle, the prop falls above the castle itself.
    /// </summary>
    void DropAtFront(EntityProp prop) => prop.Owner.Position = RootOf(FrontOf(Camp.Left)) + Vector3.Up * PropDropHeight;
}
