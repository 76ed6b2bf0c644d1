/*
 * Builds the pages that lead into the sandbox, run, star and battle modes. Sandbox and Run differ
 * only in titles and in the series name passed to MapCards, which finds each cover and names each
 * button by it. Star and Battle compose their own pictures. Cards act at once by sending their
 * name to main.Button_Click, whereas Battle's toggles only hold a choice until the start button is
 * pressed.
 */
using Ostrim;
using static Triptych.Content.ArenaCovers;

namespace Triptych.Content;

/// <summary>The hub's pages on which a map, a course, a kind of star run or a team is picked.</summary>
static class HubModePages
{
    /// <summary>
    /// CardFoot is the strip below the picture that holds the names and the start plate. A map
    /// card's picture gets the rest less 12: 600 - 200 - 12 = 388.
    /// </summary>
    const float CardWidth = 440, CardHeight = 600, CardFoot = 200, CardGap = 26;

    public static SceneObject Sandbox(MainMgr main) => HubScene.Page(main, "沙盒世界", "SANDBOX · CHOOSE A MAP", "MapClose", MapCards(main, "Map"));

    public static SceneObject Run(MainMgr main) => HubScene.Page(main, "极限跑酷", "RUN · CHOOSE A COURSE", "RunClose", MapCards(main, "Run"));

    public static SceneObject Star(MainMgr main) => HubScene.Page(main, "星际生存", "STAR ARENA · CHOOSE A RUN", "StarClose", Kit.Row(CardGap,
        StarCard(main, "Star1", "Rank1", "限时排位", "RANKING RUN", Spotlit(Palette.Azure,
            Kit.Icon(Icons.Trophy, 190).At(100, 80), Standee(Outfits.Commando, Arsenal.Bullpup, 330).At(-50, -20))),
        StarCard(main, "Star2", "Rank2", "无尽模式", "ENDLESS", Spotlit(Palette.Violet,
            Standee(Outfits.Skeleton, null, 250).At(-120, 20), Standee(Outfits.Imp, null, 250).At(120, 20), Standee(Outfits.Zombie, null, 310).At(0, -30))),
        StarCard(main, "Star3", null, "武器挑战", "CHALLENGE", Spotlit(Palette.Orange,
            Standee(Outfits.Titan, null, 350).At(40, 10), Kit.Icon(Arsenal.PlasmaRifle.Icon, 280).At(-50, -120)))).At(0, -20));

    public static SceneObject Battle(MainMgr main)
    {
        // Separate groups let one map and one team be chosen independently. Both are also handed
        // to the page below as parts of it.
        var (maps, teams) = (new ToggleGroup(), new ToggleGroup());
        main.battle_Maps = [MapChoice("BattleMap1"), MapChoice("BattleMap2")];
        main.battle_Teams =
        [
            Choice(teams, "BattleHuman", Lettered(Spotlit(Palette.Azure, Standee(Outfits.Soldier, Arsenal.Carbine, 210)), "士兵队", "SOLDIERS · RANGED")),
            Choice(teams, "BattlePaper", Lettered(Spotlit(Palette.Orange, Kit.Icon(PaperMen.All[0], 200)), "纸片队", "PAPER MEN · MELEE")),
        ];
        // The first map and team are preselected so that the page opens with a valid choice. By
        // now the Changed handlers are attached, so the toggles are set silently to keep
        // CheckSelected from running on a half-built page.
        main.battle_Maps[0].SetSilently(true);
        main.battle_Teams[0].SetSilently(true);
        return HubScene.Page(main, "团队对战", "TEAM BATTLE", "BattleClose", maps, teams,
            Kit.Column(24, Line(Icons.Map, "地图", "MAP", main.battle_Maps), Line(Icons.Team, "队伍", "TEAM", main.battle_Teams)).At(-100, 0),
            Kit.Button("开始战斗", Tone.Confirm, Icons.Swords, "START", Key.Enter).Width(420).At(Anchor.Bottom, 0, 40).Sends("BattleStart", main.Button_Click));

        Toggle MapChoice(string name) => Choice(maps, name, MapFace(name, 300, 112));

        Toggle Choice(ToggleGroup group, string name, Node[] face)
        {
            var choice = Kit.Choice(Tone.Amber, group, face).Size(460, 340).Named(name);
            // The new value is dropped, so CheckSelected has to read the toggles' state for
            // itself, from battle_Maps and battle_Teams.
            choice.Changed += _ => main.CheckSelected();
            return choice;
        }

        // The fixed label width of 174 makes both lines equally wide (174 + 26 + 460 + 26 + 460 =
        // 1146), so maps and teams stand in straight columns.
        static SceneObject Line(Sprite icon, string text, string english, Toggle[] choices) =>
            Kit.Row(CardGap, [Kit.Column(0, Kit.Icon(icon, 90), Kit.Text(text), Kit.Caption(english)).Width(174), .. choices]);
    }

    static Node[] MapFace(string name, float pictureHeight, float foot)
    {
        // The name doubles as the resource key. If no cover is found, the face is still built,
        // with no picture and empty names, and the button keeps working.
        var cover = Resources.Load<MapCover>(Folder + name);
        return Lettered(Cropped(cover?.Picture, pictureHeight), cover?.Name ?? "", cover?.English ?? "", foot);
    }

    /// <summary>
    /// The same string loads the cover and is sent on a click: series "Run" gives Run1, Run2 and
    /// Run3. Renaming one means changing the resource and the handler too.
    /// </summary>
    static SceneObject MapCards(MainMgr main, string series) => Kit.Row(CardGap, Enumerable.Range(1, 3).Select(number =>
        Card(MapFace($"{series}{number}", CardHeight - CardFoot - 12, CardFoot)).Sends($"{series}{number}", main.Button_Click))).At(0, -40);

    /// <summary>
    /// The start plate is only a picture; the whole tile is the button, so a press anywhere on the
    /// card counts.
    /// </summary>
    static Button Card(Node[] face) => Kit.Tile(
        [.. face, Kit.Picture(Skins.Button(Tone.Violet)).Size(260, 84).At(Anchor.Bottom, 0, 20).With(Kit.Lettering("开始", Icons.Play, size: TypeSize.Body))])
        .Size(CardWidth, CardHeight);

    /// <summary>
    /// A run without a ranking gets a caption in place of the leaderboard button.
    /// </summary>
    static SceneObject StarCard(MainMgr main, string name, string? ranking, string title, string english, SceneObject picture) => Kit.Column(Kit.Gap,
        Card(Lettered(picture, title, english, CardFoot)).Sends(name, main.Button_Click),
        ranking is null
            ? Kit.Caption("完成挑战，解锁新武器\nEarn new weapons", TypeSize.Small - 2).Height(100)
            : Kit.Button("排行榜", Tone.Neutral, Icons.Ranking).Sends(ranking, main.Button_Click));
}
