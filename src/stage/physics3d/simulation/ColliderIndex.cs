/*
 * Keeps colliders in a tree of bounding boxes and answers ray, sweep and overlap searches from it.
 * A collider is entered by its first Place, and Place must be called again after it moves, or
 * searches use its old room. Find yields candidates by box alone; Sweep and Overlap then gather
 * their convex pieces and test those exactly.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Stage;

/// <summary>Finds colliders by place.</summary>
sealed class ColliderIndex
{
    const float Slack = 0.4f;

    /// <summary>
    /// The tree serves only searches here, so its own pair filter turns every pair down.
    /// </summary>
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly DynamicTree.RayCastFilterPre acceptedByRay;
    /// <summary>
    /// Raycast sets this for the shared delegate to read, so two rays must not run at once on one
    /// index.
    /// </summary>
    ColliderFilter rayFilter;

    public ColliderIndex() => acceptedByRay = proxy => rayFilter.Accepts(((ColliderProxy)proxy).Collider);

    /// <summary>Enters a collider, or notes where it is now.</summary>
    public void Place(Collider3D collider)
    {
        var bounds = collider.WorldBounds;
        if (collider.Proxy is not { } proxy)
        {
            tree.AddProxy(collider.Proxy = new(collider) { Room = bounds }, active: false);
        }
        else if (proxy.Room.Union(bounds) != proxy.Room)
        {
            // Room is padded only once the collider has left it, so small moves afterwards don't
            // touch the tree.
            proxy.Room = bounds.Grow(Slack);
            tree.Update(proxy);
        }
    }

    public void Remove(Collider3D collider)
    {
        // The collider must have been placed, since its Proxy is taken as present.
        tree.RemoveProxy(collider.Proxy!);
        collider.Proxy = null;
    }

    public void Find(Bounds region, ColliderFilter filter, List<Collider3D> found)
    {
        var sink = new Sink(region, filter, found);
        tree.Query(ref sink, new JBoundingBox(region.Min, region.Max));
    }

    public bool Raycast(Ray ray, float range, ColliderFilter filter, out Hit3D hit)
    {
        (rayFilter, hit) = (filter, default);
        // A zero direction counts as a miss without asking the tree.
        if (ray.Direction == Vector3.Zero
            || !tree.RayCast(ray.Origin, ray.Direction, range, acceptedByRay, null, out var proxy, out var normal, out var distance))
            return false;
        hit = new(((ColliderProxy)proxy!).Collider, ray.At(distance), normal, distance);
        return true;
    }

    /// <summary>The first thing in a moving piece's way, at a share of the move. Pieces that it starts in do not count.</summary>
    public bool Sweep(in ConvexPiece piece, Vector3 move, ColliderFilter filter, out Hit3D hit)
    {
        var region = piece.SweptBounds(move);
        using var near = Scratch<Collider3D>.Rent();
        using var parts = Scratch<Part>.Rent();
        Find(region, filter, near.Items);
        hit = default;
        foreach (var collider in near.Items)
        {
            parts.Items.Clear();
            collider.Gather(region, parts.Items);
            foreach (var part in parts.Items)
            {
                // A share of 0 means the piece began inside, so it is passed over. Of hits at 0.5
                // and 0.3 the one at 0.3 stays. The seam test comes last because it may search a
                // whole box set, and the normal is turned round to face the moving piece.
                if (piece.Sweep(move, part.Piece.Near(region), out var impact) && impact.Distance > 0
                    && (hit.Collider is null || impact.Distance < hit.Distance) && !collider.IsSeam(impact.OnSecond, -impact.Normal))
                    hit = new(collider, impact.OnSecond, -impact.Normal, impact.Distance);
            }
        }
        return hit.Collider is not null;
    }

    public void Overlap(in ConvexPiece piece, ColliderFilter filter, List<Collider3D> found)
    {
        using var near = Scratch<Collider3D>.Rent();
        Find(piece.Bounds, filter, near.Items);
        foreach (var collider in near.Items)
        {
            if (Touches(piece, Vector3.Zero, collider))
                found.Add(collider);
        }
    }

    /// <summary>Whether a piece touches a collider anywhere along a move.</summary>
    public static bool Touches(in ConvexPiece piece, Vector3 move, Collider3D collider)
    {
        var region = piece.SweptBounds(move);
        using var parts = Scratch<Part>.Rent();
        collider.Gather(region, parts.Items);
        foreach (var part in parts.Items)
        {
            var other = part.Piece.Near(region);
            // Unlike in Sweep above, a piece that overlaps at the start counts as touching.
            if (move == Vector3.Zero ? piece.Overlaps(other) : piece.Sweep(move, other, out _))
                return true;
        }
        return false;
    }

    readonly struct Sink(Bounds region, ColliderFilter filter, List<Collider3D> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((ColliderProxy)item).Collider;
            // The tree goes by the padded room, so the collider's true bounds are tested again.
            if (collider.WorldBounds.Overlaps(region) && filter.Accepts(collider))
                found.Add(collider);
        }
    }
}
