namespace Pellam.Battle;

/// <summary>A vest that blows up its wearer, and the enemies around, once the target is near.</summary>
public sealed class Bomb : ChestArm
{
    const float ToyFuseSeconds = 2;
    const float Push = 150;

    /// <summary>How near the target must be; the blast reaches twice as far.</summary>
    public float explodeRange = 5;

    bool spent;

    public override void Equip(RagDollController ragDoll)
    {
        base.Equip(ragDoll);
        Mount(Owner, ragDoll.BodyMiddle.bone.Owner);
        if (GameManager.InToy)
            StartRoutine(BurnFuse());
    }

    public void Explose()
    {
        if (spent || owner is not RagDollController wearer)
            return;
        spent = true;
        ExplodeEffect();
        Blast.Dismember(wearer, Owner.Position, Push);
        SearchGetHit();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (owner?.target is { } target && GameManager.IsFighting && Vector3.Distance(Owner.Position, target.rootBone.Position) < explodeRange)
            Explose();
    }

    void ExplodeEffect() => ParticlePoolMgr.Explode(EffectName.BigExplosion, Owner.Position);

    void SearchGetHit() => Blast.Spread(Owner.Position, 2 * explodeRange, GameManager.InToy ? null : campIdx, Push);

    IEnumerator<Wait> BurnFuse()
    {
        yield return Wait.Seconds(ToyFuseSeconds);
        Explose();
    }
}
