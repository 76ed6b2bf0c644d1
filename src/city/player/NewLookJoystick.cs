namespace Vardel;

/// <summary>The look pad: it turns a finger's movement in each frame into an input no longer than 1.</summary>
public sealed class NewLookJoystick : UiComponent, IPressHandler, IDragHandler
{
    /// <summary>Degrees of turn for each unit that a captured mouse moves.</summary>
    public const float MouseSensitivity = 0.1f;

    const float FullInput = 10;
    const float NoInput = 1e-10f;

    Vector2 delta;
    Vector2 touch;
    Vector2 input;
    bool drag;
    bool touched;
    int pointer_Id;

    public float Horizontal => input.X;
    public float Vertical => input.Y;
    public bool HaveInput => input.LengthSquared() >= NoInput || MouseTurn != Vector2.Zero;

    /// <summary>This frame's turn by the mouse, in degrees to the right and up.</summary>
    public Vector2 MouseTurn => Owner.Get<MouseLook>()?.Delta * MouseSensitivity ?? Vector2.Zero;

    public void HandlePress(Pointer pointer)
    {
        if (touched)
            return;
        (touched, drag, pointer_Id) = (true, true, pointer.Id);
        (delta, touch, input) = (pointer.Position, pointer.Position, Vector2.Zero);
    }

    public void HandleDrag(Pointer pointer)
    {
        if (touched)
            (drag, touch) = (true, pointer.Position);
    }

    public void HandleRelease(Pointer pointer)
    {
        if (pointer.Id == pointer_Id)
            HandleCancel(pointer);
    }

    public void HandleCancel(Pointer pointer)
    {
        if (touched)
            (touched, input) = (false, Vector2.Zero);
    }

    protected override void OnEnable() => touched = false;

    protected override void OnFrame()
    {
        var moved = drag ? touch - delta : Vector2.Zero;
        if (moved.Length() < 1)
            (drag, input) = (false, moved);
        else
            (delta, input) = (touch, (moved / FullInput).ClampLength(1));
    }
}
