/*
 * Builds the interface trees for the settings and the result, and wires them to the battle's HUD
 * and ranking. Building has side effects: Result and its helpers store the labels, button rows,
 * toggles and score rows that they create in fields of BattleCanvas and BattleRankItem, which then
 * refer to the very objects on screen. Buttons report their names to hud.Button_Click, while the
 * team toggles call Set_TeamSelected.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The team battle's settings, and its result, which is also the death screen.</summary>
static class TeamBattlePopups
{
    const int ResultRows = 6;
    /// <summary>
    /// The two sides and their margins take 2 * 520 + 2 * 40 = 1120 of the panel's 1220, which
    /// leaves 100 between them for the swords of 84.
    /// </summary>
    const float SideWidth = 520;

    public static SceneObject Settings(BattleCanvas hud) =>
        ArenaSettings.Popup(hud.Button_Click, null, ArenaWays.Retry(hud.Button_Click), ArenaWays.Home(hud.Button_Click)).With(OtherModes(hud));

    /// <summary>
    /// Both button rows, for a death and for the end of the match, go into the same panel. Neither
    /// is hidden here; the HUD gets a reference to each so that it can tell them apart.
    /// </summary>
    public static SceneObject Result(BattleCanvas hud, BattleRankItem rank)
    {
        hud.text_ResultTitle = Kit.Title("", TypeSize.Heading);
        hud.obj_DeadBtns = Buttons(
            Kit.Button("复活", Tone.Confirm, Icons.Heart, "REVIVE", Key.Enter).Sends("Revive", hud.Button_Click),
            Kit.Button("强化复活", Tone.Offer, Icons.Video, "REVIVE WITH A BONUS", Key.R).Width(400).Sends("ReviveReward", hud.Button_Click),
            ArenaWays.Home(hud.Button_Click).Width(260)).At(Anchor.Bottom, 0, 32);
        hud.obj_ResultBtns = Buttons(ArenaWays.Retry(hud.Button_Click).WithKey(Key.Enter).Width(320), ArenaWays.Home(hud.Button_Click).Width(230))
            .At(Anchor.BottomRight, -40, 32);
        return Kit.Shade(
            Kit.Panel(Tone.Violet, new PopIn(),
                Kit.Picture(Skins.Ribbon(Tone.Violet)).Size(520, 110).At(Anchor.Top, 0, 50).With(hud.text_ResultTitle.At(0, 9)),
                Side("我方", "OUR TEAM", Tone.Offer, out hud.text_ResultLeft, out rank.left_Infos).At(Anchor.TopLeft, 40, -80),
                Side("敌方", "THEIR TEAM", Tone.Danger, out hud.text_ResultRight, out rank.Right_Infos).At(Anchor.TopRight, -40, -80),
                Kit.Icon(Icons.Swords, 84).At(Anchor.Top, 0, -84),
                hud.obj_DeadBtns, hud.obj_ResultBtns, Teams(hud)).Size(1220, 720).At(0, -28),
            OtherModes(hud)).Named("Result");
    }

    static SceneObject Buttons(params Button[] buttons) => Kit.Row(Kit.Gap, buttons);

    static SceneObject Side(string name, string english, Tone tone, out Label kills, out BattleRank_Info[] infos)
    {
        // The rows must be a finished array, because they are gone through twice, for the infos
        // and for the column. A lazy query would build a second set, and the scores would be
        // written to rows that are not on screen.
        SceneObject[] rows = [.. Enumerable.Range(1, ResultRows).Select(place => Kit.Well(Place(place).At(Anchor.Left, 14)).Size(SideWidth, 56))];
        // The place mark starts at 14 and is 44 wide, so it ends at 58; the indent of 76 keeps the
        // text clear of it.
        infos = [.. rows.Select(row => TeamBattleHud.ScoreRow(row, TypeSize.Small + 2, indent: 76))];
        kills = Kit.Title("0").At(Anchor.Right, -28, 4);
        var heading = Kit.Picture(Skins.Button(tone)).Size(SideWidth, 100).With(Kit.Lettering(name, Icons.Team, english).At(Anchor.Left, 24, 4), kills);
        return Kit.Column(6, [heading, .. rows]);

        static Node Place(int place) => place == 1 ? Kit.Icon(Icons.Crown, 44) : Kit.Caption($"{place}", TypeSize.Small).Width(44);
    }

    static SceneObject Teams(BattleCanvas hud)
    {
        var group = new ToggleGroup();
        // The soldiers are index 0 and the paper men index 1; whoever reads hud.teams by index
        // depends on this order.
        hud.teams =
        [
            Team("BattleHuman", "士兵队", "SOLDIERS", ArenaCovers.Standee(Outfits.Soldier, Arsenal.Carbine, 96)),
            Team("BattlePaper", "纸片队", "PAPER MEN", Kit.Icon(PaperMen.Notebook, 92)),
        ];
        return hud.obj_Teams = Kit.Row(Kit.Gap, [group, .. hud.teams]).At(Anchor.BottomLeft, 40, 34);

        Toggle Team(string name, string text, string english, Image picture)
        {
            var choice = Kit.Choice(Tone.Amber, group, picture.At(Anchor.Left, 6), Kit.Column(0, Kit.Text(text), Kit.Caption(english)).At(42, 0));
            // The new value is dropped, so the HUD is not told which toggle changed or whether it
            // went on or off.
            choice.Changed += _ => hud.Set_TeamSelected();
            return choice.Size(250, 114).Named(name);
        }
    }

    static SceneObject OtherModes(BattleCanvas hud) =>
        ArenaWays.OtherModes(GAMEMODE.Battle, hud.Button_Click, BattleCanvas.OnClick_StartBtn, withRun: false);
}
