namespace Stage;

/// <summary>A component that occupies its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => Owner.UiRect;

    private protected override void OnAttached() => _ = Owner.UiRect;
}
