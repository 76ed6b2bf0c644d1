namespace Stage;

/// <summary>A borrowed list for the length of a <c>using</c>, for code that may be re-entered and must not allocate.</summary>
public readonly struct Scratch<T> : IDisposable
{
    [ThreadStatic]
    static Stack<List<T>>? spare;

    Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(spare?.Count > 0 ? spare.Pop() : []);

    public void Dispose()
    {
        Items.Clear();
        (spare ??= []).Push(Items);
    }
}
