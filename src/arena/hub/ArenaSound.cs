using System.Diagnostics.CodeAnalysis;

namespace Ostrim;

/// <summary>Plays sounds at the arena game's volume setting, and not at all when that is 0.</summary>
public static class ArenaSound
{
    /// <summary>Plays a clip over whatever the source is playing; <paramref name="share"/> scales the setting.</summary>
    public static void PlayAtVolume(this SoundSource? source, SoundClip? clip, float share = 1)
    {
        if (clip is null || !Tune(source, share))
            return;
        source.PlayOnce(clip);
    }

    /// <summary>Starts the source's own clip from the beginning.</summary>
    public static void StartAtVolume(this SoundSource? source, float share = 1)
    {
        if (Tune(source, share))
            source.Play();
    }

    /// <summary>Brings a source of music in line with the setting: off at 0, otherwise playing.</summary>
    public static void FollowVolume(this SoundSource music, float share = 1)
    {
        music.Enabled = DataMgr.Volume > 0;
        if (Tune(music, share) && !music.IsPlaying)
            music.Play();
    }

    static bool Tune([NotNullWhen(true)] SoundSource? source, float share)
    {
        if (!source.Exists() || DataMgr.Volume <= 0)
            return false;
        source.Volume = DataMgr.Loudness * share;
        return true;
    }
}
