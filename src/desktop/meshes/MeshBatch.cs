namespace Stage.Desktop;

/// <summary>One draw call: a run of instances that share mesh and material.</summary>
internal record struct MeshBatch(Mesh Mesh, Material Material, bool Mirrored, int First, int Count);
