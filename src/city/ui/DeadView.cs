/*
 * Wires the three buttons of the death screen and reports that screen when it is shown. Retry and
 * home act at once, while the revive is handed to the video call as its callback.
 */
using Pellam;

namespace Vardel;

/// <summary>Offers a dead player a revive, another try or the way home.</summary>
public sealed class DeadView : PanelView
{
    public required Button reviveBtn;
    public required Button retryBtn;
    public required Button homeBtn;

    public override void Register()
    {
        OnClick(reviveBtn, static () => Constant.instance.openVideo(GameMgr.Game_Revive));
        OnClick(retryBtn, GameMgr.Game_Restart);
        OnClick(homeBtn, GameMgr.Game_Home);
        base.Register();
    }

    public override void Show(Action? callback)
    {
        Constant.instance.changeState(CityScreen.Dead);
        base.Show(callback);
    }
}
