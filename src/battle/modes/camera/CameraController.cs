namespace Pellam.Battle;

/// <summary>Pans the battle camera within its bounds while the player drags, and tells a drag from a tap.</summary>
public sealed class CameraController : Component
{
    /// <summary>The pointer axes' value for one screen unit of movement; small enough that a trembling tap is no drag.</summary>
    public const float AxisPerScreenUnit = 0.03f;

    const float DragThreshold = 0.1f;

    public float Top;
    public float Bottom;
    public float Left;
    public float Right;
    public float moveSpeed = 10;

    /// <summary>Whether the present press has moved the view. It is still set while that press's release is handled.</summary>
    public bool onDrag;

    Vector2? heldAt;

    protected override void OnAfterFrame()
    {
        var axes = ReadPointerAxes();
        if (Ui.Selected is not null || GameManager.instance is { IsDraggingItem: true })
            return;
        if (heldAt is null)
        {
            onDrag = false;
            return;
        }
        var moved = Owner.Position.XY - axes * Time.Delta * moveSpeed;
        Owner.Position = Vector2.Clamp(moved, new Vector2(Left, Bottom), new Vector2(Right, Top)).WithZ(Owner.Position.Z);
        onDrag |= MathF.Abs(axes.X) > DragThreshold || MathF.Abs(axes.Y) > DragThreshold;
    }

    // A finger comes down anywhere, so the way to the start of a press is no movement.
    Vector2 ReadPointerAxes()
    {
        var before = heldAt;
        heldAt = Input.IsHeld(Key.MouseLeft) || !Input.Touches.IsEmpty ? Input.Pointer : null;
        return (heldAt - before ?? Vector2.Zero) * AxisPerScreenUnit;
    }
}
