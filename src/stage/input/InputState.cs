using static Stage.InputEvent;

namespace Stage;

/// <summary>Plays the host's reports at the start of each frame, and holds what the devices then look like.</summary>
sealed class InputState : WorldSystem
{
    // A movement key reaches its full value in a tenth of a second.
    const float MovementStep = 10 * Time.RealDelta;

    readonly bool[] held = new bool[Keys.Count];
    readonly bool[] changed = new bool[Keys.Count];
    int? leadingFinger;
    bool anyChange;

    public Queue<InputEvent> Pending { get; } = [];
    public Fingers Fingers { get; } = new();

    /// <summary>This frame's text and key presses, repeats included, in order.</summary>
    public List<InputEvent> Strokes { get; } = [];

    /// <summary>Off the screen until the mouse first reports, so that nothing is hovered by chance.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>Whether the pointer was last placed by a mouse, which hovers, rather than by a finger.</summary>
    public bool PointerHovers { get; private set; }

    public Vector2 Look { get; private set; }
    public Vector2 Movement { get; private set; }
    public float Wheel { get; private set; }
    public bool LostFocus { get; private set; }

    public bool Captured { get; set; }
    public bool Typing { get; set; }
    public bool MovementMuted { get; set; }
    public int SecondFingerUsers { get; set; }

    public bool IsHeld(Key key) => held[(int)key];

    public bool Changed(Key key) => changed[(int)key];

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Input)
            return;
        Array.Clear(changed);
        Strokes.Clear();
        Fingers.BeginFrame();
        (Look, Wheel, LostFocus, anyChange) = (Vector2.Zero, 0, false, false);

        while (!LostFocus && Pending.TryPeek(out var report) && !MustWait(report))
            Play(Pending.Dequeue());

        Movement = new Vector2(
            Approach(Movement.X, Direction(Key.D, Key.Right) - Direction(Key.A, Key.Left)),
            Approach(Movement.Y, Direction(Key.W, Key.Up) - Direction(Key.S, Key.Down)));
    }

    static float Approach(float value, float target) => Maths.MoveTowards(value * target < 0 ? 0 : value, target, MovementStep);

    float Direction(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;

    // A frame shows one change of each key, and shows it at the place where it happened; what follows is for the next frame.
    bool MustWait(InputEvent report) => report.Kind switch
    {
        Kinds.KeyDown or Kinds.KeyUp => Changed(report.Key) || (report.Key.IsMouseButton && MouseButtonChanged),
        Kinds.PointerMove => MouseButtonChanged,
        Kinds.FingerDown => Fingers.Changed(report.Finger) || (leadingFinger is null && MouseButtonChanged),
        Kinds.FingerMove or Kinds.FingerUp => Fingers.Changed(report.Finger),
        Kinds.FocusLost => anyChange,
        _ => false,
    };

    bool MouseButtonChanged => Changed(Key.MouseLeft) || Changed(Key.MouseRight);

    void Play(InputEvent report)
    {
        switch (report.Kind)
        {
            case Kinds.PointerMove when !Captured:
                (Pointer, PointerHovers) = (report.Value, true);
                Fingers.Move(Fingers.IsDown(Touch.SecondMouseId) ? Touch.SecondMouseId : Touch.MouseId, Pointer);
                break;
            case Kinds.Look when Captured:
                Look += report.Value;
                break;
            case Kinds.Wheel:
                Wheel += report.Value.Y;
                break;
            case Kinds.KeyDown:
                Strokes.Add(report);
                if (Set(report.Key, true) && !Captured)
                    LandMouseFinger(report.Key);
                break;
            case Kinds.KeyUp:
                if (Set(report.Key, false))
                    LiftMouseFingers(report.Key);
                break;
            case Kinds.FingerDown or Kinds.FingerMove or Kinds.FingerUp:
                PlayFinger(report);
                break;
            case Kinds.Text:
                Strokes.Add(report);
                break;
            case Kinds.FocusLost:
                ReleaseEverything();
                break;
        }
    }

    bool Set(Key key, bool down)
    {
        if (key == Key.None || IsHeld(key) == down)
            return false;
        held[(int)key] = down;
        return changed[(int)key] = anyChange = true;
    }

    void LandMouseFinger(Key button)
    {
        if (button == Key.MouseLeft)
            Fingers.Land(Touch.MouseId, Pointer);
        else if (button == Key.MouseRight && SecondFingerUsers > 0 && Fingers.IsDown(Touch.MouseId))
            Fingers.Land(Touch.SecondMouseId, Pointer);
    }

    void LiftMouseFingers(Key button)
    {
        if (button.IsMouseButton)
            Fingers.Lift(Touch.SecondMouseId);
        if (button == Key.MouseLeft)
            Fingers.Lift(Touch.MouseId);
    }

    // The first real finger is also the pointer and its left button, for code that knows only a mouse.
    void PlayFinger(InputEvent report)
    {
        anyChange = true;
        if (report.Kind == Kinds.FingerDown)
        {
            Fingers.Land(report.Finger, report.Value);
            if (leadingFinger is null && Set(Key.MouseLeft, true))
                leadingFinger = report.Finger;
        }
        Fingers.Move(report.Finger, report.Value);
        if (report.Finger == leadingFinger)
            (Pointer, PointerHovers) = (report.Value, false);
        if (report.Kind != Kinds.FingerUp)
            return;
        Fingers.Lift(report.Finger);
        if (report.Finger == leadingFinger)
        {
            Set(Key.MouseLeft, false);
            leadingFinger = null;
        }
    }

    void ReleaseEverything()
    {
        for (var key = 0; key < Keys.Count; key++)
            Set((Key)key, false);
        Fingers.CancelAll();
        (leadingFinger, LostFocus, Movement) = (null, true, Vector2.Zero);
    }
}
