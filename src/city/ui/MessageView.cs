using Pellam;

namespace Vardel;

/// <summary>Shows the game's toasts, and the video offer of a pickup.</summary>
public sealed class MessageView : PanelView
{
    const float GrowSeconds = 0.2f;
    const float ShownSeconds = 2;
    const float ShrinkSeconds = 0.15f;

    static readonly Vector3 Folded = new(0, 1, 1);

    public required SceneObject messageBar;
    public required Label message;
    public required SceneObject rewardPopup;
    public required Image rewardIcon;
    public required Button rewardConfirm;
    public required Button rewardCancle;

    GameHolder? holderItem;

    // The toast that is growing or waiting; a toast that is folding away no longer counts as shown.
    string showing = "";

    public override void Register()
    {
        GameMsg.Register<GameHolder>(Msg.GAME_HOLDER, Show_RewardPopup);
        GameMsg.Register<string>(Msg.GAME_MESSAGE, Show_Message);
        OnClick(rewardCancle, Hide_RewardPopup);
        OnClick(rewardConfirm, () => Constant.instance.openVideo(GrantReward));
        base.Register();
    }

    public override void Clear()
    {
        GameMsg.Remove<GameHolder>(Msg.GAME_HOLDER, Show_RewardPopup);
        GameMsg.Remove<string>(Msg.GAME_MESSAGE, Show_Message);
        base.Clear();
    }

    public override void Show(Action? callback)
    {
        // A hidden toast must not go on swallowing its own text.
        message.Text = showing = "";
        messageBar.Active = rewardPopup.Active = false;
        base.Show(callback);
    }

    public void Show_Message(string text)
    {
        if (text == showing)
            return;
        // The last toast may be growing, waiting or shrinking; none of that may touch this one.
        CancelCalls();
        Tween.KillAllOf(messageBar);
        message.Text = showing = text;
        (messageBar.LocalScale, messageBar.Active) = (Folded, true);
        messageBar.TweenScale(1, GrowSeconds).Then(() => CallAfter(ShownSeconds, Hide_Message));
    }

    public void Show_RewardPopup(GameHolder holder)
    {
        GameMgr.Game_Paused();
        holderItem = holder;
        rewardIcon.Sprite = holder.icon;
        rewardPopup.Active = true;
    }

    public void Hide_RewardPopup()
    {
        rewardPopup.Active = false;
        GameMgr.Game_Resume();
    }

    // The text stays while the bar folds, so that the bar folds whole instead of shrinking round its icon.
    void Hide_Message()
    {
        showing = "";
        messageBar.TweenScale(Folded, ShrinkSeconds).Then(() => messageBar.Active = false);
    }

    void GrantReward()
    {
        holderItem.OrNull()?.GetHolderReward();
        Hide_RewardPopup();
    }
}
