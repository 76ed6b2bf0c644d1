namespace Stage;

/// <summary>A control that is on or off, alone or as one choice of a <see cref="ToggleGroup"/>.</summary>
public class Toggle : Control, IClickHandler
{
    /// <summary>Hears every change, whether the player or code made it.</summary>
    public Action<bool>? Changed;

    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    /// <summary>Changes it, and the others of its group, without telling anybody.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    void IClickHandler.HandleClick(Pointer pointer)
    {
        if (!IsUsable)
            return;
        if (isOn && Group is not null)
            Changed?.Invoke(true);
        else
            IsOn = !isOn;
    }

    internal void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        Mark.OrNull()?.Active = on;
        if (on)
            Group?.SwitchOthersOff(this, notify);
        if (notify && isOn == on)
            Changed?.Invoke(on);
    }
}
