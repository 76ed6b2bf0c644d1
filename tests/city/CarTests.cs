/*
 * Cars are driven here as a player would drive them, with keys held over simulated frames in the
 * Yard scene. A test usually stands the player beside a parked car, calls Board, works W, S, A, D
 * and Space, and then reads speed, position and tilt. Leaving, erasing and wrecking a car are
 * covered too, along with who owns the main camera afterwards. The last test checks the chase
 * camera on every frame, because a clip through a wall may last only one.
 */
using Pellam;
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class CarTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReachesItsSpeedDriftsBrakesReversesAndCoastsToAStop(bool truck) => Yard.Play(game =>
    {
        // The start is far down the yard, to give eight seconds of full throttle room. The player
        // stands 2.5 to the side, within reach of the door.
        Yard.Player.Owner.Position = new(-2.5f, 0.3f, -560);
        var car = Yard.Park(truck ? CityCars.Truck : CityCars.Coupe, new(0, 0, -560));
        game.Board();
        Assert.Same(car.cameraHolder, Camera.Main!.Owner);
        game.Hold(Key.W, 8);
        Assert.Equal(car.maxSpeed, car.carSpeed, 3f);
        Assert.Equal(0, car.Owner.Position.X, 0.5f);

        // Steering hard each way at full speed must not tip the car: an Up.Y above 0.97 means a
        // lean of less than about 14 degrees.
        game.Press(Key.W);
        foreach (var key in (Key[])[Key.A, Key.D])
            game.Hold(key, 1);
        game.Release(Key.W);
        Assert.True(car.Owner.Up.Y > 0.97f);

        // The friction is kept from before the drift, because the handbrake changes it on the
        // collider and must put back exactly this value.
        var grip = car.rearLeftCollider.SidewaysFriction;
        game.Press(Key.Space);
        game.Hold(Key.D, 0.7f);
        Assert.True(car.isDrifting && car.rearLeftCollider.SidewaysFriction.extremumSlip > 3 * grip.extremumSlip);
        game.Release(Key.Space);
        game.Wait(1);
        Assert.Equal(grip, car.rearLeftCollider.SidewaysFriction);

        game.Press(Key.S);
        // Speed is signed, so reversing reads as negative. With S released no key is down, and the
        // car has to stop by itself.
        game.UntilTrue("reverse", () => car.carSpeed < -20, within: 6);
        game.Release(Key.S);
        game.UntilTrue("a standstill", () => MathF.Abs(car.carSpeed) < 0.5f, within: 8);
        Assert.True(car.Owner.Up.Y > 0.99f);
    });

    [Fact]
    public void PassesAnotherCarRamsAUnitAndAWallAndLetsThePlayerOut() => Yard.Play(game =>
    {
        Yard.Player.Owner.Position = new(-2.5f, 0.3f, -40);
        var car = Yard.Park(CityCars.Truck, new(0, 0, -40));
        // The coupe stands 3 to the side of the truck's line, so the truck has to pass it without
        // being stopped before it meets the dummy and then the wall.
        Yard.Park(CityCars.Coupe, new(3, 0, -25));
        var dummy = Yard.Dummy(new(0, 0, -8));
        dummy.Owner.Add(new Body3D());
        game.Board();
        game.Press(Key.W);
        game.UntilTrue("a hole in the wall", () => Yard.WallIsOpenAt(0, 1), within: 8);
        game.Release(Key.W);
        game.Wait(2);
        Assert.True(dummy.value < 800);

        // F gets the player out. The fire button coming within reach shows that the controls for
        // walking are back.
        game.Stroke(Key.F);
        game.Until(Sight.Reachable("fireBtn"), within: 1);
        game.Wait(1);
        Assert.True(Player.IsActive && !car.driving && Player.Position.Y > 0);
        Assert.Same(Yard.Player.controller.camera, Camera.Main!.Owner);
    });

    [Fact]
    public void AnErasedCarCannotBeBoardedAndAWreckedOneThrowsItsDriverOutAboveGround() => Yard.Play(game =>
    {
        Yard.Park(CityCars.Coupe, new(2.5f, 0, 0));
        game.Until(Sight.Control("inCardBtn"), within: 1);
        game.Stroke(Key.X);
        // One step lets the erasure take effect before the boarding button is looked for.
        game.Step();
        game.ExpectNo(Sight.Control("inCardBtn"));

        var car = Yard.Park(CityCars.Coupe, new(2.5f, 0, 0));
        game.Board();
        (car.Owner.Position, car.Owner.Euler) = (new(0, 1.1f, 0), new(0, 0, 90));
        // The car lies on its side when it is wrecked, so a spot beside its door may be under the
        // ground. The driver must still end up standing on the ground.
        car.sandbox.healthItem.Hurt(999);
        game.Wait(2);
        Assert.True(Player.IsActive && Yard.Player.controller.IsGrounded && !car.Owner.Active);
        game.ExpectNo(Sight.Control("inCardBtn"));
    });

    [Fact]
    public void RamsAParkedCarAsideAndARocketThrowsAnother() => Yard.Play(game =>
    {
        var rammed = Scenes.Add(StreetFurniture.Cars[0].At(new(0, 0, -70)));
        var shot = Scenes.Add(StreetFurniture.Cars[^1].At(new(8, 0, 8), yaw: 90));
        Yard.Player.Owner.Position = new(-2.5f, 0.3f, -120);
        var car = Yard.Park(CityCars.Coupe, new(0, 0, -120));
        game.Board();
        game.Press(Key.W);
        // The crash is taken to begin 5 short of the parked car's centre, so the speed read next
        // is still that of the approach.
        game.UntilTrue("the crash", () => car.Owner.Position.Z > -75, within: 8);
        // Starting from the largest float lets the first frame set the minimum. W stays down for
        // these two seconds, so a low reading means that the parked car stopped the coupe dead.
        var (impact, slowest) = (car.carSpeed, float.MaxValue);
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            slowest = MathF.Min(slowest, car.carSpeed);
        }
        Assert.True(impact > 60, $"It met the parked car at {impact} km/h.");
        Assert.True(slowest > 5, $"It came down to {slowest} km/h with the throttle held.");
        Assert.True(rammed.Position.Z > -60, $"The parked car is still at {rammed.Position}.");
        game.Release(Key.W);
        game.Stroke(Key.F);
        game.Until(Sight.Reachable("fireBtn"), within: 2);

        // The player is moved back to a spot with a view of the second car, which has stood
        // untouched until now.
        Yard.Player.Owner.Position = new(0, 0.3f, -8);
        Yard.Player.SetWeapon(Weapons.Stinger);
        game.FireAt(shot.Position + Vector3.Up, thenWait: 2);
        Assert.True(Vector3.Distance(shot.Position, new(8, 0, 8)) > 1, $"The rocket left the van at {shot.Position}.");
    });

    // The tree's crown, a clump of leaves, hangs over the way that the camera comes, or over where the truck ends up; its
    // trunk clears the truck. Behind it stands a wall that no car breaks.
    [Theory]
    [InlineData(11)]
    [InlineData(14.5f)]
    public void ItsCameraStaysOutOfWallsTreesAndTheCarWhileBackingIntoThem(float treeZ) => Yard.Play(game =>
    {
        var tree = Scenes.Add(StreetFurniture.Trees[0].At(new(1.8f, 0, treeZ)));
        // The box is 1 thick and centred on z = 17, so the truck meets its face at 16.5.
        Scenes.Add(new SceneObject("Wall", new BoxCollider3D { Center = Vector3.Up * 5, Size = new(20, 10, 1) }) { Layer = Layers.Wall }).Position = new(0, 0, 17);
        // The crown is treated as an ellipsoid with these half-sizes. Dividing the offset from its
        // centre by them turns it into a unit sphere, so a length above 1 is outside the leaves.
        var (crown, leaves) = (tree.Position + new Vector3(0, 4.4f, 0), new Vector3(1.9f, 2.1f, 1.9f));
        Yard.Player.Owner.Position = new(-2.5f, 0.3f, 2);
        var car = Yard.Park(CityCars.Truck, new(0, 0, 2));
        // Turned round, the truck backs towards +Z, where the tree and the wall are.
        car.Owner.Euler = new(0, 180, 0);
        game.Board();
        var hull = car.collider.Require<BoxCollider3D>();
        var eye = car.cameraFreeLook.Owner;
        using var inside = Scratch<Collider3D>.Rent();
        game.Press(Key.S);
        for (var frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            // The eye is brought into the car's own frame, where the hull is an upright box. The
            // distance to its closest point then holds however the car is turned, and is 0 when
            // the eye is inside.
            var local = car.Owner.Rotation.Inverted * (eye.Position - car.Owner.Position);
            var roof = Vector3.Distance(local, Bounds.Around(hull.Center, hull.Size).ClosestPoint(local));
            Assert.True(roof > 1.5f, $"The camera is {roof} from the car, at {local} in its frame.");
            Assert.True(((eye.Position - crown) / leaves).Length() > 1, $"The camera is in the leaves at {eye.Position}.");
            // The player's layer is left out of the search; anything else within 0.1 of the eye
            // fails the test.
            Physics3D.OverlapSphere(eye.Position, 0.1f, inside.Items, Layers.AllBut(Layers.Player));
            Assert.True(inside.Items.Count == 0, $"The camera is in {string.Join(", ", inside.Items.Select(hit => hit.Owner.Name))}.");
        }
        game.Release(Key.S);
        // Without this check a truck that never moved would pass the camera checks for nothing.
        Assert.True(car.Owner.Position.Z > 13, $"The car never backed up to the wall, and is at {car.Owner.Position}.");
    });
}
