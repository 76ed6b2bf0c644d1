namespace Stage;

/// <summary>What a renderer does for photographs: it draws a view of loose objects and hands back the pixels.</summary>
internal interface IDarkroom
{
    Pixels Develop(CameraView view);
}
