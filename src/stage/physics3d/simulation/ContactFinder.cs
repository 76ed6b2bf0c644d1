/*
 * Each step, Find first advances fast bodies to what they would hit, then searches around the
 * colliders of moving bodies and registers contact points with the solver for each pair of pieces.
 * A pair of colliders has one Touch, held in touches and listed under both colliders in touchesOf;
 * Begin and End keep the two in agreement. New pairs wait in begun until Deliver, which the space
 * calls after the solver's step. Loosen drops the solver's records of a collider but keeps its
 * touches, while Part ends them.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Stage;

/// <summary>Finds where moving bodies touch, hands the points to the solver, and reports the pairs that are new.</summary>
sealed class ContactFinder(Space3D space)
{
    // A resting pair flickers in and out of touch; it counts as parted only after this many steps.
    const int StepsToPart = 3;
    /// <summary>
    /// An overlap at least this deep is registered even where it lies on a seam.
    /// </summary>
    const float SeamDepth = 0.05f;
    /// <summary>
    /// How far past the surface, measured along its normal, a swept body is put, so that the search
    /// afterwards finds an overlap.
    /// </summary>
    const float SweptBite = 0.01f;
    const float LeastBounceSpeed = 1.5f;

    /// <summary>
    /// The collider with the lower Id comes first in the key; FindAround sees to that.
    /// </summary>
    readonly Dictionary<(Collider3D, Collider3D), Touch> touches = [];
    readonly Dictionary<Collider3D, List<Touch>> touchesOf = [];
    readonly Stack<Touch> spareTouches = [];
    readonly List<Touch> ended = [];
    readonly List<Collider3D> near = [];
    readonly List<Part> firstParts = [];
    readonly List<Part> secondParts = [];
    /// <summary>
    /// The extra point lies on the first collider and becomes the contact point of the mirrored
    /// news.
    /// </summary>
    readonly List<(Contact3D Contact, Vector3 OwnPoint)> begun = [];
    long step;

    public void Find()
    {
        step++;
        // All sweeps come before the first search, so no pair is tested while one of its bodies
        // still awaits its advance.
        foreach (var body in space.DynamicBodies)
        {
            if (body.IsMoving)
                SweepAhead(body);
        }
        foreach (var body in space.DynamicBodies)
        {
            for (var i = 0; body.IsMoving && i < body.Colliders.Count; i++)
                FindAround(body.Colliders[i]);
        }

        foreach (var touch in touches.Values)
        {
            var (first, second) = (touch.First, touch.Second);
            // No search starts from a body at rest, so a pair in which neither side moves is kept
            // alive here instead of expiring.
            if (first.Carrier is not { IsMoving: true } && second.Carrier is not { IsMoving: true })
                touch.LastStep = step;
            // A touch last found at step 10 survives steps 11 and 12 and ends at 13. It ends at
            // once if the rules now part the pair or neither side is dynamic any more.
            if (step - touch.LastStep >= StepsToPart || !space.Rules.Meet(first, second) || !(first.IsDynamic || second.IsDynamic))
                ended.Add(touch);
        }
        // End changes the dictionary and wakes bodies, so it waits until the walk over the touches
        // is done.
        foreach (var touch in ended)
            End(touch);
        ended.Clear();
    }

    public void Deliver()
    {
        foreach (var (contact, ownPoint) in begun)
        {
            // A bullet that an earlier handler has put away hits nothing more.
            if (!contact.Own.IsRunning || !contact.Other.IsRunning)
                continue;
            // Both carriers are read before any handler runs, so the second side is still told
            // through its body if the first side's handler changes that.
            var (ownBody, otherBody) = (contact.Own.Carrier, contact.Other.Carrier);
            ownBody?.ShowImpact();
            otherBody?.ShowImpact();
            var mirrored = new Contact3D(contact.Other, contact.Own, ownPoint, -contact.Normal, contact.OtherVelocity, contact.OwnVelocity);
            Listeners.Tell<IContactListener3D, Contact3D>(contact.Own, ownBody, contact, static (listener, news) => listener.OnContact(news));
            Listeners.Tell<IContactListener3D, Contact3D>(mirrored.Own, otherBody, mirrored, static (listener, news) => listener.OnContact(news));
        }
        begun.Clear();
    }

    /// <summary>
    /// The touch itself stays, so a pair that is found again before it expires gets new contact
    /// points without being reported as new.
    /// </summary>
    public void Loosen(Collider3D collider)
    {
        if (!touchesOf.TryGetValue(collider, out var own))
            return;
        foreach (var touch in own)
            Release(touch);
    }

    /// <summary>Ends every touch of a collider that leaves the scene.</summary>
    public void Part(Collider3D collider)
    {
        if (!touchesOf.TryGetValue(collider, out var own))
            return;
        // End takes the touch out of this very list, which shrinks until it is empty; a foreach
        // would throw at the first removal.
        while (own.Count > 0)
            End(own[^1]);
        touchesOf.Remove(collider);
    }

    // A body that could pass through something in one step is put where it would meet it, and collides there.
    void SweepAhead(Body3D body)
    {
        var move = body.Velocity * Time.PhysicsDelta;
        var length = move.Length();
        var share = float.PositiveInfinity;
        foreach (var collider in body.Colliders)
        {
            // Only a move that is long for the collider's size is swept: with a thickness of 0.2
            // that means at least 0.4 in one step, or 0.1 for a continuous body.
            if (collider.Proxy is null || collider.IsTrigger || !collider.IsConvex || length < collider.Whole.Thickness * (body.Continuous ? 0.5f : 2))
                continue;
            if (space.Index.Sweep(collider.Whole, move, space.Rules.PartnersOf(collider), out var hit) && (body.Continuous || !hit.Collider.IsDynamic))
            {
                // The part of the move that goes straight into the surface. Grazing hits, with no
                // more than half a thickness of it, are left to the ordinary search, which also
                // keeps the division below away from zero.
                var closing = -Vector3.Dot(hit.Normal, move);
                if (closing > collider.Whole.Thickness / 2)
                    share = MathF.Min(share, hit.Distance + SweptBite / closing);
            }
        }
        // Infinity means that nothing was hit; multiplied by a zero component of the move it would
        // give NaN.
        if (float.IsFinite(share))
            body.Advance(move * share);
    }

    void FindAround(Collider3D collider)
    {
        if (collider.IsTrigger || collider.Proxy is null)
            return;
        space.Index.Find(collider.WorldBounds, space.Rules.PartnersOf(collider), near);
        foreach (var other in near)
        {
            // Two moving colliders find each other, so only the one with the lower Id acts. One
            // that is not moving makes no search, so the mover acts for it and still passes the
            // lower Id first.
            if (collider.Id < other.Id)
                Collide(collider, other);
            else if (other.Carrier is not { IsMoving: true })
                Collide(other, collider);
        }
        near.Clear();
    }

    void Collide(Collider3D first, Collider3D second)
    {
        // The smaller side is taken apart first, so that a pebble never lists a whole building's boxes.
        var flipped = !first.IsConvex && (second.IsConvex || second.WorldBounds.Size.LengthSquared() < first.WorldBounds.Size.LengthSquared());
        var (small, large) = flipped ? (second, first) : (first, second);
        firstParts.Clear();
        small.Gather(large.WorldBounds, firstParts);
        foreach (var smallPart in firstParts)
        {
            secondParts.Clear();
            // Only pieces near this one small piece are gathered. The flip affects the gathering
            // alone: the parts are handed on in the order of first and second, so keys and normals
            // keep their direction.
            large.Gather(smallPart.Piece.Bounds, secondParts);
            foreach (var largePart in secondParts)
                Collide(first, flipped ? largePart : smallPart, second, flipped ? smallPart : largePart);
        }
    }

    void Collide(Collider3D first, in Part firstPart, Collider3D second, in Part secondPart)
    {
        var a = firstPart.Piece.Near(secondPart.Piece.Bounds);
        var b = secondPart.Piece.Near(a.Bounds);
        if (!a.Penetrates(b, out var overlap))
            return;
        if (overlap.Distance < SeamDepth && (first.IsSeam(overlap.OnFirst, overlap.Normal) || second.IsSeam(overlap.OnSecond, -overlap.Normal)))
            return;

        // Begin runs for the first overlapping pair of pieces only, so the reported point and the
        // choice to bounce come from that one.
        var touch = touches.GetValueOrDefault((first, second)) ?? Begin(first, second, overlap);
        touch.LastStep = step;
        space.Solver.GetOrCreateArbiter(Key(first, firstPart.Index), Key(second, secondPart.Index), SolverOf(first), SolverOf(second), out var arbiter);
        // Release finds the solver's record again by this key; noting it anew each step changes
        // nothing in the set.
        touch.Note(arbiter.Handle.Data.Key);
        // A piece with a radius gets a single point; two pieces without one get a manifold of
        // several, which can hold a flat face steady.
        if (a.Radius > 0 || b.Radius > 0)
        {
            space.Solver.RegisterContact(arbiter, overlap.OnFirst, overlap.OnSecond, overlap.Normal);
        }
        else
        {
            var manifold = new CollisionManifold();
            manifold.BuildManifold(a, b, a.Rotation, b.Rotation, a.Center, b.Center, overlap.OnFirst, overlap.OnSecond, overlap.Normal);
            for (var i = 0; i < manifold.Count; i++)
                space.Solver.RegisterContact(arbiter, manifold.ManifoldA[i], manifold.ManifoldB[i], overlap.Normal);
        }
        ref var data = ref arbiter.Handle.Data;
        data.Friction = (first.Friction + second.Friction) / 2;
        // Bounces was settled when the touch began, so a pair that stays together keeps its answer
        // until it parts.
        data.Restitution = touch.Bounces ? MathF.Max(first.Bounciness, second.Bounciness) : 0;
    }

    Touch Begin(Collider3D first, Collider3D second, in Meeting overlap)
    {
        // The velocities are read before the solver's step changes them, so listeners learn the
        // speeds of the impact.
        var contact = new Contact3D(first, second, overlap.OnSecond, -overlap.Normal, VelocityOf(first), VelocityOf(second));
        begun.Add((contact, overlap.OnFirst));

        // A spare touch has had its arbiters cleared by Release, and the caller sets LastStep.
        var touch = spareTouches.Count > 0 ? spareTouches.Pop() : new Touch();
        (touch.First, touch.Second, touch.Bounces) = (first, second, Vector3.Dot(contact.RelativeVelocity, contact.Normal) > LeastBounceSpeed);
        touches.Add((first, second), touch);
        foreach (var collider in (ReadOnlySpan<Collider3D>)[first, second])
        {
            if (!touchesOf.TryGetValue(collider, out var own))
                touchesOf[collider] = own = [];
            own.Add(touch);
        }
        return touch;
    }

    void End(Touch touch)
    {
        // Release and the removals below need First and Second, so the references are cleared
        // last.
        Release(touch);
        touches.Remove((touch.First, touch.Second));
        touchesOf[touch.First].Remove(touch);
        touchesOf[touch.Second].Remove(touch);
        // One collider that is remembered keeps its whole scene in memory.
        touch.First = touch.Second = null!;
        spareTouches.Push(touch);
    }

    void Release(Touch touch)
    {
        foreach (var (first, second) in touch.Arbiters)
        {
            if (space.Solver.GetArbiter(first, second, out var arbiter))
                space.Solver.Remove(arbiter);
        }
        touch.Arbiters.Clear();
        // A body at rest would not notice that its support is gone, so both sides are woken.
        touch.First.Carrier?.Wake();
        touch.Second.Carrier?.Wake();
    }

    /// <summary>
    /// Colliders without a carrier share the solver's null body.
    /// </summary>
    RigidBody SolverOf(Collider3D collider) => collider.Carrier?.Solver ?? space.Solver.NullBody;

    static Vector3 VelocityOf(Collider3D collider) => collider.IsDynamic ? collider.Carrier!.Velocity : Vector3.Zero;

    /// <summary>
    /// The Id fills the upper 32 bits and the piece the lower: Id 3 with piece 2 gives 12884901890.
    /// Without widening first, the shift would lose the Id.
    /// </summary>
    static ulong Key(Collider3D collider, int piece) => (ulong)collider.Id << 32 | (uint)piece;

    /// <summary>Two colliders in contact, and the solver's records for their pairs of pieces.</summary>
    sealed class Touch
    {
        public Collider3D First = null!;
        public Collider3D Second = null!;
        public long LastStep;
        public bool Bounces;

        public HashSet<(ulong, ulong)> Arbiters { get; } = [];

        public void Note(ArbiterKey key) => Arbiters.Add((key.Key1, key.Key2));
    }
}
