/*
 * Runs a script line by line against a driver, stopping at the first step that fails. Words splits
 * a line and drops its comment, and the inner Play matches the words against the known steps,
 * converting arguments through Sight, Number, Place and KeyNamed. These helpers throw
 * StepFailedException just as the driver does, so bad syntax and failed expectations are both
 * reported with their line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Triptych.Drive;

/// <summary>Plays a text of steps, one a line, on a <see cref="Driver"/>.</summary>
public static partial class Script
{
    /// <exception cref="StepFailedException">Says which line failed, and why.</exception>
    public static void Play(this Driver game, string script)
    {
        // A carriage return left by the split does no harm, since Words treats it as white space.
        foreach (var (index, line) in script.Split('\n').Index())
        {
            try
            {
                Play(game, Words(line));
            }
            catch (StepFailedException failure)
            {
                // The index starts at 0 and the reported line at 1. Exceptions of other types pass
                // through without a line number.
                throw new StepFailedException($"line {index + 1}, {line.Trim()}: {failure.Message}");
            }
        }
    }

    static void Play(Driver game, string[] words)
    {
        // Patterns are tried from the top, so narrow ones must stay above wide ones: below the
        // coordinate case, "tap text Start" would fail because "text" is not a number.
        switch (words)
        {
            // Blank lines and lines holding only a comment end up here.
            case []: break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["until", var kind, var what]: game.Until(Sight(kind, what)); break;
            case ["until", var kind, var what, "within", var seconds]: game.Until(Sight(kind, what), Number(seconds)); break;
            case ["expect", "saved", var key, var value]: game.ExpectSaved(key, value); break;
            case ["expect", "no", var kind, var what]: game.ExpectNo(Sight(kind, what)); break;
            case ["expect", var kind, var what]: game.Expect(Sight(kind, what)); break;
            case ["tap", "text", var text]: game.TapText(text); break;
            case ["tap", var x, var y]: game.Tap(Place(x, y)); break;
            case ["tap", var name]: game.Tap(name); break;
            case ["move", var x, var y]: game.Move(Place(x, y)); break;
            case ["look", var x, var y]: game.Look(Place(x, y)); break;
            case ["wheel", var notches]: game.Wheel(Number(notches)); break;
            case ["press", var key]: game.Press(KeyNamed(key)); break;
            case ["release", var key]: game.Release(KeyNamed(key)); break;
            case ["key", var key]: game.Stroke(KeyNamed(key)); break;
            case ["controls"]: Console.Write(Display.Describe()); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["monkey", var seconds]: new Monkey(game).Play(Number(seconds)); break;
            default: throw new StepFailedException("there is no such step");
        }
    }

    static Sight Sight(string kind, string what) => kind switch
    {
        "scene" => Drive.Sight.Scene(what),
        "control" => Drive.Sight.Control(what),
        "text" => Drive.Sight.Text(what),
        _ => throw new StepFailedException($"\"{kind}\" should be scene, control or text"),
    };

    /// <summary>
    /// The invariant culture reads 0.5 alike on every machine. NaN and infinity do parse, hence the
    /// extra check, which keeps them out of waits and positions.
    /// </summary>
    static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw new StepFailedException($"\"{word}\" is not a number");

    static Vector2 Place(string x, string y) => new(Number(x), Number(y));

    static Key KeyNamed(string name) => Keys.Named(name) is var key and not Key.None ? key : throw new StepFailedException($"there is no key \"{name}\"");

    /// <summary>
    /// The test looks at the whole match, quotes included, so "#1" in quotes is a word while a bare
    /// # ends the line: wait 2 # pause gives wait and 2.
    /// </summary>
    static string[] Words(string line) =>
        [.. Word().Matches(line).TakeWhile(word => !word.Value.StartsWith('#')).Select(word => word.Groups["word"].Value)];

    /// <summary>
    /// The quoted form is tried first, so a name with spaces stays one word and "" gives an empty
    /// one. A # directly after a bare word also starts a comment.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>#.*|[^\s#]+)
        """)]
    private static partial Regex Word();
}
