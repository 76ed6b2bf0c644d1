/*
 * Plays the sandbox arena from the player's side: death and revival, jetpack, pickups, weapon
 * changes, offers and pausing. Each journey runs inside Visit, acts through keys, taps and aimed
 * shots, and then reads the player, weapon and canvas state directly. Waits between steps matter,
 * since weapon changes, reloads and revivals take game time.
 */
using Ostrim;
using Triptych.Drive;
using static Triptych.Tests.SandboxPlay;

namespace Triptych.Tests;

public sealed class ArenaPlayerJourneys
{
    [Fact]
    public void APlayerWhomUnitsKillRevivesOnTheSpotForACoin() => Visit(game =>
    {
        DataMgr.ReviveCoinCount = 2;
        game.Place<SandboxItem>("Enemies", 7, x: 5, z: 8);
        game.Play("key 2\nwait 0.5");
        // The sidestep moves the player off the starting spot, so that reviving at the grave can
        // be told from reviving at the spawn.
        game.Hold(Key.A, 0.5f);
        game.ShootAt(new(5, 50, 10));
        game.Until(Sight.Reachable("Revive"));
        var grave = Me.Owner.Position;
        Assert.NotNull(Camera.Main);
        game.ExpectNo(Sight.Control("ReviveReward"));

        // Panels opened and closed while the player is dead must not spoil the revival that
        // follows.
        foreach (var button in (string[])["Setting", "SettingClose", "Sandbox", "SandboxClose"])
            GameCanvas.Instance.Button_Click(button);
        game.Play("wait 0.5\ntap Revive\nexpect saved ReviveCoinCount 1\nwait 3\nexpect text 100");
        Assert.InRange(Vector3.Distance(Me.Owner.Position, grave), 0, 0.1f);
        Assert.True(Camera.Main!.Owner.IsWithin(Me.Owner));
    });

    [Fact]
    public void AFallOffTheSecondMapEndsAtItsOwnSpawn() => Visit(game =>
    {
        // Walks towards a point far outside the map until the fall kills the player, or fails
        // after 40 seconds.
        game.HeadFor(new(0, 1.7f, -200), "the fall's end", () => Me.Dead, within: 40);
        game.ExpectNo(Sight.Control("Revive"));
        game.Play("wait 0.5\ntap ReviveReward\nwait 1");
        // Maps count from zero, so map 1 has to use spawns[1].
        Assert.InRange(Vector3.Distance(Me.Owner.Position, SandboxMgr.Instance.spawns[1].Position), 0, 0.6f);
        Assert.True(Me.movement.IsGrounded);
    }, map: 1);

    [Fact]
    public void TheJetpackLiftsUntilItIsEmptyAndThenOnlyHops() => Visit(game =>
    {
        game.Hold(Key.Space, 10.1f);
        Assert.InRange(Me.Owner.Position.Y, 43, 46);
        game.UntilTrue("it has landed", () => Me.movement.IsGrounded);
        // Landing does not refill the jetpack: this hold reaches little more than 3, where the
        // first passed 43. Key 4 then fills it to 10.
        game.Hold(Key.Space, 0.9f);
        Assert.InRange(Me.Owner.Position.Y, 3, 3.4f);
        game.Play("key 4\nexpect text 喷气背包能量已充满");
        Assert.Equal(10, Character.Energy);
    });

    [Fact]
    public void PickupsAreFreeOrTakeAVideoOrAskFirstAndComeBack() => Visit(game =>
    {
        var stands = Scenes.Find("Armoury")!.AllInChildren<HolderTrigger>();
        foreach (var stand in stands[..2])
        {
            game.HeadFor(stand.Owner.Position, "it is taken", () => !stand.Owner.Active);
            Assert.Equal(stand.weaponID, Character.CurrentWeapon.id);
        }
        // Two stands were taken but just one video was asked for, so one of them was free.
        Assert.Single(game.Logged, line => line.Message == "openVideo");

        var dear = stands[2];
        game.HeadFor(dear.Owner.Position, "the offer", () => DataMgr.Paused);
        // Escape turns the offer down, which must leave the weapon on its stand.
        game.Play("expect text 观看视频获得并装备该武器\nkey Escape\nwait 0.2");
        Assert.True(dear.Owner.Active);
        // Stepping back leaves the stand, so that walking up again brings a new offer.
        game.Hold(Key.S, 0.3f);
        game.HeadFor(dear.Owner.Position, "the offer", () => DataMgr.Paused);
        // No key is pressed this time; the offer left alone ends with the weapon in hand.
        game.Wait(4.5f);
        Assert.True(Character.CurrentWeapon is { id: 5, Owner.Active: true });
        game.Wait(25);
        Assert.True(stands[0].Owner.Active);
    });

    [Fact]
    public void TheWeaponPanelShowsWhatIsInHand() => Visit(game =>
    {
        foreach (var key in (string[])["3", "1", "2", "1"])
        {
            game.Play($"key {key}\nwait 0.5");
            Assert.Same(Character.CurrentWeapon.icon, GameCanvas.Instance.mainIcon.Sprite);
        }
    });

    [Fact]
    public void TheOffersHandOverAnotherGunEveryTimeAndLendTheTitan() => Visit(game =>
    {
        for (var offer = 0; offer < 8; offer++)
        {
            // The picture is read before the key press because it shows the gun about to be handed
            // over, and the next offer replaces it.
            var (held, shown) = (Character.MainWeapon, GameCanvas.Instance.weaponImg.Sprite);
            game.Play("key 5\nwait 0.5");
            Assert.NotSame(held, Character.CurrentWeapon);
            Assert.Same(shown, GameCanvas.Instance.mainIcon.Sprite);
        }

        game.Play("key 6\nexpect text 可使用放置枪召唤强力队友\nexpect no control TitanOffer\nwait 0.5");
        game.ShootAt(new(5, 0, 12));
        Assert.Contains(game.Logged, line => line.Message == "创建ALLIES_0");
        game.Pick("Paper", 1);
        // Picking something else after the titan has been placed brings its offer back.
        game.Expect(Sight.Control("TitanOffer"));
    });

    [Fact]
    public void TheLauncherReloadsBetweenRocketsWhoseBlastSparesAllies() => Visit(game =>
    {
        SandboxItem[] units =
        [
            game.Place<SandboxItem>("Enemies", 9, x: 3, z: 18), game.Place<SandboxItem>("Enemies", 9, x: 7, z: 18),
            game.Place<SandboxItem>("Allies", 3, x: 5, z: 19),
        ];
        // Without damage or speed the units neither hurt each other nor leave the blast, so lost
        // health comes from the rockets alone.
        Array.ForEach(units, unit => (unit.damage, unit.Owner.Require<NavAgent>().Speed) = (0, 0));
        Me.TakeWeapon(5);
        game.Aim(new(5, 0, 17));
        game.Press(Key.MouseLeft);
        game.Wait(0.2f);
        var launcher = Character.CurrentWeapon;
        Assert.False(launcher.magazine!.Active);
        game.Wait(3.8f);
        // Three rockets land in the four seconds. The aim point is 2 from the ally and about 2.2
        // from each enemy, so the ally is spared for its side, not its distance.
        Assert.Equal([3 * launcher.Damage(), 3 * launcher.Damage(), 0], units.Select(unit => unit.health - unit.currHealth));
    });

    [Fact]
    public void APauseStopsTheGunAndAWeaponChangeEndsAfterIt() => Visit(game =>
    {
        var hands = Me.gravyWeapon.Owner.Parent!;
        game.Stroke(Key.Digit2);
        // The pause falls in the middle of the weapon change, which must leave the hands lowered.
        DataMgr.Paused = true;
        game.Press(Key.MouseLeft);
        game.Wait(1);
        Assert.True(Character.shooting && hands.LocalPosition.Y < -0.3f);
        Assert.Empty(Scenes.All<Bullet>(includeInactive: true));

        DataMgr.Paused = false;
        game.Wait(0.5f);
        Assert.Equal(0, hands.LocalPosition.Y, tolerance: 0.01f);
        // The button is still down from the pause, so bullets appear without a new press.
        Assert.NotEmpty(Scenes.All<Bullet>(includeInactive: true));

        GameCanvas.Instance.Switch_Control(GAME_CONTROLS.NONE);
        Assert.False(Character.shooting);
    });

    [Fact]
    public void FireOnTheGroundBurnsWhoeverStandsInItUntilItGoesOut() => Visit(game =>
    {
        game.Pick("Others", 2);
        game.ShootAt(new(5, 0, 0.7f));
        game.Wait(6);
        var left = Me.health;
        Assert.InRange(left, 89, 93);
        game.Wait(2);
        // Health that no longer falls over two more seconds shows that the fire has gone out.
        Assert.Equal(left, Me.health);
    });

    [Theory]
    [InlineData("StartCity", "City")]
    [InlineData("ModeStar", ArenaScene.Hub)]
    [InlineData("Home", "MainMenu")]
    public void TheSettingsLeadToTheOtherGames(string button, string scene) =>
        Visit(game => game.Play($"key Escape\nwait 0.4\ntap {button}\nuntil scene {scene}\nwait 0.2"));
}
