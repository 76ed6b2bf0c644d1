namespace Pellam;

/// <summary>Plays the main game's sounds by name on a rotation of sources. Each scene gets its own on first use.</summary>
public sealed class AudioManager : Component
{
    public const string ClickSound = "ClickSound";
    public const string SoundKey = "SoundSet";
    public const string MusicKey = "MusicSet";

    const int RotationSize = 50;
    const int ReservedForOneShots = 10;
    const float PitchSpread = 0.1f;
    const float MusicVolume = 0.2f;

    static AudioManager? instance;

    readonly Queue<SoundSource> audios = [];
    readonly Dictionary<string, SoundSource> longPlayList = [];
    SoundSource bkAudio = null!;

    public static AudioManager Instance => instance.OrNull() ?? Scenes.Add(new SceneObject(nameof(AudioManager))).Add(new AudioManager());

    /// <summary>Whether the switch saved under <see cref="SoundKey"/> or <see cref="MusicKey"/> is on, as it is at first.</summary>
    public static bool IsOn(string key) => SettingsStore.GetText(key, "1") == "1";

    public static void PlaySound(string? clip)
    {
        if (!string.IsNullOrEmpty(clip) && IsOn(SoundKey))
            Resources.LoadLater<SoundClip>(Folders.Sounds + clip, static loaded => Instance.PlayOnNextSource(loaded));
    }

    public void SetBkMusic(string? bkMusic)
    {
        if (!IsOn(MusicKey))
        {
            bkAudio.Stop();
            bkAudio.Clip = null;
        }
        else if (!string.IsNullOrEmpty(bkMusic))
        {
            bkAudio.Volume = MusicVolume;
            LoopWhenLoaded(bkAudio, bkMusic);
        }
    }

    /// <summary>Loops a sound on a source of its own. A sound that is looping already keeps its source.</summary>
    public SoundSource? PlayLoop(string? clip, float killTime = 0)
    {
        if (string.IsNullOrEmpty(clip) || !IsOn(SoundKey))
            return null;
        if (longPlayList.TryGetValue(clip, out var source))
            return source;
        source = audios.Count < ReservedForOneShots ? NewSource() : audios.Dequeue();
        LoopWhenLoaded(source, clip);
        return longPlayList[clip] = source;
    }

    public void StopLoopBySource(SoundSource? aduiosource)
    {
        if (aduiosource is null)
            return;
        aduiosource.Stop();
        aduiosource.Loops = false;
        audios.Enqueue(aduiosource);
        if (longPlayList.FirstOrDefault(entry => entry.Value == aduiosource).Key is { } clip)
            longPlayList.Remove(clip);
    }

    protected override void OnCreate()
    {
        instance = this;
        for (var i = 0; i < RotationSize; i++)
            audios.Enqueue(NewSource());
        bkAudio = NewSource();
    }

    static void LoopWhenLoaded(SoundSource source, string clip)
    {
        source.Loops = true;
        Resources.LoadLater<SoundClip>(Folders.Sounds + clip, loaded =>
        {
            // The loop may have been stopped while its clip was loading.
            if (!source.Loops)
                return;
            source.Clip = loaded;
            source.Play();
        });
    }

    SoundSource NewSource() => Owner.Add(new SceneObject("Source")).Add(new SoundSource());

    void PlayOnNextSource(SoundClip? clip)
    {
        var source = audios.Dequeue();
        audios.Enqueue(source);
        source.Clip = clip;
        source.Pitch = 1 + Dice.Cosmetic.Range(-PitchSpread, PitchSpread);
        source.Play();
    }
}
