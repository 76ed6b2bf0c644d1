/*
 * Supplies the fighter objects to the base carousel and maps their keys to Chinese display names.
 * Confirming swaps the role panel for the weapon panel and saves the chosen key.
 */
namespace Pellam;

/// <summary>The carousel of fighters to take into a level; confirming leads on to the weapons.</summary>
public sealed class selectRole : Carousel
{
    public static selectRole? instance;

    public List<SceneObject> roles = [];

    protected override IReadOnlyList<SceneObject> Choices => roles;

    /// <summary>
    /// The key is lowercased first, so "Gorvan" finds "格尔文", and an unlisted key is shown as it
    /// stands.
    /// </summary>
    public static string TranslateRoleName(string key) => key.ToLowerInvariant() switch
    {
        "bigmouse" => "猴儿",
        "gorvan" => "格尔文",
        "black" => "雾中人",
        "zombie" => "香蕉人",
        "tobble" => "潜水员",
        _ => key,
    };

    public override void Confirm()
    {
        Log.Info($"选择了角色: {CurrentKey}");
        LvSelectPanelMediator.Instance.selectRolePanel.Active = false;
        LvSelectPanelMediator.Instance.selectWeaponPanel.Active = true;
        // Stores the key and not the translated name, so changing a translation leaves saved
        // choices valid.
        SettingsStore.SetText(SaveKey.Role, CurrentKey);
        Constant.instance.changeState(ScreenCode.LevelSelect);
    }

    protected override string DisplayName(string key) => TranslateRoleName(key);

    protected override void OnStart()
    {
        instance = this;
        ShowCurrent("猴儿");
    }
}
