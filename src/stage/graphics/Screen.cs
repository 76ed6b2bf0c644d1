namespace Stage;

/// <summary>The window as games see it: 1080 units high whatever its size, as wide as its shape makes it, with the origin bottom left.</summary>
public static class Screen
{
    public const float Height = 1080;

    /// <summary>Raised whenever a frame is drawn, to add shapes in screen units on top of what the cameras show.</summary>
    public static event Action<DrawList>? Drawing
    {
        add => Graphics.ScreenDrawing += value;
        remove => Graphics.ScreenDrawing -= value;
    }

    public static float Width => Height * PixelWidth / PixelHeight;
    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(Vector2.Zero, Size);
    public static int PixelWidth => Graphics.PixelWidth;
    public static int PixelHeight => Graphics.PixelHeight;

    /// <summary>Pixels for each unit.</summary>
    public static float Density => PixelHeight / Height;

    static GraphicsSystem Graphics => World.System<GraphicsSystem>();

    /// <summary>For hosts: reports the size of the window in pixels. A window without an area keeps its last size.</summary>
    public static void Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth > 0 && pixelHeight > 0)
            (Graphics.PixelWidth, Graphics.PixelHeight) = (pixelWidth, pixelHeight);
    }

    /// <summary>A game's wish for a resolution. On a desktop the player sizes the window, so it is only noted in the log.</summary>
    public static void RequestResolution(int width, int height) => Log.Info($"Resolution {width}x{height} requested; the window keeps its size.");
}
