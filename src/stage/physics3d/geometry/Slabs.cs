/*
 * Intersects the spans in which a ray lies between each pair of a box's sides. Callers compute
 * Reciprocal once and pass it to Cross for each box, then ask EntryNormal about the box that was
 * hit.
 */
namespace Stage;

/// <summary>Rays against boxes whose sides follow the axes.</summary>
static class Slabs
{
    const float Tiny = 1e-20f;

    /// <summary>
    /// A zero component becomes a tiny one, so the division stays finite and Cross never multiplies
    /// zero by infinity.
    /// </summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(Tiny)), direction);

    /// <summary>Whether the ray touches the box within range. The entry is negative when it starts inside.</summary>
    public static bool Cross(Vector3 min, Vector3 max, Vector3 origin, Vector3 reciprocal, float range, out float entry)
    {
        var (toMin, toMax) = ((min - origin) * reciprocal, (max - origin) * reciprocal);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        // From x = -3 along +x, a box from -1 to 1 gives entry 2 and exit 4.
        entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return entry <= exit && exit > 0 && entry <= range;
    }

    public static Vector3 EntryNormal(Vector3 min, Vector3 max, Vector3 origin, Vector3 direction)
    {
        var reciprocal = Reciprocal(direction);
        var near = Vector3.Min((min - origin) * reciprocal, (max - origin) * reciprocal);
        var axis = near.X >= near.Y && near.X >= near.Z ? Vector3.UnitX : near.Y >= near.Z ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Dot(axis, direction) > 0 ? -axis : axis;
    }
}
