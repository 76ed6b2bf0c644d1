namespace Ostrim;

/// <summary>One reward a day along a strip of seven. The first time through, three of the days unlock weapons.</summary>
public sealed class DailyMgr : Component
{
    public const int StripLength = 7;

    /// <summary>The weapons that can be had in no other way, in the order of <see cref="weapons"/>.</summary>
    public static readonly int[] RewardWeapons = [4, 8, 12];

    const string DaysKey = "DailyDays", DayKey = "DailyDay", MoreKey = "DailyMore";
    const int NoWeapon = -1;
    const float CloseDelay = 0.5f;

    // Coins, and an index into the reward weapons.
    static readonly (int Coins, int Weapon)[] FirstCycle = [(3, NoWeapon), (0, 0), (3, NoWeapon), (0, 1), (5, NoWeapon), (5, NoWeapon), (5, 2)];
    static readonly int[] LaterCoins = [3, 3, 3, 3, 5, 5, 5];

    public MainMgr mainMgr = null!;
    public DailyItem[] items = [];
    public Sprite[] weapons = [];
    public SceneObject dotHint = null!;
    public Button getButton = null!;

    int days;
    bool moreDays;
    string day = "";
    string date = "";

    public static DailyMgr Instance { get; private set; } = null!;

    /// <summary>Whether today's reward has been claimed.</summary>
    public static bool Received => Instance.day == Instance.date;

    public void GetDailyReward()
    {
        if (days < StripLength)
            Grant(RewardOf(days));
        SettingsStore.SetInt(DaysKey, ++days);
        SettingsStore.SetText(DayKey, day = date);
        CallAfter(CloseDelay, HideDailyView);
        UpdateState();
    }

    public void HideDailyView() => mainMgr.Switch_View(MAIN_VIEW.MAIN);

    public void SetDailyRewards()
    {
        if (days >= StripLength && day != date)
        {
            (days, moreDays) = (0, true);
            SettingsStore.SetInt(DaysKey, 0);
            SettingsStore.SetInt(MoreKey, 1);
        }
        foreach (var (index, item) in items.Index())
        {
            var (coins, weapon) = RewardOf(index);
            if (weapon == NoWeapon)
                item.SetReward(DailyItem.Coins, $"复活币 x{coins}");
            else if (coins == 0)
                item.SetReward(DailyItem.Weapon, "武器解锁", weapons[weapon]);
            else
                item.SetReward(DailyItem.Both, $"武器解锁\n复活币 x{coins}", weapons[weapon]);
        }
    }

    public void UpdateState()
    {
        dotHint.Active = getButton.Interactable = !Received;
        getButton.Owner.GetInChildren<Label>()!.Text = Received ? "已领取" : "领 取";
        foreach (var (index, item) in items.Index())
            item.UpdateState(index < days);
    }

    /// <summary>Reads the saved state and today's date anew, and redraws.</summary>
    public void DailyUpdateTest()
    {
        date = Time.Date.ToShortDateString();
        days = Math.Clamp(SettingsStore.GetInt(DaysKey), 0, StripLength);
        day = SettingsStore.GetText(DayKey);
        moreDays = SettingsStore.GetInt(MoreKey) == 1;
        SetDailyRewards();
        UpdateState();
    }

    /// <summary>Pretends that the last claim was on another date.</summary>
    public void DailyNextTest(string lastDate)
    {
        SettingsStore.SetText(DayKey, lastDate);
        DailyUpdateTest();
    }

    protected override void OnCreate()
    {
        Instance = this;
        DailyUpdateTest();
    }

    (int Coins, int Weapon) RewardOf(int tile) => moreDays ? (LaterCoins[tile], NoWeapon) : FirstCycle[tile];

    void Grant((int Coins, int Weapon) reward)
    {
        DataMgr.ReviveCoinCount += reward.Coins;
        if (reward.Weapon == NoWeapon)
            return;
        DataMgr.WeaponUnlock(RewardWeapons[reward.Weapon]);
        mainMgr.SetWeapon(false);
    }
}
