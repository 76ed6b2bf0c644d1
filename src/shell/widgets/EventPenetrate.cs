namespace Pellam;

/// <summary>Cuts a target's rectangle out of a mask, so that clicks there reach what lies beneath.</summary>
public sealed class EventPenetrate : Component, IPointerFilter
{
    /// <summary>Hears a press inside the hole.</summary>
    public Action? clickCallBack;

    SceneObject? target;

    // Asked afresh, because the UI also probes the filter at places where no pointer is.
    bool pointerInTarget => IsInHole(Input.Pointer);

    public void SetTargetImage(SceneObject? target) => this.target = target;

    public bool Catches(Vector2 screenPoint) => !IsInHole(screenPoint);

    protected override void OnFrame()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Began }, ..] && pointerInTarget)
            clickCallBack?.Invoke();
    }

    bool IsInHole(Vector2 screenPoint) => target.Exists() && target.UiRect.Contains(screenPoint);
}
