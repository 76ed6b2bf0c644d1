namespace Pellam;

/// <summary>The chest popup: one unlock key, or two after a rewarded video.</summary>
public sealed class ShowReward : Component
{
    const int OpenSeconds = 1;

    public SceneObject ShowRewardPanel = null!;
    public SceneObject HandOpen = null!;
    public SceneObject HandClose = null!;
    public SceneObject? TKtips;

    /// <summary>Two draws of three lead to the video, if one may be offered.</summary>
    public void OpenReward()
    {
        if (Dice.Game.Range(0, 3) != 2 && Constant.instance.getReward())
            TKVideoOpendYes();
        else
            TKVideoOpendNo();
    }

    public void TKVideoOpendYes() => Constant.instance.openVideo(() => Grant(2, "获得两把解锁钥匙！"));

    public void TKVideoOpendNo() => Grant(1, "获得一把解锁钥匙！");

    public void close(int waitTime) => StartRoutine(Close(waitTime), whileHidden: true);

    void Grant(int keys, string toast)
    {
        (HandClose.Active, HandOpen.Active) = (false, true);
        SettingsStore.SetInt(SaveKey.UnlockKeys, SettingsStore.GetInt(SaveKey.UnlockKeys) + keys);
        SettingsStore.SaveNow();
        Constant.instance.showTip(toast);
        close(OpenSeconds);
    }

    IEnumerator<Wait> Close(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        (HandClose.Active, HandOpen.Active, ShowRewardPanel.Active) = (true, false, false);
    }
}
