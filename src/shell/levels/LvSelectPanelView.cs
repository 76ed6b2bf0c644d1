namespace Pellam;

/// <summary>The level select, with a page for each level table and the two carousels.</summary>
public sealed class LvSelectPanelView : LevelListView
{
    public static LvSelectPanelView? instance;

    /// <summary>Each is named after its table; the campaign's comes first.</summary>
    public Toggle[] pageToggles = [];

    public SceneObject selectRolePanel = null!;
    public SceneObject selectWeaponPanel = null!;

    protected override void OnCreate() => instance = this;
}
