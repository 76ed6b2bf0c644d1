/*
 * Covers how siege engines and the boss advance, lose their target, die and keep behind friends.
 * Each test places machines and dummies at measured distances, starts the fight and compares
 * positions or flags after a wait. The events of EventManager both clear a camp and report
 * removals, so they serve as input in one test and as evidence in another.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>The siege engines and the boss.</summary>
public sealed class MachineTests : FieldTest
{
    /// <summary>
    /// The order counts: tests index into it and rely on the trebuchet being third.
    /// </summary>
    static readonly int[] Engines = [Field.Ballista, Field.Cannon, Field.Trebuchet];

    [Fact]
    public void TheyCloseInFromEitherSideAndForgetATargetThatWasClearedAway() => OnField((game, field) =>
    {
        foreach (var camp in Field.Camps)
        {
            // One behind the other, the fastest first, since an engine waits for a friend ahead of it.
            var machines = Engines.Prepend(Field.Boss).Select((idx, rank) => field.Put<EntityCharacter>(idx, camp, -(20 + 7 * rank) * Field.Forward(camp))).ToList();
            // Multiplied by the direction, progress towards the enemy is positive for both camps.
            var starts = machines.Select(machine => machine.Owner.Position.X * Field.Forward(camp)).ToList();
            var enemy = field.Dummy(1 - camp, 30 * Field.Forward(camp));
            field.Fight();
            game.Wait(10);
            Assert.All(machines.Zip(starts), entry =>
                Assert.True(entry.First.target == enemy && entry.First.Owner.Position.X * Field.Forward(camp) > entry.Second + 4, $"{entry.First}"));

            EventManager.EventTrigger(GameEvent.RemoveHoleCamp, 1 - camp);
            game.Wait(1);
            // The boss has no onMove flag to check here, so only its target is tested; engines
            // must also have stopped.
            Assert.All(machines, machine => Assert.True(machine.target is null && machine is not SiegeEngine { onMove: true }, $"{machine}"));
            game.Wait(10);
            // Shots already in the air have had time to land, so one still flying would have been
            // fired at nothing.
            Assert.DoesNotContain(Scenes.All<EntityBullet>(), shot => !shot.onHit);
            field.Reset();
        }
    });

    [Fact]
    public void AnEngineDiesOnceAndThenNeitherDrivesNorFires() => OnField((game, field) =>
    {
        var removals = 0;
        EventManager.AddEventListener<int, EntityCharacter>(GameEvent.RemoveEntityCharacter, (_, _) => removals++);
        field.Dummy(Camp.Right, 15);
        // Sharing one spot is harmless here, since only shots, wheels and removals are judged.
        var engines = Engines.Select(idx => field.Put<SiegeEngine>(idx, Camp.Left, 0)).ToList();
        field.Fight();

        // The trebuchet is wrecked in the middle of its swing, the others just before they have reloaded.
        engines[2].atkCoolTimer = 0;
        game.Wait(0.1f);
        foreach (var engine in engines)
        {
            engine.atkCoolTimer = 0.1f;
            // Killed twice and then hit hard, each engine must still report a single removal.
            engine.Death();
            engine.Death();
            engine.GetHit(10_000, engine.rootBone.coll);
        }
        game.Wait(1.5f);
        Assert.Empty(Scenes.All<EntityBullet>());
        Assert.All(engines, engine => Assert.True(engine.frontWheelwj.IsDestroyed && !engine.onMove));
        game.Wait(1);
        Assert.Equal(engines.Count, removals);
    });

    [Fact]
    public void AnEngineWaitsBehindAFriendInsteadOfDrivingIntoHim() => OnField((game, field) =>
    {
        foreach (var idx in Engines)
        {
            var friend = field.Dummy(Camp.Left, -12);
            var engine = field.Put<SiegeEngine>(idx, Camp.Left, -20);
            field.Dummy(Camp.Right, 45);
            game.Wait(1);
            // Notes the friend's hips and the rearmost edge of his limbs before the fight: the
            // engine must stop short of that edge, and he may not be pushed by half a unit.
            var (stands, ahead) = (friend.BodyBottom.Position.X, friend.muscles.Min(limb => limb.coll.Bounds.X));
            field.Fight();
            game.Wait(8);
            Assert.True(engine.rootBone.coll.Bounds.Right < ahead && MathF.Abs(friend.BodyBottom.Position.X - stands) < 0.5f, $"{engine}");
            field.Reset();
        }
    });
}
