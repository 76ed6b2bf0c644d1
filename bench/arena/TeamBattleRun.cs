using Ostrim;
using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>Whole team battles on both maps: what a frame with thirty fighters costs, and how even the teams are without the player's help.</summary>
sealed class TeamBattleRun : IBudgetRun
{
    const int MatchFrames = 240 * Time.FramesPerSecond;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions { Scene = ArenaScene.Battle }, game =>
        {
            game.UntilTrue("the first match has begun", () => BattleMgr.Battled);
            for (var map = 0; map < 2; map++)
            {
                // One match on each side, as the player's team is a unit short.
                var (asSoldier, _) = Match(game, map, BattleMgr.HumanTeam);
                var (asPaper, frames) = Match(game, map, BattleMgr.PaperTeam);
                var (soldiers, all) = (asSoldier.score_team0 + asPaper.score_team1, Kills(asSoldier) + Kills(asPaper));
                var title = $"Team battle, map {map + 1}";
                figures.AddRange(frames.AsFrames(title));
                figures.Add(new($"{title}: kills in a match", all / 2.0, "kills"));
                figures.Add(new($"{title}: the soldiers' share of them", 100.0 * soldiers / all, "%"));
            }
        });
        return figures;
    }

    static int Kills(BattleRankItem board) => board.score_team0 + board.score_team1;

    static (BattleRankItem Board, Timings Frames) Match(Driver game, int map, int team)
    {
        (DataMgr.BattleMapIndex, DataMgr.BattleTeamIndex) = (map, team);
        var before = BattleMgr.Instance;
        Scenes.Load(ArenaScene.Battle);
        game.UntilTrue("the scene opens", () => BattleMgr.Instance != before && !BattleMgr.Battled);
        game.UntilTrue("the match begins", () => BattleMgr.Battled);
        // Nobody notices a player who is on no layer of the battle's, so it lives and its HUD stays up.
        Character.Instance.Owner.Layer = Pellam.Layers.Player;
        return (BattleMgr.Instance.rank, Timings.Of(MatchFrames, () => game.Step()));
    }
}
