namespace Stage;

/// <summary>The on-screen movement stick. The movement keys drive it too, and count as a press on it; while it is covered both are quiet.</summary>
public sealed class Joystick : Control, IDragHandler
{
    const float DeadZone = 0.05f;

    int? finger;
    Vector2 pull;

    /// <summary>The knob: a child anchored in the middle.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>How far the knob travels, as a share of the stick's radius.</summary>
    public float Reach { get; set; } = 0.6f;

    /// <summary>Right and up, no longer than 1.</summary>
    public Vector2 Value => !IsOpen || !IsUsable ? Vector2.Zero : finger is null ? Input.Movement.ClampLength(1) : pull;

    public float Horizontal => Value.X;
    public float Vertical => Value.Y;

    /// <summary>Whether a finger could reach it at the end of the last frame.</summary>
    internal bool IsOpen { get; set; }

    bool IDragHandler.DragsAtOnce => true;

    float Travel => Math.Max(1, Math.Min(UiRect.Width, UiRect.Height) / 2 * Reach);

    void IDragHandler.HandleDrag(Pointer pointer) => Follow(pointer);

    protected override void OnEnable() => World.System<UiSystem>().Desktop.Joysticks.Add(this);

    protected override void OnDisable()
    {
        World.System<UiSystem>().Desktop.Joysticks.Remove(this);
        finger = null;
    }

    protected override void OnAfterFrame() => Handle?.UiRect.Offset = Value * Travel;

    private protected override void OnPress(Pointer pointer)
    {
        if (!pointer.IsKey)
            finger ??= pointer.Id;
        Follow(pointer);
    }

    private protected override void OnRelease(Pointer pointer)
    {
        if (pointer.Id == finger)
            finger = null;
    }

    void Follow(Pointer pointer)
    {
        if (pointer.Id != finger)
            return;
        pull = ((UiRect.ToLocal(pointer.Position) - UiRect.Area.Center) / Travel).ClampLength(1);
        if (pull.Length() < DeadZone)
            pull = Vector2.Zero;
    }
}
