/*
 * Assembles the hub's scene around one MainMgr and one DailyMgr. Build makes the managers, has
 * each page built around them, and then returns the scene's objects, with the city's objects and
 * the lasting ones at the end. The page builders call back into Page for the common frame and the
 * leaving arrow. Lasting looks for a live RankMgr, so coming back to the hub does not add a second
 * leaderboard or second managers.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The scene that the arena and the city share: the arena's panels, with the city's pages over them.</summary>
static class HubScene
{
    /// <summary>
    /// Composed on first use. The bell has 64 steps, pluck and bass 32, snare 16, kick 8 and hat 2.
    /// Each length divides 64, so the patterns meet again at the loop's end; an edited track needs
    /// such a length to stay in step.
    /// </summary>
    static SoundClip Theme => field ??= Music.Loop("HubTheme", 116,
        new Track(Music.Bell,
            "D5 . . A5 . . F5 G5 A5 - . . C6 . A5 . G5 . . D5 . . F5 G5 E5 - - . . . . . " +
            "D5 . . A5 . . F5 G5 A5 - . . D6 . C6 . Bb5 . A5 G5 . F5 . E5 D5 - - . . . . .", 0.45f),
        new Track(Music.Pluck, "D4 A4 F4 A4 D4 A4 F4 A4 C4 A4 F4 A4 C4 A4 F4 A4 Bb3 F4 D4 F4 Bb3 F4 D4 F4 C4 G4 E4 G4 C4 G4 E4 G4", 0.35f),
        new Track(Music.Bass, "D2 . D2 . . D2 . A2 F2 . F2 . . F2 . C3 Bb1 . Bb1 . . Bb1 . F2 C2 . C2 . . C2 . G2", 0.8f),
        new Track(Music.Kick, "x . . . x . . .", 0.7f),
        new Track(Music.Snare, ". . . . x . . . . . . . x . . x", 0.3f),
        new Track(Music.Hat, ". x", 0.35f));

    public static IEnumerable<SceneObject> Build()
    {
        var main = new MainMgr { clip_Click = Sfx.Click };
        var daily = new DailyMgr { mainMgr = main };
        // Building a page also stores its parts in main's fields, so this runs before main is put
        // on the canvas. The front page is the only one not hidden here.
        main.views =
        [
            HubFrontPage.Build(main, daily),
            HubModePages.Sandbox(main).Hidden(),
            HubModePages.Run(main).Hidden(),
            HubModePages.Star(main).Hidden(),
            HubWeaponPage.Build(main).Hidden(),
            HubModePages.Battle(main).Hidden(),
            HubInvadePage.Build(main).Hidden(),
            ArenaSettings.Popup(main.Button_Click, main).Hidden(),
            HubDailyPopup.Build(main, daily).Hidden(),
        ];
        // The two sound sources are assigned to main while the list is being made. The backdrop
        // precedes the views, so that the pages are drawn over it.
        return
        [
            new SceneObject(nameof(DataMgr), new DataMgr()),
            new SceneObject(nameof(AudioMgr), new AudioMgr { clips = new AudioClips(Sfx.Click) }, new SoundSource()),
            new SceneObject("Music", main.audio_BGM = new SoundSource { Clip = Theme, Loops = true }),
            Kit.Canvas(nameof(MainMgr), CanvasOrder.Menus, [main, daily, main.audio_Click = new SoundSource(), Kit.Backdrop(Tone.Violet), .. main.views]),
            .. CityHub.Objects(main),
            .. Lasting(),
        ];
    }

    /// <summary>What outlives the hub, unless it is there already.</summary>
    public static IEnumerable<SceneObject> Lasting() => RankMgr.Instance.Exists()
        ? []
        : [RankingPanel.Build(), .. CityHub.Managers(), .. Game.Cheats ? [CheatPanel.Build()] : Array.Empty<SceneObject>()];

    /// <summary>A page of the hub, with the arrow that leaves it.</summary>
    public static SceneObject Page(MainMgr main, string title, string english, string close, params IEnumerable<Node?> parts) =>
        Kit.Page(title, english, Tone.Violet, [.. parts, Kit.Back().Sends(close, main.Button_Click)]);
}
