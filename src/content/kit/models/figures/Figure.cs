namespace Triptych.Content;

/// <summary>
/// A jointed figure that stands on its object's origin and faces +z. <c>Figure.Of(Outfits.Soldier, Arsenal.Carbine, graph)</c>
/// can stand in any list of parts, and brings its objects along.
/// </summary>
public sealed class Figure : Component
{
    public const float Height = 2;

    /// <summary>The paths by which motions reach the joints.</summary>
    public const string Body = "Body", Torso = "Body/Torso", Head = "Body/Torso/Head", LeftLeg = "Body/LeftLeg", RightLeg = "Body/RightLeg",
        LeftArm = "Body/Torso/LeftArm", RightArm = "Body/Torso/RightArm";

    const float HipHeight = 0.78f, NeckHeight = 0.69f, ShoulderHeight = 0.6f, ArmLength = 0.6f;
    const float ShoulderOffset = 0.4f, HipOffset = 0.135f;

    // Figures are stocky, and a weapon of true size would vanish in their fists.
    const float WeaponScale = 1.45f;

    Figure() { }

    /// <summary>Head, trunk, arms and legs: what it bursts into.</summary>
    public required MeshRenderer[] Pieces { get; init; }

    /// <summary>The mouth of its weapon, or else the fist.</summary>
    public required SceneObject Muzzle { get; init; }

    /// <summary>Sits on the figure's own object; see <see cref="FigureMotions"/> for its graph.</summary>
    public required Animator Animator { get; init; }

    public static Figure Of(Outfit outfit, WeaponModel? weapon = null, MotionGraph? graph = null)
    {
        var meshes = FigureMeshes.Of(outfit);
        var (shoulder, hip) = (ShoulderOffset * outfit.Bulk, HipOffset * outfit.Bulk);
        var held = weapon?.Build();
        held?.LocalScale = new(WeaponScale);
        var hand = new SceneObject("Hand", held) { LocalPosition = Vector3.Down * ArmLength, LocalEuler = new(90, 0, 0) };
        var head = Joint("Head", meshes.Head, 0, NeckHeight);
        var leftArm = Joint("LeftArm", meshes.LeftArm, -shoulder, ShoulderHeight);
        var rightArm = Joint("RightArm", meshes.RightArm, shoulder, ShoulderHeight).With(hand);
        var torso = Joint("Torso", meshes.Torso, 0, HipHeight).With(head, leftArm, rightArm);
        var (leftLeg, rightLeg) = (Joint("LeftLeg", meshes.Leg, -hip, HipHeight), Joint("RightLeg", meshes.Leg, hip, HipHeight));
        var root = new SceneObject("Figure", new SceneObject(Body, torso, leftLeg, rightLeg)) { LocalScale = new(outfit.Size) };
        return root.Add(new Figure
        {
            Pieces = Array.ConvertAll([head, torso, leftArm, rightArm, leftLeg, rightLeg], piece => piece.Require<MeshRenderer>()),
            Muzzle = held?.Child(WeaponModel.MuzzleName) ?? hand,
            Animator = root.Add(new Animator(graph)),
        });
    }

    /// <summary>A square picture of the whole figure. Keep it in a static field: each one is photographed anew.</summary>
    public static Sprite Icon(Outfit outfit, WeaponModel? weapon = null, float side = 160) => Photograph.Portrait(side, side, () =>
    {
        var figure = Of(outfit, weapon).Owner;
        figure.Child(RightArm)!.LocalEuler = weapon is null ? new(-12, 0, 12) : new(weapon.IsSwung ? -45 : -70, 12, 0);
        figure.Child(LeftArm)!.LocalEuler = weapon is { IsSwung: false } ? new(-68, 48, 0) : new(10, 0, -12);
        figure.Child(LeftLeg)!.LocalEuler = new(-12, 0, -4);
        figure.Child(RightLeg)!.LocalEuler = new(10, 0, 4);
        return [figure];
    }, new(10, 152, 0), fieldOfView: 24);

    static SceneObject Joint(string name, Mesh mesh, float x, float y) => new(name, new MeshRenderer(mesh)) { LocalPosition = new(x, y, 0) };
}
