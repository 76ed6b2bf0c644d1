namespace Shatterline.Tools;

/// <summary>Marks an object as a place where voxel objects are made. It does nothing itself.</summary>
public sealed class VoxCreator : Component;
