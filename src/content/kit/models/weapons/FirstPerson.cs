using System.Collections.Concurrent;
using Pellam;

namespace Triptych.Content;

/// <summary>A weapon as its holder sees it: in gloved hands, low on the right, and drawn over the world so that it never sinks into a wall.</summary>
public static class FirstPerson
{
    /// <summary>The layer mask for every camera that shows the world.</summary>
    public const int WorldLayers = ~(1 << Layers.FirstPerson);

    /// <summary>Where the right fist is, seen from the eye.</summary>
    public static readonly Vector3 Rest = new(0.32f, -0.31f, 0.66f);

    const uint Glove = 0x4A4038, Skin = 0xF2C09A, Sleeve = 0x46648E;

    static readonly ConcurrentDictionary<WeaponModel, Mesh> HandMeshes = [];

    /// <summary>Goes under the main camera, whose own mask is <see cref="WorldLayers"/>. With the same field of view, muzzles line up in both.</summary>
    public static SceneObject Overlay(float fieldOfView = 60) =>
        new("Overlay", new Camera { IsOverlay = true, LayerMask = ~WorldLayers, FieldOfView = fieldOfView, Near = 0.02f, Far = 20 });

    /// <summary>The weapon's "Model" with "Hands" on it, at <see cref="Rest"/>. What is given goes on the muzzle, and on the same layer.</summary>
    public static SceneObject Holding(WeaponModel weapon, params IEnumerable<Node?> atMuzzle)
    {
        var model = weapon.Build().With(new SceneObject("Hands", new MeshRenderer(HandMeshes.GetOrAdd(weapon, Hands))));
        model.Child(WeaponModel.MuzzleName)!.With(atMuzzle);
        model.LocalPosition = weapon.IsSwung ? Rest + new Vector3(0.34f, -0.3f, 0.34f) : Rest + weapon.HeldOff;
        model.LocalEuler = weapon.IsSwung ? new(14, -24, -4) : Vector3.Zero;
        foreach (var part in model.Tree())
            part.Layer = Layers.FirstPerson;
        return model;
    }

    /// <summary>The recoil of one shot, for the model at a path below the animator.</summary>
    public static Motion Kick(string name, string path, float strength = 1) => new Motion(name, 0.2f)
        .Move(path, (0, Vector3.Zero), (0.035f, new Vector3(0, 0.008f, -0.06f) * strength), (0.2f, Vector3.Zero))
        .Pitch(path, (0, 0), (0.045f, -4 * strength), (0.2f, 0));

    /// <summary>A blow or a throw towards the middle of the view, which lands after 0.16 s.</summary>
    public static Motion Swing(string name, string path) => new Motion(name, 0.45f)
        .Move(path, (0, Vector3.Zero), (0.06f, new(0.03f, 0.08f, -0.06f)), (0.16f, new(-0.22f, 0.1f, 0.2f)), (0.45f, Vector3.Zero))
        .Turn(path, (0, Vector3.Zero), (0.06f, new(-22, 0, 0)), (0.16f, new(58, 0, 14)), (0.45f, Vector3.Zero))
        // The wrist does the turning; the elbow stays below the view.
        .Pitch(path + "/Hands", (0, 0), (0.06f, 15), (0.16f, -62), (0.45f, 0));

    static Mesh Hands(WeaponModel weapon)
    {
        var hands = new MeshBuilder();
        Arm(hands, new(0, -0.005f, -0.012f), elbow: new(0.18f, -0.26f, -0.48f));
        if (weapon.Foregrip is { } grip)
            Arm(hands, grip, elbow: new(-0.42f, -0.36f, -0.22f));
        return hands.Build();
    }

    static void Arm(MeshBuilder m, Vector3 fist, Vector3 elbow) => m
        .Paint(Glove).Box(fist, new(0.092f, 0.1f, 0.11f), 0.02f).Strut(fist, Along(fist, elbow, 0.2f), 0.074f, bevel: 0.014f)
        .Paint(Skin).Strut(fist, Along(fist, elbow, 0.3f), 0.062f, bevel: 0.012f)
        .Box(fist + new Vector3(-0.045f, 0.045f, 0.02f), new(0.028f, 0.03f, 0.08f), 0.008f)
        .Repeat(3, new(0, 0, 0.03f), finger => finger.Box(fist + new Vector3(0.045f, 0.03f, -0.025f), new(0.024f, 0.06f, 0.026f), 0.007f))
        .Paint(Sleeve).Strut(Along(fist, elbow, 0.3f), elbow, 0.098f, bevel: 0.02f)
        .Paint(Color.Hex(Sleeve).Lighter(0.3f)).Strut(Along(fist, elbow, 0.27f), Along(fist, elbow, 0.36f), 0.108f, bevel: 0.02f);

    static Vector3 Along(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);
}
