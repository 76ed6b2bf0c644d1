/*
 * Drives the stickmen of the playground scene with the keyboard and mouse. One test checks
 * walking, for two figures that obey the keys and a third that follows by itself, and the other
 * checks gripping. The figures are physics bodies, so each test first lets them settle, and
 * distances and heights are checked as ranges.
 */
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class StickmanJourneys
{
    static readonly DriveOptions Playground = new() { Scene = "Stickman" };

    [Fact]
    public void TheKeysWalkTwoStickmenAndTheThirdFollowsUntilItIsInRange() => Journey.Play(static game =>
    {
        game.Wait(4);
        var (player, hopper, follower) = (Torso("Player"), Torso("Hopper"), Scenes.Find<AI_Walk>()!);
        Assert.True(follower.inRange);
        Assert.InRange(Scenes.Find("Follower")!.Child("RightArm")!.Require<Body2D>().Angle, -130, -50);

        var hopperStart = hopper.Position.X;
        // Opposite keys held together must cancel out, leaving the hopper within 0.2 of where it
        // stood. D alone then moves both figures by 2 to 12.
        InputFeed.Press(Key.A);
        InputFeed.Press(Key.D);
        game.Wait(1.5f);
        InputFeed.Release(Key.A);
        InputFeed.Release(Key.D);
        game.Wait(0.5f);
        Assert.InRange(hopper.Position.X - hopperStart, -0.2f, 0.2f);

        (var playerStart, hopperStart) = (player.Position.X, hopper.Position.X);
        game.Hold(Key.D, 1.5f);
        Assert.All([player.Position.X - playerStart, hopper.Position.X - hopperStart], way => Assert.InRange(way, 2, 12));
        game.Wait(1);
        Assert.All([player, hopper, follower.hips], torso => Assert.InRange(torso.Position.Y, 2.2f, 2.8f));
    }, Playground);

    [Fact]
    public void AHandHoldsACrateUntilItsButtonIsLetGo() => Journey.Play(static game =>
    {
        game.Wait(2);
        var hand = Scenes.Find("Player")!.Child("LeftHand")!;
        game.Move(Camera.Main!.WorldToScreen(new Vector3(-17, 2.5f, 0)).XY);
        game.Press(Key.MouseLeft);
        // The held mouse button stretches the hand towards the crate while A walks the player to
        // it. The grip exists as a Weld2D on the hand, and its Other is the crate.
        game.Press(Key.A);
        game.UntilTrue("a grip", () => hand.Get<Weld2D>() is not null, within: 5);
        game.Release(Key.A);
        var crate = hand.Require<Weld2D>().Other!;
        game.Move(new Vector2(Camera.Main.WorldToScreen(hand.Position).X, 1050));
        game.UntilTrue("the crate overhead", () => crate.Position.Y > 4, within: 3);
        game.Release(Key.MouseLeft);
        game.Wait(0.2f);
        Assert.Null(hand.Get<Weld2D>());
    }, Playground);

    static SceneObject Torso(string figure) => Scenes.Find(figure)!.Child("Torso")!;
}
