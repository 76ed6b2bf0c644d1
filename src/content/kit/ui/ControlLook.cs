/*
 * Reads the control's state after each frame and turns it into a scale, a brightness and an
 * opacity. Colour and opacity are written only when the state changes, while the scale eases
 * towards its target.
 */
namespace Triptych.Content;

/// <summary>Makes a control answer the pointer: its face swells under it, sinks when pressed and fades when disabled.</summary>
public sealed class ControlLook(Control control, SceneObject face, Image skin) : Component
{
    const float Response = 0.4f;

    readonly UiGroup fade = face.Add(new UiGroup());
    ControlState? shown;

    protected override void OnEnable()
    {
        face.LocalScale = Vector3.One;
        // Null matches no state, so the next frame writes the colours afresh.
        shown = null;
    }

    protected override void OnAfterFrame()
    {
        var (scale, light, alpha) = control.State switch
        {
            ControlState.Hovered => (1.04f, 1f, 1f),
            ControlState.Pressed => (0.95f, 0.82f, 1f),
            ControlState.Disabled => (1f, 0.55f, 0.75f),
            _ => (1f, 0.95f, 1f),
        };
        if (shown != control.State)
            (shown, skin.Color, fade.Alpha) = (control.State, new Color(light, light, light), alpha);
        // Covers 40% of the gap each frame, 1 to 1.016 to 1.0256 on the way to 1.04, and snaps
        // within 0.002 so that the writes stop.
        if (face.LocalScale.X != scale)
            face.LocalScale = new Vector3(MathF.Abs(face.LocalScale.X - scale) < 0.002f ? scale : Maths.Lerp(face.LocalScale.X, scale, Response));
    }
}
