using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>Plays every campaign level by taps: an army bought within its coins must win it, and one cheap fighter must lose it.</summary>
public sealed class CampaignBalanceRun : IBudgetRun
{
    const int Tries = 3;
    const int CheapestFighter = 1;
    const float LongestFight = 180;
    const float Spacing = 1.9f;

    // For each level, what every soldier is bought as: a fighter and his gear, none of it locked. The army is as many as the coins allow.
    static readonly int[][] Soldiers =
    [
        [1], [1, 100], [1, 100], [2, 200], [3, 102], [2, 200], [2, 200], [3, 200], [2, 200], [2, 202], [1, 200], [501],
    ];

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions { Scene = "Campaign_Meadow" }, game =>
        {
            game.UntilBattle();
            foreach (var (index, level) in DataManager.Get<LvList>(ListName.LvList).lvs.Index())
            {
                var count = Math.Min(level.coins / Soldiers[index].Sum(idx => ItemKind.Of(idx)!.Find(idx)!.price), GameManager.SideLimit - 1);
                var wins = Enumerable.Range(0, Tries).Count(_ => Fight(game, index, Soldiers[index], count) == true);
                figures.Add(new($"campaign {index + 1}: wins of {Tries} with {count} x ({string.Join('+', Soldiers[index])})", wins, "", AtLeast: 1));
                var loneLosses = Fight(game, index, [CheapestFighter], 1) == false ? 1 : 0;
                figures.Add(new($"campaign {index + 1}: losses of 1 with a lone fighter", loneLosses, "", AtLeast: 1));
            }
        });
        return figures;
    }

    /// <summary>Whether the army wins; null for a stalemate.</summary>
    static bool? Fight(Driver game, int level, int[] soldier, int count)
    {
        game.OpenLevel(ListName.LvList, level);
        var spacing = MathF.Min(Spacing, 13f / count);
        float[] places = [.. Enumerable.Range(0, count).Select(rank => -1 - rank * spacing)];
        foreach (var idx in soldier)
        {
            game.Place(idx, places);
            game.Wait(3);
        }
        game.Tap("battleBtn");
        var view = BattlePlay.Panel.view;
        for (var second = 0; second < LongestFight && !view.campainResultPanel.Active; second++)
            game.Wait(1);
        return view.campainResultPanel.Active ? view.vectroyTitle.Owner.Active : null;
    }
}
