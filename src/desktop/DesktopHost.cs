using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Plays a world in a resizable window, in real time. Create and run it on the process's main thread.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    const int StartWidth = 1280, StartHeight = 720;

    // At half of 1080 lines, the smallest text of the menus and the key caps is still 9 pixels high.
    internal const int SmallestWidth = 960, SmallestHeight = 540;

    // When the game itself is what is slow, catching up would only keep the next picture away for longer.
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromMilliseconds(100);

    readonly GlWindow window;
    readonly FrameRenderer renderer;

    /// <param name="title">The window's title.</param>
    /// <param name="prepare">
    /// Runs on a worker while the window and its context come up, which takes a tenth of a second on a software renderer:
    /// filling the world and playing its first frame, say. It must not need the window, and what it throws comes out of here.
    /// </param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(string title, Action? prepare = null)
    {
        var preparing = prepare is null ? Task.CompletedTask : Task.Run(prepare);
        try
        {
            window = new GlWindow(title, StartWidth, StartHeight, visible: true);
            SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
            renderer = new FrameRenderer(window, realTime: true);
        }
        finally
        {
            // Even when the window fails, the world must be left to one thread before anybody disposes of it.
            ((IAsyncResult)preparing).AsyncWaitHandle.WaitOne();
        }
        try
        {
            preparing.GetAwaiter().GetResult();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after each picture has gone to the window.</summary>
    public event Action? Presented;

    /// <summary>Returns when the player closes the window, or the system asks the process to end.</summary>
    public void Run(World world)
    {
        using var sound = SoundDevice.TryOpen();
        using var signals = new CloseSignals();
        var events = new EventPump(window);
        var pacer = new FramePacer();
        var before = Stopwatch.GetTimestamp();
        while (!events.CloseRequested && !signals.Requested)
        {
            var (width, height) = window.PixelSize;
            Screen.Resize(width, height);
            events.Pump();

            var now = Stopwatch.GetTimestamp();
            var due = pacer.Advance(Stopwatch.GetElapsedTime(before, now));
            before = now;
            for (var i = 0; i < due && Stopwatch.GetElapsedTime(now) < LongestCatchUp; i++)
                world.Step();

            if (due > 0 && !window.Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
                Present();
            else
                SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
        }
        if (signals.Received is { } signal)
            Log.Info($"{signal} asks the game to end, so it saves and closes.");
    }

    /// <summary>Draws the world as it stands into the window, for a caller that plays the world itself and reads no input.</summary>
    public void Show()
    {
        var (width, height) = window.PixelSize;
        Screen.Resize(width, height);
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        Present();
    }

    internal FrameRenderer Renderer => renderer;

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    void Present()
    {
        renderer.DrawToWindow();
        SDL_GL_SwapWindow(window.Handle);
        Presented?.Invoke();
    }
}
