namespace Stage;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Action? Clicked;

    /// <summary>For one method that serves many buttons: it is handed <see cref="Argument"/>.</summary>
    public Action<string>? ClickedWith;

    /// <summary>The object's name, unless content gives another.</summary>
    public string Argument
    {
        get => field ?? Owner.Name;
        set;
    }

    void IClickHandler.HandleClick(Pointer pointer)
    {
        if (!IsUsable)
            return;
        Clicked?.Invoke();
        ClickedWith?.Invoke(Argument);
    }
}
