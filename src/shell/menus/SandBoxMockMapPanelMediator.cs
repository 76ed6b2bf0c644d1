/*
 * Builds one toggle per map when the view is first made, and enters the map whose toggle was last
 * turned on. Each entry's object is named after its map's idx, and that name is the link back:
 * confirming finds the map by it, and the scene's name is built from it. A map with dayLock set
 * asks for a video at every confirm, since no unlock is recorded here.
 */
namespace Pellam;

/// <summary>Lists the sandbox maps and enters the chosen one, a locked one only after a rewarded video.</summary>
public sealed class SandBoxMockMapPanelMediator() : ViewMediator<SandBoxMockMapPanelView>(NAME, ViewName.SandMockMapPanel)
{
    public const string NAME = nameof(SandBoxMockMapPanelMediator);

    Toggle currentToggle = null!;
    SandBoxMockMaps maps = null!;

    protected override void LaterInit()
    {
        view.confirmBtn.Clicked += OnClick_ConfirmBtn;
        view.backBtn.Clicked += OnClick_BackBtn;
        maps = DataManager.Get<SandBoxMockMaps>(ListName.SandBoxMockMaps);
        foreach (var (position, map) in maps.list.Index())
            AddEntry(position, map);
    }

    protected override void Show(PNoticeInfo info)
    {
        base.Show(info);
        Constant.instance.changeState(ScreenCode.MapList);
    }

    static void OnClick_BackBtn() => MenuFlow.Switch(ViewName.SandMockMapPanel, ViewName.MainMenu);

    void AddEntry(int position, SandBoxMockMap map)
    {
        var entry = view.mapItemTample.Spawn(view.mapContent).Named($"{map.idx}");
        // The label counts from one by position while the object's name carries idx, so the first
        // entry reads "地图1" whatever its idx is.
        entry.GetInChildren<Label>()!.Text = $"地图{position + 1}- {map.cnName}";
        entry.RequireDescendant("VideoIcon").Active = map.dayLock;

        var icon = entry.RequireDescendant("MapIcon").Require<Image>();
        // A map without a name has no icon to load, so its image is switched off.
        icon.Enabled = !string.IsNullOrEmpty(map.name);
        if (icon.Enabled)
            Resources.LoadLater<Sprite>(Folders.MapIcons + map.name, sprite => icon.Sprite = sprite);

        var toggle = entry.Require<Toggle>();
        toggle.Group = view.mapContent.Get<ToggleGroup>();
        toggle.Changed += on =>
        {
            // The event also reports a toggle being turned off, which must not replace the current
            // one.
            if (!on)
                return;
            AudioManager.PlaySound(AudioManager.ClickSound);
            currentToggle = toggle;
        };
        // Preselects the first entry so that confirming works without a click. The field is set
        // directly, so it does not depend on the change event being raised.
        if (position == 0)
            (currentToggle = toggle).IsOn = true;
    }

    void OnClick_ConfirmBtn()
    {
        AudioManager.PlaySound(AudioManager.ClickSound);
        Log.Info("3");
        if (maps.list.First(map => $"{map.idx}" == currentToggle.Owner.Name).dayLock)
            Constant.instance.openVideo(EnterChosenMap);
        else
            EnterChosenMap();
    }

    void EnterChosenMap()
    {
        GameFacade.HideView(ViewName.SandMockMapPanel);
        GameFacade.LoadSceneWithLoading(SceneName.SandboxPrefix + currentToggle.Owner.Name);
    }
}
