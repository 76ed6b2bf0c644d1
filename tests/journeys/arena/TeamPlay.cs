using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.HubPlay;

namespace Triptych.Tests;

/// <summary>Ways into a team battle, and ways to set a scene in it.</summary>
static class TeamPlay
{
    public const int Quay = 0, Desk = 1;
    public const int Soldiers = BattleMgr.HumanTeam, Papers = BattleMgr.PaperTeam;

    public static BattleMgr Rules => BattleMgr.Instance;

    public static IEnumerable<BattleItem> Units => Rules.human_Items.Concat(Rules.paper_Items);

    public static int MyKills => Rules.rank.scores[Rules.rank.Get_PlayerRank()].score;

    /// <summary>Chooses a map and a team in the hub, and hands over during the wait before the match.</summary>
    public static void Join(int map, int team, Action<Driver> steps) => FreshProcess.Run(static (body, choice) =>
        Driver.Run(InHub, game =>
        {
            DataMgr.Guide = false;
            game.TapWhenOpen("DailyClose");
            game.Play($"tap Battle\ntap BattleMap{choice.Map + 1}\ntap {(choice.Team == Papers ? "BattlePaper" : "BattleHuman")}\nkey Enter");
            game.Until(Sight.Text("即将开始"));
            game.Until(Sight.Reachable("Setting"));
            body(game);
        }), steps, new Choice(map, team));

    /// <summary>A match on the quay that has begun, with every unit off the field until it is called.</summary>
    public static void OnEmptyField(int team, Action<Driver> steps) => FreshProcess.Run(static (body, side) =>
        Driver.Run(InHub, game =>
        {
            game.TapWhenOpen("DailyClose");
            DataMgr.BattleTeamIndex = side;
            Scenes.Load(ArenaScene.Battle);
            game.Until(Sight.Text("对局时间"));
            ClearField();
            body(game);
        }), steps, team);

    public static void ClearField()
    {
        foreach (var unit in Units)
            unit.Owner.Active = false;
    }

    /// <summary>Brings an absent unit on, a step away from the player. A unit that is not to act stands as a dummy.</summary>
    public static BattleItem Call(int team, Vector3 fromPlayer, float yaw = 0, bool acts = false)
    {
        var unit = Units.First(unit => unit.team == team && !unit.Dead && !unit.Owner.Active);
        (unit.Owner.Position, unit.Owner.Euler) = ((Character.Instance.Owner.Position + fromPlayer).Flat, new(0, yaw, 0));
        (unit.Owner.Active, unit.Enabled) = (true, acts);
        unit.ChangeState(ITEM_STATE.IDLE);
        return unit;
    }

    public sealed record Choice(int Map, int Team);
}
