using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>Plays every castle level by taps and without a video, buying an archer whenever the income allows.</summary>
public sealed class CastleBalanceRun : IBudgetRun
{
    const int Fighter = 1;
    const int Weapon = 200;
    const float LongestSiege = 900;

    // Below this health no more is bought, or the result screen could come up between two taps.
    const int AboutToFall = 1000;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions { Scene = "Castle_Meadow" }, game =>
        {
            game.UntilBattle();
            for (var index = 0; index < DataManager.Get<LvList>(ListName.CastleList).lvs.Count; index++)
                figures.Add(new($"castle {index + 1}: time to win", Besiege(game, index) / 60, "min", AtMost: 8));
        });
        return figures;
    }

    static float Besiege(Driver game, int level)
    {
        game.OpenLevel(ListName.CastleList, level);
        var (manager, start) = ((CastleManager)GameManager.Instance!, Time.Now);
        var price = ItemKind.Fighter.Find(Fighter)!.price + ItemKind.RangeWeapon.Find(Weapon)!.price;
        while (!BattlePlay.Panel.view.sandBoxResultPanel.Active && Time.Now - start < LongestSiege)
        {
            if (manager.rightCastle.health > AboutToFall && (manager.coins >= price || !GameManager.IsFighting))
            {
                game.Pick(Fighter);
                game.Pick(Weapon);
            }
            game.Wait(0.5f);
        }
        return manager.rightCastle.health == 0 ? Time.Now - start : float.PositiveInfinity;
    }
}
