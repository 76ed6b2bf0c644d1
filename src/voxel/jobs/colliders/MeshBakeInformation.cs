namespace Shatterline.Jobs.ColliderBaker;

/// <summary>All that a bake needs to know besides the voxels.</summary>
public readonly record struct MeshBakeInformation(Int3 Length, float VoxelSize, bool Convex);
