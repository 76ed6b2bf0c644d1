/*
 * Carries a unit through one life: Init readies it once the pool has handed it out, Hurt lowers
 * its health, Death takes it off StarMgr's lists and Recycle returns it to the pool. The same
 * object serves many lives, so whatever one life changes must be set again by Init or Recycle. A
 * unit with a camera also holds the fight frozen during its entrance, until HideBossCamera thaws
 * it.
 */
namespace Ostrim;

/// <summary>An enemy, boss or ally of the star arena, from the pool and back.</summary>
public sealed partial class StarItem : Component, ITriggerListener3D
{
    public const float BossReach = 11, RangedReach = 8, MeleeReach = 2;
    public const float EntranceSeconds = 6;
    const float CorpseSeconds = 2;
    const int EnemyPoints = 100, BossPoints = 500;
    const float EnemyHealthPerWave = 0.05f, BossHealthPerWave = 0.02f;

    public bool boss;
    public ITEM_TYPE type = ITEM_TYPE.ENEMIES;
    public ATTACK_TYPE attackType = ATTACK_TYPE.MELEE;
    public ITEM_STATE state;

    /// <summary>Its parent is the whole bar.</summary>
    public Image? healthFill;

    /// <summary>Films a boss's entrance while its object is active.</summary>
    public Animator? camera;

    public float health = 200;
    public float damage = 20;
    public float currHealth;

    /// <summary>Seconds between attacks.</summary>
    public float attackInterval = 1;

    public SoundSource? audioStep;
    public Template bullet = null!;
    public SceneObject muzzle = null!;
    public SceneObject? target;

    // The unit that holds the kill. The player's hits clear it, and only then does the death score.
    SceneObject? attacker;
    bool inited;
    float distance_Max;
    float maxHealth;
    Animator? animatorCom;
    SoundSource? audioCom;
    NavAgent agentCom = null!;
    Collider3D colliderCom = null!;

    public bool Dead { get; private set; }

    public bool IsEntering => camera is { Owner.Active: true };

    public void Init(bool showCamera)
    {
        inited = canAttack = true;
        Dead = false;
        attacker = null;
        SetHealth();
        colliderCom.Enabled = true;
        state = ITEM_STATE.NONE;
        // Being a boss outranks the attack type: a ranged boss gets 11, not 8.
        distance_Max = boss ? BossReach : attackType == ATTACK_TYPE.RANGE ? RangedReach : MeleeReach;
        agentCom.Enabled = true;
        agentCom.Warp(Owner.Position);
        ShowHealthBar(camera is null);
        if (camera is null)
            return;
        // This freezes even when showCamera is false. For such a boss HideBossCamera only brings
        // up the bar, and the thaw is left to the boss whose camera is on.
        StarMgr.Freeze();
        camera.Owner.Active = showCamera;
        CallAfter(EntranceSeconds, HideBossCamera);
    }

    /// <summary>Death follows in its next unpaused frame.</summary>
    public void Hurt(float damage, SceneObject? attacker)
    {
        currHealth -= damage;
        FillHealthBar();
        if (Dead)
            return;
        // A null attacker leaves the kill with its present holder. An enemy or ally takes the kill
        // and draws a unit that is roaming or after the player.
        if (attacker is not null)
            this.attacker = attacker.Tag is ArenaTag.Enemy or ArenaTag.Allies ? attacker : null;
        if (this.attacker is not null && (IsRoaming || target?.Tag == ArenaTag.Player))
            target = this.attacker;
    }

    public void HideBossCamera()
    {
        if (camera is { Owner.Active: true })
        {
            // The camera must go off before Thaw, which keeps the fight frozen while EnteringBoss
            // still finds this unit.
            camera.Owner.Active = false;
            StarMgr.Instance.Thaw();
        }
        ShowHealthBar(true);
    }

    public void Recycle()
    {
        // A delayed Recycle or HideBossCamera must not reach the object in its next life.
        CancelCalls();
        target = null;
        inited = false;
        // ClearAllEnemies comes here without Death, so such units give no points.
        Dead = true;
        camera?.Owner.Active = false;
        StopRoaming();
        audioCom?.Enabled = false;
        PoolMgr.Instance.Push(Owner);
    }

    protected override void OnCreate()
    {
        animatorCom = Owner.GetInChildren<Animator>();
        audioCom = Owner.Get<SoundSource>();
        agentCom = Owner.Require<NavAgent>();
        colliderCom = Owner.Require<Collider3D>();
    }

    void SetHealth()
    {
        // With 200 health in endless wave 5, an enemy gains 200 * 4 * 0.05 = 40 and a boss 200 * 4
        // * 0.02 = 16; wave 1 adds nothing. The health field itself stays as it was, so bonuses
        // don't pile up over reuse.
        var bonus = !StarMgr.IsEndless ? 0
            : type == ITEM_TYPE.ALLIES ? health * StarMgr.Add_AlliesHealth
            : health * (StarMgr.EnemyWave - 1) * (boss ? BossHealthPerWave : EnemyHealthPerWave);
        currHealth = maxHealth = health + bonus;
        FillHealthBar();
    }

    void FillHealthBar() => healthFill?.FillAmount = currHealth / maxHealth;

    void ShowHealthBar(bool shown) => healthFill?.Owner.Parent!.Active = shown;

    void Death()
    {
        if (Dead)
            return;
        Dead = true;
        colliderCom.Enabled = false;
        animatorCom?.SetTrigger("Death");
        if (type == ITEM_TYPE.ENEMIES && attacker is null)
            Score();
        // The unit leaves the lists now, while its corpse may lie for two more seconds. Losing the
        // last enemy brings the next batch at once.
        StarMgr.Instance.ClearItem(this);
        StarCanvas.Instance.Update_Score();
        ShowHealthBar(false);
        if (animatorCom is null)
            Recycle();
        else
            CallAfter(CorpseSeconds, Recycle);
    }

    void Score()
    {
        if (boss)
            StarMgr.BossCount++;
        else
            StarMgr.EnemyCount++;
        var points = boss ? BossPoints : EnemyPoints;
        DataMgr.StarScore += points;
        StarCanvas.Instance.tool_Score.Show(points);
    }
}
