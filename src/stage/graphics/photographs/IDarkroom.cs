namespace Stage;

/// <summary>What a renderer does for photographs: it draws a view of loose objects and hands back the pixels.</summary>
internal interface IDarkroom
{
    /// <summary>False once photographs have had their share of this frame; the rest show in later ones.</summary>
    bool HasTime { get; }

    Pixels Develop(CameraView view);
}
