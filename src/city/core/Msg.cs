/*
 * Pairs senders with listeners on the bus by string value, so two constants with equal text would
 * share one listener list. Sender and listener must also agree on the payload type: GAME_PAUSED
 * carries a bool, GAME_MESSAGE a string and GAME_LOADED nothing. Sending a key that has no entry
 * only logs a warning.
 */
namespace Vardel;

/// <summary>The keys of <see cref="GameMsg"/>.</summary>
public static class Msg
{
    /// <summary>
    /// Sent just before GameMsg.Clear drops every listener, so cleanup that relies on the bus
    /// belongs in its handlers.
    /// </summary>
    public const string GAME_RESET = "Game_Reset";
    public const string GAME_PAUSED = "Game_Paused";
    public const string GAME_MESSAGE = "Game_Message";
    public const string GAME_LOADED = "Game_Loaded";
    public const string GAME_HOLDER = "Game_Holder";

    public const string UPDATE_GAMEINFO = "Update_GameInfo";
    public const string UPDATE_HEALTHINFO = "Update_HealthInfo";
    public const string UPDATE_WEAPONINFO = "Update_WeaponInfo";
    public const string UPDATE_AMMOINFO = "Update_AmmoInfo";
    /// <summary>
    /// Carries the total to display as an int, not the points added, and is sent repeatedly while
    /// the score counts up.
    /// </summary>
    public const string UPDATE_DESTROYINFO = "Update_DestroyInfo";
    public const string UPDATE_SANDBOXSELECT = "Update_SandboxSelect";
    public const string UPDATE_GRAVITYMOVE = "Update_GravityMove";
    public const string UPDATE_GETVEHICLE = "Update_GetVehicle";
    public const string UPDATE_TNTEXPLOSION = "Update_TNTExplosion";

    public const string SANDBOX_PLACEITEM = "Sandbox_PlaceItem";
    public const string SANDBOX_FIGHTSTATE = "Sandbox_FightState";
    public const string SANDBOX_CLEARITEM = "Sandbox_ClearItem";
    public const string SANDBOX_TNTEXPLOSION = "Sandbox_TNTExplosion";

    public const string BURST_BOSSCREATE = "Burst_BossCreate";
    public const string BURST_BOSSDESTROY = "Burst_BossDestroy";

    public const string PORTAL_START = "Portal_Start";
    public const string PORTAL_End = "Portal_End";

    public const string GUIDE_NEXTSTEP = "Guide_NextStep";
    public const string GUIDE_COMPLETED = "Guide_Completed";
}
