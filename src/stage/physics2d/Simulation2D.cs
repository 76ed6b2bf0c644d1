using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Stage;

/// <summary>Steps the 2D solver, and keeps it and the scene in agreement.</summary>
sealed class Simulation2D : WorldSystem
{
    readonly Touches2D touches = new();
    readonly List<Body2D> nested = [];
    bool stepped;

    public Simulation2D()
    {
        Solver.Add(Backdrop);
        Overlaps = new Overlaps2D(Solver, Filter, touches);
        var contacts = Solver.ContactManager;
        contacts.ContactFilter = Collide;

        // Most pairs that come close are limbs of one side. Turning them away here spares the solver its search for an existing contact.
        var addPair = contacts.OnBroadphaseCollision;
        contacts.OnBroadphaseCollision = (a, b) =>
        {
            if (Collide(contacts.BroadPhase.GetProxy(a).Fixture, contacts.BroadPhase.GetProxy(b).Fixture))
                addPair(a, b);
        };
    }

    public static Simulation2D Current => World.System<Simulation2D>();

    public Solver Solver { get; } = new(Space2D.Gravity.ToSolver());

    /// <summary>What joints hold on to that are tied to the world.</summary>
    public Body Backdrop { get; } = new();

    public PairFilter2D Filter { get; } = new();
    public Overlaps2D Overlaps { get; }
    public Roster<Body2D> Bodies { get; } = new();
    public Roster<Collider2D> Colliders { get; } = new();
    public Roster<Joint2D> Joints { get; } = new();
    public int CollidersMade { get; set; }
    public TimeSpan SolverTime { get; private set; }

    /// <summary>Tells the solver what the game has changed.</summary>
    public void Sync()
    {
        foreach (var body in Bodies)
            body.FollowObject();
        foreach (var collider in Colliders)
            collider.Sync();
        foreach (var joint in Joints)
            joint.Sync();
    }

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.PhysicsStep)
            Step();
        else if (phase == Phase.AfterPhysics)
            ShowBodies();
    }

    bool Collide(Fixture first, Fixture second)
    {
        var (a, b) = ((Collider2D)first.Tag, (Collider2D)second.Tag);
        return !a.IsTrigger && !b.IsTrigger && Filter.Allows(a, b);
    }

    void Step()
    {
        Filter.Rejoin();
        Sync();
        foreach (var body in Bodies)
            body.PrepareStep();

        // The solver's own figure takes a stopwatch's ticks for those of a time span, which holds only on some systems.
        var start = Stopwatch.GetTimestamp();
        Solver.Step(Time.PhysicsDelta);
        SolverTime += Stopwatch.GetElapsedTime(start);
        foreach (var body in Bodies)
            body.FinishStep();
        stepped = true;

        touches.Begin();
        for (var contact = Solver.ContactList.Next; contact != Solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                touches.ReportContact(contact);
        }
        foreach (var collider in Colliders)
        {
            if (collider is { IsTrigger: true, Fixture: not null })
                Overlaps.Sweep(collider);
        }
        touches.Deliver();
    }

    void ShowBodies()
    {
        foreach (var body in Bodies)
        {
            body.FollowObject();
            if (stepped)
                body.ForgetRequests();
        }
        stepped = false;

        // Showing a body moves the bodies under it, such as a cart's wheels, so they are shown after it.
        var blend = Time.PhysicsBlend;
        foreach (var body in Bodies)
        {
            if (Depth(body.Owner) <= 1 && body.Owner.Parent?.Get<Body2D>() is null)
                body.ShowBlend(blend);
            else if (!body.IsKinematic)
                nested.Add(body);
        }
        nested.Sort(static (a, b) => Depth(a.Owner) - Depth(b.Owner));
        foreach (var body in nested)
            body.ShowBlend(blend);
        nested.Clear();
    }

    static int Depth(SceneObject thing) => thing.Parent is { } parent ? Depth(parent) + 1 : 0;
}
