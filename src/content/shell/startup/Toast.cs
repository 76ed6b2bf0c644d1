/*
 * Keeps a countdown that a new tip restarts and each frame shortens, and hides the plate when it
 * runs out.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>Shows the publisher bridge's tips for a moment, over everything else.</summary>
sealed class Toast(Constant bridge, Label text, UiGroup plate) : Component
{
    const float Seconds = 2.5f;
    const float FadeSeconds = 0.25f;

    float left;

    /// <summary>
    /// The Toast sits beside the plate, not on it, so hiding the plate leaves its own object on.
    /// </summary>
    public static SceneObject Build(Constant bridge)
    {
        var (text, plate) = (Kit.Text(""), new UiGroup { BlocksPointer = false });
        return Kit.Canvas(nameof(Toast), CanvasOrder.Toast,
            Kit.Plate(Kit.Icon(Icons.Gift), text, plate, new PopIn()).At(Anchor.Bottom, 0, 250).Hidden(),
            new Toast(bridge, text, plate));
    }

    protected override void OnCreate() => bridge.TipShown += tip => (text.Text, left, plate.Owner.Active) = (tip, Seconds, true);

    protected override void OnFrame()
    {
        // Alpha is 1 or more until the last quarter second: 2.5 left gives 10, 0.1 left gives 0.4.
        left = MathF.Max(0, left - Time.RealDelta);
        (plate.Alpha, plate.Owner.Active) = (left / FadeSeconds, left > 0);
    }
}
