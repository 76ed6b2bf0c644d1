namespace Pellam.Battle;

/// <summary>Makes copies of templates beforehand and hands them out in turn, whether or not they are still in use.</summary>
public abstract class RotatingPool<TPool, TCopy>(string folder) : Component where TPool : RotatingPool<TPool, TCopy> where TCopy : Component
{
    static TPool? instance;

    public List<PoolItemInfo> bulletList = [];

    /// <summary>Every copy of each name, in the order in which they will be handed out.</summary>
    public readonly Dictionary<string, Queue<TCopy>> pool = [];

    public static TPool? Instance => instance.OrNull();

    public void AddPool(string name, int count) => Resources.LoadLater<Template>(folder + name, template =>
    {
        if (template is null)
            Log.Error($"资源加载失败：{folder}{name}");
        for (var i = 0; i < count && template is not null && !IsDestroyed; i++)
            Put(Make(template, name));
    });

    /// <summary>The next copy, taken away from wherever it was; null for a name that has no copies.</summary>
    public virtual TCopy? Get(string name)
    {
        if (!pool.TryGetValue(name, out var queue) || !queue.TryDequeue(out var copy))
            return null;

        // A copy that was stuck in something shares its end.
        if (copy.IsDestroyed)
            copy = Make(copy.Owner.Source!, name);
        queue.Enqueue(copy);
        Shelve(copy);
        return copy;
    }

    public void Put(TCopy copy)
    {
        Shelve(copy);
        var name = NameOf(copy);
        if (!pool.TryGetValue(name, out var queue))
            pool[name] = queue = [];
        if (!queue.Contains(copy))
            queue.Enqueue(copy);
    }

    /// <summary>Takes a hidden copy back in the next frame, when the tree that it hangs in may be changed again.</summary>
    public void PutSoon(TCopy copy)
    {
        if (copy.Owner.Parent != Owner)
            StartRoutine(PutNextFrame(copy));
    }

    public void OnResetGame()
    {
        foreach (var copy in pool.Values.SelectMany(queue => queue).Where(copy => !copy.IsDestroyed))
            Shelve(copy);
    }

    protected abstract string NameOf(TCopy copy);

    protected abstract void Label(TCopy copy, string name);

    protected virtual void Shelve(TCopy copy)
    {
        copy.Owner.Active = false;
        copy.Owner.SetParent(Owner, keepWorldPose: false);
        (copy.Owner.LocalRotation, copy.Owner.LocalScale) = (Quaternion.Identity, Vector3.One);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        instance = (TPool)this;
        foreach (var entry in bulletList)
            AddPool(entry.bulletName, entry.bulletCount);
        EventManager.AddEventListener(GameEvent.RestGame, OnResetGame);
        EventManager.AddEventListener(GameEvent.ExitGame, OnResetGame);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveEventListener(GameEvent.RestGame, OnResetGame);
        EventManager.RemoveEventListener(GameEvent.ExitGame, OnResetGame);
    }

    TCopy Make(Template template, string name)
    {
        var copy = template.Spawn().Require<TCopy>();
        Label(copy, name);
        return copy;
    }

    IEnumerator<Wait> PutNextFrame(TCopy copy)
    {
        yield return Wait.NextFrame;

        // It may have been handed out again meanwhile.
        if (!copy.IsDestroyed && !copy.Owner.ActiveInScene)
            Put(copy);
    }
}
