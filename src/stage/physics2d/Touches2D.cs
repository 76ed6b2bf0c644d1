/*
 * Tracks pairs of colliders across physics steps and turns them into begin, stay and end calls on
 * listener components. Begin must open each step, the reports follow, and Deliver closes it.
 * Report stamps each pair with the step number and queues a notice; Deliver then treats any pair
 * with an older stamp as ended. Notices wait until Deliver, which announces them to both sides,
 * first the general queue and then the overlaps that began, sorted by how early in the step they
 * happened.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Stage;

/// <summary>Remembers which colliders touch, and after a step tells their listeners what began, lasts and ended.</summary>
sealed class Touches2D
{
    /// <summary>
    /// Keyed by the two serials, smaller first, so that a pair reported as (7, 3) and later as (3,
    /// 7) finds the same entry.
    /// </summary>
    readonly Dictionary<(int, int), Touch> current = [];
    readonly List<Notice> notices = [];

    /// <summary>The overlaps that began in this step: the only notices whose order has to be worked out.</summary>
    readonly List<Notice> meetings = [];

    long step;

    enum Moment
    {
        Begin,
        Stay,
        End,
    }

    /// <summary>
    /// Raising the number makes every remembered pair out of date at once: one stamped 7 counts as
    /// ended in step 8 unless it is reported again.
    /// </summary>
    public void Begin() => step++;

    public void ReportContact(Contact contact)
    {
        // Fixture tags must hold their Collider2D, or the casts fail.
        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var towardsB, out var points);
        Report(new Touch(new(a, b, points[0].ToStage(), -towardsB.ToStage(), a.VelocityBeforeStep, b.VelocityBeforeStep)), null, 0);
    }

    /// <summary>Reports an overlap that the trigger met at a pose, after a share of its way through the step.</summary>
    public void ReportOverlap(Collider2D trigger, Collider2D other, Pose2D pose, float share) =>
        Report(new Touch(new Contact2D { Own = trigger, Other = other }), pose, share);

    public void Deliver()
    {
        foreach (var (pair, touch) in current)
        {
            if (touch.Step == step)
                continue;
            // Dictionary allows removal during enumeration, so no second list is needed.
            current.Remove(pair);
            notices.Add(new(touch, Moment.End, null, 0, notices.Count));
        }

        // A missile meets first what lies first on its way.
        CollectionsMarshal.AsSpan(meetings).Sort(static (a, b) => a.Share != b.Share ? a.Share.CompareTo(b.Share) : a.Order - b.Order);
        Announce(notices);
        Announce(meetings);
    }

    static void Announce(List<Notice> waiting)
    {
        foreach (ref readonly var notice in CollectionsMarshal.AsSpan(waiting))
        {
            // Checked just before telling, because an earlier handler may have taken a collider
            // out of the world. Such a touch gets no further notice, not even its end.
            if (notice.Touch.IsIntact)
                Announce(notice);
        }
        waiting.Clear();
    }

    static void Announce(in Notice notice)
    {
        // Handlers see a swept body where it struck, so that an arrow sticks in the limb and not behind it.
        var contact = notice.Touch.Contact;
        if (notice is { Moment: Moment.Begin, Pose: { } pose } && contact.Own.Body is { IsKinematic: false } body && IsLoose(body))
            body.Show(pose);
        var isOverlap = contact.Own.IsTrigger || contact.Other.IsTrigger;
        Tell(contact, notice.Moment, isOverlap);
        Tell(contact.Reversed, notice.Moment, isOverlap);
    }

    static bool IsLoose(Body2D body) => body.Solid.JointList is null;

    static void Tell(in Contact2D contact, Moment moment, bool isOverlap)
    {
        var (own, carrier) = (contact.Own.Owner, contact.Own.Body?.Owner);
        Tell(own, contact, moment, isOverlap);
        // A collider on the body's own object would otherwise be told twice.
        if (carrier is not null && carrier != own)
            Tell(carrier, contact, moment, isOverlap);
    }

    static void Tell(SceneObject receiver, in Contact2D contact, Moment moment, bool isOverlap)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Caught for each component, so that one failing handler neither silences the rest nor
            // keeps the queue from being cleared.
            try
            {
                if (isOverlap && component is ITriggerListener2D overlaps && component.IsRunning)
                    TellOverlap(overlaps, contact.Other, moment);
                else if (!isOverlap && component is IContactListener2D contacts && component.IsRunning)
                    TellContact(contacts, contact, moment);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    static void TellOverlap(ITriggerListener2D listener, Collider2D other, Moment moment)
    {
        if (moment == Moment.Begin)
            listener.OnOverlapBegin(other);
        else if (moment == Moment.Stay)
            listener.OnOverlapStay(other);
        else
            listener.OnOverlapEnd(other);
    }

    static void TellContact(IContactListener2D listener, in Contact2D contact, Moment moment)
    {
        if (moment == Moment.Begin)
            listener.OnContactBegin(contact);
        else if (moment == Moment.Stay)
            listener.OnContactStay(contact);
        else
            listener.OnContactEnd(contact);
    }

    void Report(Touch touch, Pose2D? pose, float share)
    {
        var (a, b) = (touch.Contact.Own.Serial, touch.Contact.Other.Serial);
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(current, a < b ? (a, b) : (b, a), out var existed);
        // The first report of a pair in a step wins; later ones add no notice.
        if (existed && known.Step == step)
            return;
        // A pair that left the world and came back begins anew. The test of existed must come
        // first, since a new entry is still blank.
        var moment = existed && known.IsIntact ? Moment.Stay : Moment.Begin;
        known = touch with { Step = step };
        var waiting = moment == Moment.Begin && pose is not null ? meetings : notices;
        waiting.Add(new(known, moment, pose, share, waiting.Count));
    }

    readonly record struct Touch(Contact2D Contact)
    {
        /// <summary>
        /// Copying by "with" keeps this sum, so it dates from the report: 2 + 3 gives 5, and one
        /// more departure makes 6 and breaks the touch.
        /// </summary>
        readonly int departures = Contact.Own.Departures + Contact.Other.Departures;

        public long Step { get; init; }

        /// <summary>Whether both colliders have been in the world ever since.</summary>
        public bool IsIntact => Contact.Own.Departures + Contact.Other.Departures == departures;
    }

    /// <summary>
    /// Order settles equal shares, as the span sort is not stable: shares 0.5, 0.2, 0.2 are told as
    /// orders 1, 2, 0.
    /// </summary>
    readonly record struct Notice(Touch Touch, Moment Moment, Pose2D? Pose, float Share, int Order);
}
