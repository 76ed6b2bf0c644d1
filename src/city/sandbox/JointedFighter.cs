namespace Vardel;

/// <summary>A fighter with an animated body: its blows land when the motion says so, and it dies in pieces.</summary>
public abstract class JointedFighter : SandboxFighter
{
    public Animator animator = null!;
    public AnimationEvent aniEvent = null!;
    public MeshRenderer meshrenderer = null!;
    public BodyDestroyPart[] bodys = [];

    public override void Init(bool fight)
    {
        foreach (var part in bodys)
            part.BodyInit();
        base.Init(fight);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        renderer = meshrenderer;
        aniEvent.damageEvent += DamageEvent;
    }

    protected override void Enter(SandboxState next)
    {
        base.Enter(next);

        // Standing and walking decide the legs; a blow, a wince or a fall leaves them as they were.
        if (state is SandboxState.None or SandboxState.Idle or SandboxState.Move)
            animator.SetBool("Move", state == SandboxState.Move);
    }

    protected override void Strike() => animator.SetTrigger("Attack");

    protected override void LookAtTarget() => Owner.LookAt(target!.Owner.Position with { Y = Owner.Position.Y });

    protected override void Burst()
    {
        foreach (var part in bodys)
            part.BodyDestroy();
    }

    void DamageEvent()
    {
        if (HasLiveTarget && AttackRange(0))
            target!.Hurt(atkDamage);
    }
}
