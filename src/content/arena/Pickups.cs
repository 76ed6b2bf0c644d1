/*
 * Builds the things a player can take: a stand with its trigger, a glow, a soft halo and a turning
 * prize, with a video sign when it costs one. Weapon and Supply choose the model, the colour and
 * the HolderTrigger, and both end in Build, which puts the parts together and turns the price into
 * the trigger's flags. The meshes are built at first use and then shared by later pickups. The
 * shared motion finds its target by the name "Prize", so that name ties the motion to the tree
 * that Build makes.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The pickups of all arena modes: a prize that turns over a glowing stand.</summary>
static class Pickups
{
    /// <summary>
    /// Halo and prize both hang at this height, so that the glow stays centred on the prize.
    /// </summary>
    const float PrizeHeight = 1.25f;
    const float WeaponScale = 2.6f;

    /// <summary>
    /// Both curves end where they began, so the loop has no jump: the turn goes from 0 to 360
    /// degrees, and the sine runs through two full waves, up and down by 0.1.
    /// </summary>
    static readonly MotionGraph Turning = new(new MotionLayer(new Motion("Turn", 4, loops: true)
        .Turn("Prize", phase => new(0, 360 * phase, 0)).Move("Prize", phase => Vector3.Up * 0.1f * MathF.Sin(2 * phase * MathF.Tau))));

    static Mesh Stand => field ??= new MeshBuilder()
        .Paint(0x39405E).Cylinder(Vector3.Zero, Vector3.Up * 0.16f, 1.05f, 0.92f, sides: 8)
        .Paint(0xC9D2E8).Cylinder(Vector3.Zero, Vector3.Up * 0.2f, 0.62f, sides: 8).Build();

    static Mesh Jetpack => field ??= new MeshBuilder().Paint(0x4A5470).Box(Vector3.Zero, new(0.5f, 0.5f, 0.2f), 0.04f).Mirrored(m => m
        .Paint(0xE8ECF6).Cylinder(new(0.22f, -0.25f, 0), new(0.22f, 0.28f, 0), 0.17f).Paint(0x45B4FF).Dome(new(0.22f, 0.28f, 0), new(0.17f))
        .Paint(0x39405E).Cylinder(new(0.22f, -0.4f, 0), new(0.22f, -0.25f, 0), 0.14f, 0.09f)
        .Glow(0xFFA028).Cone(new(0.22f, -0.4f, 0), new(0.22f, -0.7f, 0), 0.1f)).Build();

    static Mesh Medkit => field ??= new MeshBuilder().Paint(0xF4F4F8).Box(Vector3.Zero, new(0.85f, 0.62f, 0.32f), 0.06f)
        .Paint(0x39405E).Box(new(0, 0.35f, 0), new(0.34f, 0.08f, 0.08f))
        .Glow(0x4AC85A, 0.5f).Box(Vector3.Zero, new(0.42f, 0.13f, 0.35f)).Box(Vector3.Zero, new(0.13f, 0.42f, 0.35f)).Build();

    static Mesh Beacon => field ??= new MeshBuilder().Paint(0xE8ECF6).Cylinder(new(-0.3f, -0.7f, 0), new(-0.3f, 0.65f, 0), 0.04f)
        .Glow(0x3B8BEB, 0.5f).Extrude([new(-0.28f, 0), new(0.55f, 0), new(0.32f, 0.3f), new(0.55f, 0.6f), new(-0.28f, 0.6f)], 0.05f)
        .Glow(0xFFCB32).Sphere(new(-0.3f, 0.7f, 0), 0.09f).Box(new(0.02f, 0.3f, 0), new(0.2f, 0.2f, 0.08f)).Build();

    static Mesh Bolt => field ??= new MeshBuilder().Glow(0xFFD23C, 0.6f)
        .Extrude([new(-0.16f, -0.6f), new(0.36f, 0.14f), new(0.05f, 0.14f), new(0.16f, 0.6f), new(-0.36f, -0.12f), new(-0.05f, -0.12f)], 0.16f).Build();

    /// <summary>What taking a pickup costs.</summary>
    public enum Price
    {
        Free,

        /// <summary>A video that starts at once.</summary>
        Video,

        /// <summary>A video that a dialog offers first; the scene's dialog needs a picture under the weapon's number.</summary>
        Dialog,
    }

    public static SceneObject Weapon(GAMEMODE mode, int id, Vector3 position, Price price = Price.Free)
    {
        // The model is moved back by its own centre along z, so that it turns about its middle and
        // not about the grip. The offset is multiplied by the scale because an object's own scale
        // doesn't act on its position: a centre at 0.2 needs 0.2 * 2.6 = 0.52.
        var gun = GunSpec.ModelOf(mode, id);
        var model = gun.Build();
        (model.LocalScale, model.LocalPosition) = (new(WeaponScale), Vector3.Back * gun.Mesh.Bounds.Center.Z * WeaponScale);
        return Build($"WeaponPickup{id}", new HolderTrigger { mode = mode, type = HOLDER_TYPE.WEAPON, weaponID = id }, model, Palette.Amber, position, price);
    }

    /// <summary>Any pickup but a weapon.</summary>
    public static SceneObject Supply(GAMEMODE mode, HOLDER_TYPE type, Vector3 position, Price price = Price.Free)
    {
        // A type without its own line, WEAPON included, falls through to the golden bolt.
        var (mesh, color) = type switch
        {
            HOLDER_TYPE.JETPACK => (Jetpack, Palette.Azure),
            HOLDER_TYPE.MEDKIT => (Medkit, Palette.Green),
            HOLDER_TYPE.ALLIES => (Beacon, Palette.Violet),
            _ => (Bolt, Palette.Gold),
        };
        return Build($"{type}Pickup", new HolderTrigger { mode = mode, type = type }, new SceneObject("Model", new MeshRenderer(mesh)), color, position, price);
    }

    /// <summary>
    /// Video and Dialog both set reward, but Dialog alone sets popup. The flags must be set first,
    /// as reward decides below whether the sign is hung up.
    /// </summary>
    static SceneObject Build(string name, HolderTrigger pickup, SceneObject prize, Color color, Vector3 position, Price price)
    {
        (pickup.reward, pickup.popup) = (price != Price.Free, price == Price.Dialog);
        // The motion moves the outer "Prize" object and the model sits inside it, so the offset
        // and scale that Weapon gave the model are not overwritten.
        return new SceneObject(name, pickup, new Animator(Turning), new MeshRenderer(Stand),
            new SphereCollider3D { IsTrigger = true, Radius = 1.1f, Center = Vector3.Up },
            Effects.PickupGlow(color, 0.85f).Placed(Vector3.Up * 0.2f),
            new SceneObject("Aura", new SpriteRenderer(SoftSprites.Dot) { Billboard = true, Size = new Vector2(3), Color = color.WithAlpha(0.55f) })
            {
                LocalPosition = Vector3.Up * PrizeHeight,
            },
            new SceneObject("Prize", prize) { LocalPosition = Vector3.Up * PrizeHeight },
            pickup.reward ? VideoSign(2.3f) : null)
        {
            LocalPosition = position, Layer = Layers.IgnoreNav,
        };
    }

    static SceneObject VideoSign(float height)
    {
        // The picture has its fixed turn on a child, where it adds to whatever turn LookAtTool
        // gives the parent.
        var face = new SceneObject("Face", new SpriteRenderer(Icons.Video) { Size = new Vector2(0.6f) }) { LocalEuler = LookAtTool.AboutFace };
        return new SceneObject("Video", new LookAtTool(), face) { LocalPosition = Vector3.Up * height };
    }
}
