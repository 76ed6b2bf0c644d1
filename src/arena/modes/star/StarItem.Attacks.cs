/*
 * Handles both kinds of attack over one cooldown, held in canAttack and time. Ranged units fire
 * from Attack, which ChangeState calls each frame in the ATTACK state; contact blows start in
 * OnTriggerHeld and land later through DelayAction. BeginAttack starts the cooldown for both, and
 * Attack counts it down.
 */
namespace Ostrim;

// Shots, and blows that are struck on contact and land a moment later.
public sealed partial class StarItem
{
    const float BulletSpeed = 200;
    const float BulletRange = 100;
    const int WavesPerStrongerBlow = 3;
    const float StrongerBlowShare = 0.1f;

    // The shares of the attack interval after which a blow lands.
    const float WindUp = 0.5f, BossWindUp = 0.25f;

    bool canAttack;

    // What is left of the cooldown, in seconds.
    float time;

    /// <summary>
    /// Whole division makes the bonus rise in steps: in wave 7, 7 / 3 is 2, so a damage of 10
    /// becomes 12. Waves below 3 add nothing.
    /// </summary>
    float BlowDamage => StarMgr.IsEndless ? damage + damage * (StarMgr.EnemyWave / WavesPerStrongerBlow) * StrongerBlowShare : damage;

    public void OnTriggerHeld(Collider3D other)
    {
        var victim = other.Owner;
        if (type != ITEM_TYPE.ENEMIES || Dead || currHealth <= 0 || DataMgr.Paused || victim.Tag is not (ArenaTag.Player or ArenaTag.Allies))
            return;
        if (canAttack)
        {
            BeginAttack("Attack");
            // The damage is worked out now, so a wave that changes during the wind-up does not
            // alter this blow.
            StartRoutine(DelayAction(BlowAt(victim, BlowDamage)));
        }
        else if (state != ITEM_STATE.ATTACK && other.IsPlayer() && target is not null && target != victim)
        {
            // Touching the player draws an enemy away from another target, and readiness lets it
            // strike on the next contact.
            canAttack = true;
            target = victim;
        }
    }

    static Action BlowAt(SceneObject victim, float value) => victim.Tag == ArenaTag.Player
        ? () => Character.Instance.Hurt(value, null)
        : () => victim.Require<StarItem>().Hurt(value, null);

    void Attack(SceneObject prey)
    {
        Owner.LookAt(prey.Position);
        if (!canAttack)
        {
            time -= Time.Delta;
            // The shot follows a frame later, in the other branch.
            canAttack = time <= 0;
        }
        else if (attackType == ATTACK_TYPE.RANGE)
        {
            BeginAttack("Shoot");
            var strength = type == ITEM_TYPE.ALLIES ? damage * (1 + StarMgr.Add_AlliesDamage) : damage;
            Bullet.Fire(bullet, muzzle.Position, Owner.Rotation, BulletSpeed, strength, BulletRange, Owner);
        }
    }

    void BeginAttack(string motion)
    {
        canAttack = false;
        time = attackInterval;
        animatorCom?.SetTrigger(motion);
    }

    IEnumerator<Wait> DelayAction(Action blow)
    {
        var windUp = attackInterval * (boss ? BossWindUp : WindUp);
        yield return Wait.RealSeconds(windUp);
        // A pause, a death or a return to running by this moment calls the blow off.
        if (state == ITEM_STATE.ATTACK)
        {
            blow();
            yield break;
        }
        yield return Wait.RealSeconds(attackInterval - windUp);
        // NONE makes the next state count as newly entered, so its motion is triggered again.
        if (!Dead && currHealth > 0)
            ChangeState(ITEM_STATE.NONE);
        canAttack = true;
    }
}
