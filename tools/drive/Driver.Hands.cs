namespace Triptych.Drive;

// What a player does with mouse and keyboard. Everything goes through the input queue and hit testing.
public sealed partial class Driver
{
    /// <summary>Clicks a visible control. If it is covered, the click lands on the cover.</summary>
    public void Tap(string name) => Tap(Display.Named(name) ?? throw Failure($"there is no control {name}"));

    /// <summary>Waits until nothing covers a control, then clicks it.</summary>
    public void TapWhenOpen(string name, float within = Patience)
    {
        Until(Sight.Reachable(name), within);
        Tap(name);
    }

    public void TapText(string text) => Tap(Display.Labelled(text) ?? throw Failure($"there is no text \"{text}\""));

    /// <summary>Clicks one control out of several that share a name.</summary>
    public void Tap(SceneObject control) => Tap(new UiElement(control, control.UiRect.ScreenRect, "", IsControl: true));

    /// <summary>Clicks a place. While the mouse is captured that takes the cursor, so Alt is held for the click.</summary>
    public void Tap(Vector2 place)
    {
        var captured = InputFeed.WantsCapture;
        if (captured)
            Press(Key.Alt);
        Move(place);
        Stroke(Key.MouseLeft);
        if (captured)
            Release(Key.Alt);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Move(from);
        Press(Key.MouseLeft);
        Glide(from, to, seconds);
        Release(Key.MouseLeft);
    }

    /// <summary>Moves the pointer along a line, a step each frame.</summary>
    public void Glide(Vector2 from, Vector2 to, float seconds)
    {
        var frames = Math.Max(1, Maths.RoundToInt(seconds * Time.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Move(Vector2 place) => Feed(() => InputFeed.MovePointer(place));

    public void Look(Vector2 delta) => Feed(() => InputFeed.Look(delta));

    public void Wheel(float notches) => Feed(() => InputFeed.Wheel(notches));

    public void Press(Key key) => Feed(() => InputFeed.Press(key));

    public void Release(Key key) => Feed(() => InputFeed.Release(key));

    public void Type(string text) => Feed(() => InputFeed.Type(text));

    public void Stroke(Key key) => Hold(key, 0);

    public void Hold(Key key, float seconds)
    {
        Press(key);
        Wait(seconds);
        Release(key);
    }

    void Tap(UiElement element) => Tap(Ui.OpenPoint(element.Object) ?? element.Rect.Center);

    void Feed(Action report)
    {
        report();
        do
            Step();
        while (!InputFeed.IsDrained);
    }
}
