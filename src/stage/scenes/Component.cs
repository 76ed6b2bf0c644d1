namespace Stage;

/// <summary>One behaviour of a <see cref="SceneObject"/>. Content fills its fields; it overrides the hooks it needs.</summary>
public abstract partial class Component : Node
{
    SceneObject? owner;
    bool enabled = true;
    bool created;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool HasOwner => owner is not null;

    /// <summary>The component's own switch. Routines and delayed calls run on while it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Whether it is enabled on an object that is active in the scene. Already false inside <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frame hooks, routines, tweens and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Finish();
        owner?.Detach(this);
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner} ({GetType().Name})";

    /// <summary>When it is put on its object, which may still be loose.</summary>
    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject newOwner)
    {
        owner = newOwner;
        OnAttached();
    }

    internal void Create()
    {
        if (created || IsDestroyed || !Owner.ActiveInScene)
            return;
        created = true;
        Log.Guard(this, this, static component => component.OnCreate());
    }

    internal void SyncRunning()
    {
        var shouldRun = created && enabled && !IsDestroyed && Owner.ActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Lifecycle.Enlist(this);
            Log.Guard(this, this, static component => component.OnEnable());
        }
        else
        {
            World.Current.Lifecycle.Discharge(this);
            Log.Guard(this, this, static component => component.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (Started || !IsRunning)
            return;
        Started = true;
        Log.Guard(this, this, static component => component.OnStart());
    }

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunFrame() => OnFrame();

    internal void RunAfterFrame() => OnAfterFrame();

    internal void Finish()
    {
        if (created)
        {
            created = false;
            Log.Guard(this, this, static component => component.OnDestroy());
        }
        IsDestroyed = true;
    }
}
