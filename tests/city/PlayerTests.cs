/*
 * The player is tested here through keys, mouse and touch in the Yard scene: moving, flying,
 * dying, popups, pickups, a laser and delayed calls. Input stays down from Press until Release,
 * while Hold and Stroke let go by themselves, so several tests rely on keys that are still held.
 * Energy starts at 10, health at 100 and the weapon is the hammer, and the checks measure changes
 * from there.
 */
using Ostrim;
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

public class PlayerTests
{
    [Fact]
    public void WalksLooksFliesAndFiresAtOnce() => Yard.Play(game =>
    {
        Yard.Player.SetWeapon(Weapons.Ak);
        // The three keys stay down together, so that walking back, flying and firing have to work
        // side by side.
        foreach (var key in (Key[])[Key.S, Key.Shift, Key.MouseLeft])
            game.Press(key);
        game.Wait(1);
        game.Look(new(900, 2000));
        game.Step();

        Assert.True(Player.Position is { Z: < -8, Y: > 2.5f }, $"The player is at {Player.Position}.");
        Assert.InRange(Yard.Player.currWeapon!.ammo, 15, 25);
        Assert.InRange(Player.Energy, 8.7f, 9);
        // The mouse is not smoothed, and the pitch stops short of straight up.
        Near.Equal(Quaternion.Euler(-70, 90, 0) * Vector3.Forward, Player.LookDir);
    });

    [Fact]
    public void TheJetpackRunsDryAndThenOnlyJumps() => Yard.Play(game =>
    {
        // One unit of energy lasts about a second, so the fuel runs out while Shift is still held.
        Player.Energy = 1;
        game.Hold(Key.Shift, 1.5f);
        Assert.True(Player.Position.Y > 3 && Player.Energy <= 0 && !Yard.Player.controller.jetted);
        game.UntilTrue("the landing", () => Yard.Player.controller.IsGrounded);

        // With no energy left, Shift has to give the same short hop as Space.
        foreach (var key in (Key[])[Key.Shift, Key.Space])
        {
            game.Hold(key, 0.45f);
            Assert.InRange(Player.Position.Y, 1.5f, 3);
            game.Wait(1.5f);
            Assert.True(Yard.Player.controller.IsGrounded);
        }
    });

    [Fact]
    public void TheDeadStayDownThroughAResumeUntilTheyAreRevived() => Yard.Play(game =>
    {
        // 99.6 is shown as 99: the display rounds down.
        Yard.Player.healthItem.Hurt(0.4f);
        game.Expect(Sight.Text("99"));
        Yard.Player.healthItem.Hurt(130);
        game.Until(Sight.Control("reviveBtn"), within: 1);
        // The dead lie on their side. DeltaAngle makes 270 count as -90, so either side passes.
        Assert.Equal(90, MathF.Abs(Maths.DeltaAngle(0, Player.Rotation.EulerAngles.Z)), 0.1f);

        // Resuming the game must not hand control back to a dead player; only the revive button
        // does.
        GameMgr.Game_Resume();
        Assert.False(Yard.Player.controller.control);

        game.TapWhenOpen("reviveBtn");
        game.Until(Sight.Reachable("fireBtn"));
        game.Hold(Key.W, 0.5f);
        Assert.Equal(100, Yard.Player.healthItem.value);
        Assert.True(Player.Position.Z > 3);
        Near.Equal(Vector3.Up, Player.Rotation * Vector3.Up);
    });

    [Fact]
    public void APopupSilencesEveryKeyAndLetsGoOfTheTrigger() => Yard.Play(game =>
    {
        game.Press(Key.MouseLeft);
        game.Stroke(Key.Escape);
        game.Wait(0.3f);
        Assert.False(Player.Attacking);
        // The trigger is still held as well. Any key that got through would show: in the position,
        // the jump, the energy, the weapon in hand.
        foreach (var key in (Key[])[Key.W, Key.Space, Key.Shift, Key.Digit1, Key.G])
            game.Hold(key, 0.1f);
        Assert.True(Player.Position.Flat == Vector3.Zero && !Yard.Player.controller.jumped && Player.Energy == 10 && Player.CheckWeapon(Weapons.Hammer));
    });

    [Fact]
    public void AFingerOnTheFireButtonAlsoTurnsTheView() => Yard.Play(game =>
    {
        var button = Display.Named("fireBtn")!.Value;
        game.Press(Key.Alt);
        game.Move(button.Rect.Center);
        game.Press(Key.MouseLeft);
        // 600 units in half a second are 20 a frame over 30 frames. Counted as ten each they make
        // 300, and the turn expected below is about a tenth of that.
        game.Glide(button.Rect.Center, button.Rect.Center - new Vector2(600, 0), 0.5f);

        // Twenty units a frame count as ten.
        Assert.True(Player.Attacking);
        Assert.InRange(Yard.Player.controller.angle_H / Yard.Player.controller.rotateSpeed, -31, -28);
        // The button travels with the finger, and goes back to its place on release.
        Near.Equal(button.Rect.Center - new Vector2(600, 0), button.Object.UiRect.ScreenRect.Center, 0.1f);

        game.Release(Key.MouseLeft);
        game.Step();
        Assert.False(Player.Attacking);
        Near.Equal(button.Rect.Center, button.Object.UiRect.ScreenRect.Center);
    });

    [Fact]
    public void AVideoPickupPausesGivesItsWeaponAndComesBack() => Yard.Play(game =>
    {
        var pickup = Scenes.Add(CityPickups.Weapon(Weapons.Stinger, new(0, 0, 8), video: true));
        // This publisher holds the video until FinishVideo is called, so the pause in between can
        // be looked at.
        var publisher = SlowPublisher.Install();
        game.WalkTowards(pickup.Position, "the offer", Sight.Control("rewardConfirm").Shows);
        game.TapWhenOpen("rewardConfirm");
        Assert.True(GameMgr.CompareState(GameState.Paused) && Player.CheckWeapon(Weapons.Hammer));

        publisher.FinishVideo();
        Assert.True(GameMgr.CompareState(GameState.Gaming) && Player.CheckWeapon(Weapons.Stinger));
        game.Step(2);
        // Stepping away keeps the player from taking the pickup again when it returns. The waits
        // straddle 45 seconds: about 44.5 and then 45.5.
        game.Hold(Key.S, 1);
        game.Wait(43.5f);
        Assert.False(pickup.Active);
        game.Wait(1);
        Assert.True(pickup.Active);
    });

    [Fact]
    public void TheLaserHurtsOneWhoStandsAndTrailsOneWhoRuns() => Yard.Play(game =>
    {
        var eye = CityArsenal.LaserEye(Color.Red);
        Scenes.Add(eye.Owner).Position = new(0, 25, 10);
        eye.Show();
        game.Wait(1);
        Assert.InRange(Yard.Player.healthItem.value, 70, 90);

        // A steady run lets the laser fall behind. The first 1.2 seconds are for getting clear of
        // it, and no health may be lost after that.
        game.Press(Key.D);
        game.Wait(1.2f);
        var health = Yard.Player.healthItem.value;
        game.Wait(1.5f);
        Assert.Equal(health, Yard.Player.healthItem.value);
    });

    [Fact]
    public void DelayedCallsOutliveTheirSceneOnlyIfTheirObjectDoes() => Yard.Play(game =>
    {
        var blast = PoolMgr.Instance.Get(CityBlasts.Large);
        blast.Require<ExplosionItem>().Init(once: false);
        var calls = "";
        // The later call is registered first, so the result shows that delay and not order of
        // registration decides.
        GlobalTool.DelayInvoke(0.5f, () => calls += "late");
        GlobalTool.DelayInvoke(0.2f, () => calls += "early ");
        // Jump belongs to the player, who goes with the old scene, so this call has to be dropped.
        // The two closures above hold no scene object and still run.
        GlobalTool.DelayInvoke(0.3f, Yard.Player.Jump);
        // Kept now, so that the old player is the one checked after the load.
        var controller = Yard.Player.controller;
        GameMsg.Send(Msg.GAME_RESET);
        GameMsg.Clear();
        Scenes.Load(nameof(Yard));
        game.Wait(5);

        Assert.Equal("early late", calls);
        Assert.False(controller.jumped);
        // The blast was taken before the load and is returned after it. The pool must still give
        // out an object that is active in the new scene.
        PoolMgr.Instance.Push(blast);
        Assert.True(PoolMgr.Instance.Get(CityBlasts.Large).ActiveInScene);
    });
}
