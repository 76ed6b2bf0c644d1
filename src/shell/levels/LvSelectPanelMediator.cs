/*
 * Turns a level table into entries and carries the player's choice into a battle. Showing the
 * panel or switching a page rebuilds the entries through the view, a frame later. Confirming an
 * entry enters its level at once, while its role button opens the role panel and leaves the entry
 * to a later gotoGAMEiTEM. The entries share their level records with DataManager, so an unlock
 * outlasts a rebuild of the list.
 */
namespace Pellam;

/// <summary>Lists the levels of the campaign or the castle defence, unlocks them and enters the chosen one.</summary>
public sealed class LvSelectPanelMediator() : ViewMediator<LvSelectPanelView>(NAME, ViewName.LvSelectPanel)
{
    public const string NAME = nameof(LvSelectPanelMediator);

    readonly List<LvItem> lvItems = [];

    LvList? lvList;
    /// <summary>
    /// Null until a confirm or role button is clicked, so gotoGAMEiTEM must not be called before
    /// that.
    /// </summary>
    LvItem selectItem = null!;

    public static LvSelectPanelMediator Instance { get; private set; } = null!;

    public SceneObject selectRolePanel => view.selectRolePanel;

    public SceneObject selectWeaponPanel => view.selectWeaponPanel;

    /// <summary>Enters the level that was confirmed last.</summary>
    public void gotoGAMEiTEM()
    {
        GameFacade.HideView(ViewName.LvSelectPanel);
        // Set before the scene loads, so that the level is in place when the scene starts.
        DataManager.currentLv = selectItem.lvInfo;
        Scenes.Load(selectItem.lvInfo.map);
    }

    /// <summary>Deselects every entry and shows the locks as they now stand.</summary>
    public void InitLvItemList()
    {
        // The saved flag overrides each record's own lock: with onLock true and the key present,
        // the entry is shown open.
        foreach (var item in lvItems)
            item.Reset(locked: item.lvInfo.onLock && !SettingsStore.Has(SaveKey.AllLevelsOpen), selectable: true);
    }

    protected override void LaterInit()
    {
        view.backBtn.Clicked += OnClick_BackBtn;
        foreach (var page in view.pageToggles)
        {
            // The toggle's object name serves as the table's name, so renaming the object breaks
            // its page. Switching a toggle off builds nothing.
            page.Changed += on =>
            {
                if (on)
                    CreateItemList(page.Owner.Name);
            };
        }
    }

    protected override void Show(PNoticeInfo info)
    {
        base.Show(info);
        Instance = this;
        view.pageToggles[0].SetSilently(true);
        CreateItemList(ListName.LvList);
        Constant.instance.changeState(ScreenCode.LevelSelect);
    }

    protected override void Hide(Action? callBack)
    {
        base.Hide(callBack);
        (selectRolePanel.Active, selectWeaponPanel.Active) = (false, false);
        InitLvItemList();
    }

    static void OnClick_BackBtn() => MenuFlow.Switch(ViewName.LvSelectPanel, ViewName.MainMenu);

    void CreateItemList(string listName)
    {
        Log.Info($"listName:{listName}");
        // Emptied at once, though the new entries come a frame later, so that InitLvItemList does
        // not touch destroyed ones in between.
        lvItems.Clear();
        view.Rebuild(() =>
        {
            // An unknown name or a table of another type gives null, which leaves the page empty.
            lvList = DataManager.DDT.GetValueOrDefault(listName) as LvList;
            lvList?.lvs.ForEach(AddEntry);
            InitLvItemList();
        });
    }

    void AddEntry(LvInfo level)
    {
        var item = view.lvItemTemple.Spawn(view.content).Require<LvItem>();
        item.lvInfo = level;
        item.Present(level.name, level.cover);
        item.lockBtn.Clicked += () => OnClick_LockBtn(item);
        item.confirmBtn.Clicked += () => onClicK_ConfirmBtn(item);
        item.roleBtn.Clicked += () => OnClick_RoleBtn(item);
        lvItems.Add(item);
    }

    void OnClick_LockBtn(LvItem item)
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        Constant.instance.openVideo(() =>
        {
            item.lvInfo.onLock = false;
            // Comes before the selection, because it deselects every entry, this one included.
            InitLvItemList();
            item.toggle.IsOn = true;
            SettingsStore.SetInt(SaveKey.AllLevelsOpen, 1);
        });
    }

    void onClicK_ConfirmBtn(LvItem item)
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        Log.Info(item.Owner.Name);
        selectItem = item;
        Log.Info("进入游戏");
        gotoGAMEiTEM();
        Constant.instance.changeState(ScreenCode.LevelSelect);
    }

    void OnClick_RoleBtn(LvItem item)
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        selectItem = item;
        selectRolePanel.Active = true;
    }
}
