using System.Diagnostics.CodeAnalysis;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context that is current on the creating thread.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    const string OffscreenDriver = "offscreen";

    readonly bool visible;
    SDL_GLContextState* context;

    public GlWindow(string title, int width, int height, bool visible)
    {
        this.visible = visible;
        ProcessMemory.KeepLargeBlocksApart();
        StartVideo(visible);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS hands out core contexts only if they are forward compatible.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var kind = visible ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | kind);
        if (Handle is null)
            Fail($"OpenGL 3.3 is not available: {SDL_GetError()}");
        Gl = CreateContext();
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; private set; }

    /// <summary>How many contexts it has had, the present one included.</summary>
    public int Contexts { get; private set; }

    /// <summary>
    /// Puts a new context in the old one's place, with nothing in it: everything made in the old one goes with it. A
    /// software renderer keeps the code it compiled for its programs in the context, and gives it back only then.
    /// </summary>
    public void RenewContext()
    {
        SDL_GL_DestroyContext(context);
        context = null;
        Gl.Dispose();
        Gl = CreateContext();
    }

    /// <summary>The size in the units that the system reports the mouse in.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(Handle) & state) != 0;

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void StartVideo(bool visible)
    {
        // Only Linux can draw without a display; elsewhere a hidden window serves.
        if (!visible && OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        // A run without a window reads no events, so it must keep the system's own handling of Ctrl+C.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, visible ? "0" : "1");
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (!started)
            throw new DisplayException($"No display is available: {SDL_GetError()}");
        // Left to itself, SDL may fall back on a driver whose windows nobody can see.
        if (visible && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            Fail("No display is available.");
    }

    GL CreateContext()
    {
        context = SDL_GL_CreateContext(Handle);
        if (context is null)
            Fail($"OpenGL 3.3 is not available: {SDL_GetError()}");
        Contexts++;
        // A window that a player watches shows each picture when the screen is next drawn, and not twice in one refresh.
        if (visible)
            SDL_GL_SetSwapInterval(1);
        return GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    [DoesNotReturn]
    void Fail(string message)
    {
        Dispose();
        throw new DisplayException(message);
    }
}
