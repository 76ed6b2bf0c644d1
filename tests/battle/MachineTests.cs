using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>The siege engines and the boss.</summary>
public sealed class MachineTests : FieldTest
{
    static readonly int[] Engines = [Field.Ballista, Field.Cannon, Field.Trebuchet];

    [Fact]
    public void TheyCloseInFromEitherSideAndForgetATargetThatWasClearedAway() => OnField((game, field) =>
    {
        foreach (var camp in Field.Camps)
        {
            var machines = Engines.Append(Field.Boss).Select(idx => field.Put<EntityCharacter>(idx, camp, -20 * Field.Forward(camp))).ToList();
            var enemy = field.Dummy(1 - camp, 30 * Field.Forward(camp));
            field.Fight();
            game.Wait(10);
            Assert.All(machines, machine => Assert.True(machine.target == enemy && machine.Owner.Position.X * Field.Forward(camp) > -16, $"{machine}"));

            EventManager.EventTrigger(GameEvent.RemoveHoleCamp, 1 - camp);
            game.Wait(1);
            Assert.All(machines, machine => Assert.True(machine.target is null && machine is not SiegeEngine { onMove: true }, $"{machine}"));
            game.Wait(10);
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
        var engines = Engines.Select(idx => field.Put<SiegeEngine>(idx, Camp.Left, 0)).ToList();
        field.Fight();

        // The trebuchet is wrecked in the middle of its swing, the others just before they have reloaded.
        engines[2].atkCoolTimer = 0;
        game.Wait(0.1f);
        foreach (var engine in engines)
        {
            engine.atkCoolTimer = 0.1f;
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
}
