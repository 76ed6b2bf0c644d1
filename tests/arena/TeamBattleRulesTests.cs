/*
 * Checks the rules of the team battle: what a unit perceives, how a kill is scored and a unit
 * returns, how the board ranks its rows, and where units and pickups are placed. Each test hands
 * its body to OnEmptyField or Join. The body sets up units with Call, moves time on through the
 * driver it receives, and reads the outcome from the units and from the shared Rules object.
 */
using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.SandboxPlay;
using static Triptych.Tests.TeamPlay;

namespace Triptych.Tests;

public sealed class TeamBattleRulesTests
{
    [Fact]
    public void AUnitSeesAShortConeAnswersAHitAndGivesUpAFarTarget() => OnEmptyField(Soldiers, game =>
    {
        // Offsets are taken from the soldier's place. The last lies nearer (about 3.6) than the
        // first (about 4.1) but some 56 degrees off the line ahead, so the angle alone rules it
        // out, as distance alone rules out the second.
        var soldier = Call(Soldiers, new(0, 0, 6));
        (Vector3, bool)[] cases = [(new(1, 0, 4), true), (new(0, 0, 6), false), (new(0, 0, -2), false), (new(3, 0, 2), false)];
        foreach (var (offset, seen) in cases)
        {
            var paper = Call(Papers, Vector3.Forward * 6 + offset);
            game.Step(2);
            Assert.Equal(seen ? paper.Owner : null, soldier.Get_Target());
            // Taken off the field so that the next case can find only its own target.
            paper.Owner.Active = false;
        }

        var attacker = Call(Papers, new(0, 0, -3));
        soldier.Enabled = true;
        // The attacker stands 9 units behind, where no sight case would find it, so only the hit
        // can make it the target.
        soldier.Hurt(1, attacker.Owner);
        game.Step(5);
        Assert.Same(attacker.Owner, soldier.target_Att);
        attacker.Owner.Position += Vector3.Back * 4;
        game.Step(2);
        Assert.Null(soldier.target_Att);
    });

    [Fact]
    public void BulletsPassTeamMatesAndAKillCountsOnceBeforeTheUnitReturns() => OnEmptyField(Soldiers, game =>
    {
        // The friend stands between shooter and target, so a bullet reaches the paper man only by
        // passing him.
        var (shooter, friend) = (Call(Soldiers, new(0, 0, -2), acts: true), Call(Soldiers, new(0, 0, 1.2f)));
        var paper = Call(Papers, new(0, 0, 2.8f));
        shooter.Owner.Require<NavAgent>().Speed = paper.Owner.Require<NavAgent>().Speed = 0;
        game.UntilTrue("the paper man falls", () => paper.Dead, within: 2);
        // A hit on the dead must not score again, hence the single point expected below.
        paper.Hurt(35, shooter.Owner);
        Assert.Equal((100, 100), (friend.health, Me.health));
        var best = Rules.rank.scores[0];
        Assert.Equal((Soldiers, shooter.team_Index, 1, 1), (best.team, best.index, best.score, Rules.rank.score_team0));

        game.Wait(2.1f);
        Assert.False(paper.Owner.Active);
        game.Wait(5);
        Assert.Equal((true, false, 70), (paper.Owner.Active, paper.Dead, paper.health));
        Assert.InRange(paper.Owner.Position.Z, -1, 46);
    });

    [Fact]
    public void TheBoardKeepsThePlayerInSightAndTheResultListsEachSidesBest() => OnEmptyField(Papers, _ =>
    {
        var board = Rules.rank;
        Assert.Equal(40, board.scores.Select(entry => entry.desc).Distinct().Count());
        // Unit n makes n kills: 1+3+5+7+9 = 25 for the odd ones, 2+4+6+8+10 = 30 for the even
        // ones.
        for (var index = 1; index <= 10; index++)
        {
            for (var kill = 0; kill < index; kill++)
                board.Change_Rank(index % 2, index);
        }
        board.Update_ResultRank();

        Assert.Equal((25, 30, false), (board.score_team0, board.score_team1, board.Get_Result()));
        // Six leaders, then the player's own row, shown although he has no kills.
        Assert.Equal(["10", "9", "8", "7", "6", "5", "0"], board.infos.Select(row => row.text_Num.Text));
        Assert.Equal(("我", board.colors[0]), (board.infos[^1].text_Name.Text, board.infos[^1].text_Num.Color));
        Assert.Distinct(board.infos.Select(row => row.text_Name.Color));
        Assert.Equal(["9", "7", "5", "3", "1", "0"], board.left_Infos.Select(row => row.text_Num.Text));
        Assert.Equal(["10", "8", "6", "4", "2", "0"], board.Right_Infos.Select(row => row.text_Num.Text));
    });

    [Fact]
    public void SearchesThatCannotSucceedEnd() => OnEmptyField(Soldiers, _ =>
    {
        var map = Rules.maps[Quay];
        // Without a surface no random point qualifies, so both searches must fall back on the
        // fixed spawn places.
        map.obj.Require<NavSurface>().Enabled = false;
        Assert.Equal((map.spawn_Center.Position, map.spawn_Team1.Position), (Rules.Get_RandomPos(), Rules.Get_TeamRandomPos(Papers)));

        // Two colours cannot give each row its own; the search must still end, here on the last
        // colour.
        Rules.rank.colors = [Color.Red, Color.Blue];
        Rules.rank.Update_ResultRank();
        Assert.All(Rules.rank.left_Infos, row => Assert.Equal(Color.Blue, row.text_Name.Color));
    });

    [Theory]
    [InlineData(Quay)]
    [InlineData(Desk)]
    public void EverySpawnAndPickupIsOnTheOneWalkableGround(int map) => Join(map, Soldiers, game =>
    {
        game.Play("until text 04:00\nwait 0.1");
        var walker = Rules.human_Items[0].Owner.Require<NavAgent>();
        // Alternating draws cover both teams, 1500 each.
        var spawns = Enumerable.Range(0, 3000).Select(draw => Rules.Get_TeamRandomPos(draw % 2));
        var pickups = Rules.maps[map].obj.AllInChildren<HolderTrigger>().Select(pickup => pickup.Owner.Position).ToList();
        Assert.All(spawns.Concat(pickups), place => Assert.True(place.Y < 0.2f && walker.CanReach(place), $"{place}"));
        Assert.All(pickups, place => Assert.True(Navigation.IsWalkable(place, 0.2f), $"{place}"));
    });
}
