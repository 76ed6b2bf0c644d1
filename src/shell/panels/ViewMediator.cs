namespace Pellam;

/// <summary>Drives one panel. Its view is made at the first show and kept for good, and so are its bindings and listeners.</summary>
public abstract class ViewMediator(string name, string viewName) : Mediator(name)
{
    /// <summary>A mediator is named after its view, followed by this.</summary>
    public const string NameSuffix = "Mediator";

    protected readonly string viewPrefabName = viewName;
    protected readonly Dictionary<string, Action<object?>> listenEvents = [];

    public virtual void Init(Action? callBack) => Resources.LoadLater<Template>(Folders.Panels + viewPrefabName, template =>
    {
        var panel = template?.Build() ?? throw new InvalidOperationException($"The panel \"{viewPrefabName}\" has no template.");
        var component = panel.Require<ViewComponent>();
        SCanvasManager.Instance.GetViewParent(component.CanvasLayer).Add(panel);
        ViewSlot = component;
        RegisterListenEvent();
        BindUIEvent();
        LaterInit();
        callBack?.Invoke();
    });

    /// <summary>Does nothing, and drops the callback, while the view is still loading.</summary>
    internal void RequestShow(PNoticeInfo info)
    {
        if (ViewSlot is not null)
            Show(info);
    }

    /// <summary>Does nothing, and drops the callback, while the view is still loading.</summary>
    internal void RequestHide(Action? callBack)
    {
        if (ViewSlot is not null)
            Hide(callBack);
    }

    public override void HandleNotification(Notification notification) =>
        listenEvents.GetValueOrDefault(notification.Name)?.Invoke(notification.Body);

    /// <summary>Every show, once the view exists. Override it to add steps before or after.</summary>
    protected virtual void Show(PNoticeInfo info)
    {
        ViewSlot!.Owner.Active = true;
        info.callback?.Invoke();
        UpdateViewInfo();
        EventManager.EventTrigger(GameEvent.ShowPanel, viewPrefabName);
    }

    /// <summary>Every hide, once the view exists.</summary>
    protected virtual void Hide(Action? callBack)
    {
        ViewSlot!.Owner.Active = false;
        callBack?.Invoke();
    }

    /// <summary>Once: subscribe to bus events.</summary>
    protected virtual void RegisterListenEvent() { }

    /// <summary>Once: bind the controls.</summary>
    protected virtual void BindUIEvent() { }

    /// <summary>Once, last: any other set-up.</summary>
    protected virtual void LaterInit() { }

    /// <summary>At every show.</summary>
    protected virtual void UpdateViewInfo() { }
}

/// <summary>A mediator that knows its view's type.</summary>
public abstract class ViewMediator<TView>(string name, string viewName) : ViewMediator(name, viewName) where TView : ViewComponent
{
    TView? _view;

    public TView view => _view ??= (TView)ViewSlot!;
}
