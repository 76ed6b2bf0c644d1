/*
 * Plays fights in the voxel world: units placed in the city that walk, strike, pause and die, and
 * in Burst mode a giant that has to be shot apart. A city test enters the mode, places units and
 * calls Provoke, since units stand idle until a fight begins; shooting starts one as well.
 * Progress is awaited with UntilTrue, whose condition is looked at again and again, and pauses are
 * made with Escape. Demolish carries the boss test, firing rockets at one part until that part
 * stops running.
 */
using Pellam;
using Shatterline.VoxelObjects;
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class CityFightJourneys
{
    static readonly Vector3 Start = CityScenery.Start;

    [Fact]
    public void FightersWaitWalkRoundABlockFreezeInAPauseAndBurst() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        // The corner house of the block to the north-east stands between the two sides.
        game.WalkTo(new(2, 0, -60));
        NewSandboxItem[] enemies = [game.Place("敌人", "暴徒", new(1, 0, -32)), game.Place("敌人", "僵尸", new(-1, 0, -28))];
        var ally = game.Place("盟友", "工人", new(36, 0, -61));
        NewSandboxItem[] all = [.. enemies, ally];
        // Spots rounds positions to a twentieth of a unit, so tiny physics jitter does not count
        // as movement.
        var spots = Spots();
        game.Wait(1);
        Assert.Equal(spots, Spots());

        game.Provoke();
        game.Wait(1);
        Assert.All(all, unit => Assert.Equal(SandboxState.Move, unit.state));
        game.Stroke(Key.Escape);
        game.Wait(0.5f);
        // Taken half a second into the pause, then compared a second later, so only movement
        // during the pause itself can fail the test.
        spots = Spots();
        game.Wait(1);
        Assert.Equal(spots, Spots());
        game.Stroke(Key.Escape);

        // Covers x from 11 to 53 and z from -53 to -11, the ground of the whole block.
        var block = new Rect(11, -53, 42, 42);
        game.UntilTrue("a death", () =>
        {
            // Sits inside the awaited condition so that it is tested at each look. A unit that
            // cuts through the block fails the test at once, even if it later comes out again.
            Assert.DoesNotContain(all, unit => block.Contains(unit.Owner.Position.XZ));
            return all.Any(unit => unit.dead);
        });
        // Counted right after the death, because the pieces are gone again once the wait of 4.1
        // seconds further down is over.
        Assert.Equal(6, Scenes.All<BodyDestroyClone>().Count);
        Assert.True(ally.healthItem.value < ally.health);
        game.UntilTrue("the end of the fight", () => ally.dead || !NewSandboxMgr.Fighting);
        game.Wait(4.1f);
        Assert.Empty(Scenes.All<BodyDestroyClone>());

        Vector3[] Spots() => [.. all.Select(unit => Vector3.Round(unit.Owner.Position * 20))];
    });

    [Fact]
    public void OnlyAFighterThatChasedStridesThroughItsBlowsAndAPauseStopsEveryStride() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        // The first stands 6 units away and can strike without walking, while the other has 25 to
        // cover. That is why their Move flags differ once both attack.
        var (near, chaser) = ((JointedFighter)game.Place("敌人", "僵尸", Start + Vector3.Forward * 6),
            (JointedFighter)game.Place("敌人", "暴徒", Start + new Vector3(3, 0, -25)));
        game.Provoke();
        game.UntilTrue("both strike", () => near.state == SandboxState.Attack && chaser.state == SandboxState.Attack, within: 10);
        // Six looks a quarter of a second apart cover 1.5 seconds of blows, so a flag that flips
        // between strokes would be noticed.
        for (var look = 0; look < 6; look++)
        {
            Assert.Equal((false, true), (Strides(near), Strides(chaser)));
            game.Wait(0.25f);
        }

        game.Stroke(Key.Escape);
        game.Step(2);
        Assert.Equal((SandboxState.None, false, false), (chaser.state, Strides(near), Strides(chaser)));
        game.Stroke(Key.Escape);

        static bool Strides(JointedFighter unit) => unit.animator.GetBool("Move");
    });

    [Fact]
    public void AnEnemyFollowsThePlayerThroughAHouseOnceRocketsHaveOpenedIt() => Journey.Play(game =>
    {
        var (street, yard) = (new Vector3(-2, 0, -32), new Vector3(28, 0, -32));
        game.Enter(GameMode.City);
        game.WalkTo(street);
        var thug = game.Place("敌人", "暴徒", street + Vector3.Back * 20);
        var agent = thug.Owner.Require<NavAgent>();
        // Without this check the test would prove nothing, as the thug could have walked round to
        // the yard from the start.
        Assert.False(agent.CanReach(yard));

        game.Choose("WEAPONS", "火箭筒");
        // Fires until a path exists. The limit is checked before each shot, so rockets 0 to 5 are
        // fired and a house still closed after the sixth fails. The wait of 1.2 seconds comes
        // before the path is asked for again.
        for (var rockets = 0; !agent.CanReach(yard); rockets++)
        {
            Assert.True(rockets < 6, "The house is still closed.");
            game.FireAt(yard + Vector3.Up * 1.5f, thenWait: 1.2f);
        }
        // The shots have started the fight, so he is at the player's heels.
        game.WalkTo(yard);
        game.UntilTrue("the thug at the back of the house", () => thug.Owner.Position is { X: > 19, Z: > -39 and < -25 }, within: 10);
    });

    [Fact]
    public void UnitsFightAgainAfterARevive() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        game.Place("敌人", "僵尸", Start + Vector3.Forward * 12);
        game.Provoke();
        // The zombie's blows have to bring the player down first, and the button is awaited until
        // then.
        game.TapWhenOpen("reviveBtn");
        game.Wait(3);
        // Full health three seconds after the revive shows that the zombie next to the player has
        // stopped striking. The fight goes on only after the second Provoke.
        Assert.Equal(100, Player.Instance.healthItem.value);
        game.Provoke();
        game.UntilTrue("another blow", () => Player.Instance.healthItem.value < 100, within: 3);
    });

    [Fact]
    public void NothingInTheFrameOfDeathKeepsAUnitAlive() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        Action<NewSandboxItem>[] interruptions = [unit => unit.GamePaused(true), unit => unit.GamePaused(false), unit => unit.Take(), unit => unit.Put()];
        foreach (var interrupt in interruptions)
        {
            var thug = game.Place("敌人", "暴徒", Start + Vector3.Forward * 12);
            Assert.Equal((SandboxState.Idle, 100), (thug.state, thug.healthItem.value));
            Assert.Equal(7, thug.Owner.AllInChildren<MeshRenderer>().Count);
            // The damage is far above the 100 health, and the interruption follows before any
            // frame has run. One step later the unit must be off the enemy list, whichever call
            // came in between.
            thug.healthItem.Hurt(500);
            interrupt(thug);
            game.Step();
            Assert.Empty(NewSandboxMgr.Instance.EnemyItems);
        }
    });

    [Fact]
    public void AnEnemysAttackSoundPlaysThroughOnceACycle() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        var sound = game.Place("敌人", "僵尸", Start + Vector3.Forward * 6).Owner.Require<SoundSource>();
        game.Provoke();
        for (var cycle = 1; cycle <= 3; cycle++)
        {
            game.UntilTrue("the sound", () => sound.IsPlaying, within: 1);
            game.UntilTrue("its end", () => !sound.IsPlaying, within: 0.6f);
            // Each sound goes with exactly one blow of 10, so health reads 90, 80 and 70 after the
            // three cycles.
            Assert.Equal(100 - 10 * cycle, Player.Instance.healthItem.value);
        }
    });

    [Theory]
    [InlineData("Golem")]
    [InlineData("Scorpion")]
    public void TheBossFallsOuterPartsFirstAndIsFollowedByAnother(string name) => Journey.Play(game =>
    {
        game.Enter(GameMode.Burst);
        var boss = Assert.Single(Scenes.All<BurstBoss>());
        // The manager may have brought out the other giant. Its templates are then cut down to the
        // wanted one before the present boss is destroyed, so that the successor can only be that
        // one.
        if (boss.Owner.Source!.Name != name)
        {
            var bosses = Scenes.Find<BurstBossMgr>()!;
            bosses.boss = [.. bosses.boss.Where(template => template.Name == name)];
            boss.Owner.DestroyNow();
            game.UntilTrue("the other boss", () => Scenes.Find<BurstBoss>() is not null);
            game.Wait(1);
            boss = Scenes.Find<BurstBoss>()!;
        }
        game.Choose("WEAPONS", "火箭筒");
        // Hitting the centre while outer parts still stand must only bring up the hint to destroy
        // those first.
        game.FireAt(boss.centerBodys[1].targetFilter.Bounds.Center, thenWait: 1.5f);
        game.Expect(Sight.Text("请先摧毁其他部位"));
        // At the starting distance the boss leaves the player alone for 8 seconds. At 0.7 of that
        // distance, below, its laser hurts him within 9.
        game.Wait(8);
        Assert.Equal(100, Player.Instance.healthItem.value);

        game.WalkTo(BurstScenery.Start * 0.7f);
        game.UntilTrue("the laser", () => Player.Instance.healthItem.value < 100, within: 9);
        game.Stroke(Key.Escape);
        game.Step(2);
        Assert.DoesNotContain(boss.weapons, eye => eye.IsRunning);
        game.Stroke(Key.Escape);
        game.WalkTo(BurstScenery.Start);

        foreach (var part in boss.otherBodys)
        {
            // Checked before each outer part falls, the last included, so the centre must stay
            // protected until none is left.
            Assert.All(boss.centerBodys, centre => Assert.True(centre.undestruction));
            Demolish(game, part);
        }
        var scoreBeforeLast = 0;
        // Stores the score at the moment the boss reports its end, so that the 1000 points added
        // after it can be told from those for the single parts.
        GameMsg.Register(Msg.BURST_BOSSDESTROY, () => scoreBeforeLast = GameMgr.DestroyScore);
        foreach (var part in boss.centerBodys)
            Demolish(game, part);
        // The wreck must be gone by 4.8 seconds, and the next boss must stand there by 5.2.
        game.Wait(4.8f);
        Assert.Equal(scoreBeforeLast + 1000, GameMgr.DestroyScore);
        Assert.Empty(Scenes.All<BurstBoss>());
        game.Wait(0.4f);
        Assert.Single(Scenes.All<BurstBoss>());
    });

    // Shoots at whatever of the part can be seen, and circles the giant while there is nothing.
    static void Demolish(Driver game, DynamicVoxelObj part)
    {
        // A fixed seed makes each call try the same series of random points.
        var dice = new Dice(1);
        for (var tries = 0; part.IsRunning; tries++)
        {
            Assert.True(tries < 200, $"{part} cannot be brought down.");
            // Negative damage heals, which keeps the player alive through a long bombardment.
            Player.Instance.healthItem.Hurt(-100);
            if (!Player.CheckWeapon(Weapons.Stinger))
                game.Choose("WEAPONS", "火箭筒");
            var (eye, bounds) = (Player.Instance.controller.camera.Position, part.targetFilter.Bounds);
            // Tries 60 points in an ellipsoid within the part's bounds: with extents (2, 3, 1),
            // the sphere point (0.5, 0, 0) lies 1 unit right of the centre. A point is kept only
            // if the first thing a ray from the camera hits is the part itself, so no rocket is
            // wasted on what stands in front.
            var inSight = Enumerable.Range(0, 60).Select(_ => bounds.Center + dice.InSphere() * bounds.Extents)
                .Where(point => Physics3D.Raycast(new Ray(eye, point - eye), 200, out var hit, Layers.AllBut()) && hit.Collider == part.targetCollider)
                .ToList();
            if (inSight.Count < 3)
            {
                // Aims 20 degrees further round a circle of radius 34 about the world's origin and
                // walks there for a second. This uses up one of the 200 tries too.
                game.AimAt(Quaternion.Euler(0, 20, 0) * Player.Position.Flat.Normalized * 34);
                game.Press(Key.Space);
                game.Hold(Key.W, 1);
                game.Release(Key.Space);
                continue;
            }
            game.FireAt(inSight[0], thenWait: 0);
            var firedAt = Time.Now;
            // Leaves time for the rocket to land before aiming again, but stops waiting as soon as
            // the part is down.
            game.UntilTrue("the next rocket", () => !part.IsRunning || Time.Now > firedAt + 1);
        }
    }
}
