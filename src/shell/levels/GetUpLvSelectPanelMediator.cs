namespace Pellam;

/// <summary>Lists the GetUp levels, unlocks them one by one and enters the chosen one.</summary>
public sealed class GetUpLvSelectPanelMediator() : ViewMediator<GetUpLvSelectPanelView>(NAME, ViewName.GetUpLvSelectPanel)
{
    public const string NAME = nameof(GetUpLvSelectPanelMediator);

    public static GetUpLvSelectPanelMediator? instance;

    /// <summary>In the table's order. They live on while a level is played, which opens the next one through them.</summary>
    public readonly List<GetLvItem> lvItems = [];

    GetUpLvList? lvList;

    /// <summary>Deselects every entry and shows the locks as they now stand; the first level is always open.</summary>
    public void InitLvItemList()
    {
        lvItems.FirstOrDefault()?.lvInfo.onLock = false;
        foreach (var item in lvItems)
            item.Reset(locked: item.lvInfo.onLock, selectable: !item.lvInfo.onLock);
    }

    public void Unlock(GetLvItem item)
    {
        item.lvInfo.onLock = false;
        InitLvItemList();
        item.toggle.IsOn = true;
    }

    protected override void LaterInit() => view.backBtn.Clicked += OnClick_BackBtn;

    protected override void Show(PNoticeInfo info)
    {
        base.Show(info);
        CreateItemList();
    }

    static void OnClick_BackBtn() => MenuFlow.Switch(ViewName.GetUpLvSelectPanel, ViewName.MainMenu);

    static void onClicK_ConfirmBtn(GetLvItem item)
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        GameFacade.HideView(ViewName.GetUpLvSelectPanel);
        Log.Info("1");
        DataManager.currentGetUpLv = item.lvInfo;
        Scenes.Load(item.lvInfo.map);
    }

    void CreateItemList()
    {
        instance = this;
        lvItems.Clear();
        view.Rebuild(() =>
        {
            lvList = DataManager.DDT.GetValueOrDefault(ListName.GetUpLvList) as GetUpLvList;
            lvList?.lvs.ForEach(AddEntry);
            InitLvItemList();
        });
    }

    void AddEntry(GetUpLvInfo level)
    {
        Log.Info("CREATE LISTITEM");
        var item = view.lvItemTemple.Spawn(view.content).Require<GetLvItem>();
        item.lvInfo = level;
        item.Present(level.name, level.cover);
        item.lockBtn.Clicked += () => OnClick_LockBtn(item);
        item.confirmBtn.Clicked += () => onClicK_ConfirmBtn(item);
        lvItems.Add(item);
    }

    void OnClick_LockBtn(GetLvItem item)
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        Constant.instance.openVideo(() => Unlock(item));
    }
}
