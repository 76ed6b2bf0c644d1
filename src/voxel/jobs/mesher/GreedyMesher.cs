namespace Shatterline.Jobs.Mesher;

/// <summary>Meshes all three axes in one job.</summary>
public sealed class GreedyMesher : MesherBase
{
    public GreedyMesher(float objScale, VoxelData data) => meshJob = new MeshJob(AddPass(objScale, data, 0, 3));

    protected override MeshJob meshJob { get; }
}
