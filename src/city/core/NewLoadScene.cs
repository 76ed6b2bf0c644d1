using System.Runtime;

namespace Vardel;

/// <summary>The loading screen. It stays up well after the scene has opened, while the buildings are put up behind it.</summary>
public sealed class NewLoadScene : Component
{
    const float PollSeconds = 0.1f;
    const float HoldSeconds = 8;
    const float FrameCountSeconds = 0.2f;
    const int TallestPicture = 720;

    public required SceneObject loadMask;
    public required Image loadFill;
    public required Label fpsText;
    public bool fps = true;

    readonly Wait waitSecond = Wait.Seconds(PollSeconds);
    readonly Wait waitSecond2 = Wait.Seconds(HoldSeconds);
    float timer;
    int count;

    public static NewLoadScene Instance { get; private set; } = null!;

    public void Load(string scene, float duration)
    {
        GC.Collect();
        loadMask.Active = true;
        StartRoutine(LoadBehindMask(scene, duration));
    }

    protected override void OnCreate()
    {
        Instance = this.KeepOnly(Instance);
        if (Instance == this)
            Init();
    }

    protected override void OnFrame()
    {
        if (!fps)
            return;
        count++;
        timer += Time.Delta;
        if (timer < FrameCountSeconds)
            return;
        fpsText.Text = Maths.CeilToInt(count / timer).ToString();
        (timer, count) = (0, 0);
    }

    // Whatever survives two collections is old. Otherwise the whole city would be moved in the middle of play, which takes two frames.
    // The last one also moves the large arrays together, behind the mask: building leaves the heap full of holes, which a
    // plain collection keeps, and with them the memory under them.
    static void SettleMemory()
    {
        GC.Collect(1, GCCollectionMode.Forced);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void Init()
    {
        loadFill.FillAmount = 0;
        loadMask.Active = false;
        fpsText.Owner.Active = fps;
        if (Screen.PixelHeight > TallestPicture)
            Screen.RequestResolution(Maths.CeilToInt((float)TallestPicture / Screen.PixelHeight * Screen.PixelWidth), TallestPicture);
    }

    IEnumerator<Wait> LoadBehindMask(string scene, float duration)
    {
        loadFill.FillAmount = 0;
        yield return waitSecond;
        loadFill.TweenFill(1, duration + HoldSeconds).Eased(Ease.OutSine);
        var async = Scenes.Load(scene);
        async.HeldBack = true;
        yield return Wait.Seconds(duration);
        while (async.Progress < SceneLoad.Ready)
            yield return waitSecond;
        async.HeldBack = false;
        yield return waitSecond2;
        SettleMemory();
        loadMask.Active = false;
        GameMsg.Send(Msg.GAME_LOADED);
    }
}
