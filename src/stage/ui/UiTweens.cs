/*
 * Builds each tween from a getter and a setter that close over the target, so the value is read
 * from and written to its live property, and passes that target to For.
 */
namespace Stage;

/// <summary>Tweens of what the UI has beyond a pose.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this Graphic target, float end, float seconds) =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, end, seconds).For(target);

    public static Tween TweenFill(this Image target, float end, float seconds) =>
        Tween.To(() => target.FillAmount, amount => target.FillAmount = amount, end, seconds).For(target);

    public static Tween TweenOffset(this UiRect target, Vector2 end, float seconds) =>
        Tween.To(() => target.Offset, offset => target.Offset = offset, end, seconds).For(target);
}
