using Vardel;

namespace Ostrim;

/// <summary>The invade tutorial: choose a unit, place it, look round, start. Each tip stays until its step is done.</summary>
public sealed class InvadeGuide : Component
{
    const int ChooseTip = 0, PlaceTip = 1, LookTip = 2, StartTip = 3;

    public static InvadeGuide Instance = null!;
    public static int GuideIndex;
    public static bool Guiding;

    public NewGuideMask mask = null!;
    public InvadeGuideRects rects = new();
    public SceneObject[] tips = [];

    /// <summary>The tutorial, while it runs.</summary>
    public static InvadeGuide? Running => Guiding ? Instance.OrNull() : null;

    public void SetGuideMask(UiRect rect, int tip)
    {
        mask.Owner.Active = true;
        mask.SetTarget(rect);
        SetGuideTip(tip);
    }

    /// <summary>Shows one tip, or none for -1.</summary>
    public void SetGuideTip(int tip)
    {
        Guiding = true;
        if (tip >= 0)
            GuideIndex = tip;
        tips.ShowOnly(tip);
    }

    public void HideGuideMask() => Guiding = mask.Owner.Active = false;

    /// <summary>Lifts the mask, whatever was pressed.</summary>
    public void GuideClick(SceneObject pressed)
    {
        if (Guiding)
            HideGuideMask();
    }

    public void GuideComplete()
    {
        DataMgr.InvadeGuide = false;
        SetGuideTip(-1);
        HideGuideMask();
    }

    public void NoteChoice() => GoOnTo(PlaceTip);

    public void NotePlacing()
    {
        if (GuideIndex == PlaceTip)
            GoOnTo(LookTip);
    }

    /// <summary>
    /// The player has looked round or flown. Only that ends the tip that asks for it, and the last tip stays until the
    /// fight starts, so that placing more units, as it asks, does not take it away.
    /// </summary>
    public void NoteLook()
    {
        if (GuideIndex == LookTip)
            GoOnTo(StartTip);
    }

    protected override void OnCreate() => (Instance, Guiding, GuideIndex) = (this, false, ChooseTip);

    protected override void OnStart()
    {
        if (DataMgr.InvadeGuide)
            SetGuideMask(rects.rect_UIItem, ChooseTip);
    }

    void GoOnTo(int tip)
    {
        HideGuideMask();
        SetGuideTip(tip);
    }
}
