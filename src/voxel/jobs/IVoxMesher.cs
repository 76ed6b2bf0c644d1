namespace Shatterline.Interfaces;

/// <summary>Turns a grid into a mesh in two steps: a greedy pass finds the quads, then the mesh is filled with them.</summary>
public interface IVoxMesher : IDisposable
{
    void Prepare(VoxelData data);

    void StartBuildMesh();

    Mesh? CompleteMeshBuilding();

    /// <summary>Waits for the greedy pass and fills the mesh on this thread.</summary>
    Mesh CreateMeshInstantly();

    bool IsGreedyJobFinished();

    bool IsMeshJobFinished();
}
