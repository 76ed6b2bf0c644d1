/*
 * Plays the team battle between soldiers and papers on both maps, covering the clock, scoring,
 * death, revival and armour. Join goes through the hub and hands over before the match begins,
 * while OnEmptyField loads a running match and takes its units off the field. Call then brings
 * single units back near the player, as dummies or as acting opponents. It picks from inactive
 * living units, so the field has to be cleared first. Checks read Rules, Me and the texts on
 * screen.
 */
using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.SandboxPlay;
using static Triptych.Tests.TeamPlay;

namespace Triptych.Tests;

public sealed class TeamBattleJourneys
{
    [Theory]
    [InlineData(Quay, Soldiers)]
    [InlineData(Desk, Papers)]
    public void AMatchRunsItsTimeWithoutThePlayerAndIsRetriedOnTheOtherTeam(int map, int team) => Join(map, team, game =>
    {
        Assert.All(Units, unit => Assert.Equal(ITEM_STATE.IDLE, unit.state));
        game.Play("until text 对局时间\nexpect text 04:00");
        var start = Time.Real;
        // A unit whose agent is switched on must have a path to the player, which rules out units
        // stranded off the walkable area.
        Assert.All(Units, unit => Assert.True(unit.Owner.Require<NavAgent>() is var agent && (!agent.Enabled || agent.CanReach(Me.Owner.Position))));
        game.UntilTrue("the clock runs out", () => Rules.IsOver, within: 250);
        // The match is set to four minutes, 240 seconds, and ends about 0.8 s later as measured
        // from the moment its clock text appears.
        Assert.InRange(Time.Real - start, 240.7f, 240.9f);

        // score_team0 is read as the player's side whichever team was joined, and a tie counts as
        // a win. More than 30 kills on both sides shows that the units fight without the player's
        // help.
        var (mine, theirs) = (Rules.rank.score_team0, Rules.rank.score_team1);
        Assert.True(mine > 30 && theirs > 30, $"{mine} : {theirs}");
        game.Play($"wait 8\nkey Escape\nexpect text {(mine >= theirs ? "对战胜利" : "对战失败")}\nexpect no control Revive");
        game.Play($"expect text 我方击败：{mine}\nexpect text 敌方击败：{theirs}");

        game.Play($"tap {(team == Papers ? "BattleHuman" : "BattlePaper")}\nkey Enter\nuntil text 即将开始\nexpect text 我方击败：0");
        Assert.Equal((map, team != Papers), (DataMgr.BattleMapIndex, Me.IsPaper));
        // Here team is still the side played first. The player now fills place 0 on the other
        // side, so 14 units remain there with numbers 1 to 14, while the old side has a full 15
        // from 0 to 14.
        Assert.Equal(Enumerable.Range(1, 14), Units.Where(unit => unit.team != team).Select(unit => unit.team_Index));
        Assert.Equal(Enumerable.Range(0, 15), Units.Where(unit => unit.team == team).Select(unit => unit.team_Index));
    });

    [Theory]
    [InlineData(Quay)]
    [InlineData(Desk)]
    public void ASoldierArmsItselfScoresDiesAndRevives(int map) => Join(map, Soldiers, game =>
    {
        game.Play("until text 04:00");
        ClearField();
        // The soldier starts without ammunition, so firing brings up the notice, which is gone
        // again 1.7 seconds later. Walking forward then fetches a weapon with a full magazine.
        game.Play("key MouseLeft\npress MouseLeft\nwait 0.1\nrelease MouseLeft\nexpect text 子弹不足\nwait 1.6\nexpect no text 子弹不足");
        game.Hold(Key.W, 1.1f);
        Assert.Equal(Character.CurrentWeapon.amount, BattleMgr.WeaponAmmo);

        // The friend stands in the line of fire, 3 units ahead with the foe at 7, so killing the
        // foe proves that shots pass a teammate without harm.
        var (friend, foe) = (Call(Soldiers, new(0, 0, 3)), Call(Papers, new(0, 0, 7)));
        game.Aim(foe.Owner.Position + Vector3.Up);
        game.Hold(Key.MouseLeft, 1);
        Assert.Equal((100, true), (friend.health, foe.Dead));
        Assert.Equal(("我", "1"), (Rules.rank.infos[0].text_Name.Text, Rules.rank.infos[0].text_Num.Text));

        var killer = Call(Papers, new(-3, 0, 0), yaw: 90, acts: true);
        game.Play("until control Revive within 3\nexpect text 死亡\nexpect text 敌方击败：1\nexpect no control Retry");
        // Taken off the field before the revival, or it could strike the player down again and
        // spoil the checks below.
        killer.Owner.Active = false;
        game.Play("wait 0.3\nkey Enter\nwait 0.5\nexpect no text 死亡");
        Assert.Equal((100, false), (Me.health, DataMgr.Paused));
        Assert.InRange(Me.Owner.Up.Y, 0.99f, 1.01f);
        Assert.True(Me.Owner.Position.Z < 0 && Me.movement.IsGrounded);
    });

    /// <summary>
    /// The two numbers are the camera's distances behind the player: the larger while sprinting,
    /// the smaller once W has been released for a second.
    /// </summary>
    [Theory]
    [InlineData(Quay, 8, 5)]
    [InlineData(Desk, 5, 3)]
    public void APaperPlayerStompsOnlyWhileItSprintsAndRevivesInArmour(int map, float far, float near) => Join(map, Papers, game =>
    {
        game.Play("until text 04:00\nexpect no control Shoot_Btn\nexpect no control Jump_Btn\nkey MouseLeft");
        ClearField();
        // The heading is captured once, so the units called later are placed along the same line
        // whatever the player does meanwhile.
        var (boom, ahead) = (Me.movement.camera!.camera, Me.Owner.Forward);
        var (friend, soldier) = (Call(Papers, ahead * 3), Call(Soldiers, ahead * 7));
        game.Hold(Key.W, 1);
        Assert.Equal((false, true, 1, -far), (friend.Dead, soldier.Dead, MyKills, boom.LocalPosition.Z));
        game.Wait(1);
        Assert.Equal(-near, boom.LocalPosition.Z);

        // At 1.2 units the soldier stands right in front of a player who is not sprinting, and
        // must survive.
        var bystander = Call(Soldiers, ahead * 1.2f);
        game.Wait(0.2f);
        Assert.False(bystander.Dead);
        bystander.Owner.Active = false;

        // Placed four units behind the player and turned the same way, so the soldier faces the
        // player's back.
        Call(Soldiers, -ahead * 4, Me.Owner.Euler.Y, acts: true);
        game.Play("until control ReviveReward within 5\nwait 0.3\nkey R\nwait 1");
        Assert.True(Me.Armored && !Me.Dead && !DataMgr.Paused);
    });

    [Fact]
    public void ARewardedReviveHandsASoldierTheSixthWeapon() => OnEmptyField(Soldiers, game =>
    {
        var start = Me.Owner.Position;
        Me.Hurt(100, null);
        game.Play("until control ReviveReward\nwait 0.3\nkey R\nwait 1");
        // Weapon ids count from 0, so id 5 is the sixth weapon.
        Assert.Equal((5, Character.CurrentWeapon.amount), (Character.CurrentWeapon.id, BattleMgr.WeaponAmmo));

        // Goes back to where the player fell, because a revival may put it elsewhere and the
        // shooting lane is laid out from here.
        Me.MoveTo(start);
        var (friend, foe) = (Call(Soldiers, new(1.5f, 0, 10)), Call(Papers, new(0, 0, 10)));
        game.Aim(foe.Owner.Position + Vector3.Up);
        game.Hold(Key.MouseLeft, 4);
        Assert.Equal((100, 1), (friend.health, MyKills));
    });

    [Fact]
    public void AJetpackGivesThePaperPlayerItsJumpButtonUntilItIsEmpty() => OnEmptyField(Papers, game =>
    {
        Me.MoveTo(Scenes.All<HolderTrigger>().First(pickup => pickup.type == HOLDER_TYPE.JETPACK).Owner.Position);
        // Space stays held for the whole flight, so the button disappears because the jetpack is
        // spent and not because the key was let go.
        game.Play("wait 0.2\nexpect control Jump_Btn\npress Space\nwait 10.2\nexpect no control Jump_Btn\nrelease Space");
        Assert.InRange(Me.Owner.Position.Y, 43, 46);
        game.UntilTrue("it has landed", () => Me.movement.IsGrounded);
    });

    [Fact]
    public void TheEndIsFinalEvenForAPlayerWhoIsDyingOrWatchingAVideo() => OnEmptyField(Soldiers, game =>
    {
        var publisher = SlowPublisher.Install();
        var (soldier, paper) = (Call(Soldiers, new(-3, 0, 3)), Call(Papers, new(3, 0, 3)));
        Me.Hurt(100, null);
        game.Play("key Escape\nexpect no control SettingClose\nuntil control ReviveReward\nwait 0.3\nkey Escape\nexpect text 死亡\ntap ReviveReward\ntap Revive");

        // Leaves 0.2 seconds and strikes the player again, so that the match ends while it is
        // dying and the video from the first death is still pending.
        Rules.timer = 0.2f;
        Me.Hurt(100, null);
        game.Play("wait 2\nexpect text 对战胜利\nexpect no control Revive");
        publisher.FinishVideo();
        // These ids go straight to the canvas, since after the end the buttons may no longer be
        // there to tap.
        foreach (var button in (string[])["Revive", "Setting", "SettingClose"])
            BattleCanvas.Instance.Button_Click(button);
        // A kill after the end must not count, and a unit switched on again must stay idle.
        soldier.Hurt(100, paper.Owner);
        paper.Enabled = true;
        game.Play("wait 1\nexpect text 对战胜利\nexpect text 敌方击败：0");
        Assert.Equal((true, ITEM_STATE.IDLE), (DataMgr.Paused, paper.state));
    });

    [Fact]
    public void TheSettingsStopTheArmourAndTheUnitsButNotTheClock() => OnEmptyField(Soldiers, game =>
    {
        var (armor, unit) = (BattleCanvas.Instance.armor, Call(Soldiers, new(0, 0, 10), acts: true));
        game.Play("key 1\nwait 2\nkey Escape\nwait 0.2");
        // Both values are taken with the settings already open, so any later difference would mean
        // that the armour or the unit kept going.
        var (left, place) = (armor.timer, unit.Owner.Position);
        Rules.timer = 12;
        // 12 less 2.5 leaves 9.5, shown as 00:09: the clock runs on under the settings, and 10
        // more seconds end the match there.
        game.Play("wait 2.5\nexpect text 00:09");
        Assert.Equal((left, place, "9"), (armor.timer, unit.Owner.Position, BattleCanvas.Instance.text_Countdown.Text));
        game.Play("wait 10\nexpect text 对战胜利\nexpect no control SettingClose");
    });

    [Fact]
    public void ArmourTurnsPaperAwayUntilItWearsOffButIsNoHelpInTheSea() => OnEmptyField(Soldiers, game =>
    {
        game.Play("key 1\nkey 2\nwait 0.5");
        Assert.Equal(Character.CurrentWeapon.amount, BattleMgr.WeaponAmmo);
        var paper = Call(Papers, new(0, 0, 3), yaw: 180, acts: true);
        // A positive timer_Stopped marks the paper's strike; the player keeps its 100 health and
        // the paper loses its target.
        game.UntilTrue("it strikes", () => paper.timer_Stopped > 0, within: 2);
        Assert.Equal((100, null), (Me.health, paper.target_Att));
        paper.Owner.Active = false;

        // Walking backwards leads into the sea, which kills despite the armour and gives the enemy
        // no point. The armour is still on after the revival and then wears off by itself.
        game.Hold(Key.S, 3);
        game.Play("until text 死亡 within 2\nexpect text 敌方击败：0\nwait 0.3\nkey Enter");
        Assert.True(Me.Armored);
        game.UntilTrue("the armour is gone", () => !Me.Armored);
        Assert.True(BattleCanvas.Instance.armor.button.Interactable && !Me.Dead);
    });
}
