namespace Pellam.Battle;

/// <summary>The sticky bomb: it clings to the enemy that touches it, and a second later tears apart all enemies around.</summary>
public sealed class BoLaze : Trap
{
    const float FuseSeconds = 1;

    public float explodeRange = 10;

    protected override bool TrySetOff(Contact2D contact)
    {
        if (EnemyIn(contact) is not { } enemy)
            return false;
        StartRoutine(StickToExplode(enemy.rootBone.bone.Owner));
        return true;
    }

    IEnumerator<Wait> StickToExplode(SceneObject stickParent)
    {
        SetCarried(coll, true);
        Mount(Owner, stickParent);
        yield return Wait.Seconds(FuseSeconds);
        Explode();
        SearchGetHit();
        Owner.Destroy();
    }

    void Explode() => ParticlePoolMgr.Explode(EffectName.Sonic, Owner.Position);

    void SearchGetHit() => Blast.Spread(Owner.Position, explodeRange, sparedCamp: campIdx, push: 0);
}
