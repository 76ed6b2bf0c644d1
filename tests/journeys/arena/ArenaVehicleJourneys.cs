/*
 * Boards, flies, fires and leaves the arena's ships and turret, and checks that each comes back to
 * a clean state afterwards. Board takes the player in the first time, and key F then both leaves
 * and enters again. The camera's place in the scene tree tells who holds it: inside a vehicle
 * while it is driven, inside the player otherwise.
 */
using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.SandboxPlay;

namespace Triptych.Tests;

public sealed class ArenaVehicleJourneys
{
    const int TurretEntry = 10;

    /// <summary>
    /// The strong ship costs a video and has nitro; the plain one has neither.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void AShipIsBoardedFlownRolledFiredLeftAndBoardedAgain(int entry, bool strong) => Visit(game =>
    {
        var target = game.Place<SandboxItem>("Enemies", 7, x: -8, z: 24);
        var ship = game.Place<Ship>("Ships", entry, x: 5, z: 10);
        // Kept to measure the flight, and later to check where the ship stands when it is placed
        // again.
        var parked = ship.Owner.Position;
        game.Board(ship);
        Assert.Equal((strong, strong), (game.Logged.Any(line => line.Message == "openVideo"), Sight.Control("Nitro").Shows()));
        game.ExpectNo(Sight.Control("Erase"));

        game.Hold(Key.Q, 0.5f);
        Assert.Equal(20, ship.Owner.Euler.Z, tolerance: 1.5f);
        // Rolls back for as long as it rolled out, so that the ship is level before its speed is
        // measured.
        game.Hold(Key.E, 0.5f);
        game.Press(Key.Shift);
        game.Hold(Key.S, 0.2f);
        game.Release(Key.Shift);
        // Speed is distance over the 0.2 seconds flown, doubled by nitro. A tolerance of 12 allows
        // 2.4 units of distance.
        Assert.Equal(ship.speed_Move * (strong ? 2 : 1), (parked.Z - ship.Owner.Position.Z) / 0.2f, tolerance: 12);
        Assert.Equal(strong, ship.nitro < 100);

        // The target is set 8 ahead of the muzzle and 1.5 lower, so the shots meet its body and
        // not its feet.
        target.Owner.Position = ship.weapons[0].spawn.ToWorld(Vector3.Forward * 8) + Vector3.Down * 1.5f;
        game.Hold(Key.MouseLeft, 0.5f);
        Assert.True(target.currHealth < target.health);

        game.Play("key F\nwait 1\nexpect control Erase\nkey F\nwait 0.2\nexpect control Exit");
        // Leaves the ship tilted before it is erased, so the upright check below proves that
        // placing it again resets the rotation.
        game.Hold(Key.Q, 0.2f);
        game.Play("key F\nwait 1\nkey X\nexpect no control Enter");
        game.ShootAt(new(5, 0, 10));
        Assert.InRange(Vector3.Distance(ship.Owner.Position, parked), 0, 1);
        Assert.True(ship.Owner.ActiveInScene && ship.Owner.Rotation.AngleTo(Quaternion.Identity) < 0.1f && !ship.unlocked);
    });

    [Fact]
    public void TheTurretBurnsEnemiesAndFallsSilentWhenItIsLeft() => Visit(game =>
    {
        var golem = game.Place<SandboxItem>("Enemies", 9, x: -5, z: 20);
        var turret = game.Place<Turret>("Construction", TurretEntry, x: 5, z: 8);
        game.Board(turret);
        game.Aim(golem.Owner.Position + Vector3.Up * 2);
        game.Press(Key.MouseLeft);
        game.Wait(1);
        // One second of fire takes 450 health.
        Assert.Equal(5 * 90, golem.health - golem.currHealth);

        // The mouse button is still held here, so leaving must silence the turret by itself.
        game.Play("key F\nwait 0.5");
        Assert.False(turret.weapon.shooting || turret.Owner.Require<SoundSource>().IsPlaying);
        game.Play("release MouseLeft\nkey F\nwait 0.2\nexpect control Exit");
        Assert.Equal(Vector3.Zero, turret.horizontal.LocalEuler);
    });

    [Fact]
    public void LeavingOneOfTwoOverlappingZonesKeepsTheOthersButton() => Visit(game =>
    {
        game.Place<Ship>("Ships", 1, x: 0, z: 8);
        var second = game.Place<Ship>("Ships", 2, x: 9, z: 17);
        // The walk passes through the first ship's zone and stops in the second's, so F must board
        // the second.
        game.HeadFor(new(5, 1.7f, 50), "the first zone is passed", () => Me.Owner.Position.Z > 16);
        game.Play("key F\nwait 0.2");
        Assert.True(Camera.Main!.Owner.IsWithin(second.Owner));
    });

    [Fact]
    public void OfTwoVehiclesInReachTheOneThatThePlayerFacesIsBoarded() => Visit(game =>
    {
        var turret = game.Place<Turret>("Construction", TurretEntry, x: 3, z: 9);
        var ship = game.Place<Ship>("Ships", 1, x: -3, z: 9);
        game.Board(turret);
        game.Play("key F\nwait 0.5");
        // Going back to the ship after the turret rules out a choice by the order of placing or by
        // the last one boarded.
        foreach (Component vehicle in (Component[])[ship, turret, ship])
        {
            game.Aim(vehicle.Owner.Position + Vector3.Up);
            game.Play("key F\nwait 0.2\nexpect control Exit");
            Assert.True(Camera.Main!.Owner.IsWithin(vehicle.Owner));
            game.Play("key F\nwait 0.5");
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void GuardsMeetWhoeverLandsOnAPlaceInTheSkyAndCalmWhenTheShipLeaves(int place) => Visit(game =>
    {
        var ship = game.Place<Ship>("Ships", 1, x: 5, z: 10);
        game.Board(ship);
        var landing = Scenes.All<PlanetMgr>()[place].Owner.Position + Vector3.Up * 4;
        // The approach aims anew at each stage, which ends within 151, 31 and then 3 of the
        // landing point.
        foreach (var gap in (float[])[150, 30, 2])
            game.HeadFor(landing + Vector3.Up * 3.8f, "the approach", () => Vector3.Distance(ship.Owner.Position, landing) < gap + 1, within: 40);
        // Looks level and far ahead before getting out, as the approach left the view pointing at
        // the landing place.
        game.Aim(ship.Owner.Position + ship.Owner.Forward.Flat * 1000);
        game.Stroke(Key.F);
        game.UntilTrue("the guards strike", () => Me.health < 100, within: 15);
        var guards = Scenes.All<SandboxItem>();
        Assert.Equal(5, guards.Count(guard => guard.fighting));

        game.Play("key F\nwait 0.2\nexpect control Exit");
        game.Hold(Key.S, 4);
        // Backing away for four seconds must end the fight for all of the guards, not just the
        // nearest.
        Assert.All(guards, guard => Assert.Equal((false, ITEM_STATE.IDLE), (guard.fighting, guard.state)));
    });

    [Fact]
    public void AShipThatIsDestroyedUnderItsPilotOffersARevival() => Visit(game =>
    {
        var ship = game.Place<Ship>("Ships", 1, x: 5, z: 10);
        game.Board(ship);
        ship.Hurt(100);
        game.Play("wait 0.5\ntap ReviveReward\nwait 0.5\nexpect no control Enter");
        Assert.False(ship.Owner.ActiveInScene);
        // Among listeners only the one with a camera counts, and it must have moved from the
        // wrecked ship to the player.
        Assert.True(Assert.Single(Scenes.All<SoundListener>(), ears => ears.Owner.Get<Camera>() is not null).Owner.IsWithin(Me.Owner));
    });
}
