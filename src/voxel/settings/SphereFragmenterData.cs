namespace Shatterline.Data.Fragmenter;

/// <summary>How removed voxels are cut into chunks.</summary>
public sealed class SphereFragmenterData
{
    /// <summary>In voxels. An object with no more voxels than this is not cut but emptied.</summary>
    public int minSphereRadius = 5;

    /// <summary>In voxels; radii stay below it.</summary>
    public int maxSphereRadius = 10;

    /// <summary>Scales the number of chunks.</summary>
    public float fragmentCover = 0.5f;
}
