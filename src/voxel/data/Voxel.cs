namespace Shatterline.Data;

/// <summary>One cell of a grid, in exactly three bytes.</summary>
public struct Voxel(byte color, byte active) : IEquatable<Voxel>
{
    public static readonly Voxel emptyVoxel;

    /// <summary>An index into the grid's palette.</summary>
    public byte color = color;

    /// <summary>0 for an empty cell, anything else for a solid one.</summary>
    public byte active = active;

    /// <summary>Marks which way a face looks; 0 in every grid.</summary>
    public byte normal;

    public readonly Voxel CreateCopy() => new(color, active);

    public readonly bool Equals(Voxel other) => color == other.color && active != 0 == (other.active != 0) && normal == other.normal;

    public override readonly bool Equals(object? obj) => obj is Voxel other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(color, active != 0, normal);
}
