/*
 * Checks waits, routines and delayed calls by stepping the world and counting what fires. Count is
 * the routine under test: it raises the shared counter when it starts and again after each wait.
 * Host carries the routines and calls, and counts physics steps.
 */
namespace Triptych.Tests;

public class TimingTests : WorldTest
{
    readonly Host host = new();
    int count;

    public TimingTests() => Scenes.Add(new SceneObject("host", host));

    [Theory]
    [InlineData(0.1f, 2408)]
    [InlineData(0.07f, 1000)]
    public void RepeatedRealWaitsKeepTrueTime(float wait, int times)
    {
        host.StartRoutine(Count(Wait.RealSeconds(wait)));
        // The start itself counts as one, so the loop ends after exactly the given number of
        // waits.
        while (count <= times)
            Step();
        // The allowance is about one frame for the whole run, so lateness must not add up from
        // wait to wait.
        Assert.Equal(wait * times, Time.Real, Time.RealDelta + 0.001f);
        Assert.Equal(Time.Real / Time.PhysicsDelta, host.PhysicsSteps, 1f);
    }

    [Fact]
    public void ARoutineEndsWithItsHostsActivityUnlessItRunsHidden()
    {
        var ordinary = host.StartRoutine(Count(Wait.NextFrame));
        var hidden = host.StartRoutine(Count(Wait.NextFrame), whileHidden: true);
        // A routine runs to its first yield inside StartRoutine, before any step.
        Assert.Equal(2, count);
        host.Owner.Active = false;
        host.Owner.Active = true;
        Step();
        Assert.Equal((3, true, false), (count, ordinary.IsDone, hidden.IsDone));

        host.StopRoutine(nameof(Count));
        Step();
        Assert.Equal(3, count);
    }

    [Fact]
    public void DelayedCallsFireWhileInactiveRepeatAndDieWithTheObject()
    {
        void Tick()
        {
            count++;
            Assert.False(host.IsCallPending(Tick));
        }

        host.Owner.Active = false;
        host.CallAfter(0.5f, Tick);
        Assert.True(host.IsCallPending(Tick));
        host.CancelCalls(Tick);
        host.CallEvery(1, Tick, firstDelay: 0.5f);
        // Ticks fall at 0.5, 1.5 and 2.5 seconds, which makes three.
        Pass(2.5f);
        Assert.Equal(3, count);
        host.Owner.Destroy();
        Pass(2);
        Assert.Equal(3, count);
    }

    IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            count++;
            yield return wait;
        }
    }

    sealed class Host : Component
    {
        public int PhysicsSteps { get; private set; }

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
