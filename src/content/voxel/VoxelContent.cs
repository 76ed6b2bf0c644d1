namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the voxel engine's models and demonstrations.</summary>
static class VoxelContent
{
    public static void Register()
    {
    }
}
