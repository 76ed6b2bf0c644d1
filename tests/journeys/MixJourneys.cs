/*
 * Listens to the game in two ways. One journey works out loudness from the playing clip's samples
 * and volume, without rendering. The other connects a mixer and renders it through Listen, which
 * advances game and sound together. Each scene is left for the chooser before the next is entered.
 */
using Ostrim;
using Pellam;
using Triptych.Content;
using Triptych.Drive;
using Vardel;

namespace Triptych.Tests;

/// <summary>What comes out of the mixer while the games are played.</summary>
public sealed class MixJourneys
{
    /// <summary>
    /// A playing source counts as a tune only if its clip is longer than this, so short effects do
    /// not upset the single match.
    /// </summary>
    const float TuneSeconds = 8;

    static readonly string[] ScenesWithATune =
        [SceneName.MainMenu, SceneName.SandboxPrefix + 0, ArenaScene.Hub, CityScenes.City, ArenaScene.Run, ArenaScene.Star];

    [Fact]
    public void EachGamePlaysOneTuneAndNoneIsMuchLouderThanAnother() => Journey.Play(game =>
    {
        Travel.SkipTutorials();
        List<float> levels = [];
        foreach (var scene in ScenesWithATune)
        {
            game.TravelTo(scene, new Dice(0));
            game.Wait(1);
            var tune = Assert.Single(Scenes.All<SoundSource>(), source => source is { IsPlaying: true, Clip.Length: > TuneSeconds });
            // Loudness is volume times the root mean square of the samples: samples of ±0.06 at
            // volume 0.5 give 0.03, inside the range below.
            levels.Add(tune.Volume * MathF.Sqrt(tune.Clip!.Samples.Average(sample => sample * sample)));
            new Monkey(game).GoHome();
        }
        Assert.All(levels, level => Assert.InRange(level, 0.02f, 0.04f));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void SoundOffIsSilenceAndHalfVolumeIsHeardInEveryGame(int volume) => Journey.Play(game =>
    {
        Travel.SkipTutorials();
        DataMgr.Volume = volume;
        NewDataMgr.Music = false;
        SettingsStore.SetText(AudioManager.SoundKey, volume > 0 ? "1" : "0");
        var mixer = Speakers.Connect();
        // The virtual clock would outrun the synthesis.
        Speakers.Played += static (_, clip) => Assert.NotEmpty(clip.Samples);

        foreach (var scene in (string[])[SceneName.SandboxPrefix + 0, CityScenes.City, ArenaScene.Battle, ArenaScene.Star, ArenaScene.Run])
        {
            game.TravelTo(scene, new Dice(0));
            // The peak is dropped here; the call lets the scene run while the mixer keeps pace.
            Listen(game, mixer, 4);
            if (Game.MainGameScenes.Contains(scene))
            {
                var field = new Field(game);
                field.Armies(armed: true);
                field.Fight();
            }
            // These stay down throughout the measured listening and are released before going
            // home.
            Key[] held = [Key.W, Key.Shift, Key.MouseLeft];
            Array.ForEach(held, game.Press);
            var peak = Listen(game, mixer, 4);
            Array.ForEach(held, game.Release);
            Assert.True(volume > 0 ? peak is > 0.1f and < 1 : peak == 0, $"{scene} peaks at {peak}.");
            new Monkey(game).GoHome();
        }
    });

    static float Listen(Driver game, Mixer mixer, int seconds)
    {
        var block = new float[SoundClip.SampleRate / Time.FramesPerSecond * Mixer.Channels];
        var peak = 0f;
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            game.Step();
            mixer.Render(block);
            // The absolute value makes negative swings count: -0.3 and 0.2 give 0.3.
            peak = MathF.Max(peak, block.Max(MathF.Abs));
        }
        return peak;
    }
}
