/*
 * Turns a bullet's impact into damage. OnContact picks either Strike, for a direct hit on one
 * object, or one of the two blasts, which hurt what Explode finds around the bullet. HurtEnemy and
 * HurtAsOpponent then choose the unit component by mode or tag, and an object without that
 * component is left unhurt.
 */
namespace Ostrim;

// The one place where a hit becomes damage, for the kind of unit that the running mode has.
public sealed partial class Bullet
{
    const float BlastRadius = 4;
    const float InvadeBlastShare = 0.25f;
    const float InvadeBlastForce = 200;

    static int? BattleTeamOf(SceneObject? fighter) =>
        fighter?.Tag == ArenaTag.Player ? DataMgr.BattleTeamIndex : fighter?.Get<BattleItem>()?.team;

    /// <summary>
    /// An object without a team gives null, which the pattern rejects, so two teamless objects do
    /// not pass for mates.
    /// </summary>
    bool IsTeamMate(SceneObject victim) =>
        Character.Instance.mode == GAMEMODE.Battle && BattleTeamOf(victim) is { } team && team == BattleTeamOf(attacker);

    void Strike(SceneObject victim)
    {
        var isFighter = victim.Tag is ArenaTag.Enemy or ArenaTag.Allies or ArenaTag.Player;
        // Blood shows only for a fighter hit by a plain bullet; rockets, ship bullets and hits on
        // scenery show the explosion.
        CreateEffect(isFighter && !rocket && !shipBullet ? blood : explosion);
        if (enemyBullet)
            HurtAsOpponent(victim);
        else if (victim.Tag == ArenaTag.Enemy)
            HurtEnemy(victim);
    }

    void HurtEnemy(SceneObject enemy)
    {
        switch (Character.Instance.mode)
        {
            case GAMEMODE.Sandbox or GAMEMODE.Run:
                enemy.Get<SandboxItem>()?.Hurt(attacker, damage);
                break;
            case GAMEMODE.Star:
                enemy.Get<StarItem>()?.Hurt(damage, attacker);
                break;
            // This matters for rocket blasts, which can catch mates. Plain bullets have already
            // flown through them in OnContact.
            case GAMEMODE.Battle when !IsTeamMate(enemy):
                enemy.Get<BattleItem>()?.Hurt(damage, attacker);
                break;
        }
    }

    // A unit has only the one component of its own mode.
    void HurtAsOpponent(SceneObject victim)
    {
        switch (victim.Tag)
        {
            case ArenaTag.Player:
                // The search goes up through the parents, so the struck object may be a part below
                // the one that carries Character.
                victim.GetInParents<Character>()?.Hurt(damage, attacker);
                break;
            case ArenaTag.Enemy:
                victim.Get<BattleItem>()?.Hurt(damage, attacker);
                victim.Get<InvadeItem>()?.Hurt(damage, attacker);
                break;
            case ArenaTag.Allies:
                victim.Get<SandboxItem>()?.Hurt(attacker, damage);
                victim.Get<StarItem>()?.Hurt(damage, attacker);
                victim.Get<InvadeItem>()?.Hurt(damage, attacker);
                break;
        }
    }

    void BlastEnemies()
    {
        foreach (var enemy in Explode(ArenaTag.Enemy))
            HurtEnemy(enemy);
    }

    void BlastInvaders()
    {
        foreach (var victim in Explode(ArenaTag.Allies))
        {
            var unit = victim.Get<InvadeItem>();
            // Each unit caught takes a quarter of the damage, so 10 becomes 2.5, wherever in the
            // blast it stands.
            unit?.Hurt(damage * InvadeBlastShare, attacker);
            unit?.GetExplosionForce(Owner.Position, InvadeBlastForce);
        }
    }

    /// <summary>Shows the blast and finds the objects with that tag in it, each once.</summary>
    List<SceneObject> Explode(string tag)
    {
        CreateEffect(explosion);
        List<Collider3D> caught = [];
        Physics3D.OverlapSphere(Owner.Position, BlastRadius, caught);
        // Distinct keeps an object with several colliders from being hurt once for each. It
        // compares the colliders' own objects, so tagged parts of one unit would count separately.
        return [.. caught.Select(collider => collider.Owner).Where(victim => victim.Tag == tag).Distinct()];
    }
}
