using System.Runtime.CompilerServices;
using Triptych.Content;
using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>A scene that has been left is garbage: nothing that outlives it may still reach any of its objects.</summary>
public sealed class LeftBehindJourneys
{
    /// <summary>Frames enough for delayed destruction and the renderer's letting go of what the last scene drew.</summary>
    const float SettleSeconds = 3;

    [Fact]
    public void NoObjectOfALeftSceneStaysReachable()
    {
        var kept = FreshProcess.Run(static () =>
        {
            List<string> kept = [];
            Driver.Run(new DriveOptions(), game =>
            {
                Travel.SkipTutorials();
                var dice = new Dice(0);
                foreach (var scene in Scenes.Names)
                {
                    if (scene == Game.FirstScene)
                        continue;
                    game.TravelTo(scene, dice);
                    game.Wait(1);
                    game.Renderer.Draw();
                    var left = Watch();
                    GoHome(game);
                    game.Wait(SettleSeconds);
                    game.Renderer.Draw();
                    Collect();
                    kept.AddRange(Survivors(left).Select(path => $"{scene}: {path}"));
                }
            });
            return kept;
        });
        Assert.True(kept.Count == 0, $"{kept.Count} objects of left scenes are still reachable:\n{Summary(kept)}");
    }

    // The monkey remembers what it tapped last, so it must not stay on this stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void GoHome(Driver game) => new Monkey(game).GoHome();

    /// <summary>Every object of the open scene that will go with it, by a reference that does not keep it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<(WeakReference<SceneObject> Object, string Path)> Watch()
    {
        List<(WeakReference<SceneObject>, string)> watched = [];
        foreach (var root in Scenes.Roots)
        {
            if (!root.Persistent)
                watched.AddRange(root.Tree(includeInactive: true).Select(static place => (new WeakReference<SceneObject>(place), place.ToString())));
        }
        return watched;
    }

    static IEnumerable<string> Survivors(List<(WeakReference<SceneObject> Object, string Path)> watched)
    {
        foreach (var (reference, path) in watched)
        {
            if (reference.TryGetTarget(out var place) && place.IsDestroyed)
                yield return path;
        }
    }

    // A scene and root to a line, with one of its objects: enough to find what holds them.
    static string Summary(List<string> kept) => string.Join('\n', kept
        .GroupBy(static entry => string.Join('/', entry.Split('/').Take(2)))
        .Select(static group => $"{group.Count(),6} {group.Key}  ({group.Last()})"));

    static void Collect()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
