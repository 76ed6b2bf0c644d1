namespace Shatterline;

/// <summary>A component beside a voxel object that takes care of the object itself once it has been emptied.</summary>
public interface IVoxelUnit
{
    void Recycle();
}
