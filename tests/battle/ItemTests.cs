/*
 * Follows props, weapons and projectiles through their lives: lying unclaimed, being fetched,
 * equipped, thrown, stuck, pooled and cleared away. Many tests interrupt an action halfway, by a
 * lost limb, a cleared camp or a field reset, and then check that nothing is left over or handed
 * out broken. Timing matters, since waits are set just before or after the moment at which an item
 * changes state. Projectiles come from the shared BulletPoolMgr, whose copies are used again and
 * so must shed the state of their last flight.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class ItemTests : FieldTest
{
    [Fact]
    public void AnItemThatNobodyMayTakeIsHiddenAtTenSecondsAndGoneAtEleven() => OnField((game, field) =>
    {
        // A weapon, a piece of armour and a charge that is worn: only the traps, which nobody ever takes, stay.
        EntityProp[] free = [field.Put<EntityProp>(Field.Bow, Camp.Left, 0, y: 6), field.Put<EntityProp>(Field.Keg, Camp.Left, -8),
            field.Put<EntityProp>(Field.Vest, Camp.Left, -16)];
        var mine = field.Put<EntityProp>(Field.Mine, Camp.Left, 8);
        // Stands right at the bow but belongs to the other camp, so it must leave the bow alone.
        var enemy = field.Fighter(Field.Recruit, Camp.Right, 0);
        game.Wait(9.8f);
        Assert.True(free.All(item => item.Owner.Active) && enemy.weapon is null && enemy.chestArm is null);
        EntityProp[] all = [.. free, mine];
        // Sorting by place in the expected array ignores the manager's own order; a foreign item
        // gets index -1, sorts first and fails the comparison.
        Assert.Equal(all, Field.Manager.props[Camp.Left].OrderBy(item => Array.IndexOf(all, item)));
        // The total is now 10.2 s: hidden, but not yet destroyed. One second more, at 11.2 s, the
        // items must be gone.
        game.Wait(0.4f);
        Assert.All(free, item => Assert.True(item.Exists() && !item.Owner.Active));
        game.Wait(1);
        Assert.True(free.All(item => item.hasBeenDestroy) && mine.Owner.Active);
    });

    [Fact]
    public void ASwordsmanSpendsNoBlowOnFriendsOrTheDeadAndStillDropsASwordThatFriendsTakeUp() => OnField((game, field) =>
    {
        var friend = field.Fighter(Field.Recruit, Camp.Left, -9);
        var swordsman = field.Fighter(Field.Recruit, Camp.Left, -4, Field.Mace);
        var (sword, enemy) = (swordsman.weapon!, field.Fighter(Field.Recruit, Camp.Right, 5));
        game.Wait(4);

        enemy.Death();
        game.Step(2);
        foreach (var bystander in (RagDollController[])[friend, enemy])
        {
            // Shifts the whole body so that its hips are level with the sword's centre, where a
            // blow would land if one were struck.
            bystander.Owner.Position += new Vector3(sword.coll.Bounds.Center.X - bystander.BodyBottom.Position.X, 0, 0);
            game.Wait(0.3f);
            // A blow would set the timer above zero, so a negative value shows that none was
            // spent.
            Assert.True(swordsman.atkCoolTimer < 0);
        }

        // Damage equal to the limb's full health takes off the hand that holds the sword. The
        // friend was moved to the sword above and so is near enough to fetch it.
        swordsman.GetHit(swordsman.LowHandRight.muscleMaxHealth, swordsman.LowHandRight.coll);
        game.UntilTrue("the friend has the sword", () => friend.weapon == sword, within: 2);
    });

    [Fact]
    public void APairOfSwordsHasOneSecondBladeAndALateOneIsDiscarded() => OnField((game, field) =>
    {
        var doll = field.Fighter(Field.Recruit, Camp.Left, 0, Field.DualSword);
        // Equipping a weapon already held must not leave a second blade in the left hand.
        doll.weapon!.Equip(doll);
        game.Step(2);
        Assert.Single(doll.LowHandLeft.Hand.Children);

        doll.weapon.Equip(doll);
        // The left hand is hit before a frame has passed since Equip, so a blade that arrives late
        // finds no hand to go to.
        doll.GetHit(30, doll.LowHandLeft.coll);
        game.Step(2);
        Assert.Null(doll.weapon);
        Assert.Empty(doll.LowHandLeft.Hand.Children);
    });

    [Fact]
    public void AThrowWithoutAThrowerEndsWhenTheFieldIsCleared() => OnField((game, field) =>
    {
        Action[] clearings =
        [
            () => EventManager.EventTrigger(GameEvent.RemoveHoleCamp, Camp.Right),
            () => EventManager.EventTrigger(GameEvent.ExitGame),
            () => Scenes.Load(SceneName.MainMenu),
        ];
        Scenes.Load(SceneName.GetUpMock);
        game.Wait(1);
        foreach (var clear in clearings)
        {
            var grenade = field.Put<EntityWeapon>(Field.Grenade, Camp.Right, 0);
            grenade.ATK();
            game.Wait(0.3f);
            var flying = Scenes.All<Bu_Grenade>();
            Assert.True(flying.Count == 1 && !grenade.Owner.Active);
            // Starts another throw just before the clearing, which must cancel it: no grenade may
            // appear besides the one already in flight.
            grenade.ATK();
            clear();
            game.Wait(0.25f);
            Assert.Empty(Scenes.All<Bu_Grenade>().Except(flying));
            game.Wait(3);
            Assert.Empty(Scenes.All<EntityWeapon>());
        }
    });

    [Fact]
    public void AnArrowStillHurtsAfterItHasStuckInArmourOrInItsVictimsFriend() => OnField((game, field) =>
    {
        const int LeatherArmour = 300;
        var arrow = BulletPoolMgr.Instance!.Get(BulletName.Arrow + "_L")!;
        var suit = field.Put<BodyArm>(LeatherArmour, Camp.Right, 0);
        DropOn(suit.Owner.Position);
        var first = field.Dummy(Camp.Right, 10);
        first.EquipArm(suit);
        DropOn(first.Head.Position);
        var newcomer = field.Dummy(Camp.Right, 20);
        var health = newcomer.health;
        DropOn(newcomer.Head.Position);
        Assert.True(newcomer.health < health);

        void DropOn(Vector3 place)
        {
            // The same arrow goes back to the pool before each drop, so whatever it kept from
            // armour or victim would show in the next hit.
            BulletPoolMgr.Instance!.Put(arrow);
            arrow.Appear(Camp.Left, place + new Vector3(0, 3, 0));
            game.UntilTrue("the arrow to stick", () => arrow.onHit && arrow.Owner.Parent is not null, within: 2);
        }
    });

    [Fact]
    public void PoolsRotateReplaceADestroyedCopyAndMendWhatAResetInterrupts() => OnField((game, field) =>
    {
        const string Stars = BulletName.Star + "_L";
        var pool = BulletPoolMgr.Instance!;
        var order = pool.pool[Stars].ToList();
        Assert.Null(pool.Get("Nothing"));
        // One call more than there are copies must come round to the first: with three copies a,
        // b, c the calls give a, b, c, a.
        Assert.Equal([.. order, order[0]], Enumerable.Range(0, order.Count + 1).Select(_ => pool.Get(Stars)));

        var star = (Bu_Ninja)pool.Get(Stars)!;
        star.Appear(Camp.Left, new(0, 1, 0));
        game.UntilTrue("the landing", () => star.needToDestroy);
        // The calls above ended on order[0] and the star is order[1], so this copy is next in
        // turn. The following Get meets the destroyed one and must return a live replacement, with
        // the count unchanged.
        order[2].Owner.DestroyNow();
        field.Reset();
        Assert.True(!star.needToDestroy && !star.Owner.Active && star.Owner.Parent == pool.Owner);
        Assert.True(pool.Get(Stars) is { IsDestroyed: false, bulletName: Stars });
        Assert.Equal(order.Count, pool.pool[Stars].Count);

        // A copy that is handed out again in the frame in which it was hidden must not be fetched back from its flight.
        star.Appear(Camp.Left, new(0, 30, 0));
        star.Owner.Active = false;
        star.Appear(Camp.Left, new(0, 30, 0));
        game.Step(3);
        Assert.True(star.Owner.Active);
    });

    [Fact]
    public void ADroppedWeaponOrShieldComesToRestLyingDownNotOnAnEnd() => OnField((game, field) =>
    {
        int[] upright = [Field.Mace, Field.Mace + 1, Field.Mace + 2, Field.Mace + 3, Field.Mace + 4, Field.Bow, Field.RoundShield, Field.TowerShield];
        foreach (var (i, idx) in upright.Index())
        {
            // Dropped from just above the ground, standing on an end as it is drawn, with nobody about to take it.
            var item = field.Put<EntityProp>(idx, Camp.Left, i * 6 - 20, y: 3);
            // Upright, so the item has to topple by itself; it lies down once its bounds are wider
            // than high.
            item.Owner.Angle = 0;
            game.Wait(4);
            var bounds = item.Owner.Require<Collider2D>().Bounds;
            Assert.True(bounds.Height < bounds.Width, $"{item} rests {bounds.Width} wide and {bounds.Height} high.");
        }
    });
}
