/*
 * Builds the main menu's tree and wires the buttons that need no mediator. The gift and chest
 * popups are made before the tree, because the button handlers refer to them, and are then added
 * as its last children. UpdataTG and ShowReward sit on the same object as the view, which is where
 * the gift popups look for UpdataTG when they are closed. Buttons only stored in a view field get
 * no handler here.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The main menu: five modes along the foot, offers down the left side, sign-in and settings down the right.</summary>
static class MainMenuPanel
{
    const float SideStep = 160;

    public static SceneObject Build()
    {
        var view = new MainMenuView();
        // Both gift panels must exist before UpdataTG is created, since it takes them as Sc1 and
        // Sc2. They can be built from a view that has no owner yet, because they look up
        // menu.Owner only on a click.
        view.ValuebleGiftPanel = RewardPopups.ValuableGift(view);
        view.TimeLimitGiftPanel = RewardPopups.TimeLimitedGift(view);
        var actions = new UpdataTG { Sc1 = view.ValuebleGiftPanel, Sc2 = view.TimeLimitGiftPanel };
        var chest = new ShowReward();
        var cover = new LoadingShow_Button();
        var chestPopup = RewardPopups.Chest(chest);

        return Kit.View(ViewName.MainMenu, view, actions, chest,
            Kit.Column(-16, view.Title = Kit.Title("火柴人大乱斗", TypeSize.Banner + 10), Kit.Text("RAGDOLL BATTLE", TypeSize.Body)).At(Anchor.Top, 0, -30),
            Kit.Row(16,
                view.sandBoxMockBtn = Mode(ModePictures.Sandbox, "自由乱斗", "SANDBOX"),
                view.sandBoxBtn = Mode(ModePictures.Campaign, "闯关战役", "CAMPAIGN"),
                Mode(ModePictures.Castle, "城堡守卫", "CASTLE DEFENCE").Named("castleBtn").OnClick(actions.EnterSC3),
                view.getUpBtn = Mode(ModePictures.GetUpLevels, "解压闯关", "GETUP LEVELS"),
                view.getUpMockBtn = Mode(ModePictures.GetUpToy, "解压玩具", "GETUP TOY")).At(Anchor.Bottom, 0, 44),
            Kit.IconButton(Icons.Home).At(Anchor.TopLeft, Kit.Edge + 16, -Kit.Edge).Named("homeBtn").With(cover)
                .OnClick(cover.OpenLoding).Does(() => GoHome(view)),
            view.settingBtn = Kit.IconButton(Icons.Gear, key: Key.Escape).At(Anchor.TopRight, -Kit.Edge - 16, -Kit.Edge),
            view.ValuebleGiftBtn = Side(Icons.Gift, "超值礼包", Anchor.TopLeft, 1, new Flourish { Rock = 6 }).Does(actions.OpenSceneSc1).Owner,
            view.TimeLimitGifBtn = Side(Icons.Clock, "限时礼包", Anchor.TopLeft, 2, new Flourish { Pulse = 0.06f }).Does(actions.OpenSceneSc2).Owner,
            view.signBtn = Side(Icons.Calendar, "每日签到", Anchor.TopRight, 1),
            Side(Icons.Chest, "幸运宝箱", Anchor.TopRight, 2).Named("chestBtn").Does(() => chestPopup.Active = true),
            Side(Icons.Coins, "金币奖励", Anchor.TopRight, 3).Named("bonusCoinBtn").Does(() => PopMgr.Instance?.PopPanel.Active = true),
            view.ValuebleGiftPanel, view.TimeLimitGiftPanel, chestPopup);
    }

    // The chooser shows whenever the main game's root is inactive.
    static void GoHome(MainMenuView view)
    {
        // Chooser's Gate reads this flag after each frame and shows the title screen once the
        // arena's root is inactive too.
        Main.Instance.Owner.Active = false;
        view.Home();
    }

    static Button Mode(Sprite picture, string name, string english) => Kit.Dress(new Button(), null,
        Kit.PanelSkin(Tone.Amber),
        Kit.Picture(picture).Size(ModePictures.Width, ModePictures.Height).At(Anchor.Top, 0, -12),
        Kit.Column(-6, Kit.Title(name, TypeSize.Button + 2), Kit.Caption(english, TypeSize.Caption - 2)).At(Anchor.Bottom, 0, 14)).Size(264, 292);

    /// <summary>
    /// place counts down from the corner in steps of 160, leaving 20 between buttons 140 high; it
    /// starts at 1 because the home and settings buttons take the top. A corner with X of 0 is on
    /// the left and is inset to the right, any other to the left.
    /// </summary>
    static Button Side(Sprite icon, string name, Vector2 corner, int place, Flourish? movement = null) => Kit.Dress(new Button(), Skins.Glass,
        Kit.Icon(icon, 88).At(0, 18).With(movement), Kit.Text(name, TypeSize.Caption + 3).At(Anchor.Bottom, 0, 8))
        .Size(132, 140).At(corner, corner.X == 0 ? Kit.Edge : -Kit.Edge, -place * SideStep);
}
