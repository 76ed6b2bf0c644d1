/*
 * Keeps the ground in square tiles, bakes them from the scenery once, and afterwards only cuts
 * obstacles out of them. Adding or removing a solid just marks the tiles it touches; Settle later
 * carves those, rejoins them with their neighbours and raises the version. Islands are flooded on
 * demand and hold for one version, and searches compare patches by the island they carry.
 */
namespace Stage;

/// <summary>All walkable ground. Only tiles with scenery exist, so islands may lie any distance apart.</summary>
sealed class NavGround
{
    /// <summary>
    /// Tiles are added only during construction, so an obstacle where there is no scenery has no
    /// effect.
    /// </summary>
    readonly Dictionary<(int X, int Z), NavTile> tiles = [];
    readonly Roster<NavTile> uncarved = new();
    readonly Roster<NavTile> unjoined = new();
    int version;

    public NavGround(IEnumerable<NavSolid> scenery)
    {
        foreach (var solid in scenery)
            VisitTiles(solid, create: true, static (tile, solid) => tile.Scenery.Add(solid));
        // A baker reuses its buffers from tile to tile, so each worker gets its own.
        Parallel.ForEach(tiles.Values, () => new NavBaker(), static (tile, _, baker) =>
        {
            tile.Bake(baker);
            return baker;
        }, static _ => { });

        foreach (var ((x, z), tile) in tiles)
        {
            (int, int)[] around = [(x, z), (x - 1, z), (x + 1, z), (x, z - 1), (x, z + 1)];
            // The tile itself comes first, so a changed tile is rejoined along with its up to four
            // side neighbours.
            tile.Neighbourhood.AddRange(around.Where(tiles.ContainsKey).Select(index => tiles[index]));
        }
    }

    public void Add(NavSolid obstacle) => VisitTiles(obstacle, create: false, static (tile, solid) => tile.Obstacles.Add(solid));

    public void Remove(NavSolid obstacle) => VisitTiles(obstacle, create: false, static (tile, solid) => tile.Obstacles.Remove(solid));

    /// <summary>Tells whoever stands on this ground that it is gone.</summary>
    public void Abandon()
    {
        foreach (var tile in tiles.Values)
            tile.Clear();
    }

    /// <summary>Brings the tiles whose obstacles have changed up to date.</summary>
    public void Settle()
    {
        if (uncarved.Count == 0)
            return;
        foreach (var tile in uncarved)
        {
            uncarved.Remove(tile);
            // When Carve returns false the version stays, and known islands remain valid.
            if (!tile.Carve())
                continue;
            version++;
            foreach (var neighbour in tile.Neighbourhood)
                unjoined.Add(neighbour);
        }
        // Joining waits until the marked tiles are carved, so none is joined to a neighbour that
        // is still due for carving.
        foreach (var tile in unjoined)
        {
            tile.Join();
            unjoined.Remove(tile);
        }
    }

    /// <summary>The nearest ground within a radius, of one island if that is given.</summary>
    public NavSpot? Nearest(Vector3 point, float radius, NavIsland? island = null)
    {
        if (!point.IsUsable)
            return null;
        var best = new Candidate(point, radius, island);
        var across = 2 * radius / NavGrid.TileSize;
        // Looks through all tiles when there are fewer of them than the search square roughly
        // spans: a radius of 16 gives across = 2, so up to three tiles are simply scanned.
        if (across * across > tiles.Count)
        {
            foreach (var tile in tiles.Values)
                best.Consider(tile.Patches);
            return best.Spot;
        }

        var first = NavGrid.TileAt(point.XZ - new Vector2(radius));
        var last = NavGrid.TileAt(point.XZ + new Vector2(radius));
        // With long counters the loop ends even if the last index is the largest int, which an int
        // counter could never pass.
        for (long z = first.Z; z <= last.Z; z++)
        {
            for (long x = first.X; x <= last.X; x++)
            {
                if (tiles.TryGetValue(((int)x, (int)z), out var tile))
                    best.Consider(tile.Patches);
            }
        }
        return best.Spot;
    }

    /// <summary>The point of an island that comes closest to a goal, however far away that is.</summary>
    public NavSpot Approach(Vector3 goal, NavIsland island)
    {
        if (Nearest(goal, NavGrid.TileSize, island) is { } close)
            return close;
        // The island must come from IslandOf at the current version: it then holds at least its
        // starting patch, so with an infinite radius a usable goal always finds a spot.
        var best = new Candidate(goal, float.PositiveInfinity, island);
        best.Consider(island.Patches);
        return best.Spot!.Value;
    }

    /// <summary>Flooded once after each change, so that asking for the unreachable costs no search.</summary>
    public NavIsland IslandOf(NavPatch start)
    {
        if (start.Island?.Version == version)
            return start.Island;
        List<NavPatch> patches = new(start.Island?.Patches.Count ?? 0) { start };
        var island = start.Island = new NavIsland(version, patches);
        // The list doubles as the queue: patches added in the loop are visited in turn, and the
        // island set on each keeps it from being added twice.
        for (var i = 0; i < patches.Count; i++)
        {
            foreach (var door in patches[i].Doors)
            {
                if (door.To.Island == island)
                    continue;
                door.To.Island = island;
                patches.Add(door.To);
            }
        }
        return island;
    }

    void VisitTiles(NavSolid solid, bool create, Action<NavTile, NavSolid> change)
    {
        // The bounds are widened by the clearance, so a solid starting at x = 16.5 reaches back to
        // 15.9 and also marks the tile that ends at 16.
        var (first, last) = NavGrid.TilesNear(solid.Bounds);
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (!tiles.TryGetValue((x, z), out var tile) && create)
                    tiles[(x, z)] = tile = new NavTile((x, z));
                if (tile is null)
                    continue;
                change(tile, solid);
                uncarved.Add(tile);
            }
        }
    }

    struct Candidate(Vector3 point, float radius, NavIsland? island)
    {
        float squaredDistance = radius * radius;

        public NavSpot? Spot { get; private set; }

        public void Consider(List<NavPatch> patches)
        {
            foreach (var patch in patches)
            {
                var closest = patch.ClosestPoint(point);
                var distance = Vector3.DistanceSquared(closest, point);
                // The limit shrinks with each hit, so later patches must be at least as close; the
                // radius itself counts as within.
                if (distance <= squaredDistance && (island is null || patch.Island == island))
                    (squaredDistance, Spot) = (distance, new NavSpot(patch, closest));
            }
        }
    }
}
