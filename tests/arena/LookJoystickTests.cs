/*
 * Drags a simulated finger from the fire button to check that the button follows it, steers the
 * view and returns to rest on release.
 */
using Ostrim;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class LookJoystickTests
{
    [Fact]
    public void TheFireButtonFollowsTheFingerThatLooksAndSpringsBack() => SandboxPlay.Visit(game =>
    {
        var pad = GameCanvas.Instance.characterLooked;
        var button = pad.shoot_Btn!;
        var rest = button.ScreenRect.Center;
        game.Play("key 2\npress Alt\nwait 0.5");
        game.Move(rest);
        game.Press(Key.MouseLeft);
        game.Step();
        Assert.True(Character.shooting);

        var finger = rest;
        // Looking depends on the latest movement, not on the distance from rest: -30 gives the
        // full -1, 5 gives 0.5, and a still finger gives 0.
        foreach (var (movement, look) in (ReadOnlySpan<(float, float)>)[(-30, -1), (5, 0.5f), (0, 0)])
        {
            game.Move(finger += Vector2.UnitX * movement);
            Assert.Equal(look, pad.Horizontal, tolerance: 0.01f);
            Assert.InRange(Vector2.Distance(finger, button.ScreenRect.Center), 0, 0.1f);
        }

        // Pointer 7 is not the finger that pressed, so its release must not stop the shooting.
        pad.HandleRelease(new Pointer(id: 7));
        Assert.True(Character.shooting);
        game.Release(Key.MouseLeft);
        game.Step();
        Assert.Equal((false, rest), (Character.shooting, button.ScreenRect.Center));
    });
}
