using System.Runtime.CompilerServices;

namespace Shatterline.Jobs.ColliderBaker;

/// <summary>Merges the solid cells into as few boxes as a greedy sweep finds. Boxes collide far more cheaply than triangles.</summary>
public sealed class ColliderBakeJob : IJob, IDisposable
{
    public MeshBakeInformation bakeInfo;

    // The solid cells of the latest bake, kept to tell whether the next one would change anything. A bit for each cell
    // is all that a shape depends on.
    readonly BitGrid solid = new();

    // Working memory, given back once the shape is made: most grids are baked once, or again only when they are broken.
    readonly BitGrid open = new();
    readonly JobList<Bounds> boxes = new();

    public BoxSet? Shape { get; private set; }

    /// <summary>Takes the solid cells of a grid, and tells whether they differ from those of the latest bake.</summary>
    public bool Load(ReadOnlySpan<Voxel> voxels, Int3 length) => solid.Reload(voxels, length);

    public void Execute()
    {
        open.CopyFrom(solid);
        MergeBoxes();
        Shape = new BoxSet(boxes.Span);
        open.Release();
        // The hull is made at its first use, and that should not be on the main thread.
        if (bakeInfo.Convex && boxes.Count > 1)
            _ = Shape.Hull;
        boxes.Release();
    }

    public void Dispose()
    {
        solid.Dispose();
        open.Dispose();
        boxes.Dispose();
    }

    // Along x, then z, then y, so that a floor is one box and nothing snags on it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MergeBoxes()
    {
        var words = open.Words;
        var (length, rowWords) = (open.Size, open.RowWords);
        boxes.Clear();
        for (var word = 0; word < words.Length; word++)
        {
            while (words[word] != 0)
            {
                var (wordInRow, y, z) = (length with { X = rowWords }).CellAt(word);
                var (row, x) = (word - wordInRow, wordInRow * Bits.PerWord + BitOperations.TrailingZeroCount(words[word]));
                var (width, height, depth) = (Bits.RunLength(words, row, rowWords, x), 1, 1);
                Bits.Clear(words, row, x, width);
                while (z + depth < length.Z && TakeSlab(row + depth * open.LayerWords, x, width, 1))
                    depth++;
                while (y + height < length.Y && TakeSlab(row + height * rowWords, x, width, depth))
                    height++;
                var corner = new Vector3(x, y, z) - new Vector3(0.5f);
                boxes.Add(new Bounds(corner * bakeInfo.VoxelSize, (corner + new Vector3(width, height, depth)) * bakeInfo.VoxelSize));
            }
        }
    }

    /// <summary>Clears a level rectangle of cells if all of it is still open.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool TakeSlab(int row, int x, int width, int depth)
    {
        var words = open.Words;
        for (var z = 0; z < depth; z++)
        {
            if (!Bits.AllSet(words, row + z * open.LayerWords, x, width))
                return false;
        }
        for (var z = 0; z < depth; z++)
            Bits.Clear(words, row + z * open.LayerWords, x, width);
        return true;
    }
}
