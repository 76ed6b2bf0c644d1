namespace Stage;

// Making tweens of plain values, and ending many at once.
public abstract partial class Tween
{
    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        new Change<float>(read, write, end, seconds, float.Lerp);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new Change<Vector2>(read, write, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new Change<Vector3>(read, write, end, seconds, Vector3.Lerp);

    /// <summary>A tween that changes nothing and only calls back.</summary>
    public static Tween After(float seconds, Action? callback) => new Timer(seconds).Then(callback);

    /// <summary>Plays new tweens one after another, each with its own delay and ease, as one tween.</summary>
    public static Tween Sequence(params Tween[] steps) => new TweenSequence(steps).Eased(Ease.Linear);

    public static void KillAllOf(Node target) => Player.KillAll(target);

    /// <summary>Kills every tween. Safe inside a tween's callback; tweens made afterwards play as usual.</summary>
    public static void KillAll() => Player.KillAll(null);

    sealed class Timer(float seconds) : Tween(seconds);

    sealed class Change<T>(Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend) : Tween(seconds)
        where T : struct
    {
        T start;

        private protected override void Begin() => start = read();

        private protected override void Show(float progress) => write(progress == 1 ? end : blend(start, end, progress));
    }
}
