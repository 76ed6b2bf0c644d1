namespace Triptych.Content;

/// <summary>
/// Collects what never moves into a few large meshes, and gives it colliders:
/// <c>new Scenery().Ground(default, new(90, 90), 0x7CB850).Place(Props.Oak, new(8, 0, 3)).Build("Meadow")</c>.
/// </summary>
public sealed class Scenery
{
    // Meshes are split into squares of the map, so that what is out of sight can still be left out.
    const float DistrictSize = 64;
    const int TriesPerProp = 20;

    readonly Dictionary<(Material Material, Vector2 District), MeshBuilder> meshes = [];
    readonly List<SceneObject> solids = [];
    (int Layer, string Tag) marking = (0, "");

    /// <summary>The layer and tag of the colliders that follow.</summary>
    public Scenery On(int layer, string tag = "")
    {
        marking = (layer, tag);
        return this;
    }

    /// <summary>A solid slab whose upper face is centred on <paramref name="top"/>.</summary>
    public Scenery Ground(Vector3 top, Vector2 size, uint rgb, Material? surface = null, float thickness = 2) =>
        Block(top + Vector3.Down * thickness, new(size.X, thickness, size.Y), rgb, surface ?? Surfaces.Earth);

    /// <summary>A solid box that stands on <paramref name="foot"/>.</summary>
    public Scenery Block(Vector3 foot, Vector3 size, uint rgb, Material? surface = null, float yaw = 0) =>
        Draw(foot, m => m.Paint(rgb).Box(Vector3.Up * size.Y / 2, size), surface, yaw).Obstacle(foot, size, yaw);

    /// <summary>A solid slope that rises towards +z before it is turned.</summary>
    public Scenery Ramp(Vector3 foot, Vector3 size, uint rgb, Material? surface = null, float yaw = 0) =>
        Place(new Prop(m => m.Paint(rgb).Wedge(Vector3.Up * size.Y / 2, size)) { IsRounded = true }, foot, yaw, surface: surface);

    /// <summary>A wall of brick under a lighter coping, between two points of the ground.</summary>
    public Scenery Wall(Vector3 from, Vector3 to, float height, uint rgb, float thickness = 1)
    {
        var (middle, yaw, length) = ((from + to) / 2, YawAlong(to - from), Vector3.Distance(from, to));
        return Block(middle, new(length, height, thickness), rgb, Surfaces.Bricks, yaw).Draw(middle, m => m
            .Paint(Color.Hex(rgb).Lighter(0.45f)).Box(Vector3.Up * (height - 0.1f), new(length + 0.2f, 0.26f, thickness + 0.24f), 0.04f), yaw: yaw);
    }

    /// <summary>A floating deck with a lit rim and a keel, whose upper face is centred on <paramref name="top"/>.</summary>
    public Scenery Platform(Vector3 top, Vector2 size, uint rgb, uint rim, float yaw = 0) =>
        Block(top + Vector3.Down * 0.8f, new(size.X, 0.8f, size.Y), rgb, Surfaces.Paving, yaw).Draw(top, m => m
            .Glow(rim, 0.7f).Box(Vector3.Down * 0.3f, new(size.X + 0.24f, 0.3f, size.Y + 0.24f), 0.05f)
            .Paint(Color.Hex(rgb).Darker(0.45f)).Taper(Vector3.Down * 1.3f, new(size.X * 0.6f, 1, size.Y * 0.6f), size * 0.92f), yaw: yaw);

    /// <summary>Solid ground on a crag that hangs in the air, or rises from a sea.</summary>
    public Scenery Island(Vector3 top, Vector2 size, uint turf, uint rock, float yaw = 0)
    {
        const int Crags = 7;
        var depth = MathF.Min(size.X, size.Y) * 0.55f;
        var dice = new Dice(solids.Count);
        return Block(top + Vector3.Down * 0.6f, new(size.X, 0.6f, size.Y), turf, Surfaces.Earth, yaw).Draw(top + Vector3.Down * 0.6f, m =>
        {
            m.Paint(rock).Taper(Vector3.Down * depth / 4, new(size.X * 0.7f, depth / 2, size.Y * 0.7f), size - new Vector2(0.3f));
            for (var i = 0; i < Crags; i++)
            {
                var place = dice.InCircle() * size * 0.24f;
                m.Paint(Color.Hex(rock).Darker(dice.Range(0, 0.2f)))
                    .Rock(new(place.X, -depth * 0.6f, place.Y), new(size.X * 0.24f, depth * dice.Range(0.35f, 0.58f), size.Y * 0.24f), i);
            }
        }, Surfaces.Earth, yaw);
    }

    public Scenery Place(Prop prop, Vector3 foot, float yaw = 0, float scale = 1, Material? surface = null)
    {
        MeshAt(foot, surface).Add(prop.Mesh, foot, yaw, scale);
        return Solid(foot, yaw, scale, prop.Colliders());
    }

    /// <summary>Evenly spaced from end to end, each with its x axis along the row: fences, lamps, avenues.</summary>
    public Scenery Row(Prop prop, Vector3 from, Vector3 to, int count)
    {
        for (var i = 0; i < count; i++)
            Place(prop, Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), YawAlong(to - from));
        return this;
    }

    /// <summary>Strews props over a level area, turned and sized by chance, and only where <paramref name="allowed"/> agrees.</summary>
    public Scenery Scatter(IReadOnlyList<Prop> props, int count, Vector3 center, Vector2 size,
        Func<Vector3, bool>? allowed = null, float scale = 1, int seed = 0)
    {
        var dice = new Dice(seed + count);
        var places = Enumerable.Range(0, count * TriesPerProp)
            .Select(_ => center + new Vector3((dice.Next() - 0.5f) * size.X, 0, (dice.Next() - 0.5f) * size.Y));
        foreach (var place in places.Where(allowed ?? (_ => true)).Take(count))
            Place(dice.Pick(props), place, dice.Range(0f, 360f), scale * dice.Range(0.8f, 1.25f));
        return this;
    }

    /// <summary>Something to look at only, built round an origin of its own: markings, water, trim.</summary>
    public Scenery Draw(Vector3 origin, Action<MeshBuilder> shape, Material? surface = null, float yaw = 0)
    {
        MeshAt(origin, surface).At(origin, new(0, yaw, 0), shape);
        return this;
    }

    /// <summary>An unseen solid box that stands on <paramref name="foot"/>.</summary>
    public Scenery Obstacle(Vector3 foot, Vector3 size, float yaw = 0) =>
        Solid(foot, yaw, 1, new BoxCollider3D { Center = Vector3.Up * size.Y / 2, Size = size });

    /// <summary>Call it once: the colliders go with the object.</summary>
    public SceneObject Build(string name) =>
        new(name, [.. meshes.Select(batch => new SceneObject("Look", new MeshRenderer(batch.Value.Build(), batch.Key.Material))), .. solids]);

    static float YawAlong(Vector3 way) => MathF.Atan2(-way.Z, way.X) * Maths.RadToDeg;

    MeshBuilder MeshAt(Vector3 place, Material? surface)
    {
        var key = (surface ?? Material.Plain, Vector2.Round(place.XZ / DistrictSize));
        return meshes.TryGetValue(key, out var mesh) ? mesh : meshes[key] = new();
    }

    Scenery Solid(Vector3 foot, float yaw, float scale, params Collider3D[] colliders)
    {
        if (colliders.Length > 0)
            solids.Add(new("Solid", colliders)
            {
                LocalPosition = foot, LocalEuler = new(0, yaw, 0),
                LocalScale = new(scale), Layer = marking.Layer, Tag = marking.Tag
            });
        return this;
    }
}
