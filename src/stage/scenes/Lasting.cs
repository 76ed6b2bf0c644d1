namespace Stage;

/// <summary>For components of which one copy outlives every scene.</summary>
public static class Lasting
{
    /// <summary>
    /// Called from a creation hook, as <c>Instance = this.KeepOnly(Instance)</c>: the first copy's object becomes persistent,
    /// and that of any later copy is hidden and destroyed.
    /// </summary>
    public static T KeepOnly<T>(this T created, T? first) where T : Component
    {
        if (!first.Exists())
        {
            created.Owner.Persistent = true;
            return created;
        }
        created.Owner.Active = false;
        created.Owner.Destroy();
        return first;
    }
}
