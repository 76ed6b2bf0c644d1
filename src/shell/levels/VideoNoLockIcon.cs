namespace Pellam;

/// <summary>Makes its object's button open all levels after one rewarded video, and hides it once they are open.</summary>
public sealed class VideoNoLockIcon : Component
{
    protected override void OnEnable() => OnceCheck();

    protected override void OnStart() => Owner.Require<Button>().Clicked += NoLock;

    void OnceCheck()
    {
        if (SettingsStore.Has(SaveKey.AllLevelsOpen))
            Owner.Active = false;
    }

    void NoLock() => Constant.instance.openVideo(() =>
    {
        SettingsStore.SetInt(SaveKey.AllLevelsOpen, 1);
        OnceCheck();

        // The button sits beside the list, whose locks would otherwise stay up.
        LvSelectPanelMediator.Instance?.InitLvItemList();
    });
}
