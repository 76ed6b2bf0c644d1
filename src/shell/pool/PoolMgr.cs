namespace Ostrim;

/// <summary>
/// Lends out copies of templates and takes them back, first in, first out, by the template's name. It resets nothing
/// but activity and placement, and starts empty in every scene.
/// </summary>
public sealed class PoolMgr : Component
{
    const string ContainerName = "ObjectPool";
    const string HolderSuffix = "Pool";

    static PoolMgr? instance;

    readonly Dictionary<string, Queue<SceneObject>> objectPool = [];

    /// <summary>The open scene's pool, which holds its copies and goes with it.</summary>
    public static PoolMgr Instance => instance.OrNull() ?? (instance = Scenes.Add(new SceneObject(ContainerName)).Add(new PoolMgr()));

    public SceneObject Get(Template template) => Activate(Take(template));

    public SceneObject Get(Template template, Vector3 position)
    {
        var copy = Take(template);
        copy.Position = position;
        return Activate(copy);
    }

    public SceneObject Get(Template template, Vector3 position, Quaternion quaternin)
    {
        var copy = Take(template);
        copy.Rotation = quaternin;
        copy.Position = position;
        return Activate(copy);
    }

    /// <summary>Deactivates a copy where it is, to wait for a later <see cref="Get(Template)"/>.</summary>
    public void Push(SceneObject obj)
    {
        if (obj.IsDestroyed)
            return;
        var name = obj.Name.AsSpan();
        while (name.EndsWith(Template.CopySuffix))
            name = name[..^Template.CopySuffix.Length];
        QueueOf(name).Enqueue(obj);
        obj.Active = false;
    }

    static SceneObject Activate(SceneObject copy)
    {
        copy.Active = true;
        return copy;
    }

    SceneObject Take(Template template)
    {
        // A copy may have been destroyed with its parent while it waited, or been handed back twice and be out again.
        var queue = QueueOf(template.Name);
        while (queue.TryDequeue(out var waiting))
        {
            if (waiting.Exists() && !waiting.Active)
                return waiting;
        }

        var holderName = template.Name + HolderSuffix;
        var copy = template.Spawn(Owner.Child(holderName) ?? Owner.Add(new SceneObject(holderName)));
        copy.Active = false;
        return copy;
    }

    Queue<SceneObject> QueueOf(ReadOnlySpan<char> name)
    {
        var queues = objectPool.GetAlternateLookup<ReadOnlySpan<char>>();
        return queues.TryGetValue(name, out var queue) ? queue : queues[name] = [];
    }
}
