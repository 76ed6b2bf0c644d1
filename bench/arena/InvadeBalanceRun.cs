using Ostrim;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>Fights every invade level with plain armies of one kind of unit, to show that each can be won and that fights end.</summary>
sealed class InvadeBalanceRun : IBudgetRun
{
    const float LongestFight = 120;
    const int PerLine = 12;

    // On these levels every army is tried, and not only until one wins.
    const int SampleEvery = 7;

    readonly List<float> lengths = [];

    public IEnumerable<Figure> Measure()
    {
        var (won, sampleWins, sampleFights) = (0, 0, 0);
        Driver.Run(new DriveOptions { Scene = ArenaScene.Invade }, game =>
        {
            DataMgr.InvadeGuide = false;
            for (var level = 0; level < InvadeCampaign.LevelCount; level++)
            {
                Open(game, level);
                var results = Offered().Select(card => card.index).ToList().Select(kind => Fight(game, level, kind));
                if (level % SampleEvery == 0)
                {
                    var all = results.ToList();
                    (sampleWins, sampleFights, results) = (sampleWins + all.Count(win => win), sampleFights + all.Count, all);
                }
                won += results.Contains(true) ? 1 : 0;
            }
        });
        return
        [
            new("Invade: levels that an army within budget wins", won, "levels", AtLeast: InvadeCampaign.LevelCount),
            new($"Invade: fights of {lengths.Count} that do not end", lengths.Count(length => length >= LongestFight), "fights", AtMost: 0),
            new("Invade: longest fight", lengths.Max(), "s"),
            new("Invade: armies of one kind that win", 100.0 * sampleWins / sampleFights, "%"),
        ];
    }

    public static void Open(Driver game, int level)
    {
        DataMgr.InvadeLevelIndex = level;
        var before = InvadeMgr.Instance;
        Scenes.Load(ArenaScene.Invade);
        game.UntilTrue("the level opens", () => InvadeMgr.Instance != before && InvadeMgr.state == INVADE_STATE.READY);
        game.Step();
    }

    /// <summary>Buys one kind for as long as the rules allow, spends the rest on the dearest that fit, and starts the fight.</summary>
    public static void Deploy(int kind)
    {
        var cards = Offered().ToList();
        foreach (var card in cards.OrderByDescending(card => card.index == kind).ThenByDescending(card => card.price))
        {
            card.Selected();
            while (InvadeMgr.Number < InvadeMgr.Number_Max && InvadeMgr.Budget + card.price <= InvadeMgr.Budget_Max)
            {
                var (line, place) = Math.DivRem(InvadeMgr.Number, PerLine);
                var aside = (place + 1) / 2 * (place % 2 == 0 ? 1 : -1);
                InvadeMgr.Instance.Placing(InvadeMgr.FrontCenter + new Vector3(aside * 3 + line * 1.5f, 0, 12 + line * 3));
            }
        }
        InvadeCanvas.Instance.Button_Click("Start");
    }

    static IEnumerable<InvadeUIItem> Offered() => InvadeCanvas.Instance.StripOf(InvadeMgr.Instance.sandbox_Type).Where(card => card.Owner.Active);

    bool Fight(Driver game, int level, int kind)
    {
        if (InvadeMgr.state != INVADE_STATE.READY)
            Open(game, level);
        Deploy(kind);
        var start = Time.Now;
        while (InvadeMgr.state != INVADE_STATE.OVER && Time.Now - start < LongestFight)
            game.Step();
        lengths.Add(Time.Now - start);
        return InvadeMgr.state == INVADE_STATE.OVER && InvadeCanvas.Instance.obj_Win.Active;
    }
}
