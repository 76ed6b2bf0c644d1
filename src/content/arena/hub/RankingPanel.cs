/*
 * Builds the leaderboard dialog and the animated rows in it. RankMgr sits on the canvas, not in
 * the dialog, so it stays active while the dialog is hidden. Build has Rows fill the manager's
 * items and animator, and the tabs and the close button then work through the manager.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The leaderboard, on a canvas of its own that outlives the hub so that the star arena can open it too.</summary>
static class RankingPanel
{
    /// <summary>
    /// Row i starts at i * 0.04 s and takes 0.2 s. With ten rows the last one starts at 0.36 and is
    /// done at 0.56, within the motion's 0.6.
    /// </summary>
    const float RowStagger = 0.04f, RowSeconds = 0.2f;

    public static SceneObject Build()
    {
        // Must exist before the manager is made, since Tab joins each toggle to it.
        var tabs = new ToggleGroup();
        var ranks = new RankMgr
        {
            colors = [Palette.Slate, Palette.Slate.Darker(0.25f), Palette.Orange.Darker(0.08f)],
            toggles = [Tab("限时榜", Icons.Clock, "RankTimed"), Tab("无尽榜", Icons.Skull, "RankEndless")],
            clip_Click = Sfx.Click,
        };
        var list = Rows(RankMgr.PanelRows, out ranks.items, out ranks.com_Animation);
        return Kit.Canvas(nameof(RankMgr), CanvasOrder.Popups + 1, ranks, tabs,
            ranks.audio_Click = new SoundSource(),
            ranks.content = Kit.Dialog("排行榜", "RANKING", Tone.Violet, 900, 820,
                Kit.Row(Kit.Gap, ranks.toggles).At(Anchor.Top, 0, -90),
                list.At(Anchor.Bottom, 0, 40),
                Kit.Close().Named("RankClose").OnClick(() =>
                {
                    // The sound source belongs to the canvas, so hiding the dialog on the next
                    // line does not cut the click short.
                    ranks.PlaySound();
                    ranks.content.Active = false;
                })).Hidden());

        Toggle Tab(string text, Sprite icon, string name)
        {
            var tab = Kit.Tab(text, Tone.Violet, tabs, icon).Size(260, 80).Named(name);
            tab.Changed += on =>
            {
                // Changing tabs switches one toggle off and the other on; without this test the
                // ranking would be toggled for both.
                if (on)
                    RankMgr.Instance.ToggleRanking();
            };
            return tab;
        }
    }

    /// <summary>A heading over rows that spring up one after another whenever their animator is switched on.</summary>
    public static SceneObject Rows(int count, out RankUIItem[] rows, out Animator animator)
    {
        // These names are what the motion below finds the rows by, so both must change together.
        rows = [.. Enumerable.Range(0, count).Select(index => Row().Named($"Row{index}"))];
        var arrival = new Motion("Arrive", RowSeconds + count * RowStagger);
        for (var i = 0; i < count; i++)
            arrival.Scale($"Row{i}", (i * RowStagger, 0.8f), (i * RowStagger + RowSeconds, 1));
        // The offsets -310, 0 and 300 and the width of 800 repeat those in Row, which keeps the
        // captions over their columns.
        var heading = Kit.Group("Heading",
            Kit.Caption("名次").At(-310, 0), Kit.Caption("玩家").At(0, 0), Kit.Caption("分数").At(300, 0)).Size(800, 36);
        // The animator sits on the column that holds the rows, where their names can be found. The
        // heading has no track and stays still.
        return Kit.Column(10, [heading, .. rows, animator = new Animator(new MotionGraph(new MotionLayer(arrival)))]);
    }

    public static RankUIItem Row()
    {
        var row = new RankUIItem();
        // The background picture comes first so that the texts are drawn over it.
        return row.With(
            row.img_Mask = Kit.Picture(Skins.Rounded),
            row.text_Rank = Kit.Text("", color: Palette.Gold).At(-310, 0),
            row.text_Name = Kit.Text(""),
            row.text_Score = Kit.Text("").At(300, 0)).Size(800, 80);
    }
}
