namespace Stage;

/// <summary>
/// One running game: its objects, clock and systems. A host creates it and calls <see cref="Step"/> sixty times a
/// second; games reach it through the static doors (<see cref="Scenes"/>, <see cref="Time"/> and so on).
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly List<WorldSystem> systems = [];

    public World(WorldSetup setup)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one world can run at a time.");
        Setup = setup;
        GameDice = new Dice(setup.Seed);
        CosmeticDice = new Dice(~setup.Seed);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldSetup Setup { get; }

    /// <summary>True while the application shuts down and its objects are destroyed.</summary>
    public bool IsClosing { get; private set; }

    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneDirector Director { get; } = new();
    internal Dice GameDice { get; set; }
    internal Dice CosmeticDice { get; set; }

    /// <summary>The running world's system of this type, created on first use.</summary>
    public static T System<T>() where T : WorldSystem, new() => Slot<T>.Instance ?? Current.Install<T>();

    /// <summary>Plays one frame of 1/60 s.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Director.FinishLoads();
        Run(Phase.Input);
        Lifecycle.RunStartHooks();

        Run(Phase.BeforePhysics);
        while (Clock.BeginPhysicsStep())
        {
            Lifecycle.RunPhysicsHooks();
            Run(Phase.PhysicsStep);
            Lifecycle.RunStartHooks();
        }
        Run(Phase.AfterPhysics);

        Lifecycle.RunFrameHooks();
        Scheduler.Run();
        Run(Phase.Tweens);
        Run(Phase.Navigation);
        Run(Phase.Animation);
        Lifecycle.RunStartHooks();
        Lifecycle.RunAfterFrameHooks();
        Lifecycle.DestroyDoomed();
        Run(Phase.Presentation);
    }

    public void Dispose()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Director.DestroyAll();
        for (var i = systems.Count - 1; i >= 0; i--)
            Log.Guard(null, systems[i], static system => system.Close());
        foreach (var system in systems)
            system.Forget();
        current = null;
    }

    T Install<T>() where T : WorldSystem, new()
    {
        var system = Slot<T>.Instance = new T { Forget = static () => Slot<T>.Instance = null };
        systems.Add(system);
        return system;
    }

    void Run(Phase phase)
    {
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(null, (system: systems[i], phase), static call => call.system.Run(call.phase));
    }

    static class Slot<T> where T : WorldSystem
    {
        public static T? Instance;
    }
}
