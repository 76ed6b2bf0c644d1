/*
 * Supplies the weapon objects to the base carousel and turns their keys into the Chinese names it
 * displays. Confirming saves the current key before handing over to the level select's mediator,
 * so the new choice is already stored when that call runs.
 */
namespace Pellam;

/// <summary>The carousel of weapons to take into a level; confirming enters the level.</summary>
public sealed class SelectWeapon : Carousel
{
    public static SelectWeapon? instance;

    public List<SceneObject> weapons = [];

    protected override IReadOnlyList<SceneObject> Choices => weapons;

    /// <summary>
    /// Matching ignores case, so "Knife" gives "飞刀"; a key without an entry comes back unchanged.
    /// </summary>
    public static string TranslateWeaponName(string key) => key.ToLowerInvariant() switch
    {
        "chay go" => "狼牙棒",
        "knife" => "飞刀",
        "kiem" => "大宝剑",
        _ => key,
    };

    public override void Confirm()
    {
        Log.Info($"选择了武器: {CurrentKey}");
        SettingsStore.SetText(SaveKey.Weapon, CurrentKey);
        LvSelectPanelMediator.Instance.gotoGAMEiTEM();
        Constant.instance.changeState(ScreenCode.LevelSelect);
    }

    protected override string DisplayName(string key) => TranslateWeaponName(key);

    protected override void OnStart()
    {
        instance = this;
        ShowCurrent("狼牙棒");
    }
}
