/*
 * Feeds weighted random input to a driven game until a number of frames has passed. Play
 * alternates one Act with a random pause and regularly checks that objects have finite positions
 * and rotations. Toggle can leave keys down across moves, so the held set must agree with what was
 * pressed, and LetGo empties it both as a random move and at the end.
 */
namespace Triptych.Drive;

/// <summary>Plays at random, but the same way for the same seed: clicks, drags, keys, resizes and lost focus.</summary>
public sealed class Monkey(Driver game)
{
    const float LongestPause = 0.5f;
    const float WidestLook = 400;
    const int MovesBetweenChecks = 20;

    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (1680, 720), (640, 360)];

    /// <summary>
    /// Repeats are weights: W and the left button each come up twice in twelve.
    /// </summary>
    static readonly Key[] HeldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.Shift, Key.Space, Key.MouseLeft, Key.MouseLeft, Key.MouseRight];

    static readonly Key[] StruckKeys =
        [Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.B, Key.G, Key.T, Key.X, Key.F, Key.R, Key.Tab, Key.Enter, Key.Escape, Key.MouseLeft, Key.MouseRight];

    /// <summary>
    /// Adding the frame gives a later monkey in the same run other draws, which still repeat if it
    /// starts on the same frame.
    /// </summary>
    readonly Dice dice = new(game.Options.Seed + (int)Time.Frame);
    readonly HashSet<Key> held = [];

    /// <exception cref="StepFailedException">The game logged an exception, or something is at a position that is not a number.</exception>
    public void Play(float seconds)
    {
        // The end is counted in frames, and a move under way then still finishes. The screen size
        // is kept because Resize moves may change it.
        var (end, width, height) = (Time.Frame + seconds * Time.FramesPerSecond, Screen.PixelWidth, Screen.PixelHeight);
        for (var moves = 1; Time.Frame < end; moves++)
        {
            Act();
            game.Wait(dice.Range(0, LongestPause));
            if (moves % MovesBetweenChecks == 0)
                CheckPositions();
        }
        LetGo();
        Screen.Resize(width, height);
        CheckPositions();
    }

    static void CheckPositions()
    {
        // One NaN or infinite component makes the sum of lengths non-finite, so a single test
        // covers both vectors.
        if (Scenes.Objects().Find(place => !float.IsFinite(place.Position.Length() + place.Rotation.Length())) is { } lost)
            throw new StepFailedException($"{lost} is at {lost.Position}, turned by {lost.Rotation}");
    }

    void Act()
    {
        // The first matching case wins, so the bounds are cumulative. A draw of 20 taps a control
        // when the mouse is free but looks around when it is captured; a draw of 40 with a free
        // mouse falls through to a tap anywhere.
        switch (dice.Range(0, 100))
        {
            // Under a captured mouse there is a world to play in, and the menus get less attention.
            case < 30 when !InputFeed.WantsCapture:
            case < 4: TapControl(); break;
            case < 45 when InputFeed.WantsCapture: game.Look(dice.InCircle() * new Vector2(WidestLook, WidestLook / 4)); break;
            case < 52: game.Tap(Anywhere()); break;
            case < 60: game.Drag(Anywhere(), Anywhere(), dice.Range(0, LongestPause)); break;
            case < 82: Toggle(dice.Pick(HeldKeys)); break;
            case < 94: game.Stroke(dice.Pick(StruckKeys)); break;
            case < 97: game.Wheel(dice.Range(-3f, 3f)); break;
            case < 98: Resize(dice.Pick(Windows)); break;
            default: LetGo(); break;
        }
    }

    static void Resize((int Width, int Height) window) => Screen.Resize(window.Width, window.Height);

    Vector2 Anywhere() => new Vector2(dice.Next(), dice.Next()) * Screen.Size;

    void TapControl()
    {
        // Covered controls give null, which OfType drops while unwrapping the rest. With none
        // open, the move does nothing.
        var open = Ui.Visible().Where(element => element.IsControl).Select(element => Ui.OpenPoint(element.Object)).OfType<Vector2>().ToList();
        if (open.Count > 0)
            game.Tap(dice.Pick(open));
    }

    void Toggle(Key key)
    {
        if (held.Remove(key))
        {
            game.Release(key);
            return;
        }
        held.Add(key);
        game.Press(key);
    }

    void LetGo()
    {
        // Clearing the set along with the focus makes the next Toggle of a key press it again; the
        // step then lets the game run a frame on the change.
        InputFeed.LoseFocus();
        held.Clear();
        game.Step();
    }
}
