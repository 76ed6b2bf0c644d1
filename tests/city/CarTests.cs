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
        Yard.Player.Owner.Position = new(-2.5f, 0.3f, -560);
        var car = Yard.Park(truck ? CityCars.Truck : CityCars.Coupe, new(0, 0, -560));
        game.Board();
        Assert.Same(car.cameraHolder, Camera.Main!.Owner);
        game.Hold(Key.W, 8);
        Assert.Equal(car.maxSpeed, car.carSpeed, 3f);
        Assert.Equal(0, car.Owner.Position.X, 0.5f);

        game.Press(Key.W);
        foreach (var key in (Key[])[Key.A, Key.D])
            game.Hold(key, 1);
        game.Release(Key.W);
        Assert.True(car.Owner.Up.Y > 0.97f);

        var grip = car.rearLeftCollider.SidewaysFriction;
        game.Press(Key.Space);
        game.Hold(Key.D, 0.7f);
        Assert.True(car.isDrifting && car.rearLeftCollider.SidewaysFriction.extremumSlip > 3 * grip.extremumSlip);
        game.Release(Key.Space);
        game.Wait(1);
        Assert.Equal(grip, car.rearLeftCollider.SidewaysFriction);

        game.Press(Key.S);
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
        Yard.Park(CityCars.Coupe, new(3, 0, -25));
        var dummy = Yard.Dummy(new(0, 0, -8));
        dummy.Owner.Add(new Body3D());
        game.Board();
        game.Press(Key.W);
        game.UntilTrue("a hole in the wall", () => Yard.WallIsOpenAt(0, 1), within: 8);
        game.Release(Key.W);
        game.Wait(2);
        Assert.True(dummy.value < 800);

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
        game.Step();
        game.ExpectNo(Sight.Control("inCardBtn"));

        var car = Yard.Park(CityCars.Coupe, new(2.5f, 0, 0));
        game.Board();
        (car.Owner.Position, car.Owner.Euler) = (new(0, 1.1f, 0), new(0, 0, 90));
        car.sandbox.healthItem.Hurt(999);
        game.Wait(2);
        Assert.True(Player.IsActive && Yard.Player.controller.IsGrounded && !car.Owner.Active);
        game.ExpectNo(Sight.Control("inCardBtn"));
    });
}
