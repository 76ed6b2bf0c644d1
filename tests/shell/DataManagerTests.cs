/*
 * Checks which level table DataManager offers after Init: the one registered as a resource or the
 * one saved as text in the settings. Each case runs in FreshProcess with its own world, whose log
 * callback notes whether a warning was given.
 */
using Pellam;

namespace Triptych.Tests;

public sealed class DataManagerTests
{
    /// <summary>
    /// What Init saves when nothing was saved before. The empty texts and the -1 indices are not
    /// set by the registered table below.
    /// </summary>
    const string AuthoredJson =
        """{"lvs":[{"name":"第1关","cover":"","coins":5,"map":"","enemies":[{"idx":2,"bodyArmorIdx":-1,"handArmorIdx":-1,"weaponIdx":-1}],"onLock":true}]}""";

    [Theory]
    [InlineData(null, "第1关", false)]
    [InlineData("""{"lvs":[{"name":"saved"}]}""", "saved", false)]
    [InlineData("""{"lvs":[{"na""", "第1关", true)]
    [InlineData("""{"lvs":null}""", "第1关", true)]
    [InlineData("""{"lvs":[null]}""", "第1关", true)]
    public void ASavedTableReplacesTheAuthoredOneUnlessItIsDamaged(string? saved, string firstLevel, bool warns) => FreshProcess.Run(() =>
    {
        var warned = false;
        using var world = new World(new WorldSetup { Log = (level, _) => warned |= level == LogLevel.Warning });
        Resources.Register(Folders.LevelTables + ListName.LvList, () =>
            new LvList { lvs = [new() { name = "第1关", coins = 5, enemies = [new() { idx = 2 }] }] });
        if (saved is not null)
            SettingsStore.SetText(ListName.LvList, saved);

        // A second Init must change neither the table nor the saved text.
        DataManager.Init();
        DataManager.Init();

        var level = Assert.Single(DataManager.Get<LvList>(ListName.LvList).lvs);
        Assert.Equal((firstLevel, true, warns), (level.name, level.onLock, warned));
        // Damaged text is left in the settings as it was; the authored table is written there only
        // if there was no text.
        Assert.Equal(saved ?? AuthoredJson, SettingsStore.GetText(ListName.LvList));
    });
}
