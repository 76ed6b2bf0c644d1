/*
 * Gives the developer panel its static actions. Those that touch the player go through Player,
 * which is null without a character or in invade mode, so they then do nothing. The three Max
 * flags are static and keep their value from scene to scene until they are switched again.
 */
namespace Ostrim;

/// <summary>The developer panel, for trying weapons, places and modes without earning them.</summary>
public sealed class CheatTool : Component
{
    const int LastMainPosition = 6;
    const float ShortOfSavePoint = 3;

    public static bool MaxSpeed;
    public static bool MaxDamage;
    public static bool MaxJetpack;

    static readonly (Vector3 Position, string Toast)[] Places =
    [
        (SandboxPlaces.Spawn, "当前位置：出生点"),
        (SandboxPlaces.Carrier, "当前位置：太空航母"),
        (SandboxPlaces.PlanetInterior, "当前位置：星球内部"),
        (SandboxPlaces.Starship, "当前位置：太空星舰"),
    ];

    static CheatTool? instance;

    // The panel outlives the scenes, and not all of them have a player.
    static Character? Player => Character.Instance.OrNull() is { mode: not GAMEMODE.Invade } player ? player : null;

    public static void Weapon_Cheat(int id)
    {
        // Ids up to 6 are taken as weapons and higher ones as tools, as far as the player's
        // weapons array reaches. Without a player the comparison with null is false, so the second
        // branch is not entered.
        if (id <= LastMainPosition)
            Player?.TakeWeapon(id);
        else if (id < Player?.weapons.Length)
            Player.TakeTool(id);
    }

    public static void Message_Cheat() => MessageMgr.Instance.OrNull()?.Show("信息内容提示测试", 2);

    public static void Position_Cheat(int index)
    {
        if (Player is null || index < 0 || index >= Places.Length)
            return;
        Player.MoveTo(Places[index].Position);
        MessageMgr.Instance.Show(Places[index].Toast, 2);
    }

    public static void Max_Speed(bool on) => MaxSpeed = on;

    public static void Max_Damage(bool on) => MaxDamage = on;

    public static void Max_Jetpack(bool on) => MaxJetpack = on;

    public static void Reload()
    {
        // The main game's panels would stay on the screen, over the arena.
        if (!Pellam.Main.Instance.Owner.Active)
            ArenaScene.Open(ArenaScene.Game);
    }

    public static void ClearData() => SettingsStore.DeleteAll();

    public static void NextSavepoint()
    {
        var next = DataMgr.SavePoint + 1;
        // The mode is checked first, so RunMgr is read only during a run. The last save point has
        // no next one, and the call then does nothing.
        if (Player?.mode == GAMEMODE.Run && next < RunMgr.Instance.currentPoints.Length)
            Player.MoveTo(RunMgr.Instance.currentPoints[next] + Vector3.Back * ShortOfSavePoint);
    }

    protected override void OnCreate() => instance = this.KeepOnly(instance);
}
