/*
 * Fills a grid with one voxel value, 27 cells for a cubeSize of 3, and hands it to the target that
 * base.Load has to find first.
 */
namespace Shatterline.VoxDataProviders;

/// <summary>Provides a solid cube of one colour.</summary>
public sealed class VoxCubeDataProvider : VoxDataProvider
{
    public int cubeSize = 30;
    public Color cubeColor = Color.Grey;

    public override void Load(bool editorMode)
    {
        base.Load(editorMode);
        var length = new Int3(cubeSize, cubeSize, cubeSize);
        var voxels = new Voxel[length.Volume];
        Array.Fill(voxels, new Voxel(0, 1));
        targetObj.AssignVoxelData(new VoxelData(voxels, [cubeColor], length), editorMode);
    }
}
