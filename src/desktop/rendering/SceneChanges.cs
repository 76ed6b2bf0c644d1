namespace Stage.Desktop;

/// <summary>
/// Notices when a scene has opened, so that the renderer can let go of what the last one left: at once what is cheap to
/// redo, and what the new scene has not drawn once it has settled.
/// </summary>
internal sealed class SceneChanges
{
    /// <summary>Long enough for a loading screen to hand over and for the new scene to show all it has.</summary>
    const int SettlingFrames = 2 * Time.FramesPerSecond;

    /// <summary>A scene that takes photographs leaves their subjects and their first pixels behind; it has settled this long after its last.</summary>
    const int FramesAfterPhotographs = Time.FramesPerSecond / 2;

    /// <summary>Even a scene that goes on taking photographs lets the last one's leftovers go after this long.</summary>
    const int LongestSettling = 10 * Time.FramesPerSecond;

    string? scene;
    long changedAt, photographedAt;
    bool settled = true;

    /// <summary>True on the first frame that is drawn in a scene that has taken another's place.</summary>
    public bool Opened(long frame)
    {
        if (Scenes.Current == scene)
            return false;
        var isFirst = scene is null;
        (scene, changedAt, settled) = (Scenes.Current, frame, isFirst);
        return !isFirst;
    }

    /// <summary>Notes a photograph taken for the frame.</summary>
    public void Photographed(long frame) => photographedAt = frame;

    /// <summary>
    /// Once, when the scene has been drawn for a while and has taken no photograph for a moment: the frame since which
    /// whatever has not been used belongs to older scenes.
    /// </summary>
    public long? Settled(long frame)
    {
        var photographing = frame - photographedAt < FramesAfterPhotographs && frame - changedAt < LongestSettling;
        if (settled || frame - changedAt < SettlingFrames || photographing)
            return null;
        settled = true;
        return changedAt;
    }
}
