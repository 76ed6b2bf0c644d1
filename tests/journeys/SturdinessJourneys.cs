/*
 * Puts scenes through random play, spoilt saves and repeated seeds. Tour is the common loop:
 * travel, let the monkey play, go home, with the return to the chooser as part of the test. Poses
 * runs one seeded battle and turns the resulting scene into text, so that whole runs can be
 * compared. Saves are spoilt before the scenes that read them are entered.
 */
using Ostrim;
using Pellam;
using Pellam.Battle;
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

/// <summary>Short runs of the monkey; the long ones are the benchmark program's soak.</summary>
public sealed class SturdinessJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EverySceneSurvivesTheMonkeyAndLeadsBackToTheChooser(bool tutorialsDone) => Journey.Play(game =>
    {
        if (tutorialsDone)
            Travel.SkipTutorials();
        // With the tutorials done the tour takes in all scene names; otherwise one scene stands
        // for each mode.
        Tour(game, tutorialsDone ? Scenes.Names : OneMapOfEachMode(), seconds: 12);
    });

    // Each kind of run shows its way out in another place: an endless run's settings end the run instead of going home.
    [Theory]
    [InlineData(STAR_MODES.RANK)]
    [InlineData(STAR_MODES.ENDLESS)]
    [InlineData(STAR_MODES.CHALLENGE)]
    public void EveryKindOfStarRunLeadsStraightBackToTheChooser(STAR_MODES mode) => Journey.Play(game =>
    {
        Travel.SkipTutorials();
        game.TravelTo(ArenaScene.Hub, new Dice(0));
        // The mode has to be stored before the star scene opens, because the scene is opened
        // without naming one.
        DataMgr.StarMapIndex = (int)mode;
        ArenaScene.Open(ArenaScene.Star);
        game.Until(Sight.Scene(ArenaScene.Star));
        new Monkey(game).GoHome(patience: 15);
    });

    [Theory]
    [InlineData(SpoiltSaves.Kind.TooLow)]
    [InlineData(SpoiltSaves.Kind.TooHigh)]
    [InlineData(SpoiltSaves.Kind.WrongType)]
    public void SpoiltSavesCrashNothingAndLeaveTheGamesPlayable(SpoiltSaves.Kind kind) => Journey.Play(game =>
    {
        // The spoilt values go in first, so the getters below have to bring them into range
        // themselves.
        SpoiltSaves.Write(kind);
        Assert.InRange(DataMgr.Loudness, 0, 1);
        Assert.InRange(DataMgr.Sensitivity, DataMgr.LeastSensitivity, DataMgr.MostSensitivity);
        Assert.InRange(DataMgr.View, 0, DataMgr.MaxView);
        Assert.InRange(DataMgr.InvadeLevelUnlocks, 1, InvadeCampaign.LevelCount);
        Assert.InRange(DataMgr.InvadeLevelStars(), 0, DataMgr.MostStars * InvadeCampaign.LevelCount);
        // The prefix form yields the raised number itself. A count read as int.MaxValue would wrap
        // to a negative one, and a count below zero would stay under 1; both fail here.
        Assert.InRange(++DataMgr.ReviveCoinCount, 1, int.MaxValue);
        Assert.DoesNotContain(null, NewDataMgr.GetSelectedData().data);

        game.OpenMainMenu();
        Assert.InRange(SignIn.DaysClaimed, 0, SignIn.Rewards.Count);
        // Taps through to the first sandbox level, whose coins and right-hand camp must be usable
        // despite the spoilt saves.
        game.Play("tap sandBoxBtn\nwait 1\ntap text 第1关\nwait 0.5\ntap confirmBtn\nuntil control resetBtn\nwait 2");
        Assert.InRange(CampaignsManager.Instance!.coins, 500, int.MaxValue);
        Assert.NotEmpty(CampaignsManager.Instance.MembersOf(Camp.Right));
        new Monkey(game).GoHome();

        Tour(game, OneMapOfEachMode(), seconds: 2);
    });

    [Theory]
    [InlineData(ArenaScene.Game)]
    [InlineData(ArenaScene.Star)]
    public void ASavedSpawnThatDoesNotExistStillRevives(string scene) => Journey.Play(game =>
    {
        SpoiltSaves.Write(SpoiltSaves.Kind.TooHigh);
        game.TravelTo(scene, new Dice(0));
        game.Wait(1);
        // Starting the revival far below the map makes the height check meaningful: only a move to
        // some real place brings Y above -1000.
        Character.Instance.MoveTo(new Vector3(0, -5000, 0));
        Character.Instance.Revive(reward: false);
        Assert.True(Character.Instance.Owner.Position.Y > -1000);
    });

    [Theory]
    [InlineData(SceneName.SandboxPrefix + "0")]
    [InlineData(CityScenes.City)]
    [InlineData(ArenaScene.Star)]
    public void TheSameSeedAndInputGiveTheSameBattle(string scene)
    {
        var first = Poses(scene, seed: 1);
        Assert.Equal(first, Poses(scene, seed: 1));
        // Another seed must differ, or the equality above would prove nothing: two empty lists,
        // for instance, would also be equal.
        Assert.NotEqual(first, Poses(scene, seed: 2));
    }

    /// <summary>
    /// DistinctBy keeps the first scene of each mode, in the order of Scenes.Names.
    /// </summary>
    static IEnumerable<string> OneMapOfEachMode() => Scenes.Names.DistinctBy(Travel.ModeOf);

    static void Tour(Driver game, IEnumerable<string> scenes, float seconds)
    {
        // One Dice serves the whole tour, so its draws carry on from scene to scene instead of
        // starting again at each.
        var dice = new Dice(0);
        foreach (var scene in scenes)
        {
            game.TravelTo(scene, dice);
            var monkey = new Monkey(game);
            monkey.Play(seconds);
            monkey.GoHome();
        }
    }

    /// <summary>Where everything is after a fight in which the monkey has had its say.</summary>
    static List<string> Poses(string scene, int seed) => FreshProcess.Run(() =>
    {
        List<string> poses = [];
        // The list is filled inside the drive and handed back after it. Both the drive's seed and
        // the fixed Dice must be set for a run to be repeatable.
        Driver.Run(new DriveOptions { Seed = seed }, game =>
        {
            Travel.SkipTutorials();
            game.TravelTo(scene, new Dice(0));
            game.Wait(3);
            StartAFight(game, scene);
            game.Wait(8);
            new Monkey(game).Play(8);
            // The comparison covers the order of the objects as well as their names, positions and
            // rotations.
            poses = Scenes.Objects().ConvertAll(place => $"{place.Name} {place.Position} {place.Rotation}");
        });
        return poses;
    });

    // The star arena needs no invitation.
    static void StartAFight(Driver game, string scene)
    {
        if (scene == CityScenes.City)
        {
            // The units are placed only once the fire button can be reached.
            game.Until(Sight.Reachable("fireBtn"));
            // The enemy stands 14 ahead of the start and the ally 9, on opposite sides of the
            // line.
            game.Place("敌人", "僵尸", CityScenery.Start + new Vector3(1, 0, 14));
            game.Place("盟友", "工人", CityScenery.Start + new Vector3(-1, 0, 9));
            game.Provoke();
        }
        else if (scene != ArenaScene.Star)
        {
            var field = new Field(game);
            field.Armies(armed: true);
            field.Fight();
        }
    }
}
