namespace Pellam;

/// <summary>Shows a panel, making its mediator and view if this is the first time.</summary>
sealed class ShowPanelCommand : ICommand
{
    public void Execute(Facade facade, Notification notification)
    {
        var info = (PNoticeInfo)notification.Body!;
        var name = info.megName + ViewMediator.NameSuffix;
        if (facade.FindMediator(name) is ViewMediator known)
        {
            known.RequestShow(info);
        }
        else if (MediatorFactory.CreateMediator(name) is { } created)
        {
            created.Init(() => created.RequestShow(info));
            facade.Register(created);
        }
        else
        {
            Log.Warning("面板不存在");
        }
    }
}
