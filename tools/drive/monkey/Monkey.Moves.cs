/*
 * Plays one random move for each call of Act, which Play repeats and GoHome falls back on. Act
 * goes on to filling a field, typing, mashing, fidgeting, or the moves that suit
 * InputFeed.WantsCapture. The moves share one set of dice, so adding, dropping or reordering a
 * roll changes what a seed plays from there on. Wants and IfAppealing steer moves away from
 * controls that end or restart a game, unless the monkey is restless. Keys pressed by Toggle
 * outlast their move, until a second Toggle or LetGo.
 */
namespace Triptych.Drive;

// The single moves, and how often each comes.
public sealed partial class Monkey
{
    const float LongestGesture = 0.6f;
    const float LongestWalk = 4;
    const float WidestLook = 400;
    const float SightRange = 60;
    const float OwnReach = 3;
    const float GroundSlope = 0.15f;
    /// <summary>
    /// Counts the looks in GoFor and the steps after each, and caps the menu choices in
    /// DeployFromBox, so a change here alters all three.
    /// </summary>
    const int Nudges = 3;
    const int SecondFinger = 1;

    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (1680, 720), (640, 360), (600, 900)];

    /// <summary>
    /// W and MouseLeft stand twice to raise their share of the picks, as B, F and Escape do in
    /// StruckKeys.
    /// </summary>
    static readonly Key[] HeldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.Shift, Key.Space, Key.MouseLeft, Key.MouseLeft, Key.MouseRight];

    static readonly Key[] StruckKeys =
    [
        Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.B, Key.B, Key.G, Key.T, Key.F, Key.F, Key.Tab, Key.Enter,
        Key.X, Key.R, Key.Escape, Key.Escape, Key.MouseLeft, Key.MouseRight,
    ];

    static readonly string[] Texts = ["demo/pagoda", "../..", "\0", "名字", "<color=", " "];

    readonly HashSet<Key> held = [];
    /// <summary>
    /// Counted by name, so list entries that share a name share one count.
    /// </summary>
    readonly Dictionary<string, int> taps = [];
    /// <summary>
    /// Stays true once set, since Check may come upon the answering log line some moves later.
    /// </summary>
    bool hasTyped;

    void Act()
    {
        // IsOpening is asked in every call because it looks for a new start button and counts the
        // opening down. Each later chance applies only to what the earlier ones left: with no
        // opening and no text wanted, a calm monkey mashes in 3% of moves, fidgets in 9.7% (0.97 ×
        // 0.1) and plays an ordinary move in 87.3%.
        if (IsOpening())
            Deploy();
        else if (InputFeed.WantsText && dice.Chance(0.5f))
            Type();
        else if (dice.Chance(IsRestless ? 0.3f : 0.03f))
            Mash();
        else if (dice.Chance(0.1f))
            Fidget();
        else if (InputFeed.WantsCapture)
            ActInWorld();
        else
            ActOnScreen();
    }

    void Fidget()
    {
        switch (dice.Range(0, 10))
        {
            case < 4: game.Wheel(dice.Range(-3f, 3f)); break;
            case < 7: TouchAsWell(); break;
            case < 8: Resize(dice.Pick(Windows)); break;
            default: LetGo(); break;
        }
    }

    void ActOnScreen()
    {
        // The bounds are cumulative: 20 to 54 taps a control, which is 35 numbers. Moving one
        // bound changes the shares on both sides of it.
        switch (dice.Range(0, 100))
        {
            case < 20: Deploy(); break;
            case < 55: TapControl(); break;
            case < 75: game.Tap(dice.Chance(0.5f) ? Anywhere() : OnABody()); break;
            case < 77: game.Drag(Anywhere(), Anywhere(), dice.Range(0, LongestGesture)); break;
            case < 82: game.Drag(OnAControl(), OnABody(), dice.Range(0, LongestGesture)); break;
            case < 92: Shake(OnABody()); break;
            case < 94: game.Hold(dice.Pick(HeldKeys), dice.Range(0, LongestGesture)); break;
            default: Strike(dice.Pick(StruckKeys)); break;
        }
    }

    void ActInWorld()
    {
        switch (dice.Range(0, 100))
        {
            case < 4: TapControl(); break;
            case < 8: DeployFromBox(); break;
            case < 14: game.Look(dice.InCircle() * new Vector2(WidestLook, WidestLook / 4)); break;
            case < 40: GoFor(Key.MouseLeft, LongestGesture); break;
            case < 44: GoFor(Key.MouseRight, LongestGesture); break;
            case < 52: GoFor(Key.W, LongestWalk); break;
            case < 72: Toggle(dice.Pick(HeldKeys)); break;
            default: Strike(dice.Pick(StruckKeys)); break;
        }
    }

    static void Resize((int Width, int Height) window) => Screen.Resize(window.Width, window.Height);

    /// <summary>
    /// A spot without a control has an appeal of 1 and is accepted at once, an exit at 0.01 about
    /// once in a hundred asks.
    /// </summary>
    bool Wants(SceneObject? control) => IsRestless || dice.Chance(Controls.Appeal(control));

    Vector2 Anywhere() => IfAppealing(new Vector2(dice.Next(), dice.Next()) * Screen.Size);

    /// <summary>
    /// Goes round through Anywhere until a place is accepted, which works because no appeal is
    /// zero, even if an exit covers the whole screen.
    /// </summary>
    Vector2 IfAppealing(Vector2 place) => Wants(Ui.HitTest(place)) ? place : Anywhere();

    /// <summary>
    /// Asks for an appeal of exactly 1, so exits and setbacks are left out here even for a restless
    /// monkey. OpenControls keeps only controls with an open point, hence no null check.
    /// </summary>
    Vector2 OnAControl() => OpenControls().FindAll(control => Controls.Appeal(control) == 1) is { Count: > 0 } open
        ? Ui.OpenPoint(dice.Pick(open))!.Value
        : Anywhere();

    Vector2 OnABody()
    {
        var places = Camera.Main is { } camera ? Scenes.All<Body2D>().ConvertAll(body => camera.WorldToScreen(body.Owner.Position).XY) : [];
        // A refused body leads to Anywhere and not to another body, as does having no camera or no
        // body on screen.
        return places.FindAll(place => Screen.Rect.Contains(place)) is { Count: > 0 } seen ? IfAppealing(dice.Pick(seen)) : Anywhere();
    }

    // Of two controls it takes the kind that it has tapped less, so a long list does not crowd out a single button.
    void TapControl()
    {
        var open = OpenControls().FindAll(control => Wants(control));
        if (open.Count == 0)
            return;
        // If "Entry(Clone)" has 5 taps and "fightBtn" none, drawing one of each taps "fightBtn"
        // and raises its count to 1. Both draws may hit the same control.
        var chosen = new[] { dice.Pick(open), dice.Pick(open) }.MinBy(control => taps.GetValueOrDefault(control.Name))!;
        taps[chosen.Name] = taps.GetValueOrDefault(chosen.Name) + 1;
        game.Tap(chosen);
    }

    void Strike(Key key)
    {
        // Without an open control for the key, Find gives null, whose appeal is 1, so the key is
        // struck. A hotkey of an exit gets through about once in a hundred tries.
        if (Wants(OpenControls().Find(control => control.Components.OfType<Hotkey>().Any(hotkey => hotkey.Key == key))))
            game.Stroke(key);
    }

    /// <summary>Takes hold of a place and throws the pointer about, now and then with the right button as well.</summary>
    void Shake(Vector2 place)
    {
        var start = place;
        game.Move(place);
        game.Press(Key.MouseLeft);
        for (var swings = dice.Range(1, 4); swings > 0; swings--)
        {
            // Arguments are evaluated from left to right: the first is still the old place when
            // the second stores the new one, so each swing starts where the last one ended.
            game.Glide(place, place = Anywhere(), dice.Range(0, LongestGesture));
            if (dice.Chance(0.2f))
                Toggle(Key.MouseRight);
        }
        // Where the drag moves the camera, going back keeps the field in view.
        if (dice.Chance(0.8f))
            game.Glide(place, start, LongestGesture);
        game.Release(Key.MouseLeft);
    }

    /// <summary>Turns to a unit, pickup, vehicle or spot of ground nearby and holds a key.</summary>
    void GoFor(Key key, float longest)
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Owner;
        List<Collider3D> near = [];
        Physics3D.OverlapSphere(eye.Position, SightRange, near, triggers: true);
        // Triggers and whatever belongs to a NavAgent stay, while other solid colliders stay one
        // time in ten, so that they do not crowd out the rest.
        near.RemoveAll(collider => !collider.IsTrigger && collider.Owner.GetInParents<NavAgent>() is null && dice.Chance(0.9f));
        near.RemoveAll(collider => Vector3.Distance(collider.Owner.Position, eye.Position) < OwnReach);
        // "with" binds tighter than "+", so it sets the height of the offset and not of the point:
        // from an eye at height 2 the point lies at 1.85, a little below the horizon.
        var point = near.Count > 0 && dice.Chance(0.7f)
            ? dice.Pick(near).Owner.Position + Vector3.Up
            : eye.Position + dice.OnSphere() with { Y = -GroundSlope };
        // One look may fall short where the view lags, so it is repeated. The steps let the game
        // run on, which can destroy the camera.
        for (var nudge = 0; nudge < Nudges && !eye.IsDestroyed; nudge++)
        {
            game.LookTowards(eye, point);
            game.Step(Nudges);
        }
        game.Hold(key, dice.Range(0, longest));
    }

    /// <summary>Presses several controls, or one twice, within a frame or two.</summary>
    void Mash()
    {
        var places = OpenControls().FindAll(Wants).ConvertAll(control => Ui.OpenPoint(control)!.Value);
        if (places.Count == 0)
            return;
        var (first, second, key) = (dice.Pick(places), dice.Pick(places), IsRestless ? dice.Pick(StruckKeys) : dice.Pick(HeldKeys));
        for (var times = dice.Range(1, 3); times > 0; times--)
        {
            InputFeed.FingerDown(SecondFinger, first);
            InputFeed.FingerDown(SecondFinger + 1, second);
            game.Press(key);
            InputFeed.FingerUp(SecondFinger, first);
            InputFeed.FingerUp(SecondFinger + 1, second);
            game.Release(key);
        }
    }

    void TouchAsWell()
    {
        InputFeed.FingerDown(SecondFinger, dice.Chance(0.5f) ? OnAControl() : Anywhere());
        game.Wait(dice.Range(0, LongestGesture));
        if (dice.Chance(0.5f))
            InputFeed.FingerMove(SecondFinger, Anywhere());
        // The tap comes while the second finger is still down, and that finger may then lift
        // somewhere else.
        TapControl();
        InputFeed.FingerUp(SecondFinger, Anywhere());
        game.Step();
    }

    void Type()
    {
        hasTyped = true;
        game.Type(dice.Pick(Texts));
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
        // The set is emptied without releasing each key, which relies on the lost focus to lift
        // them.
        InputFeed.LoseFocus();
        held.Clear();
        game.Step();
    }
}
