/*
 * Fill gathers the renderers whose layer and bounds the camera sees, sorts them, and has them add
 * their shapes to the list one after another. The candidates come from a photograph's subject if
 * the view has one, otherwise from the graphics system. The entries are scratch space, emptied
 * before Fill returns.
 */
namespace Stage;

/// <summary>Finds the renderers that a camera sees and has them draw in order.</summary>
internal sealed class RenderQueue
{
    readonly List<Entry> entries = [];

    public void Fill(DrawList list, CameraView view)
    {
        if (view.Loose is { } loose)
        {
            foreach (var renderer in loose.OfType<Renderer>())
                Consider(renderer, view);
        }
        else
        {
            foreach (var renderer in World.System<GraphicsSystem>().Renderers)
                Consider(renderer, view);
        }
        entries.Sort();

        list.Begin(view);
        foreach (var entry in entries)
        {
            list.ResetState();
            Log.Guard(entry.Renderer, (entry.Renderer, list, view), static call => call.Renderer.Draw(call.list, call.view));
        }
        entries.Clear();
    }

    void Consider(Renderer renderer, CameraView view)
    {
        if (!view.Sees(renderer.Owner.Layer))
            return;
        var bounds = renderer.Bounds;
        if (!view.Sees(bounds))
            return;
        // Members of a group share its order, depth and serial, so they sort as one run, ranked
        // inside it by their own order and then arrival.
        entries.Add(renderer.Owner.Root.Get<DrawGroup>() is { } group
            ? new Entry(renderer, group.Order, view.DepthOf(group.Owner.Position), group.Serial, entries.Count)
            : new Entry(renderer, renderer.Order, view.DepthOf(renderer.SortPoint ?? bounds.Center), Group: 0, entries.Count));
    }

    readonly record struct Entry(Renderer Renderer, int Order, float Depth, int Group, int Arrival) : IComparable<Entry>
    {
        // Rounding noise in the depth of flat things in one plane must not make them swap places from frame to frame.
        const float DepthStepsPerUnit = 1024;

        /// <summary>
        /// Depths of 2 and 2.0004 both become 2048, so the later keys decide between them.
        /// </summary>
        float Depth { get; } = MathF.Round(Depth * DepthStepsPerUnit);

        /// <summary>
        /// Farther entries come first. Arrival settles full ties, which List.Sort would leave in no
        /// fixed order.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : Renderer.Order != other.Renderer.Order ? Renderer.Order.CompareTo(other.Renderer.Order)
            : Arrival.CompareTo(other.Arrival);
    }
}
