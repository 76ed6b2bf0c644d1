namespace Shatterline.VoxDataProviders;

/// <summary>Provides copies of a grid that was authored in code. Unlike a file's, its palette may hold colours that glow.</summary>
public sealed class VoxGridDataProvider(CachedVoxelData grid) : VoxDataProvider
{
    public CachedVoxelData Grid => grid;

    public override void Load(bool editorMode)
    {
        base.Load(editorMode);
        targetObj.AssignVoxelData(new VoxelData(grid), editorMode);
    }
}
