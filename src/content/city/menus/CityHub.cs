using Vardel;

namespace Triptych.Content;

/// <summary>The city's share of the hub: its title page, mode page and settings, which lie over the arena's pages, and its managers.</summary>
static class CityHub
{
    public static IEnumerable<SceneObject> Objects(Ostrim.MainMgr hub)
    {
        ViewBase[] views = [TitlePage(), ModePage(), CityPopups.Settings(inHub: true)];
        return
        [
            Kit.Canvas("CityMenus", CanvasOrder.Popups, [new GameUI { views = [.. views] }, .. views.Select(view => view.Owner.Hidden())]),
            new SceneObject(nameof(MusicChange), new MusicChange(hub, views)),
        ];
    }

    /// <summary>They outlive the hub, and start the city from any arena scene.</summary>
    public static IEnumerable<SceneObject> Managers() => [new SceneObject(nameof(NewMainMgr), new NewMainMgr()), CityLoadingScreen.Build()];

    /// <summary>Opens the title page; for a button of the hub.</summary>
    public static void Open()
    {
        SoundMgr.PlayOneShot(Sounds.Click);
        NewMainMgr.Instance.Main_Home();
    }

    static void Close()
    {
        SoundMgr.PlayOneShot(Sounds.Click);
        GameUI.HideView(View.MainView);
    }

    static MainView TitlePage()
    {
        var view = new MainView
        {
            type = View.MainView,
            startBtn = Kit.Button("开始游戏", Tone.Teal, Icons.Play, "PLAY", Key.Enter).Size(440, 132),
            settingBtn = Kit.Button("设置", Tone.Neutral, Icons.Gear, "SETTINGS").Size(440, 116),
        };
        Kit.View(nameof(MainView), view,
            CityCovers.SlideShow(),
            Kit.Heading("方块之城", "VOXEL CITY", TypeSize.Banner + 50).At(Anchor.Top, 0, -110),
            Kit.Column(24, view.startBtn, view.settingBtn).At(Anchor.Bottom, 0, 110),
            Kit.Back().Named("leaveBtn").OnClick(Close));
        return view;
    }

    static ModeView ModePage()
    {
        ModeDesc city = new("城市沙盒", CityCovers.Street, "拆楼、开车、放置单位\nWreck, drive and build");
        ModeDesc burst = new("巨兽爆破", CityCovers.Arena, "先拆四肢，再打核心\nTake a giant apart");
        var modes = new ToggleGroup();
        var view = new ModeView
        {
            type = View.ModeView,
            modeDesc = [city, burst],
            modeToggle_1 = ModeCard(city, Icons.City, modes),
            modeToggle_2 = ModeCard(burst, Icons.Skull, modes),
            backBtn = Kit.Back(),
            startBtn = Kit.Button("开始", Tone.Teal, Icons.Play, "START", Key.Enter).Size(420, 132),
            modeTitles = Kit.Title(city.name),
            modeImage = Kit.Picture(city.icon),
        };
        Kit.View(nameof(ModeView), view, Kit.Page("选择模式", "CHOOSE A MODE", Tone.Teal,
            Kit.Row(44,
                Kit.Panel(Tone.Teal,
                    Kit.Group("Window", new ClipMask(), view.modeImage.Size(CityCovers.Aspect * 672, 672).At(0, 0)).Fill(14),
                    view.modeTitles.At(Anchor.BottomLeft, 44, 30)).Size(900, 700),
                Kit.Column(28, modes, view.modeToggle_1, view.modeToggle_2, view.startBtn)).At(0, -50),
            view.backBtn));
        return view;
    }

    static Toggle ModeCard(ModeDesc mode, Sprite icon, ToggleGroup modes) => Kit.Choice(Tone.Teal, modes,
        Kit.Row(12, Kit.Icon(icon, 92), Kit.Text(mode.name, TypeSize.Heading)).At(0, 50),
        Kit.Caption(mode.desc, TypeSize.Small - 2).At(0, -56)).Size(420, 256);

    /// <summary>Two tunes would clash, so the city's takes over from the hub's for as long as one of the city's pages shows.</summary>
    sealed class MusicChange(Ostrim.MainMgr hub, ViewBase[] pages) : Component
    {
        bool? inCity;

        protected override void OnAfterFrame()
        {
            var shows = Array.Exists(pages, static page => page.Owner.Active) || NewLoadScene.Instance.loadMask.Active;
            if (shows == inCity)
                return;
            inCity = SoundMgr.Instance.InMenu = shows;
            hub.audio_BGM.Owner.Active = !shows;
            // The city's sound switch is the hub's volume as well.
            if (!shows)
                hub.UpdateVolume();
        }
    }
}
