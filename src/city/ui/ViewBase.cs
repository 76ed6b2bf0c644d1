namespace Vardel;

/// <summary>A screen of the city game, shown and hidden through <see cref="GameUI"/>.</summary>
public class ViewBase : Component
{
    public View type = View.MainView;

    public virtual void Init()
    {
        Owner.Active = false;
        Register();
    }

    /// <summary>Attaches the view's buttons and listeners.</summary>
    public virtual void Register() => GameMsg.Register(Msg.GAME_RESET, Clear);

    /// <summary>Takes the view off the bus. It may run twice.</summary>
    public virtual void Clear() => GameMsg.Remove(Msg.GAME_RESET, Clear);

    public virtual void Show(Action? callback) => callback?.Invoke();

    public virtual void Hide(Action? callback) => callback?.Invoke();
}
