namespace Vardel;

/// <summary>Plays the city's music and its named effects, as far as the settings allow.</summary>
public sealed class SoundMgr : Component
{
    const float OnceSeconds = 0.5f;

    static SoundMgr? instance;

    readonly Dictionary<string, SoundClip> soundDict = [];
    readonly SoundSource audioBgm = new() { Loops = true };
    readonly SoundSource audioSfx = new();
    bool oncePlayed;

    public static SoundMgr Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = new SoundMgr();
                Scenes.Add(new SceneObject(nameof(SoundMgr), instance) { Persistent = true });
                instance.Init();
            }
            return instance;
        }
    }

    /// <summary>Set by the first of a series of blasts, so that the others stay silent; it clears itself.</summary>
    public static bool OncePlayed
    {
        get => Instance.oncePlayed;
        set
        {
            if (value)
                GlobalTool.DelayInvoke(OnceSeconds, static () => OncePlayed = false);
            Instance.oncePlayed = value;
        }
    }

    public bool IsBgmPlaying => audioBgm.IsPlaying;

    /// <summary>Whether one of the city's pages covers the hub.</summary>
    public bool InMenu
    {
        get;
        set
        {
            field = value;
            FollowScene(Scenes.Current);
        }
    }

    // The rest of the hub and the other games have music of their own.
    bool InCity => Scenes.Current is CityScenes.City or CityScenes.Burst || (InMenu && Scenes.Current == CityScenes.Hub);

    public static void PlayOneShot(string key) => PlayOneShot(Instance.audioSfx, key);

    public static void PlayOneShot(SoundSource source, string key)
    {
        if (NewDataMgr.Sound && Instance.Find(key) is { } clip)
            source.PlayOnce(clip);
    }

    public void PlayBgm()
    {
        if (!InCity || !NewDataMgr.Music || Find(Sounds.Bgm) is not { } clip)
            return;
        (audioBgm.Enabled, audioBgm.Clip) = (true, clip);
        audioBgm.Play();
    }

    public void StopBgm()
    {
        audioBgm.Pause();
        audioBgm.Enabled = false;
    }

    protected override void OnEnable() => Scenes.Loaded += FollowScene;

    protected override void OnDisable() => Scenes.Loaded -= FollowScene;

    void Init()
    {
        foreach (var (key, path) in Sounds.Paths)
        {
            if (Resources.Load<SoundClip>(path) is { } clip)
                soundDict[key] = clip;
        }
        Owner.With(new SceneObject("AudioBgm", audioBgm), new SceneObject("AudioSfx", audioSfx));
    }

    void FollowScene(string scene)
    {
        if (!InCity)
            StopBgm();
        else if (!IsBgmPlaying)
            PlayBgm();
    }

    SoundClip? Find(string key)
    {
        if (!soundDict.TryGetValue(key, out var clip))
            Log.Warning($"未找到{key}音效");
        return clip;
    }
}
