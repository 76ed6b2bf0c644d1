/*
 * Keeps one combined delegate per event name and callback type, which Add and Remove change and
 * EventTrigger invokes. The public overloads only fix the callback type, so adding, removing and
 * triggering must agree on the type arguments as well as the name. Triggering an event that has no
 * listeners does nothing.
 */
namespace Pellam;

/// <summary>
/// The main game's notification bus. An event is its name together with its payload's static types; listeners are
/// called at once, in the order they were added.
/// </summary>
public static class EventManager
{
    /// <summary>
    /// Name and callback type form the key together: an event triggered with an int reaches
    /// Action&lt;int&gt; listeners, but not Action&lt;float&gt; ones of the same name.
    /// </summary>
    static readonly Dictionary<(string Name, Type Callback), IEventInfo> eventDic = [];

    public static void AddEventListener(string name, Action listener) => Add(name, listener);

    public static void AddEventListener<T>(string name, Action<T> listener) => Add(name, listener);

    public static void AddEventListener<T0, T1>(string name, Action<T0, T1> listener) => Add(name, listener);

    public static void AddEventListener<T0, T1, T2>(string name, Action<T0, T1, T2> listener) => Add(name, listener);

    public static void RemoveEventListener(string name, Action listener) => Remove(name, listener);

    public static void RemoveEventListener<T>(string name, Action<T> listener) => Remove(name, listener);

    public static void RemoveEventListener<T0, T1>(string name, Action<T0, T1> listener) => Remove(name, listener);

    public static void RemoveEventListener<T0, T1, T2>(string name, Action<T0, T1, T2> listener) => Remove(name, listener);

    /// <summary>
    /// Delegates are immutable, so a listener added or removed during this call counts only from
    /// the next trigger. An exception in one listener keeps the later ones from being called.
    /// </summary>
    public static void EventTrigger(string name) => Find<Action>(name)?.actions?.Invoke();

    public static void EventTrigger<T>(string name, T value) => Find<Action<T>>(name)?.actions?.Invoke(value);

    public static void EventTrigger<T0, T1>(string name, T0 first, T1 second) =>
        Find<Action<T0, T1>>(name)?.actions?.Invoke(first, second);

    public static void EventTrigger<T0, T1, T2>(string name, T0 first, T1 second, T2 third) =>
        Find<Action<T0, T1, T2>>(name)?.actions?.Invoke(first, second, third);

    public static void Clear() => eventDic.Clear();

    /// <summary>Calls back after a delay. Clearing all tweens drops the call.</summary>
    public static void DGInvoke(float waitTime, Action callBack) => Tween.After(waitTime, callBack);

    /// <summary>
    /// The cast holds because Add stores each holder under the type of its own callback.
    /// </summary>
    static EventInfo<TCallback>? Find<TCallback>(string name) where TCallback : Delegate =>
        (EventInfo<TCallback>?)eventDic.GetValueOrDefault((name, typeof(TCallback)));

    static void Add<TCallback>(string name, TCallback listener) where TCallback : Delegate
    {
        // Nothing checks for duplicates: a listener added twice is called twice.
        if (Find<TCallback>(name) is { } holder)
            holder.actions = (TCallback)Delegate.Combine(holder.actions, listener);
        else
            eventDic[(name, typeof(TCallback))] = new EventInfo<TCallback> { actions = listener };
    }

    static void Remove<TCallback>(string name, TCallback listener) where TCallback : Delegate
    {
        // Takes off one occurrence, the last. When none is left, actions becomes null and the
        // empty holder stays for later use.
        if (Find<TCallback>(name) is { } holder)
            holder.actions = (TCallback?)Delegate.Remove(holder.actions, listener);
    }
}
