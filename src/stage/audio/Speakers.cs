namespace Stage;

/// <summary>Where the world's sound comes out. Until a host connects a device, sounds keep their time but are never synthesised.</summary>
public static class Speakers
{
    /// <summary>Raised whenever a source starts a clip.</summary>
    public static event Action<SoundSource, SoundClip>? Played
    {
        add => World.System<SoundSystem>().Played += value;
        remove => World.System<SoundSystem>().Played -= value;
    }

    /// <summary>For a host with a sound device, which must then keep pulling from the mixer.</summary>
    public static Mixer Connect() => World.System<SoundSystem>().Mixer ??= new Mixer();
}
