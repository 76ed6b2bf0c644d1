using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>
/// Plays every castle level by taps and without a video, for several armies: each buys its next unit in turn whenever
/// the income allows. A sensible army must take the red castle in three to six minutes, and its number must be falling
/// within the first; poor buys must lose.
/// </summary>
public sealed class CastleBalanceRun : IBudgetRun
{
    const float LongestSiege = 900;
    const float ShortestWin = 3, LongestWin = 6;
    const float FirstMinute = 60;

    /// <summary>In percent of the castle's health.</summary>
    const double LeastFirstMinuteLoss = 1;

    /// <summary>A tap on the guard post hires a guard instead of buying from the lists.</summary>
    const int Guard = -1;

    // Below this health no more is bought, or the result screen could come up between two taps.
    const int AboutToFall = 1000;

    static readonly Army[] Sensible =
    [
        new("archers", [[1, 200]]),
        new("clubs and archers", [[2, 100], [1, 200]]),
        new("blades, archers and a cannon", [[3, 102], [1, 200], [2, 100], [501]], Once: 501),
        new("the boss, engines, a guard and a recruit", [[11], [501], [502], [Guard], [1]]),
    ];

    static readonly Army Poor = new("bare recruits", [[1]]);

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions { Scene = "Castle_Meadow" }, game =>
        {
            game.UntilBattle();

            // The trebuchet is let out by a day's sign-in, as a player who plays daily has it.
            SettingsStore.SetInt($"{ItemKind.SiegeEngine.List}{Field.Trebuchet}", 1);
            for (var index = 0; index < DataManager.Get<LvList>(ListName.CastleList).lvs.Count; index++)
            {
                foreach (var army in Sensible)
                {
                    var siege = Besiege(game, index, army);
                    figures.Add(new($"castle {index + 1}, {army.Name}: time to win", siege.Minutes, "min", AtMost: LongestWin, AtLeast: ShortestWin));
                    figures.Add(new($"castle {index + 1}, {army.Name}: lost in the first minute", siege.FirstMinuteLoss, "%", AtLeast: LeastFirstMinuteLoss));
                }
                figures.Add(new($"castle {index + 1}, {Poor.Name}: wins", Besiege(game, index, Poor).Won ? 1 : 0, "", AtMost: 0));
            }
        });
        return figures;
    }

    static Siege Besiege(Driver game, int level, Army army)
    {
        game.OpenLevel(ListName.CastleList, level);
        var (manager, start, next, firstMinuteLoss) = ((CastleManager)GameManager.Instance!, Time.Now, 0, float.NaN);
        while (!BattlePlay.Panel.view.sandBoxResultPanel.Active && Time.Now - start < LongestSiege)
        {
            var unit = army.Units[next % army.Units.Length];
            if (next >= army.Units.Length && unit.Contains(army.Once))
            {
                next++;
                continue;
            }
            var price = unit is [Guard] ? CastleManager.GuardPrice : unit.Sum(idx => ItemKind.Of(idx)!.Find(idx)!.price);
            if (manager.rightCastle.health > AboutToFall && (manager.coins >= price || !GameManager.IsFighting && unit is not [Guard]))
            {
                if (unit is [Guard])
                    game.Tap("castleGuardBtn");
                foreach (var idx in unit.Where(idx => idx != Guard))
                    game.Pick(idx);
                next++;
            }
            game.Wait(0.5f);
            if (float.IsNaN(firstMinuteLoss) && Time.Now - start >= FirstMinute)
                firstMinuteLoss = 100f * (CastleManager.CastleHealth - manager.rightCastle.health) / CastleManager.CastleHealth;
        }
        var won = manager.rightCastle.health == 0;
        return new(won ? (Time.Now - start) / 60 : float.PositiveInfinity, float.IsNaN(firstMinuteLoss) ? 100 : firstMinuteLoss, won);
    }

    /// <summary>The units that it buys in turn; what holds <paramref name="Once"/> only on the first round.</summary>
    /// <remarks>
    /// Engines queue behind one another, and only the first two come within a cannon's range of the castle: a player sees
    /// the rest wait in his gate and buys no more.
    /// </remarks>
    sealed record Army(string Name, int[][] Units, int Once = int.MinValue);

    readonly record struct Siege(float Minutes, float FirstMinuteLoss, bool Won);
}
