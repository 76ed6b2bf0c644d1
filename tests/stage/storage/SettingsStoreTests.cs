namespace Triptych.Tests;

[Collection(nameof(WorldTest))]
public sealed class SettingsStoreTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly List<string> logged = [];

    string SavePath => Path.Combine(folder.Path, "settings.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndKeepTheirKind()
    {
        using (Start())
        {
            SettingsStore.SetInt("int", 3);
            SettingsStore.SetFloat("float", 2);
            SettingsStore.SetText("text", "第\"1\"关");
            SettingsStore.SetInt("gone", 1);
            SettingsStore.Delete("gone");
        }
        using var world = Start();
        Assert.Equal((3, 2f, "第\"1\"关"), (SettingsStore.GetInt("int"), SettingsStore.GetFloat("float"), SettingsStore.GetText("text")));
        Assert.Equal((-1, "none"), (SettingsStore.GetInt("float", -1), SettingsStore.GetText("int", "none")));
        Assert.False(SettingsStore.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Ints\":{\"coins\":")]
    [InlineData("null")]
    [InlineData("{}")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyUsed(string damage)
    {
        SaveCoins(7);
        File.WriteAllText(SavePath, damage);
        Assert.Equal(7, ReadCoins());
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged1"));
        Assert.Equal(7, ReadCoins());
        Assert.Contains(SavePath, Assert.Single(logged));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void ASaveIsWholeWhicheverStepFails(int failingStep, int coins)
    {
        SaveCoins(1);
        SaveCoins(2, new FailingDisk(failingStep));
        Assert.Contains("Could not save", Assert.Single(logged));
        Assert.Equal(coins, ReadCoins());
    }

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

    World Start(Disk? disk = null) => new(new WorldSetup { SaveFolder = folder.Path, Disk = disk ?? new Disk(), Log = (_, line) => logged.Add(line) });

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

    /// <summary>Fails once, at a numbered step; a failing write leaves half its text behind.</summary>
    sealed class FailingDisk(int failingStep) : Disk
    {
        int step;

        public override void Write(string path, string text)
        {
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
            if (step++ == failingStep)
                throw new IOException("The disk is full.");
        }
    }
}
