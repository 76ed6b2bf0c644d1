namespace Pellam;

/// <summary>The names of the events on the <see cref="EventManager"/> bus.</summary>
public static class GameEvent
{
    public const string OnClickStartFight = "OnClickStartFight";
    public const string StartFight = "StartFight";
    public const string UpdateCamp = "UpdateCamp";
    public const string GreenWin = "GreenWin";
    public const string RedWin = "RedWin";
    public const string GetUpWin = "GetUpWin";
    public const string PutCharacter = "PutCharacter";
    public const string PutWeapon = "PutWeapon";
    public const string SelectCharacter = "SelectCharacter";
    public const string SelectWeapon = "SelectWeapon";
    public const string AddCastleGuard = "AddCastleGuard";
    public const string ExitGame = "ExitGame";
    public const string RestGame = "RestGame";
    public const string GameInitCompete = "GameInitCompete";

    // With a text: a view's name, a data list's name, the tip.
    public const string ShowPanel = "ShowPanel";
    public const string SelectSection = "SelectSection";
    public const string ShowGameTip = "ShowGameTip";

    // With a number: an item index, coins or a camp.
    public const string SelectItem = "SelectItem";
    public const string DragGetUpItem = "DragGetUpItem";
    public const string UpdateCoins = "UpdateCoins";
    public const string ReWardCoins = "ReWardCoins";
    public const string RemoveHoleCamp = "RemoveHoleCamp";

    // With the castle, as a fighter.
    public const string CastleDead = "CastleDead";

    // With a camp and a fighter.
    public const string AddEntityCharacter = "AddEntityCharacter";
    public const string RemoveEntityCharacter = "RemoveEntityCharacter";

    // With a camp and an item.
    public const string AddEntityProp = "AddEntityProp";
    public const string RemoveEntityProp = "RemoveEntityProp";

    // With an animator, its state and the layer's index.
    public const string AniStateEnter = "AniStateEnter";
    public const string AniStateExit = "AniStateExit";

    // With a task's name and the count finished.
    public const string AchieveTask = "AchieveTask";
}
