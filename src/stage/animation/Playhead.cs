namespace Stage;

/// <summary>Where one layer stands in its motion, and in the motion that is fading out.</summary>
sealed class Playhead
{
    double eventsFrom;
    float fadeLength;
    float faded;

    public Motion? Motion { get; private set; }
    public double Time { get; private set; }
    public Motion? Previous { get; private set; }
    public double PreviousTime { get; private set; }

    /// <summary>The share of the present motion in the pose.</summary>
    public float Weight => faded < fadeLength ? faded / fadeLength : 1;

    /// <summary>Whether the motion has been played through at least once.</summary>
    public bool ReachedEnd => Motion is null || Time + Clock.Tolerance >= Motion.Length;

    public void Start(Motion? motion, float fade = 0, float offset = 0)
    {
        // When a fade is cut short, the motion that showed most is the one to leave from.
        if (Weight >= 0.5f)
            (Previous, PreviousTime) = (Motion, Time);
        (Motion, Time, eventsFrom) = (motion, offset, offset - Clock.Tolerance);
        (fadeLength, faded) = (fade, 0);
    }

    /// <summary>Moves on, and lists the events that were passed.</summary>
    public void Advance(float seconds, List<Action<SceneObject>> passed)
    {
        Time += seconds;
        PreviousTime += seconds;
        faded += seconds;
        var (from, to) = (eventsFrom, Time + Clock.Tolerance);
        eventsFrom = to;
        if (Motion is not { Events.Count: > 0 } motion)
            return;

        var (firstRound, lastRound) = motion.Loops ? (Math.Max(0, (int)(from / motion.Length)), (int)(to / motion.Length)) : (0, 0);
        for (var round = firstRound; round <= lastRound; round++)
        {
            foreach (var (time, raise) in motion.Events)
            {
                var moment = (double)round * motion.Length + time;
                if (moment > from && moment <= to)
                    passed.Add(raise);
            }
        }
    }
}
