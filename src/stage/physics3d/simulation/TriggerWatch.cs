/*
 * Find runs once a step, after the bodies have moved, and compares the pairs that touch now with
 * lastSeen, which holds the step at which each pair was last found. A new pair becomes news of
 * entering, a known one of being held, and one not found this step of leaving. The news waits for
 * Deliver, so no handler runs during the search. Note and Forget keep the roster of triggers
 * current.
 */
namespace Stage;

/// <summary>Works out each step what is inside each trigger, and reports the changes.</summary>
sealed class TriggerWatch(Space3D space)
{
    // A longer jump in one step is a teleport, which touches nothing on the way.
    const float LongestSweep = 10;

    readonly Roster<Collider3D> triggers = new();
    readonly Dictionary<(Collider3D, Collider3D), long> lastSeen = [];
    readonly List<(Collider3D First, Collider3D Second, Action<ITriggerListener3D, Collider3D> Tell)> news = [];
    readonly List<Collider3D> near = [];
    long step;

    public void Note(Collider3D collider)
    {
        if (collider.IsTrigger)
            triggers.Add(collider);
        else
            triggers.Remove(collider);
    }

    /// <summary>Drops a collider's pairs without a word, so that it enters afresh if it comes back.</summary>
    public void Forget(Collider3D collider)
    {
        triggers.Remove(collider);
        // This dictionary allows removal during a walk, though not adding.
        foreach (var (pair, _) in lastSeen)
        {
            if (pair.Item1 == collider || pair.Item2 == collider)
                lastSeen.Remove(pair);
        }
    }

    public void Find()
    {
        step++;
        // Remembered pairs count too, so that leaving is still reported when no trigger remains.
        if (triggers.Count + lastSeen.Count == 0)
            return;
        foreach (var trigger in triggers)
        {
            // Before the first look LastSensedAt is null, which makes the way back zero. A move of
            // 4 is swept; one of 12 passes LongestSweep and is not.
            var back = trigger.LastSensedAt - trigger.Whole.Center ?? Vector3.Zero;
            trigger.LastSensedAt = trigger.Whole.Center;
            Sense(trigger, back.Length() < LongestSweep ? back : Vector3.Zero, onlyTriggers: false);
        }
        foreach (var body in space.DynamicBodies)
        {
            // Continuous bodies look for triggers along their own path, which a trigger's own
            // search does not cover.
            for (var i = 0; body is { Continuous: true, IsMoving: true } && i < body.Colliders.Count; i++)
                Sense(body.Colliders[i], -body.LastMove, onlyTriggers: true);
        }

        foreach (var (pair, seen) in lastSeen)
        {
            if (seen == step)
                continue;
            lastSeen.Remove(pair);
            news.Add((pair.Item1, pair.Item2, static (listener, other) => listener.OnTriggerLeft(other)));
        }
    }

    public void Deliver()
    {
        foreach (var (first, second, tell) in news)
        {
            if (!first.IsRunning || !second.IsRunning)
                continue;
            // Read before the first side's handlers run, since they may change it.
            var secondBody = second.Carrier;
            Listeners.Tell(first, first.Carrier, second, tell);
            Listeners.Tell(second, secondBody, first, tell);
        }
        news.Clear();
    }

    // The way back is where the collider has been since the last step; a fast one may have passed right through.
    void Sense(Collider3D collider, Vector3 wayBack, bool onlyTriggers)
    {
        if (collider.Proxy is null)
            return;
        // A move shorter than the collider's thickness is tested only at its end.
        if (wayBack.Length() < collider.Whole.Thickness)
            wayBack = Vector3.Zero;
        var listens = Listeners.Exist<ITriggerListener3D>(collider);
        space.Index.Find(collider.Whole.SweptBounds(wayBack), space.Rules.PartnersOf(collider, triggers: true), near);
        foreach (var other in near)
        {
            // A pair without a listener is not remembered, so it counts as entering once a
            // listener appears.
            if ((onlyTriggers && !other.IsTrigger) || other.Owner == collider.Owner || !(listens || Listeners.Exist<ITriggerListener3D>(other)))
                continue;
            var pair = collider.Id < other.Id ? (collider, other) : (other, collider);
            var known = lastSeen.TryGetValue(pair, out var seen);
            // Both sides may find the pair, but it counts once a step; an unknown pair has seen at
            // 0, and step is at least 1. A known pair must touch where it is now, so one that is
            // passed right through enters in this step and leaves in the next.
            if (seen == step || !ColliderIndex.Touches(collider.Whole, known ? Vector3.Zero : wayBack, other))
                continue;
            lastSeen[pair] = step;
            news.Add((collider, other, known
                ? static (listener, partner) => listener.OnTriggerHeld(partner)
                : static (listener, partner) => listener.OnTriggerEntered(partner)));
        }
        near.Clear();
    }
}
