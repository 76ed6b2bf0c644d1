namespace Vardel;

/// <summary>Tells when its object is switched on or off. The end of the scene does not count.</summary>
public sealed class ActiveChecked : Component
{
    public Action? enabledEvent;
    public Action? disabledEvent;

    protected override void OnEnable() => enabledEvent?.Invoke();

    protected override void OnDisable()
    {
        if (!Scenes.IsUnloading)
            disabledEvent?.Invoke();
    }
}
