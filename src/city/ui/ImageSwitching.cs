/*
 * Show zooms the current picture and books Switch, which crossfades to the next and calls Show
 * again, so one call from OnStart keeps the loop going. The list needs at least one picture.
 */
namespace Vardel;

/// <summary>A slide show: each picture slowly zooms, and then fades into the next.</summary>
public sealed class ImageSwitching : Component
{
    const float Zoom = 1.25f;
    /// <summary>
    /// Eight seconds shown plus one of fading, so the picture is still growing as it vanishes.
    /// </summary>
    const float ZoomSeconds = 9;
    const float ShownSeconds = 8;
    const float FadeSeconds = 1;

    public required List<Image> images;

    int currIndex;

    protected override void OnStart() => Show();

    void Show()
    {
        images[currIndex].Owner.TweenScale(Zoom, ZoomSeconds).Eased(Ease.OutSine);
        CallAfter(ShownSeconds, Switch);
    }

    void Switch()
    {
        var nextIndex = (currIndex + 1) % images.Count;
        var (leaving, coming) = (images[currIndex], images[nextIndex]);
        coming.Alpha = 0;
        // The scale is reset only after the fade, or the picture would visibly jump.
        leaving.TweenAlpha(0, FadeSeconds).Then(() => leaving.Owner.LocalScale = Vector3.One);
        (coming.Owner.SiblingIndex, coming.Owner.LocalScale) = (0, Vector3.One);
        coming.TweenAlpha(1, FadeSeconds);
        currIndex = nextIndex;
        Show();
    }
}
