/*
 * Registers the run mode and assembles its scene from the chosen course, the player, the rules,
 * the HUD and the tutorial. A course's place in Courses is its number throughout:
 * DataMgr.RunMapIndex, the maps and points of RunMgr and the names of the covers all follow it.
 */
using Ostrim;

namespace Triptych.Content;

/// <summary>The scene of the run mode, with the course that was chosen in the hub.</summary>
static class RunScene
{
    public static readonly Course[] Courses = [SkyGarden.Course, Rooftops.Course, LavaSpire.Course];

    public static void Register()
    {
        ArenaContent.RegisterPlay(ArenaScene.Run, Build);
        // Covers count from 1, so Courses[0] is registered as Run1.
        foreach (var index in Enumerable.Range(0, 3))
            Resources.Register($"{ArenaCovers.Folder}Run{index + 1}", () => Courses[index].Cover());
    }

    static IEnumerable<SceneObject> Build()
    {
        // An index outside 0 to 2 throws here.
        var chosen = Courses[DataMgr.RunMapIndex];
        var player = ArenaPlayer.Build(GAMEMODE.Run);
        var music = new SoundSource { Clip = chosen.Tune, Loops = true, Enabled = false };
        var guide = new RunGuides();
        var rules = new RunMgr
        {
            // A run never changes its course, so the other two stay empty.
            maps = [.. Courses.Select(course => course == chosen ? course.Build() : new SceneObject(course.English))],
            points_0 = Courses[0].Route.SavePoints, points_1 = Courses[1].Route.SavePoints, points_2 = Courses[2].Route.SavePoints,
        };
        // RunHud.Build must come before RunTutorial.Build, which reads the control rects that the
        // HUD has put in the guide.
        return
        [
            new SceneObject(nameof(RunMgr), [rules, .. rules.maps]),
            new SceneObject("Music", music, new EveryFrame(() => music.FollowVolume())),
            player.Owner,
            RunHud.Build(player, chosen, guide),
            RunTutorial.Build(guide),
            ArenaMessages.Build(),
        ];
    }
}
