/*
 * Battle damage is checked here on live fighters: blows to limbs, death, burning, bombs and mines.
 * Each test body runs inside OnField, which hands it the game clock and a field to put units on.
 * The tests act on the units directly, through calls such as GetHit or AddBuff or by placing them,
 * then let time pass with Wait or Step and read limbs, joints and health. Bombs and mines are also
 * given time before field.Fight(), because they must stay quiet until the fight starts.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class WoundTests : FieldTest
{
    const int Diver = 9;

    [Fact]
    public void HitsAreSoftenedBreakALimbAtHalfAndSeverItWithWhatItHolds() => OnField((game, field) =>
    {
        var doll = field.Fighter(Diver, Camp.Left, 0, Field.Bow);
        var (arm, defence, bow) = (doll.UpHandRight, doll.characterInfo.defense, doll.weapon!);
        // Defence is subtracted from the blow, but at least 2 gets through: 0 and defence + 1 both
        // cost 2, and defence + 3 costs 3.
        Assert.Equal([2, 2, 3], new[] { 0, defence + 1, defence + 3 }.Select(doll.CalculatDamage));

        // A blow of 1 costs 2, so the arm goes from half plus 3 to half plus 1, still whole, and
        // then to half minus 1, which swaps in the broken image. A broken arm keeps hold of the
        // bow.
        arm.muscleHealth = arm.muscleMaxHealth / 2 + 3;
        doll.GetHit(1, arm.coll);
        Assert.True(arm.muscleImage.Enabled);
        doll.GetHit(1, arm.coll);
        Assert.True(!arm.muscleImage.Enabled && arm.brokeMuscleImage!.Enabled && doll.weapon == bow);

        // Adding the defence back makes the softened blow equal to what is left, so the limb
        // reaches exactly zero. The upper arm's joint lets go, while the lower arm stays hinged to
        // it and falls out of the fight with it.
        doll.GetHit(defence + arm.muscleHealth, arm.coll);
        Assert.All([arm, doll.LowHandRight], limb => Assert.Equal((false, false, Camp.None), (limb.activate, limb.onLock, limb.campIdx)));
        Assert.Equal((false, true), (arm.hingeJoint.Enabled, doll.LowHandRight.hingeJoint.Enabled));
        Assert.True(doll.weapon is null && bow.owner is null && bow.Owner.Parent is null);
        Assert.Equal(doll.UpHandLeft.force, arm.force);

        // Blows to the severed arm or the dropped bow must no longer reach the body's health.
        var health = doll.health;
        doll.GetHit(50, arm.coll);
        doll.GetHit(50, bow.coll);
        Assert.Equal(health, doll.health);
        // Unlike the arm, the head stays on its joint when its own health runs out.
        doll.GetHit(100, doll.Head.coll);
        Assert.True(doll.Head.muscleHealth < 0 && doll.Head.hingeJoint.Enabled);
    });

    [Fact]
    public void OnlyAHardKillingBlowTearsTheBodyAndTheDeadLeaveOnceTwoSecondsLater() => OnField((game, field) =>
    {
        // Death() is called again after the killing blow, so this count shows that a body is still
        // removed only once.
        var removals = 0;
        EventManager.AddEventListener<int, EntityCharacter>(GameEvent.RemoveEntityCharacter, (_, _) => removals++);
        (int Damage, BodyType Limb, BodyType[] Torn)[] cases =
        [
            (25, BodyType.Head, []),
            (26, BodyType.Head, [BodyType.Head]),
            (26, BodyType.BodyMiddle, [BodyType.BodyTop, BodyType.BodyMiddle]),
            (26, BodyType.BodyBottom, [BodyType.BodyMiddle]),
        ];
        // With health at 1 any blow kills, as the least damage is 2. That leaves the size of the
        // blow to decide the tearing: 25 tears nothing and 26 does.
        foreach (var (damage, limb, torn) in cases)
        {
            var doll = field.Fighter(Diver, Camp.Left, 0);
            doll.health = 1;
            doll.GetHit(damage, doll[limb].coll);
            doll.Death();
            // A torn joint is one that has a partner but is disabled. Parts whose hinge joins
            // nothing are left out.
            Assert.Equal(torn, doll.muscles.Where(part => part is { hingeJoint: { Other: not null, Enabled: false } }).Select(part => part.bodyType));
            doll.ChangeToState(FSMState.Idle);
            // The two waits straddle two seconds: at 1.9 the body is still listed and has refused
            // Idle, and at 2.1 it is gone.
            game.Wait(1.9f);
            Assert.True(doll.IsIn(FSMState.Death) && Field.Manager.MembersOf(Camp.Left).Contains(doll));
            game.Wait(0.2f);
            Assert.Equal((false, Camp.None), (doll.Owner.Active, doll.campIdx));
        }
        Assert.Equal(cases.Length, removals);
    });

    [Fact]
    public void BurningTicksOnceMoreThanItsIntervalsAndASecondFireOnlyLengthensIt() => OnField((game, field) =>
    {
        // Three seconds at one tick a second give 4 ticks, as one falls at the start as well as at
        // each interval. A second fire makes it six seconds and 7 ticks, not two fires side by
        // side.
        foreach (var (fires, ticks) in ((int, int)[])[(1, 4), (2, 7)])
        {
            var doll = field.Dummy(Camp.Left, 0);
            var health = doll.health;
            for (var i = 0; i < fires; i++)
                doll.Owner.Require<BuffUpdater>().AddBuff(new FireBuff { totalTime = 3, IntervalTime = 1 });
            // The count of flames is the same for one fire and for two.
            Assert.Equal(4, doll.Owner.AllInChildren<EntityParticles>().Count);
            game.Wait(10);
            Assert.Equal(5 * ticks, health - doll.health);
            Assert.Empty(doll.Owner.AllInChildren<EntityParticles>(includeInactive: true));
        }
    });

    [Fact]
    public void BombsTearApartAndKillEnemiesInRangeAndSpareFriends() => OnField((game, field) =>
    {
        // Positions run along one line: the wearer at 0, a friend at -2, enemies at 4 and 12, and
        // the engine at 8. The far enemy is out of range and the friend is spared despite being
        // nearest.
        var (wearer, friend) = (field.Fighter(Diver, Camp.Left, 0, Field.Vest), field.Dummy(Camp.Left, -2));
        var (near, far, engine) = (field.Dummy(Camp.Right, 4), field.Dummy(Camp.Right, 12), field.Put<SiegeEngine>(Field.Ballista, Camp.Right, 8));
        game.Wait(1);
        Assert.True(wearer.chestArm.Exists());
        field.Fight();
        game.Step(3);
        Assert.All([wearer, near], doll => Assert.DoesNotContain(doll.muscles, limb => limb.IsSound || limb.hingeJoint.Enabled));
        Assert.All([wearer, near], doll => Assert.True(doll.IsIn(FSMState.Death)));
        Assert.All([friend, far], doll => Assert.All(doll.muscles, limb => Assert.Equal(limb.muscleMaxHealth, limb.muscleHealth)));
        Assert.Equal(225 - engine.engineInfo.defense, engine.engineInfo.health - engine.health);
    });

    [Fact]
    public void AMineWaitsForTheFightSparesItsSideAndGoesOffOnceUnderTwoFeet() => OnField((game, field) =>
    {
        var mine = field.Put<LandMine>(Field.Mine, Camp.Left, 0, y: 0.3f);
        var early = field.Put<RagDollController>(Field.Recruit, Camp.Right, 0, y: 3);
        game.Wait(1);
        // The early recruit has had a second to drop onto the mine. It is taken away so that it
        // cannot set the mine off once the fight begins.
        early.Owner.Active = false;
        var (friend, enemy) = (field.Put<RagDollController>(Field.Recruit, Camp.Left, 0, y: 3), field.Dummy(Camp.Right, 30));
        friend.lockPos = true;
        field.Fight();
        game.Wait(1);
        Assert.True(mine.Exists());

        friend.Owner.Active = false;
        var health = enemy.health;
        enemy.Owner.Position = mine.Owner.Position + new Vector3(0, 3, 0);
        game.Wait(1);
        // The loss equals the mine's damage once, so a second foot adds nothing.
        Assert.Equal((false, mine.damage), (mine.Exists(), health - enemy.health));
    });
}
