/*
 * Builds one quad for each rectangle of equally coloured faces, axis by axis and plane by plane.
 * For each plane FillMask writes the visible faces into the shared mask, and Merge turns them into
 * vertices and indices, zeroing entries as it goes. The two must therefore alternate, with the
 * same axis and plane.
 */
using Shatterline.Data;

namespace Triptych.Oracles;

/// <summary>Greedy meshing the slow and obvious way: a mask of faces for every plane, filled cell by cell.</summary>
sealed class PlainMeshing(VoxelData grid, float scale)
{
    /// <summary>
    /// The longest side squared is enough for a plane across any axis.
    /// </summary>
    readonly int[] mask = new int[(int)Math.Pow(Math.Max(grid.length.X, Math.Max(grid.length.Y, grid.length.Z)), 2)];

    public List<MeshVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void Run()
    {
        Vertices.Clear();
        Indices.Clear();
        for (var d = 0; d < 3; d++)
        {
            // A row of n cells has n + 1 planes; at the first and last, one side lies outside the
            // grid and reads as inactive.
            for (var plane = 0; plane <= grid.length[d]; plane++)
            {
                FillMask(d, plane);
                Merge(d, plane);
            }
        }
    }

    /// <summary>
    /// Maps u to axis d + 1 and v to axis d + 2, modulo 3, matching the columns and rows of the
    /// mask.
    /// </summary>
    static Int3 Turned(int d, int along, int u, int v) => d == 0 ? new(along, u, v) : d == 1 ? new(v, along, u) : new(u, v, along);

    Voxel At(Int3 cell) => grid.length.Contains(cell) ? grid.voxels[grid.length.IndexOf(cell)] : default;

    // An entry is the colour plus one, negative where the face looks against the axis.
    void FillMask(int d, int plane)
    {
        for (int j = 0, n = 0, rows = grid.length[(d + 2) % 3], columns = grid.length[(d + 1) % 3]; j < rows; j++)
        {
            for (var i = 0; i < columns; i++)
            {
                var (near, far) = (At(Turned(d, plane - 1, i, j)), At(Turned(d, plane, i, j)));
                // Colour 4 gives 5 when only the near cell is active and -5 when only the far one
                // is. Adding one keeps colour 0 apart from no face.
                mask[n++] = near.active == far.active ? 0 : near.active != 0 ? near.color + 1 : -far.color - 1;
            }
        }
    }

    void Merge(int d, int plane)
    {
        var (columns, rows) = (grid.length[(d + 1) % 3], grid.length[(d + 2) % 3]);
        for (var n = 0; n < columns * rows; n++)
        {
            if (mask[n] is var face && face == 0)
                continue;
            var (i, j, width, height) = (n % columns, n / columns, 1, 1);
            while (i + width < columns && mask[n + width] == face)
                width++;
            // A row is added only if its whole width matches, so the width found first never
            // shrinks.
            while (j + height < rows && !mask.AsSpan(n + height * columns, width).ContainsAnyExcept(face))
                height++;
            for (var row = 0; row < height; row++)
                mask.AsSpan(n + row * columns, width).Clear();

            var (first, turn) = (Vertices.Count, face > 0 ? -1 : 1);
            // A positive face yields corners 0, 3, 1 and 3, 0, 2; a negative one yields 0, 1, 3
            // and 3, 2, 0, which reverses the winding.
            Indices.AddRange(first, first - turn + 2, first + turn + 2, first + 3, first + turn + 1, first - turn + 1);
            var (normal, color) = (Turned(d, -turn, 0, 0).ToVector3(), grid.palette[Math.Abs(face) - 1].Pack());
            // Corners run (0, 0), (0, height), (width, 0), (width, height) from the start. Taking
            // off half puts cell centres on whole coordinates.
            for (var corner = 0; corner < 4; corner++)
                Vertices.Add(new((Turned(d, plane, i + corner / 2 * width, j + corner % 2 * height).ToVector3() - new Vector3(0.5f)) * scale, normal, color));
        }
    }
}
