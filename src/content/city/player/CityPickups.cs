/*
 * Builds what waits in the street: weapons, reinforcements and spots for cars. Each is a
 * GameHolder whose type says which of its fields matter. Weapon and Unit prepare a prize, let
 * Floating animate it and pass it to Stand, which adds the pad, glow, sign and trigger. Vehicle
 * skips all that and returns a bare holder with a place and a heading.
 */
using Pellam;
using Vardel;

namespace Triptych.Content;

/// <summary>The pickups in the street: a prize that floats over a glowing pad, under its name.</summary>
static class CityPickups
{
    const float Radius = 1.3f;
    const float PrizeHeight = 1.5f;
    const float SignScale = 0.011f;

    /// <summary>
    /// Made once and shared by all pickups; the colour of each comes from the tint in Stand.
    /// </summary>
    static Mesh Pad => field ??= new MeshBuilder()
        .Paint(0x4C5CA8).Cylinder(Vector3.Zero, Vector3.Up * 0.14f, Radius, Radius - 0.1f, 16)
        .Glow(0xFFFFFF).Torus(Vector3.Up * 0.14f, Vector3.Up, Radius - 0.25f, 0.06f, 16).Build();

    public static SceneObject Weapon(Weapons id, Vector3 position, bool video = false)
    {
        var model = CityArsenal.ModelOf(id);
        // Brings weapons to a similar size by their diagonal, with a limit for small ones. A
        // diagonal of 1 gives 2.3, while 0.5 would give 4.6 and is held at 3.4.
        var scale = MathF.Min(2.3f / model.Mesh.Bounds.Size.Length(), 3.4f);
        // Moving the model back by its scaled centre makes it turn about its middle and not about
        // its grip.
        var prize = model.Build();
        (prize.LocalScale, prize.LocalPosition) = (new(scale), -model.Mesh.Bounds.Center * scale);
        var holder = new GameHolder { type = HolderType.Weapon, weaponID = id, icon = model.Icon, reward = video };
        return Stand(holder, position, CityArsenal.NameOf(id), Floating(prize, turns: true));
    }

    public static SceneObject Unit(Template unit, Sprite icon, Vector3 position, bool video = false)
    {
        // Scales the picture to a height of 1.8 and keeps its proportions: 90 by 60 becomes 2.7 by
        // 1.8. It faces the camera, so Unit asks for no turning.
        var prize = new SceneObject("Picture", new SpriteRenderer(icon) { Size = icon.Size * 1.8f / icon.Size.Y, Billboard = true });
        var holder = new GameHolder { type = HolderType.Sandbox, prefab = unit, icon = icon, reward = video, offset = new(2, 0.5f, 2) };
        return Stand(holder, position, "援军", Floating(prize, turns: false));
    }

    /// <summary>Only marks where a car stands when the scene starts.</summary>
    public static SceneObject Vehicle(Template car, Vector3 position, float yaw) =>
        new("CarSpot", new GameHolder { type = HolderType.Vehicle, prefab = car, offset = Vector3.Up * 0.2f })
        {
            LocalPosition = position,
            LocalEuler = new(0, yaw, 0),
        };

    static SceneObject Stand(GameHolder holder, Vector3 position, string name, SceneObject prize)
    {
        var color = holder.reward ? Palette.Azure : Palette.Gold;
        // The same icon goes to the holder and into the sign's row, so the holder can reach the
        // part that is on display.
        holder.viodeObj = Kit.Icon(Icons.Video, 64).Owner;
        var sign = new WorldCanvas { Billboard = true }.With(Kit.Row(10, holder.viodeObj, Kit.Text(name, TypeSize.Heading))).Size(400, 80).Owner;
        (sign.LocalPosition, sign.LocalScale) = (Vector3.Up * 2.9f, new(SignScale));
        // It waits for the end of a tutorial, whose steps hide the way back to the gravity gun.
        var reach = new SphereCollider3D { Center = Vector3.Up, Radius = Radius, IsTrigger = true };
        return new SceneObject("Pickup", holder,
            reach, new EveryFrame(() => reach.Enabled = !NewGuideMgr.Guided),
            new MeshRenderer(Pad) { Tint = color.Lighter(0.25f) },
            new SceneObject("Glow", Effects.PickupGlow(color, Radius)) { LocalPosition = Vector3.Up * 0.2f },
            prize,
            sign)
        {
            Layer = Layers.IgnoreNav,
            LocalPosition = position,
        };
    }

    static SceneObject Floating(SceneObject prize, bool turns)
    {
        var mount = new SceneObject("Prize", prize);
        return mount.With(new EveryFrame(() =>
        {
            // Swings between 1.38 and 1.62 above the pad. It follows the clock, so pickups bob in
            // step.
            mount.LocalPosition = Vector3.Up * (PrizeHeight + 0.12f * MathF.Sin(Time.Now * 2.2f));
            // The remainder keeps the angle below a full turn: at 6 seconds 420 becomes 60.
            mount.LocalEuler = turns ? new(-15, Time.Now * 70 % 360, 0) : Vector3.Zero;
        }));
    }
}
