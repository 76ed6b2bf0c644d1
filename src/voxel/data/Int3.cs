namespace Shatterline.Data;

/// <summary>A cell of a grid, or a grid's size in cells.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public static readonly Int3 One = new(1, 1, 1);

    public int Volume => X * Y * Z;

    public int this[int axis] => axis == 0 ? X : axis == 1 ? Y : Z;

    public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static implicit operator Int3((int X, int Y, int Z) cell) => new(cell.X, cell.Y, cell.Z);

    public static Int3 Min(Int3 a, Int3 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Int3 Max(Int3 a, Int3 b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    /// <summary>Cuts off the fractions.</summary>
    public static Int3 From(Vector3 point) => new((int)point.X, (int)point.Y, (int)point.Z);

    public Vector3 ToVector3() => new(X, Y, Z);

    /// <summary>Whether a grid of this size has that cell.</summary>
    public bool Contains(Int3 cell) => (uint)cell.X < (uint)X && (uint)cell.Y < (uint)Y && (uint)cell.Z < (uint)Z;

    /// <summary>Where a grid of this size keeps a cell: x runs fastest, then y, then z.</summary>
    public int IndexOf(Int3 cell) => cell.X + (cell.Y + cell.Z * Y) * X;

    public Int3 CellAt(int index)
    {
        var (row, x) = Math.DivRem(index, X);
        var (z, y) = Math.DivRem(row, Y);
        return new(x, y, z);
    }
}
