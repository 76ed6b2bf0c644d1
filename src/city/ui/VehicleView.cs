/*
 * Shows the destruction score while the player drives and lets the player out of the car.
 */
namespace Vardel;

/// <summary>The display of the player at the wheel.</summary>
public sealed class VehicleView : PanelView
{
    public Button getOutBtn = null!;
    public Label? destroyScore;

    public override void Register()
    {
        // Without a label it never listens, so Clear makes the same test before it removes the
        // listener.
        if (destroyScore is not null)
            GameMsg.Register<int>(Msg.UPDATE_DESTROYINFO, ShowScore);
        OnClick(getOutBtn, static () => Player.Instance.OutVehicle());
        base.Register();
    }

    public override void Clear()
    {
        if (destroyScore is not null)
            GameMsg.Remove<int>(Msg.UPDATE_DESTROYINFO, ShowScore);
        base.Clear();
    }

    void ShowScore(int score) => destroyScore?.Text = $"{score}";
}
