namespace Ostrim;

/// <summary>Makes a source that plays when it is enabled obey the volume setting.</summary>
public sealed class AudioTool : Component
{
    SoundSource audio = null!;
    bool auto;

    protected override void OnCreate()
    {
        audio = Owner.Require<SoundSource>();
        // Left to itself, the source would sound even with the volume at 0.
        (auto, audio.PlaysOnEnable) = (audio.PlaysOnEnable, false);
    }

    protected override void OnEnable()
    {
        if (auto)
            audio.StartAtVolume();
    }
}
