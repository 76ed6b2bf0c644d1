/*
 * Steers a player along a running course with key presses and mouse movement alone. OnCourse opens
 * the course in a fresh process and hands over to the journey. RunUntil then decides again at each
 * check what to face and which keys to hold, with Attacker choosing a target and MustJump probing
 * the ground ahead. FallOff does the opposite and ends a life on purpose.
 */
using Ostrim;
using Triptych.Content;
using Triptych.Drive;
using Vardel;
using static Triptych.Tests.HubPlay;
using static Triptych.Tests.SandboxPlay;

namespace Triptych.Tests;

/// <summary>A runner who plays a course by keyboard and mouse: it heads for the next pad, jumps at edges and hurdles, and shoots what attacks.</summary>
static class RunPlay
{
    const float EdgeLookAhead = 0.7f, HurdleLookAhead = 2.4f, Arrived = 0.9f;
    const int JumpFrames = 32;

    /// <summary>
    /// Depends on the course that DataMgr holds, so it is of use only once a course has been
    /// chosen.
    /// </summary>
    public static Pad[] Pads => [.. RunScene.Courses[DataMgr.RunMapIndex].Route.Pads];

    /// <summary>
    /// The inner lambda is static and captures nothing: the steps and the Setup record are handed
    /// to the fresh process as arguments. RunGuide is written before the course opens, as it
    /// decides whether the tutorial or the Continue button is waited for.
    /// </summary>
    public static void OnCourse(int course, Action<Driver> steps, bool tutorial = false) => FreshProcess.Run(static (body, setup) =>
        Driver.Run(InHub, game =>
        {
            SettingsStore.SetInt("RunGuide", setup.Tutorial ? 0 : 1);
            game.TapWhenOpen("DailyClose");
            game.Play($"tap Run\ntap Run{setup.Course + 1}\nuntil scene Run");
            if (setup.Tutorial)
                game.Until(Sight.Reachable("Fixed Joystick"));
            else
                game.TapWhenOpen("Continue");
            game.Step(2);
            body(game);
        }), steps, new Setup(course, tutorial));

    /// <summary>Runs on from the nearest pad until something is so. A death on the way fails the test.</summary>
    public static void RunUntil(this Driver game, string goal, Func<bool> reached, bool fights = true)
    {
        var pads = Pads;
        // Starting from the nearest pad lets a journey call this again after a revive or a stop.
        var next = Array.IndexOf(pads, pads.MinBy(pad => Vector3.Distance(pad.Center, Me.Owner.Position)));
        var (jumpLeft, held) = (0, new HashSet<Key>());
        // The condition does the steering as well: it acts and returns false until the goal is
        // reached.
        game.UntilTrue(goal, () =>
        {
            if (reached())
                return true;
            Assert.False(Me.Dead, $"died on the way to pad {next}, at {Me.Owner.Position} with {Me.health} health");
            var (way, grounded) = ((pads[next].Center - Me.Owner.Position).Flat, Me.movement.IsGrounded);
            // A pad counts only when the player stands on it, not when a jump passes over it. The
            // last pad stays the target.
            if (way.Length() < Arrived && grounded && next < pads.Length - 1)
                next++;
            var foe = fights && grounded ? Attacker() : null;
            // Without a foe the lifted sum is null, and the view goes to a point 3 ahead on the
            // way.
            var turn = TurnTowards(foe?.Owner.Position + Vector3.Up ?? Me.Owner.Position + Vector3.Up * 1.5f + way.Normalized * 3);
            // On the ground the player first turns to within 10 degrees, so as not to walk off the
            // side; in the air W stays down to carry the jump.
            var walks = foe is null && way.Length() > Arrived / 2 && (Math.Abs(turn.X) < 10 || !grounded);
            // Space is held while the count runs from 32 to 1 and is up at 0. A new jump needs a
            // count below 0, so the key has been released in between.
            jumpLeft = walks && grounded && jumpLeft < 0 && MustJump() ? JumpFrames : jumpLeft - 1;
            Keep(Key.W, walks);
            Keep(Key.Space, jumpLeft > 0);
            Keep(Key.MouseLeft, foe is not null);
            // Turning by 0.3 of the remaining angle each time closes in on the target without
            // swinging past it.
            InputFeed.Look(turn * 0.3f / NewLookJoystick.MouseSensitivity);
            return false;
        }, within: 240);
        foreach (var key in held)
            game.Release(key);

        // Sends a press or a release only when the state changes; the set remembers what is down.
        void Keep(Key key, bool down)
        {
            if (down && held.Add(key))
                InputFeed.Press(key);
            else if (!down && held.Remove(key))
                InputFeed.Release(key);
        }
    }

    /// <summary>Leaps off the side of the course and waits for the popup.</summary>
    public static void FallOff(this Driver game)
    {
        game.Aim(Me.Owner.Position + Route.Heading(165) * 100);
        game.Press(Key.W);
        game.UntilTrue("the fall's end", () => Me.Dead);
        game.Release(Key.W);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Gives null when no living monster is fighting, which sends the runner on its way.
    /// </summary>
    static SandboxItem? Attacker() => Scenes.All<SandboxItem>().Where(monster => monster is { fighting: true, Dead: false })
        .MinBy(monster => Vector3.Distance(monster.Owner.Position, Me.Owner.Position));

    /// <summary>
    /// The first ray starts 0.7 up and is 1.4 long, so ground up to 0.7 below the player still
    /// counts as a step and not as an edge. The second looks for a hurdle at knee height.
    /// </summary>
    static bool MustJump()
    {
        var (knee, ahead) = (Me.Owner.Position + Vector3.Up * 0.7f, Me.Owner.Forward);
        return !Physics3D.Raycast(new Ray(knee + ahead * EdgeLookAhead, Vector3.Down), 1.4f, out _)
            || Physics3D.Raycast(new Ray(knee, ahead), HurdleLookAhead, out _);
    }

    public sealed record Setup(int Course, bool Tutorial);
}
