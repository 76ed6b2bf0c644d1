/*
 * Carries a unit from the pool through the fight and back. OnCreate finds its components once, and
 * Init must run on every copy taken from the pool before the physics step will act on it. Hurt
 * lowers health and, at zero, enters the death state, which leads through Death to Recycle.
 * Recycle takes the unit off its army's list, reports the result if that list is now empty, and
 * returns the object to the pool.
 */
using Pellam;

namespace Ostrim;

/// <summary>A unit of either army in the invade mode. Its children are its model, "Health" and its shock wave, in that order.</summary>
public sealed partial class InvadeItem : Component
{
    public const int UsualPrice = 15;
    public const string DeathTrigger = "Dead";

    /// <summary>How the model is turned when the unit is made.</summary>
    public const float ModelYaw = -90;

    const float VoiceShare = 0.5f;
    const float CorpseSeconds = 2;

    public INVADE_TYPE type_Item;
    public ATTACK_TYPE type_Atk = ATTACK_TYPE.MELEE;

    /// <summary>Its place in its side's list.</summary>
    public int index;

    /// <summary>What deleting it refunds.</summary>
    public int price = UsualPrice;

    public float damage = 10;
    public float health = 100, health_Max = 100;
    public float attack_Range = 2;

    /// <summary>Seconds between attacks.</summary>
    public float attack_Interval = 1;

    /// <summary>
    /// Set by Death and cleared by Init. Units that aim at this one read it to let go of their
    /// target.
    /// </summary>
    public bool dead;

    /// <summary>Whether, as an opponent, it throws the player's army back whenever its target falls.</summary>
    public bool explosion;

    public Template obj_Bullet = null!;
    public SceneObject point_Shoot = null!;
    /// <summary>
    /// Null makes the next physics step of a living unit search for a foe and stand idle meanwhile.
    /// </summary>
    public InvadeItem? target;

    SceneObject obj_Health = null!, obj_Explosion = null!;
    Image img_Health = null!;
    bool inited;
    Action? action_Result;
    Animator? animatorCom;
    NavAgent agentCom = null!;
    NavObstacle obstacleCom = null!;
    Collider3D colliderCom = null!;
    Body3D rigidbodyCom = null!;
    SoundSource? audioCom;

    /// <summary>
    /// Depends on the side the level gives the player, so a HUMAN unit can be an opponent. The
    /// level's side must be set before Init, which colours the bar by it.
    /// </summary>
    public bool IsPlayers => type_Item == InvadeMgr.Instance.sandbox_Type;

    /// <summary>Readies a copy from the pool, which keeps the health it had.</summary>
    public void Init()
    {
        (timer, target) = (0, null);
        (inited, dead, hitting) = (true, false, false);
        (state, stated) = (ITEM_STATE.IDLE, ITEM_STATE.NONE);
        SetVolume();
        colliderCom.Enabled = obj_Health.Active = true;
        obstacleCom.Enabled = obj_Explosion.Active = false;
        img_Health.Color = IsPlayers ? Color.Green : Color.Red;
        // These are fixed rotations, so Init has to come before the unit itself is turned, as
        // Muster does.
        if (type_Item == INVADE_TYPE.ENEMY && Owner.Child(FixedObjRotate.LegPath) is { Children: [var bone, ..] } leg)
            (leg.Rotation, bone.Rotation) = (Quaternion.Identity, FixedObjRotate.Upright);
    }

    public void SetVolume() => audioCom?.FollowVolume(VoiceShare);

    public void Hurt(float damage, SceneObject? attacker)
    {
        if (dead)
            return;
        // Stops at zero, so the army's total never counts a negative share: 5 health less 10
        // damage gives 0.
        health = MathF.Max(health - damage, 0);
        img_Health.FillAmount = health / health_Max;
        if (IsPlayers)
            InvadeMgr.Instance.UpdateHealthInfo();
        if (health <= 0)
        {
            // Acts at once, because the physics step skips a unit that is being thrown. Death then
            // sets dead, so later blows return early.
            state = ITEM_STATE.DEATH;
            CheackState();
        }
        else if (target is not null && attacker?.Tag == target.Owner.Tag && DistanceTo(attacker) < DistanceTo(target.Owner))
        {
            // Turns on a nearer attacker from the target's side: with the target 10 away, one that
            // strikes from 6 takes its place.
            target = attacker.Get<InvadeItem>();
        }
    }

    /// <summary>Leaves the field; the last of an army to go decides the fight.</summary>
    public void Recycle()
    {
        (target, inited) = (null, false);
        var rules = InvadeMgr.Instance;
        var army = IsPlayers ? rules.places : rules.layoutEnemies;
        // Once the fight is over the lists stay as they are, so a late fall cannot empty the
        // winning army.
        if (InvadeMgr.state != INVADE_STATE.OVER)
            army.Remove(this);
        if (army.Count == 0)
        {
            // The win is the player's: an empty opposing army makes IsPlayers false here, hence
            // win true.
            action_Result = () => rules.Game_Over(win: !IsPlayers);

            // One that could be seen to fall has had its wait already.
            if (animatorCom is null)
                CallAfter(CorpseSeconds, DelayResult);
            else
                DelayResult();
        }
        PoolMgr.Instance.Push(Owner);
    }

    public void DelayResult() => action_Result?.Invoke();

    protected override void OnCreate()
    {
        obj_Health = Owner.Child("Health")!;
        img_Health = obj_Health.Child("Canvas/Fill")!.Require<Image>();
        obj_Explosion = Owner.Children[2];
        obj_Explosion.Active = false;
        animatorCom = Owner.GetInChildren<Animator>();
        agentCom = Owner.Require<NavAgent>();
        // LookAt turns the unit towards its target, so the agent must only move it.
        agentCom.TurnsBody = false;
        obstacleCom = Owner.Require<NavObstacle>();
        colliderCom = Owner.Require<Collider3D>();
        rigidbodyCom = Owner.Require<Body3D>();
        audioCom = Owner.Get<SoundSource>();
        Owner.Children[0].Rotation = Quaternion.Euler(0, ModelYaw, 0);
    }

    float DistanceTo(SceneObject other) => Vector3.Distance(Owner.Position, other.Position);

    List<Collider3D> UnitsWithin(float radius)
    {
        List<Collider3D> found = [];
        Physics3D.OverlapSphere(Owner.Position, radius, found, Layers.Mask(Layers.InvadeItem));
        return found;
    }

    IEnumerable<InvadeItem> FoesAmong(List<Collider3D> units)
    {
        // Goes by the unit's own kind, not by who plays it, and matches the tags that TagOf gives
        // each side.
        var hated = type_Item == INVADE_TYPE.HUMAN ? ArenaTag.Enemy : ArenaTag.Allies;
        return units.Where(unit => unit.Owner.Tag == hated).Select(unit => unit.Owner.Require<InvadeItem>());
    }

    void Death()
    {
        dead = true;
        colliderCom.Enabled = obj_Health.Active = false;
        audioCom?.Enabled = false;
        // Without an animator there is no fall to watch, so the unit goes at once and Recycle
        // holds back the result instead. Either way the result comes CorpseSeconds after the last
        // death.
        if (animatorCom is null)
        {
            Recycle();
            return;
        }
        animatorCom.SetTrigger(DeathTrigger);
        CallAfter(CorpseSeconds, Recycle);
    }
}
