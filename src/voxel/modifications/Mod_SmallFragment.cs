using Shatterline.Data.Args;

namespace Shatterline.VoxelModifications;

/// <summary>Lets an object of few voxels shrug off some hits, and be knocked away by all of them.</summary>
public sealed class Mod_SmallFragment : VoxModification
{
    /// <summary>An object that starts with fewer voxels than this is small.</summary>
    public int thresholdVoxelCount = 10;

    /// <summary>The share of hits that get through, from 0 to 1.</summary>
    public float destructionPercentage = 0.5f;

    /// <summary>The change of velocity.</summary>
    public float destructionForce = 10;

    bool isSmallFragment;

    protected override void OnStart()
    {
        if (dyn_targetObj is not { } target)
            return;
        isSmallFragment = target.isValidObject && target.ActiveVoxelCount < thresholdVoxelCount;
        target.onVoxelDestruction += OnVoxelDestruction;
    }

    void OnVoxelDestruction(object? sender, VoxDestructionEventArgs e)
    {
        if (!isSmallFragment)
            return;
        e.BlockDestruction |= Dice.Game.Next() > destructionPercentage;
        Owner.Get<Body3D>()?.Velocity += (Owner.Position - e.DestructionDate.start).Normalized * destructionForce;
    }
}
