namespace Triptych.Content;

// Solids turned about an axis. They show their facets unless they have many sides.
public sealed partial class MeshBuilder
{
    /// <summary>From this many sides on, a solid is shaded as round.</summary>
    public const int SmoothSides = 16;

    /// <summary>A capped cylinder between two points, narrowing to <paramref name="endRadius"/> if that is given.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        return Lathe(from, to - from, [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)], sides);
    }

    public MeshBuilder Cone(Vector3 from, Vector3 tip, float radius, int sides = 10) => Cylinder(from, tip, radius, 0, sides);

    /// <summary>A cylinder with a hole through it.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float bore, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        return Lathe(from, to - from, [new(bore, 0), new(radius, 0), new(radius, length), new(bore, length), new(bore, 0)], sides);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10) => Sphere(center, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 10) => Ellipsoid(center, radii, -90, 90, sides);

    /// <summary>The upper half of a sphere, open below.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, int sides = 10) => Ellipsoid(center, radii, 0, 90, sides);

    /// <summary>The belt of a stretched sphere between two latitudes.</summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, float south, float north, int sides) =>
        Within(Matrix4x4.CreateScale(radii) with { Translation = center }, _ =>
            Lathe(Vector3.Zero, Vector3.Up, Arc(Vector2.Zero, 1, south, north, Maths.CeilToInt(sides * (north - south) / 360)), sides));

    /// <summary>A ring about an axis; <paramref name="thickness"/> is the radius of its wire.</summary>
    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, int sides = 14) =>
        Lathe(center, axis, Arc(new(radius, 0), thickness, -180, 180, sides < SmoothSides ? 6 : 10), sides);

    /// <summary>Turns a profile of (radius, distance along the axis), given from the bottom up: barrels, bottles, nozzles, towers.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, Vector2[] profile, int sides = 10) =>
        Within(Placement(origin, Quaternion.FromTo(Vector3.Up, axis)), _ =>
        {
            for (var ring = 0; ring + 1 < profile.Length; ring++)
            {
                for (var side = 0; side < sides; side++)
                    LatheFacet(profile, ring, side, sides);
            }
        });

    /// <summary>A faceted boulder; the seed gives it its dents.</summary>
    public MeshBuilder Rock(Vector3 center, Vector3 radii, int seed = 0)
    {
        const int Rings = 4, Corners = 7;
        var dice = new Dice(seed);
        var points = new Vector3[Rings + 1, Corners];
        for (var ring = 0; ring <= Rings; ring++)
        {
            for (var corner = 0; corner < Corners; corner++)
            {
                var onBall = Revolve(Vector2.FromAngle(180f * ring / Rings - 90), (corner + ring * 0.5f) / Corners);
                points[ring, corner] = center + radii * onBall * (ring is 0 or Rings ? 0.85f : dice.Range(0.8f, 1.12f));
            }
        }
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var corner = 0; corner < Corners; corner++)
            {
                var next = (corner + 1) % Corners;
                Face(points[ring, corner], points[ring + 1, corner], points[ring, next]);
                Face(points[ring, next], points[ring + 1, corner], points[ring + 1, next]);
            }
        }
        return this;
    }

    static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Vector2.FromAngle(from + (to - from) * i / steps) * radius)];

    static Vector3 Revolve(Vector2 point, float turns)
    {
        var around = Vector2.FromAngle(turns * 360) * point.X;
        return new(around.X, point.Y, around.Y);
    }

    void LatheFacet(Vector2[] profile, int ring, int side, int sides)
    {
        const float SharpestRoundedBend = 0.7f;
        var (from, to) = ((side + 0.5f) / sides, (side + 1.5f) / sides);
        var (low, high) = (profile[ring], profile[ring + 1]);
        var first = vertices.Count;
        Face(Revolve(low, from), Revolve(high, from), Revolve(high, to), Revolve(low, to));
        if (sides < SmoothSides || vertices.Count == first)
            return;
        var (below, above) = (Blend(ring - 1), Blend(ring + 1));
        ReadOnlySpan<Vector3> normals = [Revolve(below, from), Revolve(above, from), Revolve(above, to), Revolve(below, to)];
        for (var i = 0; i < normals.Length; i++)
            vertices[first + i] = vertices[first + i] with { Normal = PlaceNormal(normals[i]) };

        Vector2 Outward(int segment) => (profile[segment + 1] - profile[segment]).Normalized.Rotated(-90);

        Vector2 Blend(int neighbour) =>
            neighbour >= 0 && neighbour + 1 < profile.Length && Vector2.Dot(Outward(ring), Outward(neighbour)) > SharpestRoundedBend
                ? Outward(ring) + Outward(neighbour)
                : Outward(ring);
    }
}
