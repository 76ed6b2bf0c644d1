namespace Pellam;

/// <summary>A device's service for rewarded videos. The desktop has none.</summary>
public interface IPublisherService
{
    bool CanOfferVideo { get; }

    /// <summary>Calls back if and when the video has been watched to its reward.</summary>
    void ShowVideo(Action rewarded);

    void ReportScreen(int code);
}
