namespace Shatterline.Jobs.Mesher;

/// <summary>Meshes the three axes at the same time, each in a job of its own.</summary>
public sealed class TripleGreedyMesher : MesherBase
{
    public TripleGreedyMesher(float objScale, VoxelData data) =>
        meshJob = new TripleMeshJob(AddPass(objScale, data, 0, 1), AddPass(objScale, data, 1, 2), AddPass(objScale, data, 2, 3));

    protected override MeshJob meshJob { get; }
}
