namespace Triptych.Drive;

/// <summary>
/// Plays at random, but the same way for the same seed: clicks, drags, keys, resizes and lost focus. It seldom takes a control
/// that ends or restarts a game, so that it gets deep into one.
/// </summary>
public sealed partial class Monkey(Driver game)
{
    const float MoodSeconds = 10;
    const float SecondsBetweenChecks = 2;
    const float SecondsToGetHome = 180;
    const float LookAroundSeconds = 0.4f;

    /// <summary>The longest pause between two moves, from frantic to watching.</summary>
    static readonly float[] Moods = [0.03f, 0.2f, 0.2f, 0.5f, 0.5f, 2];

    readonly Dice dice = new(game.Options.Seed + (int)Time.Frame);
    int linesChecked = game.Logged.Count;

    /// <summary>Whether it takes every control alike, and so keeps changing scenes.</summary>
    public bool IsRestless { get; init; }

    /// <exception cref="StepFailedException">The game logged an error or an exception, or something is at a position that is not a number.</exception>
    public void Play(float seconds)
    {
        var (end, width, height) = (Time.Real + seconds, Screen.PixelWidth, Screen.PixelHeight);
        var (nextMood, nextCheck, longestPause) = (0.0, 0.0, 0f);
        while (Time.Real < end)
        {
            if (Time.Real >= nextMood)
                (nextMood, longestPause) = (Time.Real + MoodSeconds, dice.Pick(Moods));
            Act();
            game.Wait(dice.Range(0, longestPause));
            if (Time.Real < nextCheck)
                continue;
            nextCheck = Time.Real + SecondsBetweenChecks;
            Check();
        }
        LetGo();
        Screen.Resize(width, height);
        Check();
    }

    /// <summary>
    /// Makes for the chooser as a player would: by a way out if one shows, else often by a control that takes the game on
    /// towards one, else by Esc, else by trying things.
    /// </summary>
    /// <exception cref="StepFailedException">It found no way there within that many seconds.</exception>
    public void GoHome(float patience = SecondsToGetHome)
    {
        var (end, width, height) = (Time.Real + patience, Screen.PixelWidth, Screen.PixelHeight);
        while (!Display.IsReachable(Travel.MainGameDoor))
        {
            if (Time.Real > end)
                throw new StepFailedException($"there is no way back to the chooser from {Display.Describe()}");
            var open = OpenControls();
            if (open.FindAll(Controls.LeadsOut) is { Count: > 0 } exits)
                game.Tap(dice.Pick(exits));
            else if (open.FindAll(Controls.LeadsOn) is { Count: > 0 } onwards && dice.Chance(0.5f))
                game.Tap(dice.Pick(onwards));
            else if (dice.Chance(0.5f))
                game.Stroke(Key.Escape);
            else
                Act();
            Screen.Resize(width, height);
            LetGo();
            game.Wait(LookAroundSeconds);
        }
        Check();
    }

    static List<SceneObject> OpenControls() =>
        [.. Ui.Visible().Where(element => element.IsControl && Ui.OpenPoint(element.Object) is not null).Select(element => element.Object)];

    void Check()
    {
        if (Scenes.Objects().Find(place => !float.IsFinite(place.Position.Length() + place.Rotation.Length())) is { } lost)
            throw new StepFailedException($"{lost} is at {lost.Position}, turned by {lost.Rotation}");
        for (; linesChecked < game.Logged.Count; linesChecked++)
        {
            if (game.Logged[linesChecked] is (LogLevel.Error, var message) && !IsAnswerToTyping(message))
                throw new StepFailedException($"the game logged an error: {message}");
        }
    }

    // The voxel demonstration takes a file name, and says so when there is no such file.
    bool IsAnswerToTyping(string message) => hasTyped && (message.Contains("does not exist") || message.Contains("without valid voxeldata"));
}
