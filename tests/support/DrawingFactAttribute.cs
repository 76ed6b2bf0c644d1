using Stage.Desktop;

namespace Triptych.Tests;

/// <summary>A test that needs OpenGL. On a machine without it, it is skipped with the reason.</summary>
public sealed class DrawingFactAttribute : FactAttribute
{
    static readonly Lazy<string?> Obstacle = new(() =>
    {
        try
        {
            new OffscreenRenderer().Dispose();
            return null;
        }
        catch (DisplayException missing)
        {
            return missing.Message;
        }
    });

    public DrawingFactAttribute() => Skip = Obstacle.Value;
}
