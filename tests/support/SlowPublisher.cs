using Pellam;

namespace Triptych.Tests;

/// <summary>A publisher service whose videos end only when the test says so.</summary>
public sealed class SlowPublisher : IPublisherService
{
    Action? playing;

    public bool CanOfferVideo { get; set; } = true;
    public List<int> Screens { get; } = [];

    public static SlowPublisher Install() => (SlowPublisher)(Constant.instance.service = new SlowPublisher());

    public void ShowVideo(Action rewarded) => playing = rewarded;

    public void ReportScreen(int code) => Screens.Add(code);

    public void FinishVideo() => playing!.Invoke();
}
