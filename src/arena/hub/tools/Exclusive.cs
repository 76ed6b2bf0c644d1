namespace Ostrim;

/// <summary>For panels, popups and pictures of which one shows at a time.</summary>
public static class Exclusive
{
    /// <summary>Activates the object at that index and hides the rest; an index beyond the list hides all.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].Active = i == index;
    }
}
