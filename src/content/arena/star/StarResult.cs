/*
 * Builds the popup for the end of a star run, with a graded page and a ranking page in one window
 * and a row of other modes beneath it. Both pages, and the graded page's parts for endless and for
 * challenge runs, are built every time and stored in the canvas's fields. Several of them share
 * the same place, so the canvas has to show only what fits the run. The result labels start empty
 * and wait for the canvas to fill them.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The popup that ends a star run: a grade with its reward, or the player's place on the leaderboard.</summary>
static class StarResult
{
    const float LineWidth = 560;

    public static SceneObject Build(StarCanvas hud) => Kit.Dialog("战斗结算", "RESULT", Tone.Violet, 1120, 820,
            hud.obj_ScoreContent = Graded(hud),
            hud.obj_RankingContent = Ranked(hud.rank),
            Kit.Row(Kit.Gap, ArenaWays.Retry(hud.Button_Click).WithKey(Key.Enter), ArenaWays.Home(hud.Button_Click)).At(Anchor.Bottom, 0, 32),
            ArenaHud.Jingle(Sfx.Win))
        .Named("Outcome").Raised(60).With(OtherRuns(hud));

    /// <summary>
    /// Lifts the window alone, which clears room for the row of modes that Build adds at the
    /// bottom. The dialog must have a child called Window.
    /// </summary>
    static SceneObject Raised(this SceneObject dialog, float y)
    {
        dialog.Child("Window")!.At(0, y);
        return dialog;
    }

    static SceneObject OtherRuns(StarCanvas hud)
    {
        return Kit.Row(12,
            Way("Rank", "排位", "RANKING", Icons.Trophy, Tone.Violet),
            hud.endless.btn_Endless = Way("Endless", "无尽", "ENDLESS", Icons.Skull, Tone.Violet),
            hud.challenge.btn_Challenge = Way("Challenge", "挑战", "CHALLENGE", Icons.Crown, Tone.Violet),
            Way("ModeRun", "跑酷", "RUN", Icons.Run, Tone.Teal),
            Way("ModeGame", "沙盒", "SANDBOX", Icons.Crate, Tone.Teal)).At(Anchor.Bottom, 0, 36);

        SceneObject Way(string name, string text, string english, Sprite icon, Tone tone) =>
            ArenaWays.Way(text, english, icon, tone).Width(240).Sends(name, hud.Button_Click).Owner;
    }

    /// <summary>
    /// The strip at y = -128 is used twice: the endless wells span x from -510 to -70 and from -50
    /// to 510, and the challenge well spans -510 to 510. The last line of the column likewise
    /// exists once for each of the two modes.
    /// </summary>
    static SceneObject Graded(StarCanvas hud) => Kit.Group("Graded",
        Kit.Group("Grade", ArenaCovers.Spotlit(Palette.Violet.Darker(0.15f),
            hud.text_ResultScore = Kit.Title("", 170).At(0, 26)),
            Kit.Text("评级 GRADE", TypeSize.Small).At(Anchor.Bottom, 0, 16)).Size(440, 316).At(-290, 162),
        Kit.Column(14,
            Line(Icons.Crown, "击败Boss", "BOSSES", out hud.text_Result1),
            Line(Icons.Skull, "击败敌人", "ENEMIES", out hud.text_Result2),
            hud.endless.obj_ResultDesc = Line(Icons.Star, "本局得分", "SCORE", out hud.endless.text_ResultScore),
            hud.challenge.obj_ResultDesc = Line(Icons.Heart, "剩余生命", "HEALTH LEFT", out hud.challenge.text_ResultScore)).At(230, 162),
        hud.endless.obj_Reward = Kit.Well(Kit.Rays(210).At(-110, 0), Kit.Icon(Icons.Coins, 140).At(-110, 0),
            Kit.Column(0, hud.endless.text_Reward = Kit.Title(""), Kit.Caption("复活币 COINS")).At(90, 0)).Size(440, 220).At(-290, -128),
        hud.endless.obj_Ranking = Kit.Well(
            hud.endless.text_Ranking = Kit.Text("", color: Palette.Gold).At(0, 58),
            Kit.Button("排行榜", Tone.Neutral, Icons.Ranking).At(0, -36).Sends("Rank2", hud.Button_Click)).Size(LineWidth, 220).At(230, -128),
        NextWeapon(hud.challenge),
        NewWeapon(hud.challenge));

    /// <summary>
    /// The label comes back through an out parameter, so that a caller's field is set while the
    /// tree around it is still being put together.
    /// </summary>
    static SceneObject Line(Sprite icon, string name, string english, out Label value) => Kit.Card(
        Kit.Icon(icon, 64).At(Anchor.Left, 20),
        Kit.Text(name).At(Anchor.Left, 104, 14),
        Kit.Caption(english, TypeSize.Caption - 3).At(Anchor.Left, 104, -20),
        value = Kit.Title("", TypeSize.Heading).At(Anchor.Right, -28)).Size(LineWidth, 96);

    static SceneObject NextWeapon(Mode_Challenge parts)
    {
        parts.weapon_Lock = Kit.Icon(Icons.Gun, 220).At(-370, 0);
        parts.weapon_Lock.Color = Palette.Ink;
        return parts.weapon_Reward = Kit.Well(
            Kit.Picture(Skins.Glow, Palette.Muted).Size(300, 210).At(-370, 0),
            parts.weapon_Lock,
            Kit.Text("下一把武器  NEXT WEAPON", TypeSize.Small).At(10, 36),
            parts.weapon_Fill = Kit.Bar(Palette.Gold).Size(420, 44).At(10, -24),
            Kit.Icon(Icons.Gift, 140).At(370, 0)).Size(1020, 220).At(0, -128);
    }

    /// <summary>
    /// Lies on the gift icon at the end of NextWeapon's well: both are at x = 370, y = -128.
    /// </summary>
    static SceneObject NewWeapon(Mode_Challenge parts) => parts.weapon_New = Kit.Group("NewWeapon", new PopIn(),
        ArenaCovers.Spotlit(Palette.Orange,
            parts.weapon_Icon = Kit.Icon(null, 220).At(0, 22).With(new Flourish { Rock = 5 })),
        Kit.Text("新武器 NEW", TypeSize.Small).At(Anchor.Bottom, 0, 8),
        ArenaHud.Jingle(Sfx.Reward)).Size(260, 200).At(370, -128);

    static SceneObject Ranked(Mode_Rank parts)
    {
        var list = RankingPanel.Rows(RankMgr.ResultRows, out parts.items, out parts.com_Animation);
        // Holds one motion for each row the player may be shown on: the first three and the last.
        // Any other row has no motion in this graph.
        parts.com_Animation.Graph = new MotionGraph(new MotionLayer([.. ((int[])[0, 1, 2, RankMgr.ResultRows - 1]).Select(Placing)]));
        parts.item = RankingPanel.Row();
        parts.item.obj_Podium = Kit.Icon(Icons.Trophy, 96).At(Anchor.Left, -24).Owner;
        return Kit.Group("Ranked", list.At(Anchor.Top, 0, -68), parts.item.Width(900).At(0, -200).With(parts.item.obj_Podium));
    }

    // The rows arrive from the bottom up, and then the player's swells.
    static Motion Placing(int own)
    {
        var motion = new Motion(StarCanvas.RankingMotion(own), 1.2f);
        for (var row = 0; row < RankMgr.ResultRows; row++)
        {
            // The last row starts at 0.08 seconds and row 0 at 0.08 * ResultRows. Row 0 has to be
            // in place by the next key at 0.7, so the keys stay in order for up to six rows (0.48
            // + 0.2 = 0.68) but not for seven (0.76).
            var start = 0.08f * (RankMgr.ResultRows - row);
            motion.Scale($"Row{row}", (start, 0.7f), (start + 0.2f, 1), (0.7f, 1), (0.9f, row == own ? 1.14f : 1), (1.2f, row == own ? 1.05f : 1));
        }
        return motion;
    }
}
