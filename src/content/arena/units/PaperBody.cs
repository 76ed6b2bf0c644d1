using Ostrim;

namespace Triptych.Content;

/// <summary>A paper figure that stays upright and shows its face to the viewer, so that it is never seen edge-on.</summary>
sealed class PaperBody : Component
{
    const string Sheet = "Sheet";

    public static SceneObject Of(Sprite sprite, MotionGraph graph, float size = 1) => new("PaperBody",
        new PaperBody(), new Animator(graph),
        new SceneObject(Sheet, new SpriteRenderer(sprite)),
        new SceneObject("Shadow", new SpriteRenderer(SoftSprites.Dot) { Color = Color.Black.WithAlpha(0.5f), Size = new Vector2(1.8f, 1.2f) })
        {
            LocalPosition = Vector3.Up * 0.06f, LocalEuler = new(90, 0, 0),
        })
    { LocalScale = new(size) };

    /// <summary>Idles on "Idle" and "Fight", falls on "Death", and waddles and pounces on the triggers of these names.</summary>
    public static MotionGraph OnTriggers(string move, string attack) =>
        FigureMotions.OnTriggers(Idle(), PaperMen.Waddle(move, Sheet), Crumple(), Idle("Fight"), Pounce(attack));

    /// <summary>Waddles while the player walks.</summary>
    public static MotionGraph Following(Character_Movement movement)
    {
        var (idle, waddle) = (Idle(), PaperMen.Waddle("Move", Sheet));
        return new(new MotionLayer(idle).When(_ => IsWalking(), waddle).When(_ => !IsWalking(), idle));

        bool IsWalking() => movement.LastStep.Flat != Vector3.Zero;
    }

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = Quaternion.Looking((Owner.Position - camera.Owner.Position).Flat);
    }

    static Motion Idle(string name = "Idle") => new Motion(name, 1.6f, loops: true).Turn(Sheet, phase => new(0, 0, 2.5f * MathF.Sin(phase * MathF.Tau)));

    static Motion Pounce(string name) => new Motion(name, 0.45f)
        .Move(Sheet, (0, Vector3.Zero), (0.15f, new(0, 0.5f, 0)), (0.3f, Vector3.Zero))
        .Roll(Sheet, (0, 0), (0.12f, 18), (0.26f, -24), (0.45f, 0)).Scale(Sheet, (0, 1), (0.2f, 1.2f), (0.45f, 1));

    static Motion Crumple() => new Motion("Death", 0.7f)
        .Pitch(Sheet, (0, 0), (0.5f, 88)).Yaw(Sheet, (0, 0), (0.7f, 50)).Move(Sheet, (0, Vector3.Zero), (0.25f, new(0, 0.6f, 0)), (0.6f, new(0, 0.1f, 0)));
}
