namespace Pellam.Battle;

/// <summary>The pool of particle effects. A copy comes out shown, for the caller to place and play.</summary>
public sealed class ParticlePoolMgr() : RotatingPool<ParticlePoolMgr, ParticleEffect>(BattleFolders.Particles)
{
    public static void PlayAt(string name, Vector3 position)
    {
        var effect = Instance?.Get(name);
        effect?.Owner.Position = position;
        effect?.Play();
    }

    /// <summary>Plays an effect that moves with an object.</summary>
    public static ParticleEffect? PlayOn(string name, SceneObject carrier, Vector2 offset = default)
    {
        var effect = Instance?.Get(name);
        effect?.Owner.SetParent(carrier, keepWorldPose: false);
        effect?.Owner.LocalPosition = offset.WithZ(0);
        effect?.Play();
        return effect;
    }

    /// <summary>Plays an effect with a bang.</summary>
    public static void Explode(string name, Vector3 position)
    {
        AudioManager.PlaySound(BattleSound.Explode);
        PlayAt(name, position);
    }

    public override ParticleEffect? Get(string name)
    {
        var effect = base.Get(name);
        effect?.Owner.Active = true;
        return effect;
    }

    public void ReStoreParticle(ParticleEffect particle) => PutSoon(particle);

    protected override string NameOf(ParticleEffect copy) => copy.Owner.Name;

    protected override void Label(ParticleEffect copy, string name) => copy.Owner.Name = name;
}
