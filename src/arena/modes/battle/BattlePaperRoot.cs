namespace Ostrim;

/// <summary>The trigger round a melee player, which knocks soldiers over while it sprints. Its parent is the player.</summary>
public sealed class BattlePaperRoot : Component, ITriggerListener3D
{
    const float StompDamage = 100;

    public BattleCamera camera = null!;

    public void OnTriggerEntered(Collider3D other)
    {
        if (camera.far_Distance && other.Owner.Tag == ArenaTag.Enemy && other.Owner.Get<BattleItem>() is { team: BattleMgr.HumanTeam } soldier)
            soldier.Hurt(StompDamage, Owner.Parent);
    }
}
