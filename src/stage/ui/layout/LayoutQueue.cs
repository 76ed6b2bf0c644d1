namespace Stage;

/// <summary>The layouts that are out of date. They wait until somebody asks for a rectangle, so filling a list costs one pass.</summary>
sealed class LayoutQueue : WorldSystem
{
    // Nested layouts settle in a few rounds. The bound is for sizes that depend on each other in a circle.
    const int MostPasses = 10_000;

    readonly Queue<Layout> stale = [];
    Vector2 screenSize;
    bool settling;

    public static void Add(Layout layout) => World.System<LayoutQueue>().stale.Enqueue(layout);

    public static void Settle() => World.System<LayoutQueue>().Drain();

    void Drain()
    {
        if (settling || (stale.Count == 0 && screenSize == Screen.Size))
            return;
        settling = true;
        try
        {
            screenSize = Screen.Size;
            foreach (var canvas in World.System<UiSystem>().Canvases)
                canvas.UiRect.Refresh();
            for (var pass = 0; pass < MostPasses && stale.TryDequeue(out var layout); pass++)
                layout.Apply();
        }
        finally
        {
            settling = false;
        }
    }
}
