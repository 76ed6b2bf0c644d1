/*
 * Runs the settings store against real files in a temporary folder. Start opens a world on that
 * folder, the static SettingsStore then works on it, and disposing the world writes whatever is
 * unsaved, so a second Start plays the part of a restart. Disks that fail on purpose are handed to
 * Start to see what survives a bad write. The log lines of each world that a test starts gather in
 * one list, which lets a test count messages across restarts.
 */
namespace Triptych.Tests;

/// <summary>
/// SettingsStore is static, so these tests must not run beside others that start a world; xUnit
/// runs the tests of one collection one after another.
/// </summary>
[Collection(nameof(WorldTest))]
public sealed class SettingsStoreTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly List<string> logged = [];

    string SavePath => Path.Combine(folder.Path, "settings.json");

    /// <summary>
    /// A world declared with using inside a test is closed before this runs, so its closing save
    /// still finds the folder.
    /// </summary>
    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndKeepTheirKind()
    {
        using (Start())
        {
            SettingsStore.SetInt("int", 3);
            SettingsStore.SetFloat("float", 2);
            SettingsStore.SetText("text", "第\"1\"关");
            // Set and deleted before anything is written, so the key must be missing from the file
            // as well as from memory.
            SettingsStore.SetInt("gone", 1);
            SettingsStore.Delete("gone");
        }
        using var world = Start();
        Assert.Equal((3, 2f, "第\"1\"关"), (SettingsStore.GetInt("int"), SettingsStore.GetFloat("float"), SettingsStore.GetText("text")));
        // A value is found only under the kind it was set with: asking for the float 2 as an int
        // gives the fallback -1, not 2.
        Assert.Equal((-1, "none"), (SettingsStore.GetInt("float", -1), SettingsStore.GetText("int", "none")));
        Assert.False(SettingsStore.Has("gone"));
    }

    /// <summary>Texts that are no save; the last two could be read, but never written back.</summary>
    public static TheoryData<string> Damages => new()
    {
        "",
        "{\"Ints\":{\"coins\":",
        "null",
        "{}",
        $"{{\"Ints\":{{}},\"Floats\":{{}},\"Texts\":{{\"t\":\"{new string('a', SettingsFile.LongestText + 1)}\"}}}}",
        $"{{\"Ints\":{{\"{new string('k', SettingsFile.LongestText + 1)}\":1}},\"Floats\":{{}},\"Texts\":{{}}}}",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyUsed(string damage)
    {
        // A single save has to leave a second good copy, because the next line overwrites the
        // first.
        SaveCoins(7);
        File.WriteAllText(SavePath, damage);
        Assert.Equal(7, ReadCoins());
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged1"));
        // The second read finds a sound file again, so the log still holds only the line from the
        // first.
        Assert.Equal(7, ReadCoins());
        Assert.Contains(SavePath, Assert.Single(logged));
    }

    /// <summary>
    /// A failure at step 0 or 1 leaves the old 1 to be read. At step 2 or 3 the new 2 can already
    /// be read, though the save still counts as failed.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void ASaveIsWholeWhicheverStepFails(int failingStep, int coins)
    {
        SaveCoins(1);
        // No frame is stepped here, so the one save of this world is the one made on closing.
        SaveCoins(2, new FailingDisk(failingStep));
        Assert.Collection(logged, line => Assert.StartsWith("Could not save", line), line => Assert.StartsWith("Closing with changes that are not saved", line));
        Assert.Equal(coins, ReadCoins());
    }

    [Theory]
    [InlineData(nameof(IOException))]
    [InlineData(nameof(UnauthorizedAccessException))]
    [InlineData(nameof(ArgumentException))]
    [InlineData(nameof(InvalidOperationException))]
    public void AFailureOfAnyKindIsLoggedOnceAndTriedAgainUntilItHolds(string kind)
    {
        var disk = new BrokenDisk(kind);
        using var world = Start(disk);
        SettingsStore.SetInt("coins", 5);
        // Thirty seconds hold six or seven failed tries, yet they share one log line; the count
        // only appears in the message once a write succeeds.
        Pass(world, 30);
        Assert.Contains("Could not save", Assert.Single(logged));

        // A change brings the next try forward, well before the timer's.
        disk.Broken = false;
        SettingsStore.SetInt("coins", 6);
        Pass(world, 1);
        // Read while the world is still open, so the closing save cannot be what wrote it.
        Assert.Contains("\"coins\":6", File.ReadAllText(SavePath));
        Assert.Matches("^Saved to .* again, after [67] failed attempts", logged[^1]);
    }

    [Fact]
    public void ATextThatCouldNotBeReadBackIsRefusedWhenSet()
    {
        // This character takes three bytes in UTF-8, so the test also shows that the limit counts
        // characters and not bytes.
        var longest = new string('字', SettingsFile.LongestText);
        using (Start())
        {
            Assert.Throws<ArgumentException>(() => SettingsStore.SetText("text", longest + "!"));
            // Keys have the same limit as texts, and one character more is refused.
            Assert.Throws<ArgumentException>(() => SettingsStore.SetText(longest + "!", ""));
            SettingsStore.SetText("text", longest);
        }
        using var world = Start();
        Assert.Equal(longest, SettingsStore.GetText("text"));
        Assert.Empty(logged);
    }

    /// <summary>
    /// Opening a pipe that nobody writes to blocks, and /dev/zero never comes to an end, so simply
    /// reading what lies at the path would hang.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "folder")]
    [InlineData("settings.json", "link to a folder")]
    [InlineData("settings.json", "pipe")]
    [InlineData("settings.json", "device")]
    [InlineData("settings.json.bak", "folder")]
    [InlineData("settings.json.bak", "pipe")]
    public void ASavePathThatIsNoFileIsPutAsideAndTheOtherCopyUsed(string name, string kind)
    {
        SaveCoins(7);
        var path = Path.Combine(folder.Path, name);
        // The name must be free before a folder, link or pipe can be made there.
        File.Delete(path);
        PutInTheWay(path, kind);
        Assert.Equal(7, ReadCoins());
        Assert.True(Path.Exists(path + ".damaged1"));
        // Reading also restores the pair: the copy that was put aside is written anew from the
        // other.
        Assert.All([SavePath, SavePath + ".bak"], copy => Assert.Contains("\"coins\":7", File.ReadAllText(copy)));
    }

    [Fact]
    public void ThePlayerIsToldOnceEachThatTheSavesWereLostOrCannotBeWritten()
    {
        SaveCoins(7);
        File.WriteAllText(SavePath, "{}");
        // The backup stood in without loss, so there is nothing to tell the player.
        using (Start())
            Assert.Null(SettingsStore.TakeTrouble());

        File.WriteAllText(SavePath, "{}");
        File.WriteAllText(SavePath + ".bak", "{}");
        using (Start())
        {
            // The first damaged file already holds the name ending in 1, so this one gets 2 and
            // neither is overwritten.
            Assert.Equal(new SaveTrouble(SaveTroubleKind.StartedAfresh, SavePath + ".damaged2", "A section is missing."), SettingsStore.TakeTrouble());
            Assert.Null(SettingsStore.TakeTrouble());
        }

        using var world = Start(new BrokenDisk(nameof(IOException)));
        SettingsStore.SetInt("coins", 5);
        Pass(world, 30);
        Assert.Equal(new SaveTrouble(SaveTroubleKind.CannotSave, folder.Path, "The disk is full."), SettingsStore.TakeTrouble());
        // Taking a trouble clears it, and the tries that went on failing do not raise it a second
        // time.
        Assert.Null(SettingsStore.TakeTrouble());
    }

    /// <summary>
    /// Step -1 never comes, so the write must land within one second. With step 0 the first write
    /// fails, and seven seconds must be enough for the next try.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 7)]
    public void AChangeIsWrittenWhileTheGameRunsAndAFailedWriteIsTriedAgain(int failingStep, int seconds)
    {
        using var world = Start(new FailingDisk(failingStep));
        SettingsStore.SetInt("coins", 5);
        for (var i = 0; i < seconds * Time.FramesPerSecond; i++)
            world.Step();
        Assert.Contains("\"coins\":5", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Time is counted in frames: each second is FramesPerSecond steps of the world.
    /// </summary>
    static void Pass(World world, int seconds)
    {
        for (var i = 0; i < seconds * Time.FramesPerSecond; i++)
            world.Step();
    }

    static void PutInTheWay(string path, string kind)
    {
        switch (kind)
        {
            case "folder":
                // The inner folder keeps the outer one from being empty, so a plain delete could
                // not clear it away.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "link to a folder":
                Directory.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".target").FullName);
                break;
            case "pipe":
                // Waits for the command to end, so that the pipe exists before the store looks at
                // the path. This needs a system that has mkfifo.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    /// <summary>
    /// Close one world before starting the next, since the store's static calls do not say which
    /// world they mean.
    /// </summary>
    World Start(Disk? disk = null) => new(new WorldSetup { SaveFolder = folder.Path, Disk = disk ?? new Disk(), Log = (_, line) => logged.Add(line) });

    /// <summary>
    /// The value reaches the disk only when the world is disposed at the end of the method.
    /// </summary>
    void SaveCoins(int coins, Disk? disk = null)
    {
        using var world = Start(disk);
        SettingsStore.SetInt("coins", coins);
    }

    int ReadCoins()
    {
        using var world = Start();
        return SettingsStore.GetInt("coins");
    }

    /// <summary>Fails at every write while it is broken, with the kind of exception that it is given.</summary>
    sealed class BrokenDisk(string kind) : Disk
    {
        public bool Broken { get; set; } = true;

        /// <summary>
        /// Throws before touching the file, so what was there stays as it was. Renames are not
        /// overridden and still work.
        /// </summary>
        public override void Write(string path, string text)
        {
            if (Broken)
                throw kind switch
                {
                    nameof(IOException) => new IOException("The disk is full."),
                    nameof(UnauthorizedAccessException) => new UnauthorizedAccessException("The folder is read-only."),
                    nameof(ArgumentException) => new ArgumentException("The value is too large to write."),
                    _ => new InvalidOperationException("Something unforeseen."),
                };
            base.Write(path, text);
        }
    }

    /// <summary>Fails once, at a numbered step; a failing write leaves half its text behind.</summary>
    sealed class FailingDisk(int failingStep) : Disk
    {
        /// <summary>
        /// Counts writes and renames together, starting from 0.
        /// </summary>
        int step;

        public override void Write(string path, string text)
        {
            // Half the text goes out before the check, so a failure leaves a torn file: 5
            // characters of 10.
            base.Write(path, text[..(text.Length / 2)]);
            FailIfDue();
            base.Write(path, text);
        }

        public override void Rename(string from, string to)
        {
            FailIfDue();
            base.Rename(from, to);
        }

        void FailIfDue()
        {
            // The count moves on even when this throws, so the failure comes once. With
            // failingStep 1 the calls compare 0, 1 and 2, and only the second throws.
            if (step++ == failingStep)
                throw new IOException("The disk is full.");
        }
    }
}
