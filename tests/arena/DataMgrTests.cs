/*
 * Checks the saved values of DataMgr: their defaults and limits, the order in which weapons
 * unlock, and the counting of stars and chests.
 */
using Ostrim;

namespace Triptych.Tests;

public sealed class DataMgrTests : WorldTest
{
    [Fact]
    public void SavedValuesHaveTheirDefaultsAndAreKeptInRange()
    {
        Assert.Equal((100, 10, 5, 1, 1), (DataMgr.Volume, DataMgr.Sensitivity, DataMgr.View, DataMgr.EraseCount, DataMgr.InvadeLevelUnlocks));
        (DataMgr.View, DataMgr.SyringeType, DataMgr.EraseCount, DataMgr.InvadeLevelUnlocks) = (14, 9, -1, 0);
        // Each value was set outside its range and comes back as the nearest limit: 14 as 10, 9 as
        // 5, -1 as 0 and 0 as 1.
        Assert.Equal((10, 5, 0, 1), (DataMgr.View, DataMgr.SyringeType, DataMgr.EraseCount, DataMgr.InvadeLevelUnlocks));

        // A stored 0 must count as a value and not fall back to the default of 100.
        SettingsStore.SetInt("Sound", 0);
        Assert.Equal(0, DataMgr.Volume);
    }

    [Fact]
    public void TheChallengeUnlocksEveryWeaponButThoseOfTheDailyReward()
    {
        List<int> unlocked = [];
        // The loop ends only because each weapon is unlocked before the next is asked for; a
        // negative index means none is left.
        for (var next = DataMgr.LockWeaponIndex(); next >= 0; next = DataMgr.LockWeaponIndex())
        {
            DataMgr.WeaponUnlock(next);
            unlocked.Add(next);
        }
        Assert.Equal([1, 2, 3, 5, 6, 7, 9, 10, 11], unlocked);
    }

    [Fact]
    public void OnlyOpenLevelsCountTheirStarsAndOnlyTwoChestsExist()
    {
        DataMgr.InvadeLevelUnlocks = 3;
        // Three unlocked levels are 0 to 2, so the stars for level 3 are dropped and 3 + 2 = 5
        // remain.
        foreach (var (level, stars) in (ReadOnlySpan<(int, int)>)[(0, 3), (1, 2), (3, 3)])
            DataMgr.InvadeLevelStars(level, stars);
        DataMgr.InvadeStarReward(60, true);
        Assert.Equal(5, DataMgr.InvadeLevelStars());
        // 30 is unclaimed and 60 was just claimed; 45 belongs to no chest and reads as claimed.
        Assert.Equal([false, true, true], new[] { 30, 45, 60 }.Select(stars => DataMgr.InvadeStarReward(stars)));
    }
}
