namespace Pellam;

/// <summary>Lets a button start the loading overlay.</summary>
public sealed class LoadingShow_Button : Component
{
    public void OpenLoding() => LoadingShow.Instance.ActivateAndHideWithProgress();
}
