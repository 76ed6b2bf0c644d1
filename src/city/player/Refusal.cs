namespace Vardel;

/// <summary>What the player is told when an action cannot be carried out.</summary>
static class Refusal
{
    public const string NoAmmo = "当前武器弹药不足";
    public const string CannotEnter = "载具异常，无法进入";
    public const string CannotLeave = "载具异常，无法离开";
    public const string TooClose = "距离太近无法放置";
    public const string Indoors = "室内空间无法放置";
    public const string BadSpot = "该位置无法放置";
    public const string PortalNeedsGround = "传送门只能在地面放置";
    public const string PortalsTooClose = "传送门的距离太近了";

    public static void Post(string reason) => GameMsg.Send(Msg.GAME_MESSAGE, reason);
}
