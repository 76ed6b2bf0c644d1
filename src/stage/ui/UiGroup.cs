namespace Stage;

/// <summary>Fades, disables or lets pointers through its object and everything under it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsUse(SceneObject? place) =>
        place is null || (place.Get<UiGroup>() is not { Enabled: true, Interactable: false } && AllowsUse(place.Parent));
}
