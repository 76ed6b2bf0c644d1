using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The arena's player, with its eyes, hands and weapons. Its origin is between its feet.</summary>
static class ArenaPlayer
{
    public const float EyeHeight = 1.7f;
    public const string HandsPath = "View/Human/Eye/Hands";

    // Far enough for the sandbox's planets.
    const float SightRange = 6000;
    const float SideRayOffset = 0.5f;

    // Set back, so that the whole figure shows even at the shortest camera distance.
    static readonly Vector3 PaperPivot = new(0, 2.5f, -1.6f);

    static readonly MotionGraph Collapse = new(new MotionLayer(FigureMotions.Die()));

    static readonly Template DeadBody = new(nameof(DeadBody), () =>
    {
        var body = new SceneObject(nameof(DeadBody), Figure.Of(Outfits.Soldier, graph: Collapse));
        var drawingBack = new CameraTool { target = body, distanceUp = 4.5f, distanceAway = 4.5f };
        return body.With(Viewpoint("DeathCamera", new(0, 3, -1.5f), new(42, 0, 0)).With(drawingBack));
    });

    /// <summary>The player of one mode. <see cref="ArenaControls"/> gives it its joystick.</summary>
    public static Character Build(GAMEMODE mode, Vector3 position = default, float yaw = 0)
    {
        Layers.SetUpCollisions();
        var rack = PlayerRack.For(mode);
        var eye = Eye(rack);
        var look = new Camera_Rotation { root = eye };
        var player = new Character
        {
            mode = mode, weapons = rack, gravyWeapon = rack[0], deathObj = DeadBody,
            animation = new Character_Animation(),
            movement = new Character_Movement(),
            gravyMovement = new Gravy_Movement(),
            gravyTool = new GravyTool { ray_U = eye, ray_L = eye.Add(SideRay(-SideRayOffset)), ray_R = eye.Add(SideRay(SideRayOffset)) },
            obj_HumanRoot = new SceneObject("Human", eye),
        };
        var view = new SceneObject("View", new StepSmoother(player.movement), player.obj_HumanRoot);
        _ = new SceneObject(nameof(Character),
            new CharacterMover { Radius = 0.45f, Height = 1.9f, Center = Vector3.Up * 0.95f, StepHeight = 0.55f },
            new SoundSource { Clip = Sfx.Footsteps, Loops = true, Enabled = false },
            new Animator(rack[0].controller),
            player, player.animation, player.movement, player.gravyMovement, player.gravyTool, look, view)
        {
            Tag = ArenaTag.Player, Layer = Layers.Character, LocalPosition = position, LocalEuler = new(0, yaw, 0),
        };
        rack[0].Owner.Active = true;
        if (mode == GAMEMODE.Battle)
            EquipForBattle(player, look, view);
        return player;
    }

    /// <summary>A player without body or eyes, for a mode that is watched from outside.</summary>
    public static SceneObject Absent(GAMEMODE mode)
    {
        Layers.SetUpCollisions();
        return new SceneObject(nameof(Character), new Character { mode = mode });
    }

    /// <summary>A camera with ears that follows the view setting.</summary>
    public static SceneObject Viewpoint(string name, Vector3 position, Vector3 euler = default) => new(name,
        new Camera { Near = 0.2f, Far = SightRange, FieldOfView = 55, LayerMask = FirstPerson.WorldLayers }, new ViewTool(), new SoundListener())
    {
        LocalPosition = position, LocalEuler = euler,
    };

    static SceneObject Eye(Weapon[] rack) => Viewpoint("Eye", Vector3.Up * EyeHeight)
        .With(FirstPerson.Overlay(55).With(new ViewTool()), new SceneObject("Hands", rack));

    static SceneObject SideRay(float x) => new("SideRay") { LocalPosition = Vector3.Right * x };

    // The melee team is seen from behind, and either team can wear armour.
    static void EquipForBattle(Character player, Camera_Rotation look, SceneObject view)
    {
        var chase = new SceneObject("Boom", Viewpoint("PaperCamera", Vector3.Zero).With(new ClearSight(view, PaperPivot.Y)));
        player.movement.camera = new BattleCamera { camera = chase };
        look.root_FP = new SceneObject("Pivot", player.movement.camera, chase) { LocalPosition = PaperPivot, LocalEuler = new(12, 0, 0) };
        player.obj_PaperRoot = new SceneObject("Paper", PaperBody.Of(PaperMen.Notebook, PaperBody.Following(player.movement)), look.root_FP) { Active = false };
        player.obj_Armor = ArenaEffects.Armor();
        view.With(player.obj_PaperRoot, player.obj_Armor, new SceneObject("DeathSound", player.audio_Dead = new SoundSource { Clip = Sfx.Hurt }));
    }
}
