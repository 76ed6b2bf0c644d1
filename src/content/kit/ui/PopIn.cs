namespace Triptych.Content;

/// <summary>
/// Fades a popup in each time it shows. It does not grow into place, so that a click while it is still arriving lands
/// where the player sees the control and where it will stay. It is no tween, because the games clear all of those at will.
/// </summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.16f;

    // It is in sight from the moment it shows, if faintly.
    const float StartAlpha = 0.35f;

    UiGroup? fade;
    float age;

    protected override void OnCreate() => fade = Owner.Add(new UiGroup());

    protected override void OnEnable() => (age, fade!.Alpha) = (0, StartAlpha);

    protected override void OnAfterFrame()
    {
        if (age >= Seconds)
            return;
        age += Time.RealDelta;
        var shown = Maths.Clamp01(age / Seconds);
        fade!.Alpha = Maths.Lerp(StartAlpha, 1, 1 - (1 - shown) * (1 - shown));
    }
}
