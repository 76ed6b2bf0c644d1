namespace Stage;

/// <summary>Drives one view, and is found by its name through a <see cref="Facade"/>.</summary>
public abstract class Mediator(string name)
{
    public string Name => name;

    /// <summary>The view, once it exists.</summary>
    public Component? ViewSlot { get; protected set; }

    /// <summary>The names of the notifications that it wants to hear.</summary>
    public virtual IReadOnlyCollection<string> Interests => [];

    public virtual void HandleNotification(Notification notification) { }
}
