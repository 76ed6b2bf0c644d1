namespace Stage;

/// <summary>Owns the root objects, and completes scene and resource loads at the start of a frame.</summary>
sealed class SceneDirector
{
    // Each entry tries to finish its load and says whether it did.
    readonly List<Func<bool>> loads = [];

    public event Action<string>? Loaded;

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Recipes { get; } = [];
    public Roster<SceneObject> Roots { get; } = new();
    public string Current { get; private set; } = "";
    public bool IsUnloading { get; private set; }

    public SceneLoad Request(SceneLoad load)
    {
        if (!Recipes.ContainsKey(load.Scene))
            throw new ArgumentException($"There is no scene \"{load.Scene}\".");
        loads.Add(() => TryOpen(load));
        return load;
    }

    public void Request(Action completion) => loads.Add(() =>
    {
        Log.Guard(null, completion);
        return true;
    });

    public void FinishLoads()
    {
        // Loads that are requested from here on belong to the next frame.
        var next = 0;
        for (var waiting = loads.Count; waiting > 0; waiting--)
        {
            if (loads[next]())
                loads.RemoveAt(next);
            else
                next++;
        }
    }

    public void Enter(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.Parent is not null)
                throw new InvalidOperationException($"{root} has a parent and cannot be a root.");
            AddRoot(root);
        }
        SceneObject.Activate(roots);
    }

    public void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        Roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        Roots.Remove(root);
    }

    public void DestroyAll() => Unload(keepPersistent: false);

    bool TryOpen(SceneLoad load)
    {
        load.Progress = SceneLoad.Ready;
        if (load.HeldBack)
            return false;
        Unload(keepPersistent: true);
        Current = load.Scene;
        Log.Guard(null, () => Enter(Scenes.Build(Current)));
        load.Progress = 1;
        Log.Guard(null, () => Loaded?.Invoke(Current));
        Log.Guard(null, load.Completed);
        return true;
    }

    void Unload(bool keepPersistent)
    {
        IsUnloading = true;
        var left = false;
        // Hooks may spawn or set free further objects; those go too.
        while (Leaving(keepPersistent) is { Count: > 0 } leaving)
        {
            left = true;
            // Everything is disabled before anything is destroyed, so disable hooks can still reach their managers.
            foreach (var root in leaving)
                root.Deactivate(dies: true);
            foreach (var root in leaving)
            {
                root.Finish();
                RemoveRoot(root);
            }
        }
        if (left)
            StaleStatics.Empty();
        IsUnloading = false;
    }

    List<SceneObject> Leaving(bool keepPersistent)
    {
        List<SceneObject> leaving = [];
        foreach (var root in Roots)
        {
            if (!(keepPersistent && root.Persistent))
                leaving.Add(root);
        }
        return leaving;
    }
}
