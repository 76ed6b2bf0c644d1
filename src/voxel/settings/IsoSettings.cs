namespace Shatterline.Settings;

/// <summary>What becomes of parts that have lost their hold. Shared by many objects.</summary>
public sealed class IsoSettings
{
    public enum IsolationMode
    {
        None,
        Remove,
        Fragment,
    }

    /// <summary>The face of a grid that anchors it. Without one, the part that holds the first voxel stays.</summary>
    public enum IsolationOrigin
    {
        XPos,
        XNeg,
        YPos,
        YNeg,
        ZPos,
        ZNeg,
        None,
    }

    public IsolationMode isolationMode = IsolationMode.Fragment;
    public bool runIsolationOnStart = true;
    public Template isolationFragmentPrefab = null!;

    /// <summary>Islands with no more voxels than this just vanish.</summary>
    public int minVoxelCount;
}
