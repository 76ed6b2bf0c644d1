/*
 * Checks the two ways to move a figure: an Animator, which runs a graph of layers with conditions
 * and triggers, and a MotionPlayer, which plays motions by name. The motions, the arm they move
 * and the ear that counts their events are fields, built anew for each test. Moves are offsets
 * from the pose in which the arm was built, (0, 1, 0), so expected positions are that pose plus
 * the offsets.
 */
namespace Triptych.Tests;

public sealed class AnimationTests : WorldTest
{
    readonly Motion idle = new("Idle", 1, loops: true);
    readonly Motion walk = new Motion("Walk", 1, loops: true).Move("Arm", (0, Vector3.UnitX));
    readonly Motion hit = new Motion("Hit", 0.5f).Move("Arm", (0, Vector3.UnitZ)).Event<Ear>(0.25f, ear => ear.Hear());
    readonly SceneObject arm = new("Arm") { LocalPosition = Vector3.UnitY };
    readonly Ear ear = new();

    [Fact]
    public void StatesFadeFromTheBuiltPoseAndATriggerWaitsUntilItCanBeUsed()
    {
        var animator = Play(new MotionLayer(idle).While("Move", idle, walk, fade: 0.5f).OnTrigger("Attack", hit, from: walk).After(hit, idle));
        animator.SetTrigger("Unknown");
        animator.SetBool("Move", true);
        Pass(0.25f);
        // Half of the 0.5 s fade has passed, so half of the walk's offset of 1 shows.
        Near.Equal(new(0.5f, 1, 0), arm.LocalPosition);

        animator.SetBool("Move", false);
        Pass(1);
        // Attack can be used from Walk only, so it waits through a second of Idle. Once Move is
        // set the figure walks, hits once, returns to Idle and walks again, which leaves Walk and
        // one event.
        animator.SetTrigger("Attack");
        Pass(1);
        Assert.Equal(("Idle", Vector3.UnitY), (animator.StateOf(), arm.LocalPosition));
        animator.SetBool("Move", true);
        Pass(2);
        Assert.Equal(("Walk", 1), (animator.StateOf(), ear.Heard));

        // Switching the figure off and on starts the graph again from Idle, with the arm in its
        // built pose and not where the walk held it.
        animator.Owner.Active = false;
        animator.Owner.Active = true;
        Step(2);
        Assert.Equal(("Idle", Vector3.UnitY), (animator.StateOf(), arm.LocalPosition));
    }

    /// <summary>
    /// In 3.5 s an event at 0 is crossed at 0, 1, 2 and 3, and one at the end of the loop at 1, 2
    /// and 3. At speed 100 there are 350 loops with one crossing each, and none may be lost or
    /// counted twice.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 1, 3)]
    [InlineData(0.5f, 100, 350)]
    public void AnEventFiresOncePerCrossing(float time, float speed, int expected)
    {
        Play(new MotionLayer(idle.Event<Ear>(time, listener => listener.Hear()))).Speed = speed;
        Pass(3.5f);
        Assert.Equal(expected, ear.Heard);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AnUpperLayerReplacesOrAddsAndAnEventMaySwapTheGraph(bool additive, float x)
    {
        var animator = Play(new MotionLayer(walk), new MotionLayer(idle, hit) { Additive = additive });
        // The event comes at 0.25 s of the hit and replaces the graph while the animator is still
        // working through the old one.
        ear.Reaction = () => animator.Graph = new MotionGraph(new MotionLayer(idle));
        animator.CrossFade("Hit", 0.05f, layer: 1);
        Pass(0.2f);
        // Before the event the hit shows in z. Replacing hides the walk's x of 1, adding keeps it.
        Near.Equal(new(x, 1, 1), arm.LocalPosition);
        Pass(1);
        Assert.Equal((1, Vector3.UnitY), (ear.Heard, arm.LocalPosition));
    }

    [Fact]
    public void APlayerGoesOnToTheQueuedMotionAndKeepsItsLastPose()
    {
        var rise = new Motion("Rise", 1).Move("Arm", (0, Vector3.Zero), (0.5f, Vector3.UnitY), (1, Vector3.UnitY));
        var player = Scenes.Add(new SceneObject("Boss", arm, ear)).Add(new MotionPlayer(rise, hit));
        player.Play("Rise");
        player.PlayNext("Hit");
        // Rise has added its full 1 to the built height, giving 2, and lasts until 1 s. The hit
        // then runs until 1.5 s, and its last offset stays after the player has stopped.
        Pass(0.75f);
        Assert.Equal((false, 2), (player.IsPlaying("Hit"), arm.LocalPosition.Y));
        Pass(0.5f);
        Assert.True(player.IsPlaying("Hit"));
        Pass(1);
        Assert.Equal((false, new Vector3(0, 1, 1)), (player.IsPlaying(), arm.LocalPosition));
    }

    Animator Play(params MotionLayer[] layers) => Scenes.Add(new SceneObject("Figure", arm, ear)).Add(new Animator(new MotionGraph(layers)));

    sealed class Ear : Component
    {
        public int Heard { get; private set; }
        public Action? Reaction { get; set; }

        /// <summary>
        /// The count goes up before the reaction runs, so the event is counted even if the reaction
        /// swaps the graph.
        /// </summary>
        public void Hear()
        {
            Heard++;
            Reaction?.Invoke();
        }
    }
}
