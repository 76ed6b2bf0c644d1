namespace Stage;

/// <summary>
/// The root of UI on the screen. It covers the screen, so positions under it are screen units. One inside another keeps its
/// place, but is drawn by its own order and escapes the masks and groups above it.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders lie over lower ones; among equals, the one enabled last is on top.</summary>
    public int Order { get; set; }

    /// <summary>Whether a child is drawn as a part of its parent's canvas.</summary>
    internal static bool Continues(SceneObject child) => child.Active && child.OwnRect?.Canvas is not { IsRunning: true };

    /// <summary>Undoes the pose of a parent that lives in the world, such as a player who carries a display.</summary>
    internal void PinToScreen()
    {
        if (Owner.Parent is not { } parent || Owner.OuterRect is not null || parent.Matrix.IsIdentity)
            return;
        (Owner.Position, Owner.Rotation, Owner.Scale) = (Screen.Rect.Center.WithZ(0), Quaternion.Identity, Vector3.One);
    }

    protected override void OnEnable()
    {
        World.System<UiSystem>().Canvases.Add(this);
        UiRect.Refresh();
        PinToScreen();
    }

    protected override void OnDisable() => World.System<UiSystem>().Canvases.Remove(this);

    private protected override void OnAttached()
    {
        UiRect.Canvas = this;
        UiRect.Refresh();
    }
}
