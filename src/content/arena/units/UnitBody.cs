using Ostrim;

namespace Triptych.Content;

/// <summary>What every mode's fighter is made of: a look, a solid capsule, an agent, and the point where its bullets start.</summary>
sealed class UnitBody
{
    const float Girth = 0.5f;

    // Low enough for a level shot to hit the smallest unit.
    const float MuzzleHeight = 1.15f;

    readonly float size;

    UnitBody(SceneObject look, float size, float bulk)
    {
        this.size = size;
        Radius = Girth * size * MathF.Sqrt(bulk);
        Agent = new NavAgent { Radius = Radius };
        Muzzle = new SceneObject("Muzzle") { LocalPosition = new(0.1f, MuzzleHeight, Radius + 0.35f) };
        Root = new SceneObject("Unit", new CapsuleCollider3D { Radius = Radius, Height = Height, Center = Vector3.Up * Height / 2 }, Agent, look, Muzzle);
    }

    /// <summary>Its first child is the look, and its first collider the solid one.</summary>
    public SceneObject Root { get; }

    public NavAgent Agent { get; }

    public SceneObject Muzzle { get; }

    public float Radius { get; }

    public float Height => Figure.Height * size;

    public static UnitBody Of(Outfit outfit, WeaponModel? weapon, MotionGraph graph) =>
        new(Figure.Of(outfit, weapon, graph).Owner, outfit.Size, outfit.Bulk);

    public static UnitBody OfPaper(Sprite sprite, MotionGraph graph, float size = 1) => new(PaperBody.Of(sprite, graph, size), size, 1);

    /// <summary>How a figure carries such a weapon.</summary>
    public static Stance StanceFor(WeaponModel? weapon) => weapon is null ? Stance.Loose : weapon.IsSwung ? Stance.Blade : Stance.Gun;

    public UnitBody OnSide(string tag, int layer)
    {
        (Root.Tag, Root.Layer) = (tag, layer);
        return this;
    }

    public UnitBody Walking(float speed, float stoppingDistance)
    {
        (Agent.Speed, Agent.StoppingDistance) = (speed, stoppingDistance);
        return this;
    }

    /// <summary>Adds the trigger in which its blows land.</summary>
    public UnitBody Reaching(float reach)
    {
        Root.Add(new SphereCollider3D { IsTrigger = true, Radius = reach, Center = Vector3.Up });
        return this;
    }

    /// <summary>Adds a child "Health" over its head, and hands back the image at "Health/Canvas/Fill".</summary>
    public Image AddHealthBar(Color color)
    {
        var fill = Kit.Picture(Skins.Gloss, color).Fill(4).Named("Fill");
        var canvas = new WorldCanvas().Size(150, 26).With(new Image(Skins.Well), fill).Named("Canvas").Owner;
        (canvas.LocalScale, canvas.LocalEuler) = (new(0.009f * MathF.Sqrt(size)), LookAtTool.AboutFace);
        Root.Add(new SceneObject("Health", new HealthTool(), canvas) { LocalPosition = Vector3.Up * (Height + 0.45f * size) });
        return fill;
    }
}
