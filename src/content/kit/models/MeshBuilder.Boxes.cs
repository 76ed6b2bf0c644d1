namespace Triptych.Content;

// Solids with square corners.
public sealed partial class MeshBuilder
{
    static readonly int[] Sides = [-1, 1];

    /// <summary>A box; <paramref name="bevel"/> cuts that much off every edge, which makes it catch the light.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0) => Taper(center, size, size.XZ, bevel);

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Block(Vector3 from, Vector3 to, float bevel = 0) => Box((from + to) / 2, Vector3.Abs(to - from), bevel);

    /// <summary>A box whose top has another width and depth, and may be pushed along z: cabins, roofs, pyramids, torsos.</summary>
    public MeshBuilder Taper(Vector3 center, Vector3 size, Vector2 top, float bevel = 0, float lean = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var inside = center + Vector3.Forward * lean / 2;
        for (var u = 0; u < 3; u++)
        {
            var v = (u + 1) % 3;
            foreach (var a in Sides)
            {
                FaceAwayFrom(inside, On(u, a, -1, -1, u), On(u, a, 1, -1, u), On(u, a, 1, 1, u), On(u, a, -1, 1, u));
                if (bevel <= 0)
                    continue;
                foreach (var b in Sides)
                    FaceAwayFrom(inside, On(u, a, b, -1, u), On(u, a, b, 1, u), On(u, a, b, 1, v), On(u, a, b, -1, v));
                FaceAwayFrom(inside, Tip(a, u, 0), Tip(a, u, 1), Tip(a, u, 2));
            }
        }
        if (bevel > 0)
        {
            foreach (var a in Sides)
                FaceAwayFrom(inside, On(0, a, a, a, 0), On(0, a, a, a, 1), On(0, a, a, a, 2));
        }
        return this;

        // The six corners of the box at which one sign differs from the other two.
        Vector3 Tip(int sign, int odd, int face) => On(odd, sign, -sign, -sign, face);

        // A corner of the box, given by its signs from one axis on, as it lies in one of the three faces that meet there.
        Vector3 On(int firstAxis, int first, int second, int third, int face)
        {
            var signs = Vector3.Zero;
            (signs[firstAxis], signs[(firstAxis + 1) % 3], signs[(firstAxis + 2) % 3]) = (first, second, third);
            var cut = new Vector3(bevel) { [face] = 0 };
            var y = signs.Y * (size.Y / 2 - cut.Y);
            var height = size.Y > 0 ? y / size.Y + 0.5f : 0;
            var half = Vector2.Max(Vector2.Lerp(size.XZ, top, height) / 2 - cut.XZ, Vector2.Zero) * signs.XZ;
            return center + new Vector3(half.X, y, half.Y + lean * height);
        }
    }

    /// <summary>A ramp that rises towards +z.</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size) => Taper(center, size, new(size.X, 0), lean: size.Z / 2);

    /// <summary>A square beam between two points.</summary>
    public MeshBuilder Strut(Vector3 from, Vector3 to, float width, float? depth = null, float bevel = 0) =>
        Within(Placement((from + to) / 2, Quaternion.Looking(to - from)), _ =>
            Box(Vector3.Zero, new(width, depth ?? width, Vector3.Distance(from, to)), bevel));

    /// <summary>A flat upward rectangle: markings, rugs, water.</summary>
    public MeshBuilder Patch(Vector3 center, Vector2 size)
    {
        var (across, along) = (Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2);
        return Face(center - across - along, center - across + along, center + across + along, center + across - along);
    }

    /// <summary>A ragged ball of cubes: foliage, smoke, heaps.</summary>
    public MeshBuilder Clump(Vector3 center, Vector3 radii, float cube, int seed = 0)
    {
        const float Raggedness = 0.16f;
        var dice = new Dice(seed);
        var reach = Vector3.Round(radii / cube) + Vector3.One;
        var cells = new HashSet<Vector3>();
        for (var z = -reach.Z; z <= reach.Z; z++)
        {
            for (var y = -reach.Y; y <= reach.Y; y++)
            {
                for (var x = -reach.X; x <= reach.X; x++)
                {
                    if ((new Vector3(x, y, z) * cube / radii).Length() < 1 - dice.Next() * Raggedness)
                        cells.Add(new(x, y, z));
                }
            }
        }
        foreach (var cell in cells)
        {
            for (var side = 0; side < 6; side++)
            {
                var outward = new Vector3 { [side / 2] = Sides[side % 2] };
                if (cells.Contains(cell + outward))
                    continue;
                var middle = center + (cell + outward / 2) * cube;
                var (u, v) = (new Vector3 { [(side / 2 + 1) % 3] = cube / 2 }, new Vector3 { [(side / 2 + 2) % 3] = cube / 2 });
                FaceAwayFrom(middle - outward, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
            }
        }
        return this;
    }
}
