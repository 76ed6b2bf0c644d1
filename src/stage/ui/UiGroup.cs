namespace Stage;

/// <summary>Fades its object and everything under it, or lets pointers through them.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
}
