/*
 * Gives face-connected active cells a common label in one scan, where each cell looks only at the
 * three neighbours with lower indices. Run merges parts through OverrideLabel as soon as a cell
 * joins them, then AnchorFace renames to 1 whatever touches the chosen face. Empty cells stay 0,
 * and labels can have gaps after merges.
 */
using Shatterline.Data;
using static Shatterline.Settings.IsoSettings;

namespace Triptych.Oracles;

/// <summary>Labelling the slow and obvious way: cell by cell, renaming a whole part whenever it meets another.</summary>
static class PlainLabelling
{
    public static void Run(VoxelData grid, IsolationOrigin origin, ushort[] labels)
    {
        // With an origin, new labels start at 2, which keeps 1 free for anchored parts.
        var (size, next) = (grid.length, origin == IsolationOrigin.None ? 1 : 2);
        Span<ushort> before = stackalloc ushort[3];
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i] = 0;
            if (grid.voxels[i].active == 0)
                continue;
            var (x, y, z) = size.CellAt(i);
            (before[0], before[1], before[2]) = (y > 0 ? labels[i - size.X] : default, x > 0 ? labels[i - 1] : default,
                z > 0 ? labels[i - size.X * size.Y] : default);
            var least = ushort.MaxValue;
            foreach (var label in before)
                least = label == 0 ? least : Math.Min(least, label);
            labels[i] = least == ushort.MaxValue ? (ushort)next++ : least;
            foreach (var label in before)
            {
                // Neighbours labelled 3, 0 and 2 give this cell 2, and the 3s become 2. Renaming
                // stops before i because later entries may still hold values from before this run.
                if (label != 0 && label != least)
                    OverrideLabel(labels, label, least, i);
            }
        }
        if (origin != IsolationOrigin.None)
            AnchorFace(size, origin, labels);
    }

    public static bool IsOnFace(Int3 cell, Int3 size, IsolationOrigin origin) =>
        origin != IsolationOrigin.None && cell[(int)origin / 2] == ((int)origin % 2 == 0 ? size[(int)origin / 2] - 1 : 0);

    static void AnchorFace(Int3 size, IsolationOrigin origin, ushort[] labels)
    {
        var axis = (int)origin / 2;
        // Even origins mean the far side and odd ones level 0: origin 2 is axis 1 at size.Y - 1.
        var level = (int)origin % 2 == 0 ? size[axis] - 1 : 0;
        for (var outer = 0; outer < size[axis == 0 ? 1 : 0]; outer++)
        {
            for (var inner = 0; inner < size[axis == 2 ? 1 : 2]; inner++)
            {
                Int3 cell = axis switch { 0 => (level, outer, inner), 1 => (outer, level, inner), _ => (outer, inner, level) };
                // Skipping 0 and 1 leaves out empty cells and parts already anchored, so a part is
                // renamed once however many of its cells lie on the face.
                if (labels[size.IndexOf(cell)] is > 1 and var label)
                    OverrideLabel(labels, label, 1, labels.Length);
            }
        }
    }

    static void OverrideLabel(ushort[] labels, ushort from, ushort to, int end)
    {
        for (var i = 0; i < end; i++)
        {
            if (labels[i] == from)
                labels[i] = to;
        }
    }
}
