namespace Stage;

/// <summary>Runs the UI of a world: events at the start of a frame, layout at its end, and drawing when the host asks.</summary>
sealed class UiSystem : WorldSystem
{
    // Asking for the input here also installs it ahead of this system, so it is read before events are delivered.
    readonly InputState input = World.System<InputState>();
    readonly PointerRouter router = new();
    readonly List<Canvas> sorted = [];

    public UiSystem() => Screen.Drawing += Draw;

    public Roster<Canvas> Canvases { get; } = new();
    public DesktopFingers Desktop { get; } = new();
    public Control? Selected { get; set; }

    /// <summary>The running canvases, laid out, from the bottom up. The list is reused.</summary>
    public List<Canvas> SortedCanvases()
    {
        LayoutQueue.Settle();
        sorted.Clear();
        foreach (var canvas in Canvases)
        {
            canvas.PinToScreen();
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].Order > canvas.Order)
                place--;
            sorted.Insert(place, canvas);
        }
        return sorted;
    }

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Input)
        {
            LayoutQueue.Settle();
            router.Deliver(input);
            Desktop.Deliver(input);
        }
        else if (phase == Phase.Presentation)
        {
            LayoutQueue.Settle();
            if (Selected is { IsRunning: false })
                Selected = null;
            Desktop.Review(input);
        }
    }

    static void Draw(DrawList list)
    {
        using var shown = Scratch<Shown>.Rent();
        Shown.CollectScreen(shown.Items);
        Shown.Draw(shown.Items, list);
    }
}
