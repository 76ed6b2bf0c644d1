using Pellam;

namespace Triptych.Content;

/// <summary>Loops the music of one of the main game's scenes, and keeps it quiet behind the chooser and while sound is switched off.</summary>
sealed class BackgroundTune(SoundSource source) : Component
{
    public static SceneObject Build(SoundClip clip)
    {
        var source = new SoundSource { Clip = clip, Loops = true, PlaysOnEnable = true, Enabled = false };
        return new SceneObject("Music", source, new BackgroundTune(source));
    }

    protected override void OnFrame() =>
        source.Enabled = Main.Instance.OrNull() is { Owner.Active: true }
            && AudioManager.IsOn(AudioManager.SoundKey) && AudioManager.IsOn(AudioManager.MusicKey);
}
