namespace Ostrim;

/// <summary>The areas that the invade tutorial speaks of.</summary>
public sealed class InvadeGuideRects
{
    /// <summary>The unit buttons.</summary>
    public UiRect rect_UIItem = null!;

    public UiRect rect_Start = null!;

    /// <summary>Where to tap, and where to drag.</summary>
    public UiRect rect_Touch1 = null!, rect_Touch2 = null!;
}
