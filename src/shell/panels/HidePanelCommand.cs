namespace Pellam;

/// <summary>Hides a panel, if it was ever asked for.</summary>
sealed class HidePanelCommand : ICommand
{
    public void Execute(Facade facade, Notification notification)
    {
        var info = (PNoticeInfo)notification.Body!;
        (facade.FindMediator(info.megName + ViewMediator.NameSuffix) as ViewMediator)?.RequestHide(info.callback);
    }
}
