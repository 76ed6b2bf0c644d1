using Shatterline.Vox;

namespace Shatterline.Data;

/// <summary>A box of voxels and their palette. It shares memory with nothing; cell (x, y, z) is the unit cube round that point.</summary>
public sealed class VoxelData : IDisposable
{
    public Voxel[] voxels;
    public Color[] palette;
    public readonly Int3 length;

    public VoxelData(CachedVoxelData data) : this(data.voxels, data.palette, data.length) { }

    public VoxelData(ReadOnlySpan<Voxel> voxels, ReadOnlySpan<Color> palette, Int3 length)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(voxels.Length, length.Volume);
        (this.voxels, this.palette, this.length) = (voxels.ToArray(), palette.ToArray(), length);
    }

    /// <summary>The palette holds the colours that the model uses, in the order of their first use.</summary>
    public VoxelData(VoxModel model)
    {
        length = Int3.From(model.Size);
        voxels = new Voxel[length.Volume];
        OrderedDictionary<Vector4, Color> colors = [];
        var colorIndex = 0;
        for (var i = 0; i < model.Voxels.Length; i++)
        {
            var (position, color) = model.Voxels[i];
            if (i == 0 || color != model.Voxels[i - 1].Color)
                colors.TryAdd(color, new Color(color.X / 255, color.Y / 255, color.Z / 255), out colorIndex);
            var cell = Int3.From(position);
            if (!length.Contains(cell))
                throw Misplaced(i, cell);
            voxels[length.IndexOf(cell)] = new Voxel((byte)colorIndex, 1);
        }
        palette = [.. colors.Values];
    }

    public static int To1D(int x, int y, int z, Int3 length) => length.IndexOf(new Int3(x, y, z));

    public CachedVoxelData ToCachedVoxelData() => new([.. voxels], [.. palette], length);

    public int GetActiveVoxelCount() => CountActive(int.MaxValue);

    public bool ActiveCountLarger(int min) => CountActive(min) > min;

    public bool IsEmpty() => !ActiveCountLarger(0);

    public void Dispose() => (voxels, palette) = ([], []);

    // Stops as soon as the count is above the limit.
    int CountActive(int limit)
    {
        var count = 0;
        for (var start = 0; start < voxels.Length && count <= limit; start += Bits.PerWord)
            count += BitOperations.PopCount(Bits.OfActive(voxels, start, Math.Min(Bits.PerWord, voxels.Length - start)));
        return count;
    }

    static InvalidDataException Misplaced(int number, Int3 cell)
    {
        var failure = new InvalidDataException("A voxel lies outside its model.");
        Log.Warning($"Error sorting Voxel Array! \n Voxel: {number}, Array Position: {cell.X}/{cell.Y}/{cell.Z}{failure.Message}{Environment.StackTrace}");
        return failure;
    }
}
