namespace Pellam;

/// <summary>Shows how near the robot is to being unlocked, and hides once it is owned.</summary>
public sealed class CheckHero : Component
{
    public Label CoinCenterText = null!;

    protected override void OnEnable()
    {
        var robot = Gift.RhythmRobot;
        Log.Info($"checkhero:{robot.Stored}");
        CoinCenterText.Text = robot.IsOwned ? "100%" : "90%";
        if (!robot.IsOwned)
            return;
        Log.Info("Gift_RhythmRobot 已经激活");
        Owner.Active = false;
    }
}
