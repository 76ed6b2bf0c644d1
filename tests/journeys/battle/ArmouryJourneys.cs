/*
 * Tests weapons and shields in the sandbox, and the shots that are pooled across visits to a map.
 * Fighters and gear are placed by index and horizontal position, the battle button starts the
 * fight, and the tests then wait for effects instead of fixed moments. BulletPoolMgr lasts from
 * one visit to the next, so a shot lost or left active on leaving would show up later.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class ArmouryJourneys
{
    const int Raider = 4, Diver = 9;

    [Fact]
    public void GearIsFetchedFlamesBurnAShieldDropsWithItsArmAndAResetLeavesNothing() => Journey.Play(game =>
    {
        game.UntilBattle();
        game.Place(Diver, -8);
        game.Place(Raider, 8);
        var (green, red) = (Fighter(Camp.Left), Fighter(Camp.Right));

        // The bottle lies behind the green fighter, which has to turn round for it.
        game.Place(Field.Molotov, -12);
        game.Place(Field.RoundShield, 5);
        game.UntilTrue("both have fetched their gear", () => green.weapon is Molotov && red.handArm is not null, within: 9);
        // Kept in a variable because the fighter's handArm becomes null once the arm is lost,
        // while the shield itself falls on.
        var shield = red.handArm!;
        game.Tap("battleBtn");
        game.UntilTrue("flames", () => red.Owner.Tree(includeInactive: false).Any(part => part.Name == EffectName.Fire));
        var health = red.Head.muscleHealth;
        game.Wait(0.6f);
        Assert.True(red.Head.muscleHealth < health);

        // Ten points beyond the arm's full health destroy the arm, but the fighter has to stay
        // alive, so the shield drops through losing the arm and not through death.
        red.GetHit(red.LowHandLeft.muscleMaxHealth + 10, red.LowHandLeft.coll);
        Assert.True(red.health > 0 && red.handArm is null && shield.owner is null);
        game.UntilTrue("the shield is down", () => shield.coll.Bounds.Y < 0.3f, within: 4);

        game.Tap("resetBtn");
        game.Step(2);
        Assert.Empty(Scenes.All<Component>().Where(part => part is EntityCharacter or EntityProp or EntityBullet or EntityParticles).ToList());
    }, Field.Sandbox);

    [Fact]
    public void AfterFiveVisitsToAMapEverythingStillFires() => Journey.Play(game =>
    {
        for (var visit = 0; visit < 5; visit++)
        {
            game.OpenMenu();
            game.TapWhenOpen("sandBoxMockBtn");
            game.TapWhenOpen("confirmBtn");
            game.UntilBattle();
            game.Place(Diver, -5, -8, -11);
            game.Place(Field.Bow, -5);
            game.Place(Field.Grenade, -8);
            game.Place(Field.Shuriken, -11);
            game.Place(Field.Ballista, -15);
            game.Place(Field.Cannon, -16);
            game.Place(Field.Boss, 6);
            game.Wait(3);
            game.Tap("battleBtn");

            // Leaving in the thick of it takes along shots that fly and shots that stick.
            HashSet<string> awaited = ["Bullet_arrow_L", "Bullet_Grenade_L", "Bullet_Ninja_L", "Araw_L", "Bullet_cannonball_L", "Bullet_Fireball_R"];
            // Names are struck off as their shots are seen, so the kinds need not be in the air in
            // the same frame.
            game.UntilTrue($"every kind of shot on visit {visit}", () =>
            {
                awaited.RemoveWhere(name => BulletPoolMgr.Instance!.pool[name].Any(shot => shot.Owner.ActiveInScene));
                return awaited.Count == 0;
            });
            game.Tap("settingBtn");
            game.TapWhenOpen("exitBtn");
            game.Until(Sight.Scene(SceneName.MainMenu));
            // After leaving, pooled shots must still exist, not having been destroyed with the
            // scene or with a body they stuck in, and must be inactive, ready for the next visit.
            Assert.All(BulletPoolMgr.Instance!.pool.Values.SelectMany(queue => queue), shot => Assert.True(shot.Exists() && !shot.Owner.Active));
        }
    }, new DriveOptions { Scene = SceneName.MainMenu });

    static RagDollController Fighter(int camp) => (RagDollController)Field.Manager.MembersOf(camp)[0];
}
