using Shatterline.Data;

namespace Vardel;

/// <summary>A block of TNT that waits for the detonator.</summary>
public sealed class Block_TNT : Block
{
    public float range = 10;
    public float damage = 200;

    /// <summary>In voxels.</summary>
    public float destructionRadius = 10;

    public DestructionData.DestructionType destructionType;
    public Template explosion = null!;
    public int layerMask_Damage = Blast.BodiesAndVoxels;

    /// <summary>The most that its blast shoves a car, in newtons for one physics step.</summary>
    public float push;

    public override void Init()
    {
        base.Init();
        GameMsg.Register(Msg.SANDBOX_TNTEXPLOSION, Explosion);
    }

    public override void Recycle()
    {
        base.Recycle();
        GameMsg.Remove(Msg.SANDBOX_TNTEXPLOSION, Explosion);
    }

    public void Explosion()
    {
        var (start, end) = (Owner.Position, Owner.Position - Owner.Up * destructionRadius);
        Blast.Explode(start, range, damage, layerMask_Damage,
            voxels => voxels.AddDestruction(new DestructionData(destructionType, start, end, destructionRadius)), push);
        ExplosionItem.Play(explosion, start, once: true);
        Recycle();
    }
}
