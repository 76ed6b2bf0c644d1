namespace Stage;

/// <summary>
/// A named place in the scene's tree that carries components. A new object is loose: no hook runs until it enters the
/// scene, through <see cref="Scenes.Add"/>, a <see cref="Template"/> or a parent that is already there.
/// </summary>
public sealed partial class SceneObject : Node
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool dying;

    /// <summary>Makes an object of components and children; see <see cref="Add{T}"/>.</summary>
    public SceneObject(string name, params IEnumerable<Node?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Physics and cameras choose objects by masks in which layer n is bit n.</summary>
    public int Layer { get; set; }

    /// <summary>The template that this is a copy of, if it is the root of one.</summary>
    public Template? Source { get; internal set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Hooks run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
                DisturbSiblings();
            active = value;
            SyncActivity();
        }
    }

    /// <summary>Whether it is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>A root that is persistent survives scene loads, with all that is under it then.</summary>
    public bool Persistent { get; set; }

    /// <summary>The place among its parent's children; in the UI, later ones draw over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            DisturbSiblings();
        }
    }

    internal bool IsSceneRoot { get; set; }
    internal int Deactivations { get; private set; }

    bool ShouldBeActive => active && !dying && (Parent?.ActiveInScene ?? IsSceneRoot);

    /// <summary>
    /// Adds a component, or a child at its own local pose, and hands it back. A component that already sits on another
    /// object brings that object's tree along as a child, so <c>view.closeBtn = Kit.Close()</c> can stand in a list of parts.
    /// </summary>
    public T Add<T>(T part) where T : Node
    {
        switch (part)
        {
            case SceneObject child:
                child.SetParent(this, keepWorldPose: false);
                break;
            case Component { HasOwner: true } placed when placed.Owner.Root.IsSceneRoot || placed.Owner.Root == Root:
                throw new InvalidOperationException($"{placed} already has its place.");
            case Component { HasOwner: true } placed:
                Add(placed.Owner.Root);
                break;
            case Component component:
                components.Add(component);
                component.AttachTo(this);
                component.Create();
                component.SyncRunning();
                break;
        }
        return part;
    }

    /// <summary>Adds several parts, skipping empty ones, and hands this object back.</summary>
    public SceneObject With(params IEnumerable<Node?> parts)
    {
        foreach (var part in parts)
        {
            if (part is not null)
                Add(part);
        }
        return this;
    }

    /// <summary>Moves under another object, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot go under {parent}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        var wasInScene = Root.IsSceneRoot;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInScene)
            World.Current.Director.AddRoot(this);
        MarkMoved();
        RefitToParent();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        SyncActivity();
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        Deactivate(dies: true);
        Finish();
        Unlink();
        Parent = null;
    }

    /// <summary>The path from the root, such as "Canvas/Layer2/closeBtn".</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Activates whole trees together: every creation hook runs before the first enable hook.</summary>
    internal static void Activate(ReadOnlySpan<SceneObject> trees)
    {
        using var woken = Scratch<Component>.Rent();
        foreach (var tree in trees)
            tree.SpreadActivity(woken.Items);
        foreach (var component in woken.Items)
            component.Create();
        foreach (var component in woken.Items)
            component.SyncRunning();
    }

    internal void Deactivate(bool dies)
    {
        dying |= dies;
        using var affected = Scratch<Component>.Rent();
        SpreadActivity(affected.Items);
        foreach (var component in affected.Items)
            component.SyncRunning();
    }

    internal void Finish()
    {
        dying = true;
        // Destroy hooks may take other parts of this tree away, so both lists are copied first.
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.Finish();
        }
        IsDestroyed = true;
    }

    void SyncActivity()
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        if (ActiveInScene)
            Deactivate(dies: false);
        else
            Activate([this]);
    }

    // The whole tree changes state before any hook runs, so a hook never sees it half done.
    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    void Unlink()
    {
        DisturbSiblings();
        Parent?.children.Remove(this);
        if (IsSceneRoot)
            World.Current.Director.RemoveRoot(this);
    }
}
