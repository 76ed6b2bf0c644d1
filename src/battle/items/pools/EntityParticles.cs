namespace Pellam.Battle;

/// <summary>Gives the particle effect on its object back to the pool when it has finished or was hidden.</summary>
public sealed class EntityParticles : Component
{
    ParticleEffect particle = null!;

    protected override void OnCreate()
    {
        particle = Owner.Require<ParticleEffect>();
        particle.Stopped += () => ParticlePoolMgr.Instance?.Put(particle);
    }

    protected override void OnDisable() => ParticlePoolMgr.Instance?.ReStoreParticle(particle);
}
