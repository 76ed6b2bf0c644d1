/*
 * Keeps a fighter's health and state, and carries it from its spawn through death to its return.
 * Init readies it; from then on the frame loop and incoming hits drive ChangeState, which runs an
 * attack or a death at once, inside the call. Death leads through delayed calls to Revive, which
 * calls Init again with the same team and index. Between them Dead stays true, and that keeps hits
 * and frames from acting on a corpse.
 */
namespace Ostrim;

/// <summary>A computer-driven fighter of the team battle: a soldier that shoots, or a paper figure that strikes.</summary>
public sealed partial class BattleItem : Component
{
    const float VoiceShare = 0.5f;
    const float CorpseSeconds = 2;
    const float AbsenceSeconds = 5;

    /// <summary>
    /// Two hits of 35 fell a paper figure (70 - 35 - 35 = 0), and one hit of 100 fells a soldier.
    /// </summary>
    static readonly (float Health, float Damage, float Range) Soldier = (100, 35, 5), Paper = (70, 100, 1.5f);

    public int team;

    /// <summary>Its number on its team's scoreboard.</summary>
    public int team_Index;

    public float health;
    public float damage;
    public ITEM_STATE state = ITEM_STATE.NONE;

    // Only soldiers have these.
    public Template bullet = null!;
    public SceneObject muzzle = null!;

    NavAgent agent = null!;
    Collider3D collider = null!;
    SoundSource? audioSource;
    Animator? animator;
    bool inited;

    public bool Dead { get; set; }

    public void Init(int team, int index)
    {
        (Dead, inited) = (false, true);
        (this.team, team_Index) = (team, index);
        (health, damage, attack_Range) = team == BattleMgr.HumanTeam ? Soldier : Paper;
        collider.Enabled = true;
        agent.Warp(Owner.Position);
        SetVolume();
    }

    public void SetVolume()
    {
        // BattleMgr.UpdateVolume reaches dead units too, so Dead keeps a corpse silent until Init
        // clears it.
        audioSource?.Enabled = DataMgr.Volume > 0 && !Dead;
        if (!Dead)
            audioSource.StartAtVolume(VoiceShare);
    }

    public void Hurt(float damage, SceneObject? attacker)
    {
        // Without this, a second hit on a corpse would score again.
        if (Dead)
            return;
        health -= damage;
        if (health <= 0)
        {
            attacker?.Get<BattleItem>()?.Remove_Target();
            BattleMgr.Instance.Add_Score(attacker);
            ChangeState(ITEM_STATE.DEATH);
        }
        else if (target_Att is null)
        {
            // A survivor without a target turns on whoever hit it; one that already has a target
            // keeps it.
            target_Att = attacker;
            HeadFor(target_Roam);
            ChangeState(ITEM_STATE.MOVE);
        }
    }

    public void ChangeState(ITEM_STATE next)
    {
        // OnFrame asks for MOVE frame after frame, so only a real change may fire the trigger.
        if (next != state && next is ITEM_STATE.IDLE or ITEM_STATE.MOVE)
            animator?.SetTrigger(next == ITEM_STATE.IDLE ? "Idle" : "Move");
        state = next;
        if (next != ITEM_STATE.NONE)
            agent.Enabled = next is ITEM_STATE.MOVE or ITEM_STATE.ATTACK;
        if (next == ITEM_STATE.ATTACK)
            Attack();
        else if (next == ITEM_STATE.DEATH)
            Death();
    }

    protected override void OnCreate()
    {
        agent = Owner.Require<NavAgent>();
        collider = Owner.Require<Collider3D>();
        audioSource = Owner.Get<SoundSource>();
        animator = Owner.GetInChildren<Animator>();
    }

    void Death()
    {
        if (Dead)
            return;
        Dead = true;
        collider.Enabled = false;
        audioSource?.Enabled = false;
        animator?.SetTrigger("Death");
        // The body lies for 2 seconds and is away for 5; without an animator it vanishes at once.
        if (animator is null)
            DelayEvent();
        else
            CallAfter(CorpseSeconds, DelayEvent);
    }

    void DelayEvent()
    {
        Owner.Active = false;
        CallAfter(AbsenceSeconds, Revive);
    }

    void Revive()
    {
        // Placed while still hidden, and before Init warps the agent to this position.
        Owner.Position = BattleMgr.Instance.Get_TeamRandomPos(team);
        Owner.Active = true;
        agent.Enabled = true;
        Init(team, team_Index);
    }
}
