using Pellam;

namespace Ostrim;

// Roaming, spotting an opponent, and attacking it.
public sealed partial class BattleItem
{
    const float SightRange = 5;
    const float SightAngle = 45;
    const float PaperFreeze = 2;
    const float SoldierFreeze = 0.2f;
    const float BulletSpeed = 100;
    const float BulletRange = 100;

    // Every roaming unit looks about every frame, so they share one list.
    static readonly List<Collider3D> Nearby = [];

    public float attack_Range;

    /// <summary>A target this far away is given up.</summary>
    public float max_Range = 11;

    /// <summary>A roam point this close counts as reached.</summary>
    public float stop_Distance = 1;

    public float attack_Interval = 0.5f;

    /// <summary>Seconds until it may shoot again.</summary>
    public float timer;

    /// <summary>Seconds for which it stays frozen after an attack.</summary>
    public float timer_Stopped;

    public SceneObject? target_Att;

    /// <summary>Zero until it has picked one.</summary>
    public Vector3 target_Roam;

    // The fight goes on behind the player's death screen, although that pauses the game.
    static bool IsHalted => !BattleMgr.Battled || BattleMgr.Instance.IsOver || (DataMgr.Paused && !Character.Instance.Dead);

    int Opponents => team == BattleMgr.HumanTeam ? BattleMgr.PaperTeam : BattleMgr.HumanTeam;

    public void Remove_Target()
    {
        target_Att = null;
        // Its bullet can kill after its own death, and a corpse must not walk off.
        if (!Dead)
            HeadFor(target_Roam);
    }

    /// <summary>An opponent in the short cone ahead of it.</summary>
    public SceneObject? Get_Target()
    {
        Nearby.Clear();
        Physics3D.OverlapSphere(Owner.Position, SightRange, Nearby, Layers.Mask(Layers.Character, BattleMgr.LayerOf(Opponents)));
        SceneObject? seen = null;
        foreach (var other in Nearby)
        {
            if (IsOpponent(other.Owner) && Owner.Forward.AngleTo(other.Owner.Position - Owner.Position) <= SightAngle)
                seen = other.Owner;
        }
        return seen;
    }

    protected override void OnFrame()
    {
        if (!inited || Dead)
            return;
        if (IsHalted)
        {
            ChangeState(ITEM_STATE.IDLE);
            return;
        }
        if (timer > 0)
            timer -= Time.Delta;
        if (timer_Stopped > 0)
        {
            timer_Stopped -= Time.Delta;
        }
        else if (health <= 0)
        {
            ChangeState(ITEM_STATE.DEATH);
        }
        else if (target_Att is not null && DistanceTo(target_Att) <= attack_Range)
        {
            Chase(target_Att);
        }
        else
        {
            ChangeState(ITEM_STATE.MOVE);
            Roam();
        }
    }

    bool IsOpponent(SceneObject other) => other.Tag == ArenaTag.Player
        ? team != DataMgr.BattleTeamIndex
        : other.Tag == ArenaTag.Enemy && other.Get<BattleItem>() is { Dead: false } unit && unit.team == Opponents;

    float DistanceTo(SceneObject other) => Vector3.Distance(Owner.Position, other.Position);

    void HeadFor(Vector3 place)
    {
        agent.Enabled = true;
        agent.SetDestination(place);
    }

    void Roam()
    {
        target_Att ??= Get_Target();
        if (target_Att is not null)
        {
            Chase(target_Att);
            return;
        }
        if (target_Roam == Vector3.Zero)
            target_Roam = BattleMgr.Instance.Get_RandomPos();
        HeadFor(target_Roam);
        // Measured along the way, so that a point just off the ground can be reached too.
        if (agent.RemainingDistance <= stop_Distance)
            target_Roam = BattleMgr.Instance.Get_RandomPos();
    }

    void Chase(SceneObject prey)
    {
        HeadFor(prey.Position);
        var distance = DistanceTo(prey);
        if (distance <= attack_Range && timer <= 0)
            ChangeState(ITEM_STATE.ATTACK);
        else if (distance >= max_Range)
            Remove_Target();
    }

    void Attack()
    {
        if (target_Att is not { } prey || prey.Get<BattleItem>() is { Dead: true })
        {
            Remove_Target();
            return;
        }
        if (team == BattleMgr.PaperTeam)
            Strike(prey);
        else
            Shoot();
        agent.Enabled = false;
    }

    void Strike(SceneObject prey)
    {
        timer_Stopped = PaperFreeze;
        prey.Get<BattleItem>()?.Hurt(damage, Owner);
        if (prey.Tag != ArenaTag.Player)
            return;
        Character.Instance.Hurt(damage, Owner);
        if (Character.Instance.Armored)
            Remove_Target();
    }

    void Shoot()
    {
        (timer, timer_Stopped) = (attack_Interval, SoldierFreeze);
        animator?.SetTrigger("Shoot");
        Bullet.Fire(bullet, muzzle.Position, Owner.Rotation, BulletSpeed, damage, BulletRange, Owner);
    }
}
