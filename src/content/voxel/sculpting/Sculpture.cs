using Shatterline.Data;

namespace Triptych.Content;

/// <summary>
/// Builds a voxel model from painted solids, later ones over earlier ones. Cell (x, y, z) reaches from that corner to the
/// next higher one, and the grid is as large as what was painted. Models stand on y = 0 and face +z.
/// </summary>
public sealed class Sculpture
{
    readonly List<(Int3 Low, Int3 End, Voxel Voxel)> strokes = [];
    readonly List<Color> palette = [];
    Voxel brush;
    bool mirroring;

    public Sculpture Paint(uint rgb) => Paint(Color.Hex(rgb));

    public Sculpture Paint(Color color)
    {
        if (!palette.Contains(color))
            palette.Add(color);
        brush = new Voxel(checked((byte)palette.IndexOf(color)), 1);
        return this;
    }

    /// <summary>A paint that shines in the shade.</summary>
    public Sculpture Glow(uint rgb, float amount = 1) => Paint(Color.Hex(rgb, 1 - amount));

    /// <summary>What follows is cut away, until the next paint.</summary>
    public Sculpture Carve()
    {
        brush = Voxel.emptyVoxel;
        return this;
    }

    public Sculpture Box(Int3 low, Int3 size)
    {
        strokes.Add((low, low + size, brush));
        if (mirroring)
            strokes.Add((low with { X = -low.X - size.X }, (low + size) with { X = -low.X }, brush));
        return this;
    }

    /// <summary>A box that is centred on the y axis; its width and depth should be even.</summary>
    public Sculpture Slab(int y, int width, int height, int depth) => Box((-width / 2, y, -depth / 2), (width, height, depth));

    /// <summary>An upright cylinder on the middle of its foot.</summary>
    public Sculpture Drum(Vector3 foot, float radius, int height) => Disc(foot.XZ, new(radius), (int)foot.Y, height);

    public Sculpture Ball(Vector3 center, Vector3 radii)
    {
        for (var y = Maths.FloorToInt(center.Y - radii.Y); y < center.Y + radii.Y; y++)
            Disc(center.XZ, radii.XZ * Chord((y + 0.5f - center.Y) / radii.Y), y, 1);
        return this;
    }

    /// <summary>A square beam between two points. From a thickness of 2 on, its cells hang together face to face.</summary>
    public Sculpture Beam(Vector3 from, Vector3 to, int thickness)
    {
        var steps = Math.Max(1, Maths.CeilToInt(Vector3.Distance(from, to)));
        for (var i = 0; i <= steps; i++)
            Box(Int3.From(Vector3.Round(from.LerpTo(to, (float)i / steps) - new Vector3(thickness / 2f))), (thickness, thickness, thickness));
        return this;
    }

    /// <summary>Builds a part, and its twin on the other side of x = 0.</summary>
    public Sculpture Mirrored(Action<Sculpture> part)
    {
        mirroring = true;
        part(this);
        mirroring = false;
        return this;
    }

    /// <summary>The model, with the sculpture's origin as its pivot.</summary>
    public VoxelModel Build()
    {
        var painted = strokes.FindAll(stroke => stroke.Voxel.active != 0);
        var lowest = painted.Select(stroke => stroke.Low).Aggregate(Int3.Min);
        var length = painted.Select(stroke => stroke.End).Aggregate(Int3.Max) - lowest;
        var voxels = new Voxel[length.Volume];
        foreach (var stroke in strokes)
        {
            var (low, end) = (Int3.Max(stroke.Low - lowest, default), Int3.Min(stroke.End - lowest, length));
            for (var z = low.Z; z < end.Z && low.X < end.X; z++)
            {
                for (var y = low.Y; y < end.Y; y++)
                    voxels.AsSpan(length.IndexOf((low.X, y, z)), end.X - low.X).Fill(stroke.Voxel);
            }
        }
        return new VoxelModel(new CachedVoxelData(voxels, [.. palette], length), -lowest.ToVector3() - new Vector3(0.5f));
    }

    /// <summary>Half the width of a unit circle at a distance from its middle.</summary>
    static float Chord(float distance) => MathF.Sqrt(MathF.Max(0, 1 - distance * distance));

    Sculpture Disc(Vector2 center, Vector2 radii, int y, int height)
    {
        for (var z = Maths.FloorToInt(center.Y - radii.Y); z < center.Y + radii.Y && radii.Y > 0; z++)
        {
            var half = radii.X * Chord((z + 0.5f - center.Y) / radii.Y);
            var (left, right) = (Maths.RoundToInt(center.X - half), Maths.RoundToInt(center.X + half));
            if (right > left)
                Box((left, y, z), (right - left, height, 1));
        }
        return this;
    }
}
