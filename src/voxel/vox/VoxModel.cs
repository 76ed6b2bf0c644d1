namespace Shatterline.Vox;

/// <summary>One model of a VOX file: its size and its voxels, with the axes as the file has them.</summary>
public sealed record VoxModel(Vector3 Size, VoxModel.Cell[] Voxels)
{
    /// <summary>A voxel's place in its model, and its colour as four channels of 0 to 255.</summary>
    public readonly record struct Cell(Vector3 Position, Vector4 Color);
}
