/*
 * Runs the physics step in a fixed order: pending changes are synced, wheels roll, contacts are
 * found, the solver steps, triggers are searched, and listeners hear the news last. MarkStale
 * queues changed bodies and colliders, and Sync refreshes them and brings the index, the contacts
 * and the triggers into line. Code that queries the space through Synced gets the same refresh on
 * demand. After physics, each dynamic body is shown at the blend between steps.
 */
using Jitter2;

namespace Stage;

/// <summary>
/// The world's 3D physics. The library solves contacts between bodies that have no shapes of their own; finding those
/// contacts is done here, so that a building of a thousand boxes is one entry in the search tree.
/// </summary>
sealed class Space3D : WorldSystem
{
    const float WakeMargin = 0.1f;

    readonly List<Collider3D> staleColliders = [];
    readonly List<Body3D> staleBodies = [];
    readonly ContactFinder contacts;
    readonly TriggerWatch triggers;
    uint lastId;
    /// <summary>
    /// Set while Sync works, so that a SceneryChanged handler that asks for Synced gets the space
    /// as it is instead of starting a second pass.
    /// </summary>
    bool syncing;

    public Space3D()
    {
        contacts = new(this);
        triggers = new(this);
    }

    public event Action<Collider3D, Bounds>? SceneryChanged;

    public static Space3D Current => World.System<Space3D>();

    /// <summary>The space, up to date with everything that the game has moved or changed.</summary>
    public static Space3D Synced => Current.Sync();

    public Jitter2.World Solver { get; } = new() { Gravity = Vector3.Zero, SolveMode = SolveMode.Deterministic, SolverIterations = (6, 2) };
    public ColliderIndex Index { get; } = new();
    public CollisionRules Rules { get; } = new();
    public Roster<Body3D> DynamicBodies { get; } = new();
    public Roster<Wheel3D> Wheels { get; } = new();

    /// <summary>
    /// Numbers start at 1 and rise; pair keys rely on this order.
    /// </summary>
    public uint NextId() => ++lastId;

    public void MarkStale(Collider3D collider)
    {
        // The flag keeps a collider in the list once, however often it changes before the next
        // sync.
        if (!collider.IsStale)
            staleColliders.Add(collider);
        collider.IsStale = true;
    }

    public void MarkStale(Body3D body)
    {
        if (!body.IsStale)
            staleBodies.Add(body);
        body.IsStale = true;
    }

    public Space3D Sync()
    {
        if (syncing || staleBodies.Count + staleColliders.Count == 0)
            return this;
        syncing = true;
        // Bodies go first, so a collider that a body's refresh marks stale is still handled in
        // this pass.
        foreach (var body in staleBodies)
            body.Refresh();
        staleBodies.Clear();
        // The list may grow while it is walked, which an index allows and a foreach does not.
        for (var i = 0; i < staleColliders.Count; i++)
            Refresh(staleColliders[i]);
        staleColliders.Clear();
        syncing = false;
        return this;
    }

    public void Remove(Collider3D collider)
    {
        // Without a proxy it is not in the index, so there is nothing to undo.
        if (collider.Proxy is null)
            return;
        Index.Remove(collider);
        contacts.Part(collider);
        triggers.Forget(collider);
        if (!collider.IsDynamic)
            Announce(collider, collider.WorldBounds);
    }

    /// <summary>Makes the solver forget the contact points of a collider that has jumped, and wakes what rested on it.</summary>
    public void Loosen(Collider3D collider) => contacts.Loosen(collider);

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.PhysicsStep)
        {
            Step();
        }
        else if (phase == Phase.AfterPhysics)
        {
            Sync();
            foreach (var body in DynamicBodies)
                body.Show(Time.PhysicsBlend);
        }
    }

    protected internal override void Close() => Solver.Dispose();

    void Step()
    {
        Sync();
        foreach (var body in DynamicBodies)
            body.BeginStep();
        foreach (var wheel in Wheels)
            wheel.Roll();
        contacts.Find();
        foreach (var body in DynamicBodies)
            body.Launch();
        Solver.Step(Time.PhysicsDelta, multiThread: false);
        foreach (var body in DynamicBodies)
            body.EndStep();
        // Triggers are searched where the step has left the bodies. Handlers run only after both
        // searches, so what they move or destroy cannot disturb them.
        triggers.Find();
        contacts.Deliver();
        triggers.Deliver();
    }

    void Refresh(Collider3D collider)
    {
        // Cleared before the work, so a change made during the refresh queues the collider again.
        collider.IsStale = false;
        // The old state is taken before the refresh overwrites it, for the comparisons below.
        var (wasPlaced, wasDynamic, before, pose) = (collider.Proxy is not null, collider.IsDynamic, collider.WorldBounds, collider.Whole);
        collider.Refresh();
        if (!collider.IsRunning || !collider.HasShape || collider.Scale.X * collider.Scale.Y * collider.Scale.Z == 0
            || !collider.WorldBounds.Size.IsUsable)
        {
            Remove(collider);
            return;
        }

        var reshaped = collider.IsReshaped || wasDynamic != collider.IsDynamic;
        collider.IsReshaped = false;
        Index.Place(collider);
        // A collider already placed that has neither changed nor moved stops below and keeps its
        // contact points.
        if (reshaped || !wasPlaced)
            triggers.Note(collider);
        else if (pose == collider.Whole)
            return;

        contacts.Loosen(collider);
        if (collider.IsDynamic)
            return;
        if (!collider.IsTrigger && DynamicBodies.Count > 0)
            WakeAround(collider);
        // The region covers the place it left as well: a move from 0..1 to 5..6 on one axis
        // announces 0..6.
        Announce(collider, wasPlaced ? before.Union(collider.WorldBounds) : collider.WorldBounds);
    }

    void WakeAround(Collider3D collider)
    {
        using var near = Scratch<Collider3D>.Rent();
        Index.Find(collider.WorldBounds.Grow(WakeMargin), Rules.PartnersOf(collider), near.Items);
        foreach (var other in near.Items)
            other.Carrier?.Wake();
    }

    void Announce(Collider3D collider, Bounds region)
    {
        if (!collider.IsTrigger && SceneryChanged is { } listeners)
            Log.Guard(collider, (listeners, collider, region), static call => call.listeners(call.collider, call.region));
    }
}
