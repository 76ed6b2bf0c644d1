/*
 * Keeps the values in memory and writes them to disk off the game thread. The constructor reads
 * the file if the setup names a folder; without one, the values live only in memory. A change sets
 * saveFrame. In the Presentation phase Run first collects a finished write, then starts one if
 * that frame has come, so one write at most is in progress. A failed write sets saveFrame again,
 * and Close writes out what still waits.
 */
namespace Stage;

/// <summary>Holds the saved values, and hands a copy to a worker thread for writing soon after they change.</summary>
sealed class Settings : WorldSystem
{
    const int FramesBeforeSaving = Time.FramesPerSecond / 2;
    const int FramesBeforeRetrying = 5 * Time.FramesPerSecond;

    readonly SettingsFile? file;
    readonly Dictionary<string, object> values;
    /// <summary>
    /// Null when no write is due; comparing null with a frame gives false, so Run then starts none.
    /// </summary>
    long? saveFrame;
    Task<Exception?>? saving;
    int failures;
    bool toldOfFailing;

    /// <summary>What the player has yet to be told, oldest first.</summary>
    public Queue<SaveTrouble> Troubles { get; } = [];

    public Settings()
    {
        var setup = World.Current.Setup;
        file = setup.SaveFolder is { } folder ? new SettingsFile(setup.Disk, folder) : null;
        values = file?.Read() ?? [];
        if (file is { WasRepaired: true })
            MarkChanged();
        if (file?.Trouble is { } trouble)
            Troubles.Enqueue(trouble);
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Such a file would be refused as damaged at the next start.
        if (key.Length > SettingsFile.LongestText || value is string { Length: > SettingsFile.LongestText })
            throw new ArgumentException($"A key and its text may each hold {SettingsFile.LongestText} characters at most.", nameof(value));
        // Equals on boxed values compares the type too: 1 does not equal 1f, so a change of kind
        // is stored.
        if (value.Equals(Get(key)))
            return;
        values[key] = value;
        MarkChanged();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    public void DeleteAll()
    {
        values.Clear();
        MarkChanged();
    }

    public void SaveNow() => saveFrame = Time.Frame;

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Presentation || file is null)
            return;
        // Under Repeatable this blocks until the write ends, so the frame that sees its outcome
        // does not hang on disk speed.
        if (saving is not null && (saving.IsCompleted || World.Current.Setup.Repeatable))
            FinishSaving();
        if (saving is null && saveFrame <= Time.Frame)
            StartSaving(file);
    }

    protected internal override void Close()
    {
        // A write that fails here sets saveFrame again, so the values get one more attempt below.
        FinishSaving();
        if (file is not null && saveFrame is not null)
            StartSaving(file);
        FinishSaving();
        if (failures > 0)
            Log.Error($"Closing with changes that are not saved, after {failures} failed attempts.");
    }

    /// <summary>A change brings a retry forward, but never puts off a save that is due sooner.</summary>
    void MarkChanged() => saveFrame = Math.Min(saveFrame ?? long.MaxValue, Time.Frame + FramesBeforeSaving);

    void StartSaving(SettingsFile target)
    {
        // The worker reads this copy while the game goes on changing values.
        var copy = new Dictionary<string, object>(values);
        saveFrame = null;
        saving = Task.Run(() => target.TryWrite(copy));
    }

    void FinishSaving()
    {
        if (saving is null)
            return;
        var finished = saving;
        saving = null;
        var failure = finished.Result;
        if (failure is null)
        {
            if (failures > 0)
                Log.Info($"Saved to {file} again, after {failures} failed attempts.");
            failures = 0;
            return;
        }
        if (failures++ == 0)
            Log.Error($"Could not save to {file}; the game goes on and will try again: {failure.Message}");
        if (!toldOfFailing)
            Troubles.Enqueue(new SaveTrouble(SaveTroubleKind.CannotSave, file!.Folder, failure.Message));
        toldOfFailing = true;
        // A change made during the write has already set an earlier frame, which must stand.
        saveFrame ??= Time.Frame + FramesBeforeRetrying;
    }
}
