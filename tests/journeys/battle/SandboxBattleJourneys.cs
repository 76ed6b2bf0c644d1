/*
 * Plays the sandbox battle from placing items to the result screen, along with its locks, gifts,
 * sound switch and test scene. Most tests start on a numbered map through OnMap, wait for the
 * battle to be ready, and then act through driver calls such as Pick, Place, Tap and TapField.
 * What they check comes from the screen, from the running GameManager and from the save store.
 * Negative x is the left, green side and positive x the right, red one. A picked item stays
 * picked, so a later tap on the field places it again.
 */
using Pellam;
using Pellam.Battle;
using Triptych.Drive;

namespace Triptych.Tests;

public sealed class SandboxBattleJourneys
{
    static GameManager Manager => GameManager.Instance!;

    static GamePlayPanelView View => BattlePlay.Panel.view;

    /// <summary>
    /// The number is appended to the sandbox scene prefix, so OnMap(2) opens the scene whose name
    /// ends in 2.
    /// </summary>
    static DriveOptions OnMap(int idx = 0) => new() { Scene = $"{SceneName.SandboxPrefix}{idx}" };

    [Fact]
    public void FromTheMenuToAResultThenRestartContinueAndBack() => Journey.Play(game =>
    {
        game.OpenMenu();
        game.TapWhenOpen("sandBoxMockBtn");
        game.TapWhenOpen("confirmBtn");
        game.UntilBattle();
        game.Place(4, -3, -5, -7, -9);
        // Only the left side has fighters yet, so the battle must refuse to start and stay in
        // Readiness.
        game.Tap("battleBtn");
        Assert.Equal(GameState.Readiness, Manager.gameState);

        game.Place(1, 3);
        Assert.Equal(("4", "1"), (View.numL.Text, View.numR.Text));
        game.Tap("battleBtn");
        game.ExpectNo(Sight.Control("battleBtn"));
        // A limb counts as severed once its hinge joint is disabled. This is watched during the
        // fight, before the result is awaited.
        game.UntilTrue("a limb has come off",
            () => Scenes.All<RagDollController>().Any(fighter => fighter.Arms.Concat(fighter.Legs).Any(limb => !limb.hingeJoint.Enabled)));
        game.Until(Sight.Text("绿队胜利"), within: 120);
        game.Expect(Sight.Text("红队被击败"));
        game.ExpectNo(Sight.Reachable("resetBtn"));

        game.TapWhenOpen("sandBoxReStartBtn");
        Assert.Empty(Scenes.All<EntityCharacter>());
        // The same four against one with the sides swapped, so that the other result text is seen
        // too.
        game.Place(1, -3);
        game.Place(4, 3, 5, 7, 9);
        game.Tap("battleBtn");
        game.Until(Sight.Text("红队胜利"), within: 120);

        game.TapWhenOpen("continueBtn");
        // The battle button is not tapped after continuing. One new fighter on the left is enough
        // to bring the red result up again.
        game.Place(1, -2);
        game.Until(Sight.Text("红队胜利"), within: 120);
        game.TapWhenOpen("sandBoxBackBtn");
        game.Until(Sight.Scene(SceneName.MainMenu));
        game.Until(Sight.Control("sandBoxMockBtn"));
        game.ExpectNo(Sight.Control("resetBtn"));
    }, new DriveOptions { Scene = SceneName.MainMenu });

    [Fact]
    public void AFullSideSaysSoAndAResetTakesTheTipAway() => Journey.Play(game =>
    {
        game.UntilBattle();
        // Asks for one more than the limit, from x = -1 outwards in steps of 0.8 (-1, -1.8, -2.6
        // and so on). The last one is refused and brings up the tip.
        game.Place(1, [.. Enumerable.Range(0, GameManager.SideLimit + 1).Select(i => -1 - i * 0.8f)]);
        game.Wait(0.5f);
        game.Expect(Sight.Text("人数已达上限"));
        Assert.Equal(GameManager.SideLimit, Manager.MembersOf(Camp.Left).Count);
        // Together with the half second above, the tip has had 1.8 seconds to go away by itself.
        game.Wait(1.3f);
        Assert.False(View.tipPanel.Active);

        // The item is still picked and the side still full, so one tap brings the tip back. The
        // reset must then hide it at once, without its usual delay.
        game.TapField(-5);
        Assert.True(View.tipPanel.Active);
        game.Tap("resetBtn");
        Assert.False(View.tipPanel.Active);

        // Leaving clears the tip's tween as well.
        game.Tap("RandomGift");
        game.Tap("settingBtn");
        game.TapWhenOpen("exitBtn");
        game.Until(Sight.Scene(SceneName.MainMenu));
        Assert.False(View.tipPanel.Active);
    }, OnMap());

    [Fact]
    public void ADragPansWithThePointerAndPlacesNothingButAWobblePlaces() => Journey.Play(game =>
    {
        game.UntilBattle();
        game.Pick(1);
        var (camera, start) = (Camera.Main!, new Vector2(500, 600));
        var grabbed = camera.ScreenToWorld(start);
        // The same 200 pixels are dragged quickly and then slowly. The grabbed point is read only
        // once, so after 500 to 700 and then 700 to 900 it must still lie under the pointer, and
        // any slip adds up.
        foreach (var seconds in (float[])[0.2f, 3])
        {
            var end = start + new Vector2(200, 0);
            game.Drag(start, end, seconds);
            Assert.InRange(camera.ScreenToWorld(end).X - grabbed.X, -0.5f, 0.5f);
            start = end;
        }
        // 1500 pixels are more than the field allows, so the camera has to stop exactly at its
        // left limit.
        game.Drag(new Vector2(200, 600), new Vector2(1700, 600));
        Assert.Equal(Manager.camCtl.Left, camera.Owner.Position.X);
        // A placement would need a moment to show, so two frames pass before the camps are found
        // empty.
        game.Step(2);
        Assert.Empty(Manager.camps);

        // The green half has moved with the field and now reaches far into the right of the screen.
        game.Drag(new Vector2(1400, 600), new Vector2(1402, 600), Time.RealDelta);
        // The pointer moved only 2 pixels within a single frame's time, which has to count as a
        // tap and not as a drag.
        game.Step(2);
        Assert.Single(Manager.MembersOf(Camp.Left));
    }, OnMap(1));

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(100)]
    [InlineData(501)]
    public void WhatIsPlacedOnThePathItselfEndsUpAboveGround(int idx) => Journey.Play(game =>
    {
        game.UntilBattle();
        game.Pick(idx);
        // Aims below the ground line, at height -0.9, where an item set down exactly at the
        // pointer would be stuck in the path.
        game.TapField(-6, height: -0.9f);
        game.Wait(3);
        // An idx may yield a character or a prop. The cast gives both searches a common type for
        // the fallback.
        var placed = ((Component?)Scenes.Find<EntityCharacter>() ?? Scenes.Find<EntityProp>())!.Owner;
        Assert.All(placed.AllInChildren<Collider2D>(), part => Assert.InRange(part.Bounds.Y, -0.3f, 8));
    }, OnMap());

    [Fact]
    public void ClearingASideTakesEveryItemOfItAndNothingOfTheOther() => Journey.Play(game =>
    {
        game.UntilBattle();
        game.Place(1, -4);
        game.Place(100, -4);
        var fighter = Manager.MembersOf(Camp.Left)[0];
        // The sword must be in the fighter's hand before he dies, so that the side holds a dead
        // fighter and a weapon he has taken up.
        game.UntilTrue("the sword is taken up", () => fighter.weapon is not null);
        game.Place(400, 8);
        fighter.Death();
        // Item 400 is still picked from the placement at x = 8, so this tap puts another one high
        // over the left side just before that side is cleared. Only the one on the right may
        // remain.
        game.TapField(-10, height: 12);
        game.Tap("deleteLBtn");
        Assert.Equal(Camp.Right, Assert.Single(Scenes.All<EntityProp>()).campIdx);
        Assert.DoesNotContain(Camp.Left, Manager.camps.Keys);

        // What is still loading when its scene goes never arrives.
        Scenes.Load(SceneName.MainMenu);
        Manager.CreateCharacter(1, onLeft: true, Vector3.Zero);
        game.Wait(0.2f);
        Assert.Empty(Scenes.All<EntityCharacter>());
    }, OnMap(2));

    [Fact]
    public void LocksAreLiftedByTheirVideosForAsLongAsEachLasts() => Journey.Play(game =>
    {
        game.UntilBattle();
        // With this publisher a reward video ends only when FinishVideo is called, which lets the
        // test look at the state while a video is still running.
        var videos = SlowPublisher.Install();
        // Comparing the values with their own sorted copy shows that the visible entries are
        // already arranged by lock state.
        Assert.Equal(BattlePlay.Panel.items.Where(entry => entry.Owner.Active).Select(entry => entry.onLock).Order(),
            BattlePlay.Panel.items.Where(entry => entry.Owner.Active).Select(entry => entry.onLock));
        game.Pick(8);
        Assert.Equal(GameManager.NoItem, Manager.currentItem);
        videos.FinishVideo();
        Assert.Equal(8, Manager.currentItem);
        game.ExpectSaved(Gift.Banna.Key, "8");

        // Item 8 was selected until now, so picking a locked item also drops the earlier
        // selection.
        game.Pick(103);
        Assert.Equal(GameManager.NoItem, Manager.currentItem);
        game.Tap("reWardWeaponBtn");
        videos.FinishVideo();
        game.Wait(0.4f);
        game.Expect(Sight.Text("所有武器已解锁!"));
        game.Tap("resetBtn");
        // The weapons stay unlocked across a reset. Item 305 below shows that the weapon video
        // opens nothing beyond them.
        game.Pick(103);
        Assert.Equal(103, Manager.currentItem);
        game.Pick(305);
        Assert.Equal(GameManager.NoItem, Manager.currentItem);

        // Both sides win at once. The first event decides, so the green text stands and the result
        // screen is reported a single time.
        EventManager.EventTrigger(GameEvent.GreenWin);
        EventManager.EventTrigger(GameEvent.RedWin);
        game.Expect(Sight.Text("绿队胜利"));
        Assert.Single(videos.Screens, ScreenCode.Result);
        game.TapWhenOpen("sandBoxReWardReStartBtn");
        videos.FinishVideo();
        Assert.DoesNotContain(BattlePlay.Panel.items, entry => entry.lockIcon.Active);
        // The restart video has taken away every lock icon, yet opening the list judges entry 103
        // anew and closes it.
        game.Tap(ListName.MeleeWeaponList);
        Assert.False(BattlePlay.Entry(103).Interactable);
        // The key is the list's name followed by the idx. The list is tapped again after the saves
        // change, because that is when its entries take up the new state.
        SettingsStore.SetText("MeleeWeaponList103", "1");
        Gift.DualSword.Grant();
        game.Tap(ListName.MeleeWeaponList);
        Assert.True(BattlePlay.Entry(103).Interactable);
        Assert.False(BattlePlay.Entry(105).lockIcon.Active);
    }, OnMap(3));

    [Fact]
    public void TheSoundSwitchSilencesTheMusic() => Journey.Play(game =>
    {
        game.UntilBattle();
        var music = Scenes.Find("Music")!.Require<SoundSource>();
        Assert.True(music.IsPlaying);
        game.Tap("settingBtn");
        game.TapWhenOpen("soundBtn");
        game.Step();
        Assert.False(music.IsPlaying);
    }, OnMap());

    [Fact]
    public void TheRandomGiftGivesItsHeroOnceAndOtherwiseBonusCoins() => Journey.Play(game =>
    {
        const int Gifts = 80;
        game.UntilBattle();
        for (var i = 0; i < Gifts; i++)
            game.Tap("RandomGift");
        // The draws are random, so 80 are made to have the hero turn up among them. He uses up one
        // draw and each other draw adds one coin, which leaves 79.
        game.ExpectSaved(Gift.RhythmRobot.Key, "7");
        Assert.Equal(Gifts - 1, SettingsStore.GetFloat(SaveKey.CoinCount));
        Assert.Equal("100%", View.CoinCenterText.Text);
    }, OnMap());

    [Fact]
    public void AHeroOwnedFromBeforeIsNoLongerOffered() => Journey.Play(game =>
    {
        // Granted before the sandbox is entered, so the offer must already take the saved hero
        // into account when it is first shown.
        Gift.RhythmRobot.Grant();
        game.OpenMainMenu();
        game.EnterSandbox();
        game.Play("expect text 100%\nexpect no text 10%");
    });

    [Fact]
    public void TheTestSceneCountsItsSquadsAndStartsTheFight() => Journey.Play(game =>
    {
        game.Wait(1);
        var display = Scenes.Find<TestManager>()!;
        Assert.Equal(("3", "3"), (display.greenNum.Text, display.redNum.Text));
        game.TapWhenOpen("fightBtn");
        game.ExpectNo(Sight.Control("fightBtn"));
        // The two counts are joined as text: "3" and "3" give "33", and a loss on either side,
        // such as "2" and "3", makes it differ.
        game.UntilTrue("someone has fallen", () => display.greenNum.Text + display.redNum.Text != "33", within: 90);
    }, new DriveOptions { Scene = "BattleTest" });
}
