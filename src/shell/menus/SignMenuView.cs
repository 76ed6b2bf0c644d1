namespace Pellam;

/// <summary>The sign-in's seven days.</summary>
public sealed class SignMenuView() : ViewComponent(canvasLayer: 1)
{
    public const string SignedMark = "signed";
    public const string ClaimableMark = "curSign";

    public Button closeBtn = null!;

    /// <summary>Each has both marks as children.</summary>
    public Button[] dayBtns = [];
}
