namespace Stage;

// Finding components and children. Components are matched by class or by interface.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component without which the caller cannot work; its absence is a fault in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then depth first among its descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                match = children[i].GetInChildren<T>(includeInactive);
        }
        return match;
    }

    /// <summary>All components of a type on this object and its descendants, depth first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(part => part.components.OfType<T>())];

    /// <summary>This object and its descendants, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> tree = [];
        Collect(tree, includeInactive);
        return tree;
    }

    /// <summary>The child of that name, or the descendant at a path such as "Arm/Hand", active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Whether this is that object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    void Collect(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(tree, includeInactive);
        }
    }
}
