using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>
/// Lays a course pad after pad, each from the edge of the last. A held jump is 3.2 high and 10.6 long, so gaps stay within 8
/// and steps within 2.5. Pads that are turned on are round, or are left at a right angle.
/// </summary>
sealed class Route
{
    /// <summary>The layer of the ground that monsters walk on.</summary>
    public const int LairLayer = Layers.Terrain;

    const float ReviveHeight = 0.1f;
    const float ZoneHeight = 12;

    readonly List<(Pad Pad, Action<Scenery, Pad> Look, int Layer)> steps = [];
    readonly List<Vector3> savePoints = [Vector3.Up * ReviveHeight];
    readonly List<Func<SceneObject>> ornaments = [], fittings = [];
    readonly uint arrowColor;

    public Route(Action<Scenery, Pad> look, float side, uint arrowColor)
    {
        this.arrowColor = arrowColor;
        steps.Add((new Pad(Vector3.Zero, new(side), 0), look, Layers.Default));
    }

    public IEnumerable<Pad> Pads => steps.Select(step => step.Pad);

    /// <summary>Where the player revives, beginning with the start.</summary>
    public Vector3[] SavePoints => [.. savePoints];

    Pad Last => steps[^1].Pad;

    public static Vector3 Heading(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward;

    /// <summary>The next pad, after a turn to the right on the last one. It is as wide as it is long unless a width is given.</summary>
    public Route To(Action<Scenery, Pad> look, float length, float gap, float rise = 0, float turn = 0, float? width = null)
    {
        var yaw = Last.ExitYaw = Last.Yaw + turn;
        var center = Last.Center + Heading(yaw) * (Reach(Last) + gap + length / 2) + Vector3.Up * rise;
        steps.Add((new Pad(center, new(width ?? length, length), yaw), look, Layers.Default));
        return this;
    }

    public Route Saving(bool guide = false)
    {
        var (pad, index) = (Last, savePoints.Count);
        savePoints.Add(pad.Center + Vector3.Up * ReviveHeight);
        ornaments.Add(() => CourseGates.Save(pad, index, guide));
        return this;
    }

    public Route Ending() => Adorned(CourseGates.Finish);

    /// <summary>Makes the last pad a monsters' zone. They wait in an arc on its far half.</summary>
    public Route Guarded(params FighterRecipe[] monsters)
    {
        var pad = Last;
        steps[^1] = steps[^1] with { Layer = LairLayer };
        fittings.Add(() => new SceneObject(nameof(RunMonsters),
            new RunMonsters { items = [.. monsters.Select(monster => monster.Template)], points = [.. monsters.Select((_, place) => Post(place))] },
            new BoxCollider3D { IsTrigger = true, Center = Vector3.Up * (ZoneHeight / 2 - 1), Size = new(pad.Size.X, ZoneHeight, pad.Size.Y) })
        {
            LocalPosition = pad.Center, LocalEuler = new(0, pad.Yaw, 0), Layer = Layers.IgnoreNav,
        });
        return this;

        Vector3 Post(int place) => pad.Center + Heading(pad.Yaw + 150f * ((place + 0.5f) / monsters.Length - 0.5f)) * pad.Radius * (0.3f + place % 2 * 0.2f);
    }

    /// <summary>A free weapon on the way out of the last pad, a step to the right of it.</summary>
    public Route WithWeapon(int id) => Stocked(place => Pickups.Weapon(GAMEMODE.Run, id, place));

    public Route WithJetpack() => Stocked(place => Pickups.Supply(GAMEMODE.Run, HOLDER_TYPE.JETPACK, place));

    /// <summary>Adds something to the last pad that moves or glows.</summary>
    public Route Adorned(Func<Pad, SceneObject> ornament)
    {
        var pad = Last;
        ornaments.Add(() => ornament(pad));
        return this;
    }

    /// <summary>Whether a place keeps a level distance from every pad.</summary>
    public bool IsClear(Vector3 place, float distance) => steps.All(step =>
    {
        var offset = Quaternion.Euler(0, -step.Pad.Yaw, 0) * (place - step.Pad.Center);
        return Math.Abs(offset.X) > step.Pad.Size.X / 2 + distance || Math.Abs(offset.Z) > step.Pad.Size.Y / 2 + distance;
    });

    /// <summary>The pads with their gates and ornaments.</summary>
    public SceneObject Raise()
    {
        var map = new Scenery();
        foreach (var (pad, look, layer) in steps)
        {
            look(map.On(layer), pad);
            if (pad != Last)
                PaintArrow(map, pad);
        }
        return map.Build(nameof(Route)).With([.. ornaments.Select(ornament => ornament())]);
    }

    /// <summary>The monsters' zones and the pickups, which need a player in the scene.</summary>
    public IEnumerable<SceneObject> Fittings() => fittings.Select(fitting => fitting());

    static float Reach(Pad pad) => Math.Abs(pad.ExitYaw - pad.Yaw) > 45 ? pad.Size.X / 2 : pad.Size.Y / 2;

    Route Stocked(Func<Vector3, SceneObject> pickup)
    {
        var pad = Last;
        fittings.Add(() => pickup(pad.Center + Heading(pad.ExitYaw) * Reach(pad) * 0.55f + Heading(pad.ExitYaw + 90) * 2.2f));
        return this;
    }

    void PaintArrow(Scenery map, Pad pad) => map.Draw(pad.Center + Heading(pad.ExitYaw) * (Reach(pad) - 1.7f), m => m.Glow(arrowColor, 0.6f)
        .Repeat(2, Vector3.Back * 0.7f, arrow =>
            arrow.Plan([new(-0.55f, 0), new(0, 0.45f), new(0.55f, 0), new(0.55f, 0.35f), new(0, 0.8f), new(-0.55f, 0.35f)], 0, 0.07f)),
        yaw: pad.ExitYaw);
}
