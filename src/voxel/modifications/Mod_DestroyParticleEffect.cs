namespace Shatterline.VoxelModifications;

/// <summary>Leaves an effect behind when the object is emptied.</summary>
public sealed class Mod_DestroyParticleEffect : VoxModification
{
    public required Template particleEffect;

    /// <summary>How many seconds the effect's object lasts.</summary>
    public float destroyTime = 2;

    /// <summary>Whether the particles take one of the object's colours.</summary>
    public bool setParticleColor;

    protected override void OnStart() => targetObj?.onVoxelDestroy += OnVoxelDestroy;

    void OnVoxelDestroy()
    {
        var effect = particleEffect.Spawn(Owner.Position, Owner.Rotation);
        effect.Destroy(destroyTime);
        // In a palette, alpha is glow and not opacity.
        if (setParticleColor && targetObj!.voxelData is { palette.Length: > 0 })
            effect.Get<ParticleEffect>()?.Tint = targetObj.GetColorFromVoxelData().WithAlpha(1);
    }
}
