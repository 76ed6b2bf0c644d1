namespace Pellam;

/// <summary>The bridge of all three games to the publisher service. Without a service, every video rewards at once.</summary>
public sealed class Constant : Component
{
    public static Constant instance = null!;

    public IPublisherService? service;

    Action? pendingReward;

    /// <summary>Raised with the text of each toast, for whoever draws it.</summary>
    public event Action<string>? TipShown;

    /// <summary>Asks for a rewarded video. A second request before the first is rewarded replaces it.</summary>
    public void openVideo(Action? call)
    {
        Log.Info(nameof(openVideo));
        pendingReward = call;
        if (service is null)
            GrantReward();
        else
            service.ShowVideo(GrantReward);
    }

    /// <summary>Whether a rewarded video may be offered now.</summary>
    public bool getReward()
    {
        Log.Info(nameof(getReward));
        return service?.CanOfferVideo ?? true;
    }

    public void showTip(string s)
    {
        Log.Info($"{nameof(showTip)} {s}");
        TipShown?.Invoke(s);
    }

    /// <summary>Tells the service which screen is open.</summary>
    public void changeState(int num)
    {
        Log.Info($"{nameof(changeState)} {num}");
        service?.ReportScreen(num);
    }

    protected override void OnCreate() => instance = this.KeepOnly(instance);

    void GrantReward()
    {
        var reward = pendingReward;
        pendingReward = null;
        reward?.Invoke();
    }
}
