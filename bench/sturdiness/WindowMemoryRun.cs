using System.Diagnostics;
using Stage.Desktop;
using Triptych.Drive;
using Triptych.Content;
using Vardel;

namespace Triptych.Bench;

/// <summary>
/// Resident memory as a player's window holds it: drawn by the real renderer, which on a machine without a graphics card
/// keeps its textures and meshes in the process too. Needs a display; without a graphics card, run it under Xvfb.
/// </summary>
sealed class WindowMemoryRun : IBudgetRun
{
    const int Rounds = 20;
    const float StaySeconds = 3, SettleSeconds = 5, LongestLoadSeconds = 60;

    /// <summary>A player sees every frame; the sums of memory only need what every scene shows, and this many frames are quicker.</summary>
    const int FramesBetweenPictures = 20;

    const double MostMegabytes = 450, MostGrowth = 15;

    /// <summary>Growth from the first round trip to the last, where each trip that kept a megabyte would show.</summary>
    const double MostLaterGrowth = 5;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions { Width = 1280, Height = 720 }, game =>
        {
            using var window = new DesktopHost(Game.Title);
            void Play(float seconds, int framesBetweenPictures = FramesBetweenPictures)
            {
                for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
                {
                    game.Step();
                    if (frame % framesBetweenPictures == 0)
                        window.Show();
                }
            }

            // Plays for as long as the condition holds, and returns the most memory that was resident at a picture.
            double PlayWhile(Func<bool> condition)
            {
                var most = 0.0;
                for (var frame = 0; condition(); frame++)
                {
                    if (frame > LongestLoadSeconds * Time.FramesPerSecond)
                        throw new TimeoutException($"Still loading after {LongestLoadSeconds} s.");
                    game.Step();
                    if (frame % FramesBetweenPictures == 0)
                    {
                        window.Show();
                        most = Math.Max(most, Resident());
                    }
                }
                return most;
            }

            Travel.SkipTutorials();
            Play(SettleSeconds);
            var fresh = Resident();
            figures.Add(new("In a window: resident memory, the chooser at the start", fresh, "MB", AtMost: MostMegabytes));

            // The hub photographs its covers and figures in the frames that are drawn, so here every frame is.
            game.TravelTo(CityScenes.Hub, new Dice(0));
            Play(SettleSeconds, framesBetweenPictures: 1);
            figures.Add(new("In a window: resident memory, the hub on its first visit, once its photographs are taken", Resident(), "MB", AtMost: MostMegabytes));
            new Monkey(game).GoHome();

            game.TravelTo(CityScenes.City, new Dice(0));
            // The city builds behind a loading screen for a few seconds: weighed while it does, and once it plays.
            var loading = PlayWhile(() => NewLoadScene.Instance.loadMask.Active);
            figures.Add(new("In a window: resident memory, the city entered from the hub, the most while it loads", loading, "MB", AtMost: MostMegabytes));
            Play(SettleSeconds);
            figures.Add(new("In a window: resident memory, the city entered from the hub", Resident(), "MB", AtMost: MostMegabytes));
            figures.AddRange(Held("the city", window));
            new Monkey(game).GoHome();

            game.TravelTo(Field.Sandbox.Scene!, new Dice(0));
            game.UntilBattle();
            var field = new Field(game);
            field.Armies(armed: true);
            field.Fight();
            Play(SettleSeconds);
            figures.Add(new("In a window: resident memory, 20 against 20 armed", Resident(), "MB", AtMost: MostMegabytes));
            figures.AddRange(Held("20 against 20", window));
            new Monkey(game).GoHome();

            var largest = (Scene: "", Megabytes: 0.0);
            var afterFirst = 0.0;
            for (var round = 0; round < Rounds; round++)
            {
                var dice = new Dice(round);
                foreach (var scene in Scenes.Names)
                {
                    game.TravelTo(scene, dice);
                    Play(StaySeconds);
                    if (Resident() is var megabytes && megabytes > largest.Megabytes)
                        largest = (scene, megabytes);
                    new Monkey(game).GoHome();
                }
                if (round == 0)
                {
                    Play(SettleSeconds);
                    afterFirst = Resident();
                }
            }
            Play(SettleSeconds);
            figures.Add(new($"In a window: resident memory, the largest of {Scenes.Names.Count} scenes ({largest.Scene})", largest.Megabytes, "MB", AtMost: MostMegabytes));
            var after = Resident();
            figures.Add(new($"In a window: the chooser after {Rounds} round trips through every scene, {fresh:0} to {after:0} MB", 100 * (after - fresh) / fresh, "%", AtMost: MostGrowth));
            // What the first visit of each scene leaves (code compiled, content made once) against what each later one adds.
            figures.Add(new($"In a window: the chooser after one round trip, {afterFirst:0} MB", 100 * (afterFirst - fresh) / fresh, "%"));
            figures.Add(new($"In a window: growth over the {Rounds - 1} round trips after the first", 100 * (after - afterFirst) / afterFirst, "%", AtMost: MostLaterGrowth));
        });
        return figures;
    }

    /// <summary>Where much of it lies: in what the renderer keeps, and in the managed heap as its last collection left it.</summary>
    static IEnumerable<Figure> Held(string scene, DesktopHost window)
    {
        var held = window.Renderer.Holdings;
        yield return new(
            $"In a window, {scene}: {held.Textures} textures in the renderer with all their levels, {held.AtlasPages} of them atlas pages {100 * held.AtlasPagesFilled:0} % full",
            held.TextureBytes / 1e6, "MB");
        yield return new($"In a window, {scene}: meshes in the renderer, {held.Meshes}", held.MeshBytes / 1e6, "MB");
        yield return new($"In a window, {scene}: the managed heap", GC.GetGCMemoryInfo().HeapSizeBytes / 1e6, "MB");
    }

    static double Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1e6;
    }
}
