namespace Stage;

/// <summary>A slider from 0, the start of a <see cref="ScrollView"/>'s list, to 1, whose handle is as long as the share on view.</summary>
public sealed class Scrollbar : Slider
{
    const float ShortestHandle = 0.08f;

    /// <summary>How much of the list is on view; 1 when there is nothing to scroll.</summary>
    public float VisibleShare
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            Show();
        }
    } = 1;

    private protected override float HandleLength => Math.Max(ShortestHandle, VisibleShare);
}
