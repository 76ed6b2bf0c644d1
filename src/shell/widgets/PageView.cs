/*
 * Keeps a target offset for the selected page and eases the content towards it while no drag is
 * under way. Drags, the timer and callers all change the page through TurnTo, which clamps the
 * number and sets that target. OnFrame compares the child count with totalPage and measures again
 * when they differ, so pages may come and go.
 */
namespace Pellam;

/// <summary>Turns the scroll view on its object into one that rests on whole pages: the children of its content.</summary>
public sealed class PageView : Component, IDragHandler
{
    /// <summary>How fast the content catches up with its page, per second.</summary>
    public float smooting = 5;

    /// <summary>The share of a page's width beyond which a drag turns the page.</summary>
    public float limit = 0.3f;

    public bool autoPlay;
    public float autoPlaySeconds = 5;

    ScrollView? m_ScrollRect;
    bool isDrag;
    float targetHorizontalPosition;
    Vector2 rectSize;
    float count;

    public bool interactable
    {
        get;
        set
        {
            field = value;
            m_ScrollRect?.Horizontal = value;
        }
    } = true;

    public int totalPage { get; private set; }

    /// <summary>Counted from 1; 0 while there are no pages.</summary>
    public int selectPage { get; private set; }

    UiRect Content => m_ScrollRect!.Content.UiRect;

    bool IsMeasured => rectSize.X != 0 && rectSize.Y != 0;

    /// <summary>Goes to the next page.</summary>
    public void MoveLeft(bool loop) => TurnTo(loop && selectPage >= totalPage ? 1 : selectPage + 1);

    /// <summary>Goes to the previous page.</summary>
    public void MoveRight(bool loop) => TurnTo(loop && selectPage <= 1 ? totalPage : selectPage - 1);

    public void HandleDragStart(Pointer pointer) => isDrag = true;

    public void HandleDragEnd(Pointer pointer)
    {
        isDrag = false;
        // Positive when the content was pulled left, towards the next page. At a width of 800,
        // page 2 rests at -800; letting go at -1100 gives 300, over the default threshold of 240,
        // so page 3 follows.
        var pulled = targetHorizontalPosition - Content.Offset.X;
        if (MathF.Abs(pulled) > rectSize.X * limit)
            TurnTo(selectPage + MathF.Sign(pulled));
    }

    protected override void OnCreate()
    {
        if (Owner.Get<ScrollView>() is not { Enabled: true } scrollView)
        {
            Log.Warning("PageView Component Need Activity ScrollRect !");
            Enabled = false;
            return;
        }
        m_ScrollRect = scrollView;
        (scrollView.Horizontal, scrollView.Vertical, scrollView.Inertia) = (interactable, false, false);
        scrollView.Content.Get<Layout>()?.DestroyNow();
        scrollView.Content.Along(Anchor.Left).Add(new RowLayout { Stretch = true, Align = Anchor.Left });
    }

    protected override void OnFrame()
    {
        if (totalPage != Content.Owner.Children.Count)
            MeasurePages();
        if (totalPage < 1)
            return;
        if (!isDrag)
            Content.Offset = new Vector2(Maths.Lerp(Content.Offset.X, targetHorizontalPosition, smooting * Time.Delta), 0);
        // A drag sets the wait back to zero, so the timer cannot turn the page during one.
        count = autoPlay && !isDrag ? count + Time.Delta : 0;
        if (autoPlay && count >= autoPlaySeconds)
        {
            count = 0;
            MoveLeft(loop: true);
        }
    }

    void MeasurePages()
    {
        rectSize = m_ScrollRect!.Viewport.Size;
        // Without a viewport size, totalPage keeps its old value, so the mismatch remains and
        // OnFrame tries again next frame.
        if (!IsMeasured)
            return;
        foreach (var page in Content.Owner.Children)
        {
            page.Active = true;
            page.UiRect.Size = rectSize;
        }
        totalPage = Content.Owner.Children.Count;
        // The clamp lifts the initial 0 to page 1, and pulls the selection back if its page is
        // gone.
        TurnTo(selectPage);
    }

    void TurnTo(int page)
    {
        if (!IsMeasured)
            return;
        selectPage = totalPage < 1 ? 0 : Math.Clamp(page, 1, totalPage);
        // Later pages lie further right, so the content moves left: at a width of 800, page 1
        // rests at 0 and page 3 at -1600.
        targetHorizontalPosition = rectSize.X * (1 - selectPage);
    }
}
