using Pellam;
using Vardel;

namespace Triptych.Content;

/// <summary>The player of a play scene with all that belongs to it: body, eyes, weapons, and the views that steer them.</summary>
public sealed class PlayerRig
{
    const float FieldOfView = 65;
    const float Height = 2;
    const float EyeHeight = 1.6f;

    // The origin is at the ankles, so that the eyes of a player who has tipped over stay above the street.
    const float AnkleHeight = 0.22f;

    public PlayerRig(Vector3 start, float yaw)
    {
        Layers.SetUpCollisions();
        var (player, input) = (new Player { energy = 10, healthItem = new HealthItem() }, new GameInput { vehicleAxisX = 200, vehicleAxisY = 1.5f });
        var body = Body(player, start, yaw);
        player.tailItem = new FollowTailItem { target = body, offset = Vector3.Up, speed = 8 };
        var marker = CityGadgets.Marker();
        CityArsenal.Equip(player, marker);

        var corner = new HUDView { type = View.HUDView };
        Kit.View(nameof(HUDView), corner, corner.settingBtn = Kit.HudButton(Icons.Gear, "设置", Key.Escape, 112)
            .At(Anchor.TopRight, -Kit.Edge, -Kit.Edge + 6));
        Views = [OnFootHud.Build(player), DrivingHud.Build(input), corner];
        Objects = [new SceneObject(nameof(GameInput), input), body, new SceneObject("Tail", player.tailItem), marker];
    }

    /// <summary>Roots for the scene.</summary>
    public SceneObject[] Objects { get; }

    /// <summary>For the bottom of the scene's canvas, and for its registry of views.</summary>
    public ViewBase[] Views { get; }

    /// <summary>A control of one of the views by its name, such as "fireBtn" or "joy".</summary>
    public SceneObject Control(string name) => Views.SelectMany(view => view.Owner.Tree()).First(part => part.Name == name);

    internal static Camera WorldCamera() => new() { FieldOfView = FieldOfView, Far = 900, LayerMask = FirstPerson.WorldLayers };

    static SceneObject Body(Player player, Vector3 start, float yaw)
    {
        player.controller = new PlayerController
        {
            camera = new SceneObject("Camera", WorldCamera(), FirstPerson.Overlay(FieldOfView),
                new SoundListener())
            { LocalPosition = Vector3.Up * EyeHeight },
            stepSound = new SoundSource { Clip = Sfx.Footsteps, Loops = true, Pitch = 1.1f, Enabled = false },
            moveSpeed = 11,
            jumpSpeed = 8.5f,
            gravity = 18,
            jetSpeed = -6,
            rotateSpeed = 2.5f,
            angle_H = yaw,
        };
        var capsule = new CharacterMover { Height = Height, Radius = 0.45f, Center = Vector3.Up * (Height / 2 - AnkleHeight), StepHeight = 0.6f };
        return new SceneObject(nameof(Player), capsule, player.healthItem, player.controller, player,
            player.controller.stepSound, player.controller.camera, Jetpack(player))
        {
            Tag = Player.Tag,
            Layer = Layers.Player,
            LocalPosition = start + Vector3.Up * AnkleHeight,
            LocalEuler = new(0, yaw, 0),
        };
    }

    static SceneObject Jetpack(Player player)
    {
        var roar = new SoundSource { Clip = Sfx.Jet, Loops = true, PlaysOnEnable = true, Volume = 0.6f, Enabled = false };
        return new SceneObject(nameof(Jetpack), roar, new EveryFrame(() => roar.Enabled = player.controller.jetted && NewDataMgr.Sound));
    }
}
