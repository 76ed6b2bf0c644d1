using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stage;

/// <summary>
/// One convex solid in the world: a turned box, a hull within that box, or either grown by a radius. A sphere is a
/// point with a radius and a capsule a line with one.
/// </summary>
public readonly record struct ConvexPiece(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius = 0, Hull? Hull = null)
    : ISupportMappable
{
    public Bounds Bounds => Bounds.Around(Center, 2 * (Reach(Rotation, HalfSize) + new Vector3(Radius)));

    /// <summary>The distance from the centre to the nearest side.</summary>
    internal float Thickness => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) + Radius;

    internal bool IsBox => Radius == 0 && Hull is null;

    /// <summary>Where a ray enters the piece. A ray that starts inside misses.</summary>
    public bool Raycast(Ray ray, float range, out float distance, out Vector3 normal)
    {
        var origin = Rotation.Inverted * (ray.Origin - Center);
        var direction = Rotation.Inverted * ray.Direction;
        var reach = HalfSize + new Vector3(Radius);
        normal = default;
        if (!Slabs.Cross(-reach, reach, origin, Slabs.Reciprocal(direction), range, out distance))
            return false;
        if (IsBox)
        {
            normal = Rotation * Slabs.EntryNormal(-reach, reach, origin, direction);
            return distance >= 0;
        }

        // The search is most exact when it starts close by.
        var lead = MathF.Max(0, distance - Thickness);
        var met = NarrowPhase.RayCast(this, origin + direction * lead, direction, out distance, out var localNormal);
        if (!met || distance <= 0)
            return false;
        distance += lead;
        normal = (Rotation * (Vector3)localNormal).Normalized;
        return distance <= range;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var point = Hull is null ? Vector3.CopySign(HalfSize, towards) : Hull.Furthest(towards * HalfSize) * HalfSize;
        result = Radius > 0 && towards.LengthSquared() > 0 ? point + Vector3.Normalize(towards) * Radius : point;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = (Hull?.Middle ?? Vector3.Zero) * HalfSize;

    /// <summary>How far a turned box reaches along the world's axes.</summary>
    internal static Vector3 Reach(Quaternion rotation, Vector3 halfSize)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return (Vector4.Abs(axes.X) * halfSize.X + Vector4.Abs(axes.Y) * halfSize.Y + Vector4.Abs(axes.Z) * halfSize.Z).AsVector3();
    }

    /// <summary>The part of a box near a region. Searches between a pebble and a whole street lose their precision otherwise.</summary>
    internal ConvexPiece Near(Bounds region)
    {
        var margin = region.Size.Length();
        if (!IsBox || HalfSize.Length() < 2 * margin)
            return this;
        var middle = Vector3.Clamp(Rotation.Inverted * (region.Center - Center), -HalfSize, HalfSize);
        var min = Vector3.Max(-HalfSize, middle - new Vector3(margin));
        var max = Vector3.Min(HalfSize, middle + new Vector3(margin));
        return new(Center + Rotation * ((min + max) / 2), Rotation, (max - min) / 2);
    }

    internal bool Overlaps(in ConvexPiece other)
    {
        // Round shapes are measured from their cores, which is both faster and exact.
        var rounding = Radius + other.Radius;
        return !(this with { Radius = 0 }).Gap(other with { Radius = 0 }, out var gap) || gap.Distance <= rounding;
    }

    /// <summary>The shortest way to another piece; false if they overlap.</summary>
    internal bool Gap(in ConvexPiece other, out Meeting gap)
    {
        var apart = NarrowPhase.Distance(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center,
            out var mine, out var theirs, out var normal, out var distance);
        gap = new(Center + (Vector3)mine, Center + (Vector3)theirs, normal, distance);
        return apart;
    }

    /// <summary>How deep the two overlap; false if they do not.</summary>
    internal bool Penetrates(in ConvexPiece other, out Meeting overlap)
    {
        var met = NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center,
            out var mine, out var theirs, out var normal, out var depth);
        overlap = new(Center + (Vector3)mine, Center + (Vector3)theirs, normal, depth);
        return met && overlap.Normal.IsUsable;
    }

    /// <summary>Where this meets another piece when moved; the distance is a share of the move, and 0 if they overlap already.</summary>
    internal bool Sweep(Vector3 move, in ConvexPiece other, out Meeting impact)
    {
        var met = NarrowPhase.Sweep(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center, move, JVector.Zero,
            out _, out var theirs, out var normal, out var share);
        impact = new(Center + (Vector3)theirs, Center + (Vector3)theirs, normal, share);
        return met && share <= 1;
    }

    internal Bounds SweptBounds(Vector3 move) => Bounds.Union((this with { Center = Center + move }).Bounds);
}
