namespace Stage;

/// <summary>Marks a look pad: while a finger could reach it, the mouse is captured and turns the view directly.</summary>
public sealed class MouseLook : UiComponent
{
    /// <summary>How far the mouse moved in this frame, right and up, without any cap; zero while the cursor is free.</summary>
    public Vector2 Delta => IsRunning && IsOpen ? Input.Look : Vector2.Zero;

    internal bool IsOpen { get; set; }

    protected override void OnEnable() => World.System<UiSystem>().Desktop.LookPads.Add(this);

    protected override void OnDisable() => World.System<UiSystem>().Desktop.LookPads.Remove(this);
}
