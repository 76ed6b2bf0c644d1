using Shatterline.Data;

namespace Triptych.Content;

/// <summary>A grid, and the point of it, in cells, that stands at its object's origin.</summary>
public sealed record VoxelModel(CachedVoxelData Grid, Vector3 Pivot);
