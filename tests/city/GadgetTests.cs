/*
 * The player's gadgets, namely portals, TNT and the gravity gun, are used here through real aiming
 * and key strokes in the Yard scene. Refused placements are told by their toast, and accepted ones
 * by what they do to the player, the dummies, the wall or a car. Steps within a test build on one
 * another: portals placed first are walked through later, and damage is counted on the same dummy.
 */
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class GadgetTests
{
    [Fact]
    public void PortalsWorkBothWaysOnceForEachEntryAndNotForADriver() => Yard.Play(game =>
    {
        Vector3 first = new(10, 0, 0), second = new(-20, 0, -10);
        // Height is ignored, as only the place on the ground matters.
        bool IsAt(Vector3 place) => (Player.Position - place).Flat.Length() < 2.5f;
        Yard.Player.SetWeapon(Weapons.Portal);
        (Vector3 Aim, string Toast)[] shots =
        [
            (new(0, 30, 5), "传送门只能在地面放置"), (new(0, 0, 3), "距离太近无法放置"), (first, "再放置一个传送门开始传送"),
            (second, "再放置一个传送门开始传送"), (second + Vector3.Right, "传送门的距离太近了"),
        ];
        // In order: an aim that is not at the ground, one only 3 away, the two that place the
        // portals, and one refused for being 1 from the second.
        foreach (var (aim, toast) in shots)
        {
            game.FireAt(aim);
            game.Expect(Sight.Text(toast));
        }

        game.WalkTowards(first, "the second portal", () => IsAt(second));
        // The player has arrived on top of a portal. Staying there for a second must not send them
        // back, and only walking off and in again does.
        game.Wait(1);
        Assert.True(IsAt(second));
        game.WalkTo(second + Vector3.Back * 6);
        game.WalkTowards(second, "the first portal", () => IsAt(first));

        game.WalkTo(first + Vector3.Back * 14);
        var car = Yard.Park(CityCars.Coupe, Player.Position.Flat + Vector3.Right * 2.5f);
        // The car is lined up 1.5 to the side of the first portal, so that driving straight ahead
        // takes it over the portal.
        car.Owner.Position = car.Owner.Position with { X = first.X + 1.5f };
        game.Board();
        var seat = Yard.Player.Owner.LocalPosition;
        game.Press(Key.W);
        game.UntilTrue("the car beyond the portal", () => car.Owner.Position.Z > 5);
        // A driver caught by the portal would have been shifted in the seat.
        Assert.Equal(seat, Yard.Player.Owner.LocalPosition);
    });

    [Fact]
    public void ThreeBlocksGoOffTogetherAndErasingDefusesThem() => Yard.Play(game =>
    {
        var dummy = Yard.Dummy(new(0, 0, 18));
        Yard.Player.SetWeapon(Weapons.TNT);
        game.Step();
        game.FireAt(new(0, 30, 5));
        game.Expect(Sight.Text("该位置无法放置"));
        // The detonator button is shown only while a block is placed; the refused shot has placed
        // none.
        game.ExpectNo(Sight.Control("explosionBtn"));

        foreach (var x in (float[])[-3, 1.5f, 3])
            game.FireAt(new(x, 0, 18.5f));
        Assert.Equal(3, Scenes.All<Block_TNT>().Count);
        game.Stroke(Key.T);
        game.Wait(1);
        // One stroke of T sets off the three blocks: a dummy starts with 900, so together they
        // take 600.
        Assert.Equal(300, dummy.value);
        Assert.True(Yard.WallIsOpenAt(-3, 1) && Yard.WallIsOpenAt(3, 1));
        game.ExpectNo(Sight.Control("explosionBtn"));

        game.FireAt(new(0, 0, 15));
        // The new block is erased before T is struck, so the dummy stays at 300.
        game.Stroke(Key.X);
        game.Stroke(Key.T);
        game.Step();
        Assert.Empty(Scenes.All<Block_TNT>());
        Assert.Equal(300, dummy.value);
    });

    [Fact]
    public void TheGravityGunChoosesWhereToPlaceOrSaysWhyNot() => Yard.Play(game =>
    {
        List<Vector3> placed = [];
        // Each accepted placement sends its point in this message, so an empty list means that the
        // gun refused.
        GameMsg.Register<Vector3>(Msg.SANDBOX_PLACEITEM, placed.Add);
        game.Stroke(Key.Digit1);
        Yard.Dummy(new(-5, 0, 0));
        (Vector3 Aim, string Toast)[] refusals = [(new(0, 0, 2), "距离太近无法放置"), (new(0, 0, -45), "室内空间无法放置"), (new(-5, 1, 0), "该位置无法放置")];
        foreach (var (aim, toast) in refusals)
        {
            game.FireAt(aim);
            game.Expect(Sight.Text(toast));
        }
        Assert.Empty(placed);

        game.FireAt(new(5, 0, 5));
        game.FireAt(new(0, 4, Yard.WallFace));
        game.FireAt(new(100, 20, 0));
        // The three rules in turn: on the ground just by the aim, 3 in front of a wall, and, with
        // nothing near enough to hit, 15 along the view from the camera.
        Near.Equal(new(5.5f, 0.5f, 5.5f), placed[0], 0.1f);
        Near.Equal(new(0, 4, Yard.WallFace - 3), placed[1], 0.1f);
        Near.Equal(Yard.Player.controller.camera.Position + Player.LookDir * 15, placed[2]);
    });

    [Fact]
    public void ACarErasedWhileCarriedIsDroppedAndComesBackDrivable() => Yard.Play(game =>
    {
        var car = Yard.Park(CityCars.Coupe, new(0, 0, -10));
        game.Stroke(Key.Digit1);
        game.AimAt(new(0, 1, -10));
        game.Press(Key.MouseRight);
        // The right button is still down, so the car follows the aim up and to the side.
        game.AimAt(new(10, 9, 0));
        game.Wait(0.5f);
        Assert.True(car.Owner.Position is { X: > 6, Y: > 4 });
        game.Release(Key.MouseRight);
        game.Wait(3);
        Assert.InRange(car.Owner.Position.Y, -0.2f, 0.2f);

        game.AimAt(car.Owner.Position + Vector3.Up);
        game.Press(Key.MouseRight);
        game.Step(2);
        Assert.True(car.taking);
        // The car is erased with the right button still held, so the gun has to let go by itself.
        game.Stroke(Key.X);
        game.Step();
        // Parking a coupe again hands back the same object, so anything left over from being
        // carried would show. Backing in a straight line, with X kept near -2.5, proves that it
        // drives freely.
        Assert.Same(car, Yard.Park(CityCars.Coupe, new(-2.5f, 0, 0)));
        game.Board();
        game.Hold(Key.S, 2);
        Assert.True(car.Owner.Position is { Z: < -6, X: > -3 and < -2 }, $"The car is at {car.Owner.Position}.");
    });
}
