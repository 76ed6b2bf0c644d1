namespace Ostrim;

/// <summary>The kill zone under the star arena and the battle maps.</summary>
public sealed class GameFailTool : Component, ITriggerListener3D
{
    public GAMEMODE mode;

    public void OnTriggerEntered(Collider3D other)
    {
        if (!other.IsPlayer() || mode is not (GAMEMODE.Star or GAMEMODE.Battle))
            return;
        var player = Character.Instance;
        player.HurtThroughArmor(Character.FullHealth);
        // Bonuses can raise the health above what the zone takes, and a fall ends the run all the same.
        if (mode == GAMEMODE.Star && !player.Dead)
            StarMgr.Instance.Game_Over(false);
    }
}
