/*
 * Carries input from SDL to InputFeed and applies what InputFeed wants of the mouse and keyboard
 * to the window. Each Pump first follows those wishes, then empties SDL's queue, and Handle sorts
 * the events by type. Places are turned from SDL's, measured from the top left, into the game's,
 * measured from the bottom left. Between pumps it remembers the modes last asked for, the fingers
 * that are down and the last button release.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Passes the window's events on to the game's input, and the game's wishes for the mouse and keyboard back.</summary>
internal sealed unsafe class EventPump
{
    /// <summary>
    /// SDL stamps its events in nanoseconds, so this is 30 milliseconds.
    /// </summary>
    const ulong EchoNanoseconds = 30_000_000;

    readonly GlWindow window;

    // The system's finger ids are arbitrary large numbers; the game's are the lowest free places in this list.
    readonly List<SDL_FingerID?> fingers = [];
    SDL_MouseButtonEvent lastRelease;
    /// <summary>
    /// The mode last asked of SDL, compared with the game's wish so that SDL is called only when
    /// the wish changes. It also decides whether motion turns the view or moves the pointer.
    /// </summary>
    bool captured;
    bool typing;

    public EventPump(GlWindow window)
    {
        this.window = window;
        // Otherwise SDL would report a touch as a mouse event too, and a mouse as a finger, and
        // the game would get one action twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>
    /// Stays true once set. The pump closes nothing itself; its owner has to look here.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        // Comes before the events, so that motion is read in the mode the game wants now.
        FollowWishes();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    static void Report(Key key, bool down)
    {
        if (key == Key.None)
            return;
        if (down)
            InputFeed.Press(key);
        else
            InputFeed.Release(key);
    }

    /// <summary>
    /// A point a quarter across and a quarter down, (0.25, 0.25), becomes (0.25, 0.75) of the
    /// screen; on one of 1000 by 500 that is (250, 375).
    /// </summary>
    static Vector2 FromFraction(Vector2 fromTopLeft) => new Vector2(fromTopLeft.X, 1 - fromTopLeft.Y) * Screen.Size;

    void FollowWishes()
    {
        if (captured != InputFeed.WantsCapture)
        {
            captured = !captured;
            // Looking about drives the hidden cursor to the window's edge, where the next click would miss the game.
            if (!captured)
                SDL_WarpMouseInWindow(window.Handle, window.Size.X / 2, window.Size.Y / 2);
            SDL_SetWindowRelativeMouseMode(window.Handle, captured);
        }
        if (typing != InputFeed.WantsText)
        {
            typing = !typing;
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    void Handle(SDL_Event report)
    {
        // The order matters: F11 and captured motion must stand before the general cases that
        // would also match them.
        switch (report.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Later reports of fingers still down then find no place in the list and are
                // dropped.
                fingers.Clear();
                InputFeed.LoseFocus();
                break;
            case SDL_EVENT_KEY_DOWN when report.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                // Holding the key would otherwise flip the window back and forth.
                if (!report.key.repeat)
                    window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Report(KeyMap.Of(report.key.scancode), report.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(report.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION when captured:
                // SDL counts downward motion as positive, the game upward.
                InputFeed.Look(new Vector2(report.motion.xrel, -report.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(report.motion.x, report.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(report.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(report.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // A track pad reports its fingers too, but they are not on the picture.
                if (SDL_GetTouchDeviceType(report.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                    HandleFinger(report.tfinger);
                break;
        }
    }

    /// <summary>
    /// Mouse events come in window units, not pixels, so only Size gives the right fraction on a
    /// dense display.
    /// </summary>
    void MovePointer(float x, float y) => InputFeed.MovePointer(FromFraction(new Vector2(x, y) / window.Size));

    /// <summary>
    /// A press 20 milliseconds after a release of the same button at the same spot is dropped;
    /// after 40 it counts. Releases pass in any case, and each starts the wait anew.
    /// </summary>
    void HandleButton(SDL_MouseButtonEvent click)
    {
        if (!click.down)
            lastRelease = click;
        else if (IsEcho(click))
            return;
        // The pointer moves first, so that the press lands where the click was made.
        if (!captured)
            MovePointer(click.x, click.y);
        Report(KeyMap.Of(click.Button), click.down);
    }

    // Under an X11 window manager, a very short click can be reported twice. No finger presses again that soon.
    bool IsEcho(SDL_MouseButtonEvent press) =>
        (press.Button, press.x, press.y) == (lastRelease.Button, lastRelease.x, lastRelease.y) && press.timestamp - lastRelease.timestamp < EchoNanoseconds;

    void HandleFinger(SDL_TouchFingerEvent touch)
    {
        var place = FromFraction(new Vector2(touch.x, touch.y));
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            // The list grows only when it has no gap. With fingers 0 and 1 down, lifting 0 frees
            // its place, and the next finger becomes 0 while the other stays 1.
            if (!fingers.Contains(null))
                fingers.Add(null);
            var free = fingers.IndexOf(null);
            fingers[free] = touch.fingerID;
            InputFeed.FingerDown(free, place);
            return;
        }

        var id = fingers.IndexOf(touch.fingerID);
        if (id < 0)
            return;
        if (touch.type == SDL_EVENT_FINGER_MOTION)
        {
            InputFeed.FingerMove(id, place);
            return;
        }
        // Emptied, not removed: removal would shift the ids of the fingers after it. A cancelled
        // touch ends here like a lifted one.
        fingers[id] = null;
        InputFeed.FingerUp(id, place);
    }
}
