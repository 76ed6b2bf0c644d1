namespace Pellam;

/// <summary>Takes back the gifts and the opening of all levels when the application starts.</summary>
public sealed class resetGiftData : Component
{
    public void RestoreCharacterList()
    {
        foreach (var gift in Gift.All)
            SettingsStore.Delete(gift.Key);
        SettingsStore.Delete(SaveKey.AllLevelsOpen);
        Log.Info("角色已复原并删除相关存储的键值对。");
    }

    protected override void OnCreate() => Owner.Persistent = true;

    protected override void OnStart() => RestoreCharacterList();
}
