namespace Stage;

/// <summary>The scenes that exist, the one that is open, and the objects in it.</summary>
public static class Scenes
{
    /// <summary>Raised with a scene's name after its creation and enable hooks, before its start hooks.</summary>
    public static event Action<string>? Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    /// <summary>The open scene's name; empty before the first load.</summary>
    public static string Current => Director.Current;

    public static IReadOnlyCollection<string> Names => Director.Recipes.Keys;

    /// <summary>True inside the disable and destroy hooks that a scene change or the application's end causes.</summary>
    public static bool IsUnloading => Director.IsUnloading;

    /// <summary>The objects without a parent, persistent ones included, oldest first.</summary>
    public static Roster<SceneObject> Roots => Director.Roots;

    static SceneDirector Director => World.Current.Director;

    /// <summary>Makes a scene known. The recipe returns its root objects and runs at every load.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> recipe) => Director.Recipes.Add(name, recipe);

    /// <summary>A scene's roots as loose objects, for checking or picturing it without playing.</summary>
    public static SceneObject[] Build(string name) => [.. Director.Recipes[name]()];

    /// <summary>Replaces the open scene at the start of the next frame, or of the first one at which the load is not held back.</summary>
    public static SceneLoad Load(string name, Action? completed = null) => Director.Request(new SceneLoad(name, completed));

    /// <summary>Puts a loose object at the top of the open scene and hands it back.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Director.Enter([root]);
        return root;
    }

    /// <summary>The first active object of that name, or null.</summary>
    public static SceneObject? Find(string name) => Objects().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>The first component of a type on an active object, or null.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type. This walks the whole scene, so it is not for every frame.</summary>
    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(candidate => candidate.Components.OfType<T>())];

    public static List<SceneObject> Objects(bool includeInactive = false)
    {
        List<SceneObject> objects = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.Active)
                objects.AddRange(root.Tree(includeInactive));
        }
        return objects;
    }
}
