/*
 * Tests moving through the City scene by jetpack, on foot and by car, and the pickups found there.
 * Both tests steer the real player with keys and wait on conditions such as height, landing or a
 * pickup going inactive, since travel times vary.
 */
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class CityStreetJourneys
{
    [Fact]
    public void TheJetpackReachesARoofAndRunsDryInsideTheCity() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        // The ray starts at height 100 and is 90 long, so a hit proves a roof above 10, the height
        // checked after landing.
        Assert.True(Physics3D.Raycast(new Ray(new(18, 100, -47), Vector3.Down), 90, out var roof));
        game.Press(Key.Shift);
        // Climbs 25 above the roof, leaving height to lose on the way across.
        game.UntilTrue("the height of the roof", () => Player.Position.Y > roof.Point.Y + 25);
        game.Release(Key.Shift);
        game.WalkTo(roof.Point);
        game.UntilTrue("the landing", () => Yard.Player.controller.IsGrounded);
        Assert.True(Player.Position.Y > 10 && Player.Energy > 0);

        game.Press(Key.Shift);
        // Thrust and S are held together long enough to empty the tank; the player must come down
        // inside the city's square.
        game.Hold(Key.S, 25);
        Assert.True(Player.Energy <= 0 && Yard.Player.controller.IsGrounded);
        Assert.True(Vector2.Abs(Player.Position.XZ) is { X: < CityScenery.HalfSide, Y: < CityScenery.HalfSide });
    });

    [Fact]
    public void PickupsHandOverARifleAnAllyAndTwoCars() => Journey.Play(game =>
    {
        game.Enter(GameMode.City);
        var holders = Scenes.All<GameHolder>();
        var rifle = holders.First(holder => holder is { type: HolderType.Weapon, weaponID: Weapons.Ak });
        game.WalkTowards(rifle.Owner.Position, "the rifle", () => Player.CheckWeapon(Weapons.Ak));
        game.Expect(Sight.Text("30"));

        var cars = Scenes.All<VehicleCar>();
        Assert.Equal(2, cars.Count);
        game.WalkTowards(cars[0].Owner.Position, "the car", Sight.Control("inCardBtn").Shows);
        game.Board();
        game.Hold(Key.W, 2);
        Assert.True(cars[0].carSpeed > 40, $"{cars[0]} does {cars[0].carSpeed} at {cars[0].Owner.Position}.");
        game.Wait(7);
        game.Stroke(Key.F);
        game.Until(Sight.Reachable("fireBtn"));

        var ally = holders.First(holder => holder.type == HolderType.Sandbox).Owner;
        // Sets the player down 4 units from the ally, wherever the drive ended.
        Yard.Player.Owner.Position = ally.Position + new Vector3(0, 0.3f, 4);
        game.WalkTowards(ally.Position, "the ally", () => !ally.Active);
        game.Wait(2);
        Assert.True(Assert.Single(Scenes.All<SandboxAllies>()).OnNavMesh());
    });
}
