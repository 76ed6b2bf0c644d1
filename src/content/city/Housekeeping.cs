namespace Triptych.Content;

/// <summary>
/// Has the young garbage collected little and often. Demolition leaves much that lives on, and left alone the collector
/// lets a minute of it pile up and then takes more than a frame to move it.
/// </summary>
sealed class Housekeeping : Component
{
    const float Seconds = 5;

    protected override void OnStart() =>
        CallEvery(Seconds, static () => GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false), Seconds);
}
