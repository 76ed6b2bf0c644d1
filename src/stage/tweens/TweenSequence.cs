/*
 * Plays its steps end to end: Show turns progress into a time, walks back or forward to the step
 * that covers it, and shows that step at its local time.
 */
namespace Stage;

/// <summary>Tweens that follow one another. The sequence takes them out of the player and moves them itself.</summary>
sealed class TweenSequence : Tween
{
    readonly Tween[] steps;
    int current;
    double currentStart;

    public TweenSequence(Tween[] steps) : base(steps.Sum(step => step.Span))
    {
        this.steps = steps;
        foreach (var step in steps)
            step.Kill();
    }

    private protected override void Show(float progress)
    {
        var time = (double)progress * Duration;
        // Going back, a step is put at 0 before it is left. With spans 1 and 2, moving from 1.5 to
        // 0.5 resets the second, then shows the first.
        while (current > 0 && time + Clock.Tolerance < currentStart)
        {
            if (current < steps.Length)
                ShowStep(0);
            currentStart -= steps[--current].Span;
        }
        while (IsAlive && current < steps.Length && ShowStep(time - currentStart))
        {
            currentStart += steps[current].Span;
            steps[current++].Complete();
        }
    }

    bool ShowStep(double time)
    {
        if (steps[current].Target is not { IsDestroyed: true })
            return steps[current].ShowAt(time);
        Kill();
        return false;
    }
}
