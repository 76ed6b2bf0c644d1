/*
 * Pages through the invade levels and pays out coins for the stars earned in them. SetInvadeLevels
 * fills the tiles from invadePageIndex, which TurnInvadePage moves. A chest takes two steps:
 * OfferChest shows the coins and stores the payout in invadeReward, and TakeChest runs it. The
 * payout then calls ShowStars, so the chest's light, button and picture follow the new claim.
 */
namespace Ostrim;

// The pages of invade levels, and the two chests that their stars open.
public sealed partial class MainMgr
{
    public const int LevelsOnPage = 9;
    public const int StarGoal = 90;

    /// <summary>
    /// The order is shared with obj_Lights, btn_Rewards and img_InvadeBox, and with the indexes
    /// that Button_Click passes to OfferChest.
    /// </summary>
    public static readonly (int Stars, int Coins)[] Chests = [(30, 5), (60, 15)];

    const int Pages = 10;

    public Label text_InvadePage = null!;
    public Label text_InvadeStars = null!;
    public Image img_InvadeFill = null!;
    public SceneObject obj_StarReward = null!;
    public Label text_StarReward = null!;
    public SceneObject[] obj_Lights = [];
    public Button[] btn_Rewards = [];
    public Image[] img_InvadeBox = [];

    /// <summary>The closed chest, then the opened one.</summary>
    public Sprite[] icons_Box = [];

    public InvadeLevelItem[] invade_Levels = [];

    int invadePageIndex;
    Action? invadeReward;

    public void SetInvadeLevels(bool init)
    {
        if (init)
        {
            // Opens on the page of the newest unlocked level: 9 unlocks give 8 / 9 = 0, the first
            // page, and 10 give 9 / 9 = 1, the second. The clamp holds the last page once the
            // unlocks run past it.
            invadePageIndex = Math.Clamp((DataMgr.InvadeLevelUnlocks - 1) / LevelsOnPage, 0, Pages - 1);
            ShowStars();
        }
        // Levels count from 0 across the pages, so the first tile of the second page gets level 9.
        foreach (var (index, tile) in invade_Levels.Index())
            tile.Init(index + LevelsOnPage * invadePageIndex);
        text_InvadePage.Text = $"{invadePageIndex + 1}/{Pages}";
    }

    void ShowStars()
    {
        var stars = DataMgr.InvadeLevelStars();
        text_InvadeStars.Text = $"{stars}/{StarGoal}";
        img_InvadeFill.FillAmount = (float)stars / StarGoal;
        foreach (var (index, chest) in Chests.Index())
        {
            var (reached, claimed) = (stars >= chest.Stars, DataMgr.InvadeStarReward(chest.Stars));
            // With 45 stars the first chest is lit until it is claimed, while the second stays
            // dark and closed.
            obj_Lights[index].Active = btn_Rewards[index].Interactable = reached && !claimed;
            img_InvadeBox[index].Sprite = icons_Box[reached && claimed ? 1 : 0];
        }
    }

    /// <summary>Whether there is a page of levels that way; the pages stop at both ends.</summary>
    public bool CanTurnInvadePage(int step) => invadePageIndex + step is >= 0 and < Pages;

    void TurnInvadePage(int step)
    {
        invadePageIndex = Math.Clamp(invadePageIndex + step, 0, Pages - 1);
        SetInvadeLevels(false);
    }

    void OfferChest(int index)
    {
        var (stars, coins) = Chests[index];
        text_StarReward.Text = $"x {coins}";
        obj_StarReward.Active = true;
        invadeReward = () =>
        {
            // The second argument records the claim, which must happen before ShowStars reads it
            // again.
            DataMgr.InvadeStarReward(stars, true);
            AddCoins(coins);
            ShowStars();
        };
    }

    void TakeChest()
    {
        invadeReward?.Invoke();
        obj_StarReward.Active = false;
    }
}
