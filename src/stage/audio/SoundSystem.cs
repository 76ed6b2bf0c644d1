/*
 * Holds the game's own list of voices, apart from the one the mixer renders. Start enters a voice,
 * and each presentation phase updates its gain, advances its time and drops it once over. Without
 * a mixer only the sound is missing.
 */
namespace Stage;

/// <summary>Keeps the voices in step with their sources and with the listener.</summary>
sealed class SoundSystem : WorldSystem
{
    readonly List<Voice> voices = [];

    public event Action<SoundSource, SoundClip>? Played;

    public Mixer? Mixer { get; set; }

    /// <summary>The running listeners; the latest one hears.</summary>
    public List<SoundListener> Listeners { get; } = [];

    SoundListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    public Voice Start(Voice voice)
    {
        // Sets the gains before the mixer can render the voice, whose first block would otherwise
        // begin silent.
        voice.FollowSource(Listener);
        voices.Add(voice);
        Mixer?.Add(voice);
        Played?.Invoke(voice.Source, voice.Clip);
        return voice;
    }

    public void StopAll(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Presentation)
            return;
        foreach (var voice in voices)
        {
            voice.FollowSource(Listener);
            voice.PassFrame();
            // Samples is null without a mixer, and Exception is null unless synthesis has failed.
            if (voice.Samples?.Exception is { } failure)
            {
                voice.Stop();
                Log.Exception(failure, voice.Source);
            }
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
