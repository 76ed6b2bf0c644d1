namespace Vardel;

/// <summary>Knows the views of one scene by their <see cref="View"/>.</summary>
public sealed class GameUI : Component
{
    public List<ViewBase> views = [];

    readonly Dictionary<View, ViewBase> viewDict = [];

    public static GameUI Instance { get; private set; } = null!;

    public static void ShowView(View view, Action? callback = null) => Find(view)?.Show(callback);

    public static void HideView(View view, Action? callback = null) => Find(view)?.Hide(callback);

    public void Init()
    {
        foreach (var view in views)
        {
            if (viewDict.TryAdd(view.type, view))
                view.Init();
        }
        GameMsg.Register(Msg.GAME_RESET, Clear);
    }

    public void Clear()
    {
        foreach (var view in viewDict.Values)
            view.Clear();
        viewDict.Clear();
        GameMsg.Remove(Msg.GAME_RESET, Clear);
    }

    protected override void OnCreate() => Instance = this;

    // The hub is left without a reset, and its views must not stay on the bus.
    protected override void OnDestroy()
    {
        if (viewDict.Count > 0)
            Clear();
    }

    static ViewBase? Find(View view)
    {
        var found = Instance.OrNull()?.viewDict.GetValueOrDefault(view);
        if (found is null)
            Log.Info($"未找到{view}视图!!!");
        return found;
    }
}
