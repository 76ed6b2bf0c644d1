/*
 * Holds the running components in one roster per hook, which Component.SyncRunning fills and
 * empties through Enlist and Discharge. Start hooks wait in a queue, and the other hooks pass over
 * a component until it has started. Nodes given to Doom stay listed until DestroyDoomed finds them
 * due.
 */
using System.Reflection;

namespace Stage;

/// <summary>Calls the running components' hooks and carries out destruction at the end of the frame.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> unstarted = [];
    readonly HookList physics = new("OnPhysicsStep", static component => component.RunPhysicsStep());
    readonly HookList frame = new("OnFrame", static component => component.RunFrame());
    readonly HookList afterFrame = new("OnAfterFrame", static component => component.RunAfterFrame());
    readonly List<(Node Node, double Due)> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.Started)
            unstarted.Enqueue(component);
        physics.Enlist(component);
        frame.Enlist(component);
        afterFrame.Enlist(component);
    }

    public void Discharge(Component component)
    {
        physics.Members.Remove(component);
        frame.Members.Remove(component);
        afterFrame.Members.Remove(component);
    }

    public void RunStartHooks()
    {
        // Components enlisted by a start hook are started in the same pass. RunStart ignores one
        // that has stopped or already started, so stale or repeated entries do no harm.
        while (unstarted.TryDequeue(out var component))
            component.RunStart();
    }

    public void RunPhysicsHooks() => physics.Run();

    public void RunFrameHooks() => frame.Run();

    public void RunAfterFrameHooks() => afterFrame.Run();

    public void Doom(Node node, float delay) => doomed.Add((node, World.Current.Clock.Now + delay));

    public void DestroyDoomed()
    {
        var now = World.Current.Clock.Now + Clock.Tolerance;
        // Destroying a node may doom others, which extend the list; the index reaches them in this
        // pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= now && !doomed[i].Node.IsDestroyed)
                doomed[i].Node.DestroyNow();
        }
        // This also drops nodes destroyed by other means before they were due.
        doomed.RemoveAll(static entry => entry.Node.IsDestroyed);
    }

    // Most components have no per-frame hook, so only the classes that override one are listed for it.
    sealed class HookList(string method, Action<Component> hook)
    {
        readonly Dictionary<Type, bool> overrides = [];

        public Roster<Component> Members { get; } = new();

        public void Enlist(Component component)
        {
            var type = component.GetType();
            // Reflection runs once per class. The declaring type is that of the nearest override,
            // so a class that inherits one from a base other than Component is listed too.
            if (!overrides.TryGetValue(type, out var listed))
                overrides[type] = listed =
                    type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
            if (listed)
                Members.Add(component);
        }

        public void Run()
        {
            foreach (var component in Members)
            {
                if (component.Started)
                    Log.Guard(component, component, hook);
            }
        }
    }
}
