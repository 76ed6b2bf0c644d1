namespace Stage;

/// <summary>What the two players of motions share: a rig, a speed, and events that are raised once the pose is set.</summary>
public abstract class Animated : Component
{
    readonly List<Action<SceneObject>> passedEvents = [];

    private protected Animated() { }

    public float Speed { get; set; } = 1;

    private protected Rig Rig => field ??= new Rig(Owner);

    protected override void OnEnable() => World.System<AnimationSystem>().Players.Add(this);

    protected override void OnDisable() => World.System<AnimationSystem>().Players.Remove(this);

    /// <summary>Moves on by some seconds and sets the pose.</summary>
    private protected abstract void Advance(float seconds, List<Action<SceneObject>> passed);

    void Animate()
    {
        passedEvents.Clear();
        Advance(Time.Delta * MathF.Max(0, Speed), passedEvents);
        for (var i = 0; i < passedEvents.Count && IsRunning; i++)
            Log.Guard(this, Owner, passedEvents[i]);
    }

    sealed class AnimationSystem : WorldSystem
    {
        public Roster<Animated> Players { get; } = new();

        protected internal override void Run(Phase phase)
        {
            if (phase != Phase.Animation)
                return;
            foreach (var player in Players)
                Log.Guard(player, player, static running => running.Animate());
        }
    }
}
