/*
 * Exercises the physical fighters: standing, walking, leaping, turning, striking, losing limbs and
 * falling on others. Most tests let a fighter settle for a second or two, act on it directly or
 * through Fight, then sample positions while the game steps. RandomJump may do nothing on a given
 * call, so tests repeat it and read a shin's animate flag to learn that a leap has begun. Dummies
 * give fighters somebody to face or walk to, and limits on height and distance allow for the
 * spread of real physics.
 */
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class RagdollMotionTests : FieldTest
{
    /// <summary>
    /// Lower limit for the head of a fighter on his feet, checked after long standing and after
    /// each landing.
    /// </summary>
    const float StandingHeadHeight = 3.55f;
    /// <summary>
    /// Serves as the measure for leaps: the torso may not reach three times this height, 7.35.
    /// </summary>
    const float StandingTorsoHeight = 2.45f;

    [Fact]
    public void AFighterStandsWalksBothWaysLandsItsJumpsAndCollapsesWhenDead() => OnField((game, field) =>
    {
        foreach (var camp in Field.Camps)
        {
            // Its legs start in the ground, as after a click on the ground line.
            var fighter = field.Put<RagDollController>(Field.Recruit, camp, -30 * Field.Forward(camp), y: 0);
            field.Dummy(1 - camp, 50 * Field.Forward(camp));
            game.Wait(2);
            var start = fighter.Head.Position;
            game.Wait(30);
            // Half a minute of standing may move the head by no more than 0.1, so slow drift or
            // sinking shows.
            Near.Equal(start, fighter.Head.Position, 0.1f);
            Assert.True(start.Y > StandingHeadHeight);

            for (var jump = 0; jump < 4; jump++)
            {
                // A leap is left to chance, so the call is repeated until the shin's flag shows
                // that one has started.
                while (!fighter.LowLegLeft.animate)
                    fighter.RandomJump();
                game.UntilTrue("the take-off", () => fighter.Head.Position.Y > start.Y + 1, within: 1);
                game.Wait(3);
                Assert.True(fighter.IsGrounded && fighter.Head.Position.Y > StandingHeadHeight);
            }

            // Measured anew, because the jumps may have carried the fighter forward.
            start = fighter.Head.Position;
            field.Fight();
            game.UntilTrue("a walk of 20 units", () => (fighter.Head.Position.X - start.X) * Field.Forward(camp) > 20, within: 12);
            fighter.Death();
            game.UntilTrue("the collapse", () => fighter.Head.Position.Y < 1.5f, within: 1.9f);
            field.Reset();
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DuelsAndFullBattlesEndWithLimbsOffAndNoJointTorn(bool armed) => OnField((game, field) =>
    {
        int[] gear = armed ? [Field.Mace] : [];
        // Pairs neighbouring kinds, 0 against 1 up to 8 against 9, in five duels.
        for (var kind = 0; kind < 10; kind += 2)
            FightOut([field.Fighter(kind, Camp.Left, -3, gear), field.Fighter(kind + 1, Camp.Right, 3, gear)]);
        // In the full battle at least one fighter must lose an arm, seen by its disabled hinge.
        Assert.Contains(FightOut(field.Armies(armed)), fighter => fighter.Arms.Any(arm => !arm.hingeJoint.Enabled));

        List<RagDollController> FightOut(List<RagDollController> fighters)
        {
            game.Wait(1);
            // Stores, while the joints are still whole, where each hinge's pin lies in the body it
            // hangs on. Carried along with that body, the point tells later how far the joint has
            // come apart.
            var hinges = fighters.SelectMany(fighter => fighter.muscles).Select(limb => limb.hingeJoint).Where(hinge => hinge.Enabled)
                .Select(hinge => (Hinge: hinge, OnParent: hinge.Other!.Owner.ToLocal(PinOf(hinge)))).ToList();
            var openFor = new int[hinges.Count];
            field.Fight();
            // 600 checks of a quarter second make the limit of 150 s.
            for (var moment = 0; !Field.IsDecided; moment++)
            {
                Assert.True(moment < 600, "The fight has not ended after 150 s.");
                game.Wait(0.25f);
                foreach (var (i, (hinge, onParent)) in hinges.Index().Where(entry => entry.Item.Hinge.Owner.ActiveInScene))
                {
                    Assert.True(PinOf(hinge).IsUsable, $"{hinge} is at {PinOf(hinge)}.");

                    // A hard hit may stretch a joint for a moment.
                    var gap = Vector3.Distance(PinOf(hinge), hinge.Other!.Owner.ToWorld(onParent));
                    // Counts checks in a row with a gap above 0.3. The third one fails, so a joint
                    // may gape at two checks running but not stay open for half a second; a limb
                    // that is off has a disabled hinge and counts as closed.
                    openFor[i] = hinge.Enabled && gap > 0.3f ? openFor[i] + 1 : 0;
                    Assert.True(openFor[i] < 3, $"{hinge} stays open by {gap}.");
                }
            }
            field.Reset();
            return fighters;
        }

        // The anchor's depth is set to zero, since the joints work in the plane.
        static Vector3 PinOf(Hinge2D hinge) => hinge.Owner.ToWorld(hinge.Anchor.WithZ(0));
    });

    [Fact]
    public void AnEnemyBehindTurnsAFighterOnceWithItsShield() => OnField((game, field) =>
    {
        // Once almost touching and once far off, as the turn must come out the same.
        foreach (var distance in (float[])[1.2f, 15])
        {
            var fighter = field.Fighter(Field.Recruit, Camp.Left, 0, Field.RoundShield);
            var enemy = field.Dummy(Camp.Right, -distance);
            enemy.lockRot = true;
            // Holding the fighter's place and the enemy's rotation keeps the enemy behind until
            // the fighter turns.
            fighter.lockPos = true;
            game.Wait(1);
            field.Fight();
            var turns = 0;
            for (var frame = 0; frame < 110; frame++)
            {
                // Compared frame by frame, so turning to and fro would count as several turns,
                // where comparing start and end would miss it.
                var before = fighter.faceLeft;
                game.Step();
                turns += before == fighter.faceLeft ? 0 : 1;
            }
            Assert.Equal((1, -70), (turns, fighter.LowHandLeft.ResetRotation));
            // A turn mirrors the limbs one by one, so one left unmirrored would show here.
            Assert.All(fighter.Owner.Children, limb => Assert.Equal(-1, limb.LocalScale.X));
            field.Reset();
        }
    });

    [Fact]
    public void OverlappingStrikesGiveBackEachFightersOwnStrengths() => OnField((game, field) =>
    {
        var (first, second) = (field.Fighter(Field.Recruit, Camp.Left, -9), field.Fighter(Field.Recruit, Camp.Left, -3));
        // Makes the two fighters differ, so that giving one the other's strengths, or a common
        // default, would be noticed.
        second.muscles.ForEach(limb => limb.force += 3);
        var before = Strengths();
        foreach (var action in (RagAction[])[RagAction.UnarmATK, RagAction.LegATK, RagAction.UnarmATK, RagAction.UnarmATK])
        {
            first.Act(action);
            second.Act(action);
            game.Wait(0.7f);
        }
        // Proves that the strikes were still in effect, without which the comparison after the
        // wait would show nothing.
        Assert.NotEqual(before, Strengths());
        game.Wait(3);
        Assert.Equal(before, Strengths());

        // Builds a new list of values on each call, so the earlier snapshot does not change with
        // the limbs.
        List<float> Strengths() => [.. first.muscles.Concat(second.muscles).Select(limb => limb.force)];
    });

    [Fact]
    public void ALeapTakesOffOnlyFromTheGroundAndGoesNoHigherThanAJump() => OnField((game, field) =>
    {
        var leaper = field.Fighter(Field.Recruit, Camp.Left, -20);
        field.Dummy(Camp.Right, 40);
        game.Wait(2);
        while (!leaper.LowLegLeft.animate)
            leaper.RandomJump();
        game.UntilTrue("the take-off", () => !leaper.IsGrounded, within: 1);
        var (rising, height) = (leaper.BodyBottom.bone.Velocity.Y, 0f);
        // No frame passes during these calls, so a higher speed afterwards could come only from a
        // leap made in the air.
        for (var again = 0; again < 100; again++)
            leaper.RandomJump();
        Assert.True(leaper.BodyBottom.bone.Velocity.Y <= rising);
        // The step sits in the loop header, so the height is read before each frame, for three
        // seconds in all.
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++, game.Step())
            height = MathF.Max(height, leaper.BodyMiddle.Position.Y);
        Assert.True(height < 3 * StandingTorsoHeight, $"The torso rose to {height}.");
    });

    /// <summary>What a fighter comes down on, his feet or his knees once the shins are gone, slips past a living head.</summary>
    [Theory]
    [InlineData]
    [InlineData(BodyType.LowLegLeft, BodyType.LowLegRight)]
    public void WhatAFighterComesDownOnSlipsPastALivingHead(params BodyType[] lost) => OnField((game, field) =>
    {
        var under = field.Dummy(Camp.Right, 0);
        game.Wait(2);
        // Put in well above the head, so that the feet or knees come down on it.
        var dropped = field.Put<RagDollController>(Field.Recruit, Camp.Left, under.Head.Position.X, y: under.Head.coll.Bounds.Top + 2.4f);
        // In the case without arguments the list is empty and the fighter keeps his feet.
        foreach (var limb in lost.Select(type => dropped[type]))
        {
            // Emptying the health alone does not remove the limb; the call after it carries out
            // the loss.
            limb.muscleHealth = 0;
            dropped.MuscleDamgeEffect(limb);
        }
        game.Wait(2);
        // Shins that have come off lie on the ground and would make the result look right, so only
        // attached limbs count.
        var lowest = dropped.muscles.Where(limb => limb.IsAttached).Min(limb => limb.coll.Bounds.Y);
        // The lowest limb must end below the underside of the head, not merely beside its top.
        Assert.True(lowest < under.Head.coll.Bounds.Y, $"It rests at {lowest}, on a head from {under.Head.coll.Bounds.Y} up.");
    });

    /// <summary>
    /// Dropped over a living fighter, a little before or behind him, so that his hands, hips or knees come down first on the
    /// other's head or shoulders, a fighter does not stay up there.
    /// </summary>
    [Theory]
    [InlineData(-1.2f)]
    [InlineData(-0.7f)]
    [InlineData(-0.3f)]
    [InlineData(0.4f)]
    public void AFighterDroppedOverALivingOneComesDown(float offset) => OnField((game, field) =>
    {
        var under = field.Dummy(Camp.Right, 0);
        game.Wait(2);
        var dropped = field.Put<RagDollController>(Field.Recruit, Camp.Left, under.Head.Position.X + offset, y: under.Head.coll.Bounds.Top + 2.4f);
        game.Wait(3);
        // The torso is measured and not the lowest limb, as a leg may hang down while the body is
        // still held up.
        var torso = dropped.BodyMiddle.Position.Y;
        Assert.True(torso < under.Head.coll.Bounds.Y, $"The torso is held at {torso}, over a head from {under.Head.coll.Bounds.Y} up.");
    });

    [Fact]
    public void AFighterDoesNotStandOnADroppedShield() => OnField((game, field) =>
    {
        // An enemy's, which the fighter does not take up.
        var shield = field.Put<EntityProp>(Field.TowerShield, Camp.Right, 0, y: 2).Owner;
        // Laid on its side, then given time to settle before its top is measured.
        shield.Angle = 90;
        game.Wait(3);
        var top = shield.Require<Collider2D>().Bounds.Top;
        var dropped = field.Put<RagDollController>(Field.Recruit, Camp.Left, shield.Position.X, y: top + 2.4f);
        game.Wait(2);
        var lowest = MathF.Min(dropped.LowLegLeft.coll.Bounds.Y, dropped.LowLegRight.coll.Bounds.Y);
        // One foot clearly below the shield's top is enough: it has passed the shield and not come
        // to rest on it.
        Assert.True(lowest < top - 0.3f, $"A foot rests at {lowest}, on a shield up to {top}.");
    });

    [Theory]
    [InlineData(BodyType.UpHandLeft, BodyType.UpHandRight, BodyType.LowLegLeft)]
    [InlineData(BodyType.UpHandRight, BodyType.UpLegLeft)]
    public void AMaimedFighterLeapsNoHigherThanAWholeOne(params BodyType[] lost) => OnField((game, field) =>
    {
        var leaper = Maimed(game, field, lost, enemyAt: 40);
        var height = 0f;
        for (var jump = 0; jump < 6; jump++)
        {
            game.UntilTrue("a foot on the ground", () => leaper.IsGrounded, within: 3);
            // Watches the right shin, since the left one is lost in both cases, in the second
            // along with its thigh.
            while (!leaper.LowLegRight.animate)
                leaper.RandomJump();
            for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++, game.Step())
                height = MathF.Max(height, leaper.BodyMiddle.Position.Y);
        }
        // The ceiling is the one for a whole fighter, 7.35, though a maimed body is lighter.
        Assert.True(height < 3 * StandingTorsoHeight, $"The torso rose to {height}.");
    });

    [Theory]
    [InlineData(BodyType.LowLegLeft, BodyType.LowLegRight)]
    [InlineData(BodyType.UpLegLeft, BodyType.UpLegRight)]
    public void AFighterWhoHasLostHisFeetStillGoesAfterHisFoe(params BodyType[] lost) => OnField((game, field) =>
    {
        // Starts 20 units from the enemy, so a shuffle of 5 ends well before the two meet.
        var fighter = Maimed(game, field, lost, enemyAt: 10);
        var start = fighter.BodyBottom.Position.X;
        field.Fight();
        game.UntilTrue("a shuffle of 5 units", () => fighter.BodyBottom.Position.X > start + 5, within: 30);
    });

    /// <summary>A recruit that has stood for a while and then lost limbs, with an enemy that only stands there.</summary>
    static RagDollController Maimed(Driver game, Field field, BodyType[] lost, float enemyAt)
    {
        var fighter = field.Fighter(Field.Recruit, Camp.Left, -10);
        field.Dummy(Camp.Right, enemyAt);
        // The fighter stands firmly before the limbs go, and then gets as long again to settle in
        // his new posture, so that callers measure from rest.
        game.Wait(2);
        foreach (var limb in lost.Select(type => fighter[type]))
        {
            limb.muscleHealth = 0;
            fighter.MuscleDamgeEffect(limb);
        }
        game.Wait(2);
        return fighter;
    }

    [Fact]
    public void ALegLostLeapsNoHigherAndNoneLeapsOverOneWhoStandsLowerOrIntoOneInTheAir() => OnField((game, field) =>
    {
        var whole = field.Fighter(Field.Recruit, Camp.Left, -20);
        var maimed = field.Fighter(Field.Recruit, Camp.Left, 20);
        field.Dummy(Camp.Right, 40);
        // Cut before the wait, so that the leap is measured from a settled stand on one leg.
        Cut(maimed, maimed.UpLegLeft);
        game.Wait(2);
        var (wholeRise, maimedRise) = (Rise(whole), Rise(maimed));
        // Allows 15 percent above the whole fighter's rise: if that were 2, the maimed one could
        // rise by up to 2.3.
        Assert.True(maimed.IsGrounded && maimedRise < wholeRise * 1.15f, $"Whole, the torso rose by {wholeRise}; with a leg lost, by {maimedRise}.");
        field.Reset();

        // Ahead of the leaper, a foe who has lost both legs, one who stands within a blow's reach and one who stands beyond it,
        // one who leaps himself and a friend without legs; behind it, a foe without legs.
        foreach (var (x, camp, legless, inTheAir, leaps) in ((float, int, bool, bool, bool)[])
        [
            (1.5f, Camp.Right, true, false, false), (1.5f, Camp.Right, false, false, true), (3, Camp.Right, false, false, false),
            (1.5f, Camp.Right, false, true, false), (1.5f, Camp.Left, true, false, false), (-3, Camp.Right, true, false, true),
        ])
        {
            var leaper = field.Fighter(Field.Recruit, Camp.Left, 0);
            var other = field.Dummy(camp, x);
            if (legless)
            {
                Cut(other, other.UpLegLeft);
                Cut(other, other.UpLegRight);
            }
            game.Wait(2);
            // Marks both of the other's feet as leaping or standing without a real jump, so he
            // stays in place while the leaper decides.
            other.LowLegLeft.animate = other.LowLegRight.animate = inTheAir;
            // A hundred tries make a chance refusal very unlikely, so no leap by then counts as a
            // refusal by rule.
            for (var roll = 0; roll < 100 && !leaper.LowLegLeft.animate; roll++)
                leaper.RandomJump();
            Assert.Equal(leaps, leaper.LowLegLeft.animate);
            field.Reset();
        }

        float Rise(RagDollController leaper)
        {
            // The result is a rise from the leaper's own stance, as a one-legged fighter may hold
            // his torso lower than a whole one.
            var (start, highest) = (leaper.BodyMiddle.Position.Y, 0f);
            while (!leaper.LowLegLeft.animate)
                leaper.RandomJump();
            for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++, game.Step())
                highest = MathF.Max(highest, leaper.BodyMiddle.Position.Y);
            return highest - start;
        }

        static void Cut(RagDollController fighter, RagDollMuscle thigh)
        {
            // With one point of health left, a hit no stronger than the fighter's defence is
            // enough to take the thigh off. Unlike Maimed, this goes through GetHit, the way a
            // blow does.
            thigh.muscleHealth = 1;
            fighter.GetHit(fighter.characterInfo.defense, thigh.coll);
            Assert.False(thigh.IsAttached);
        }
    });
}
