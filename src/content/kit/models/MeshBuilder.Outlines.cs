namespace Triptych.Content;

// Solids cut from a drawn outline, which may be concave and may run either way round.
public sealed partial class MeshBuilder
{
    /// <summary>Cuts a side view, points of (z, y), from a slab that is centred on x = 0: car bodies, gun stocks, fins.</summary>
    public MeshBuilder Profile(Vector2[] outline, float width, float bevel = 0) =>
        At(Vector3.Zero, new(0, -90, 0), _ => Extrude(outline, width, bevel));

    /// <summary>Raises a floor plan, points of (x, z), between two heights: wings, decks, islands.</summary>
    public MeshBuilder Plan(Vector2[] outline, float bottom, float top, float bevel = 0) =>
        At(Vector3.Up * (bottom + top) / 2, new(90, 0, 0), _ => Extrude(outline, top - bottom, bevel));

    /// <summary>Cuts a front view, points of (x, y), from a slab that is centred on z = 0: arches, signs, stars.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum();
        var rim = area > 0 ? outline : [.. Enumerable.Reverse(outline)];
        var cap = rim.Select((_, i) => Inset(rim, i, bevel)).ToArray();
        var (outer, inner) = (depth / 2, depth / 2 - bevel);
        Band(cap, -outer, rim, -inner);
        Band(rim, -inner, rim, inner);
        Band(rim, inner, cap, outer);
        foreach (var (a, b, c) in Ears(rim))
        {
            Face(cap[a].WithZ(outer), cap[b].WithZ(outer), cap[c].WithZ(outer));
            Face(cap[c].WithZ(-outer), cap[b].WithZ(-outer), cap[a].WithZ(-outer));
        }
        return this;
    }

    /// <summary>Positive where the way from a over b to c bends left.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector2 Inset(Vector2[] rim, int i, float distance)
    {
        const float SharpestMitre = 0.4f;
        var before = (rim[i] - rim[(i + rim.Length - 1) % rim.Length]).Normalized.Rotated(90);
        var after = (rim[(i + 1) % rim.Length] - rim[i]).Normalized.Rotated(90);
        return rim[i] + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
    }

    /// <summary>Triangles that fill a counter-clockwise outline, found by cutting off one corner after another.</summary>
    static IEnumerable<(int, int, int)> Ears(Vector2[] rim)
    {
        var left = Enumerable.Range(0, rim.Length).ToList();
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(rim[a], rim[b], rim[c]) > 0 && !left.Exists(p => p != a && p != b && p != c
                && Turn(rim[a], rim[b], rim[p]) >= 0 && Turn(rim[b], rim[c], rim[p]) >= 0 && Turn(rim[c], rim[a], rim[p]) >= 0);
        }
    }

    void Band(Vector2[] back, float backZ, Vector2[] front, float frontZ)
    {
        for (var i = 0; i < back.Length; i++)
        {
            var next = (i + 1) % back.Length;
            Face(back[i].WithZ(backZ), back[next].WithZ(backZ), front[next].WithZ(frontZ), front[i].WithZ(frontZ));
        }
    }
}
