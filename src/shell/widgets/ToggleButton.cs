namespace Pellam;

/// <summary>A button with two states, which it shows as two sprites on its own object's image.</summary>
public sealed class ToggleButton : Control, IClickHandler
{
    /// <summary>Hears the new state after a click, but not when code sets it.</summary>
    public Action<bool>? onClick;

    public Sprite? onSprite;
    public Sprite? offSprite;

    bool state = true;
    Image? image;

    /// <summary>On or off; how the pointer stands to it is still the base control's state.</summary>
    public new bool State
    {
        get => state;
        set
        {
            state = value;
            (image ??= Owner.Require<Image>()).Sprite = state ? onSprite : offSprite;
        }
    }

    void IClickHandler.HandleClick(Pointer pointer)
    {
        if (!IsUsable)
            return;
        State = !state;
        onClick?.Invoke(state);
    }
}
