namespace Shatterline;

/// <summary>Where a game plugs into the engine.</summary>
public sealed class VoxelHooks : WorldSystem
{
    IVoxelGame? game;

    public static IVoxelGame? Game
    {
        get => World.System<VoxelHooks>().game;
        set => World.System<VoxelHooks>().game = value;
    }
}
