namespace Pellam;

/// <summary>Two handlers for buttons that poke the publisher service.</summary>
public sealed class OpenShowGG : Component
{
    public void ShowNativeAd() => Log.Info("原生广告显示");

    public void AskForReward() => Constant.instance.getReward();
}
