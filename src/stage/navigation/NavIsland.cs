namespace Stage;

/// <summary>Patches that hang together, as they did at one version of the ground.</summary>
sealed class NavIsland(int version, List<NavPatch> patches)
{
    public int Version => version;
    public List<NavPatch> Patches => patches;
}
