namespace Ostrim;

/// <summary>Keeps the click sound and a source for it across scenes.</summary>
public sealed class AudioMgr : Component
{
    public AudioClips clips = null!;
    public SoundSource? source;

    public static AudioMgr? Instance { get; private set; }

    protected override void OnCreate() => Instance = this.KeepOnly(Instance);

    protected override void OnStart() => source = Owner.Get<SoundSource>();
}
