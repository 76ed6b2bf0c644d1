namespace Stage;

/// <summary>A mono sound that knows its length at once, and is synthesised on a worker thread when it is first heard.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();
    Task<float[]>? making;

    public string Name => name;
    public float Length => seconds;

    /// <summary>The samples, from -1 to 1. This waits for them to be made.</summary>
    public float[] Samples => Prepare().GetAwaiter().GetResult();

    public override string ToString() => name;

    internal Task<float[]> Prepare()
    {
        lock (gate)
            return making ??= Workers.Run(synthesise).Task;
    }
}
