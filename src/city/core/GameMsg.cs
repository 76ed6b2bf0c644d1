namespace Vardel;

/// <summary>
/// The city's message bus. The first listener of a key fixes its payload type; calls with another type are ignored.
/// Listeners run at once, in the order of registration.
/// </summary>
public sealed class GameMsg : Singleton<GameMsg>
{
    readonly Dictionary<string, IMsgData> MsgDict = [];

    public static void Register(string key, Action callback)
    {
        if (!Instance.MsgDict.TryGetValue(key, out var entry))
            Instance.MsgDict.Add(key, new MsgData(callback));
        else if (entry is MsgData listeners)
            listeners.MsgEvents += callback;
    }

    public static void Register<T>(string key, Action<T> callback)
    {
        if (!Instance.MsgDict.TryGetValue(key, out var entry))
            Instance.MsgDict.Add(key, new MsgData<T>(callback));
        else if (entry is MsgData<T> listeners)
            listeners.MsgEvents += callback;
    }

    public static void Remove(string key, Action callback)
    {
        if (Find(key) is MsgData listeners)
            listeners.MsgEvents -= callback;
    }

    public static void Remove<T>(string key, Action<T> callback)
    {
        if (Find(key) is MsgData<T> listeners)
            listeners.MsgEvents -= callback;
    }

    public static void Send(string key) => (Find(key) as MsgData)?.MsgEvents?.Invoke();

    public static void Send<T>(string key, T value) => (Find(key) as MsgData<T>)?.MsgEvents?.Invoke(value);

    public static void Clear() => Instance.MsgDict.Clear();

    static IMsgData? Find(string key)
    {
        if (!Instance.MsgDict.TryGetValue(key, out var entry))
            Log.Warning($"GameMsg Warning:<{key}> not exist");
        return entry;
    }
}
