/*
 * Sets up a room with three stickmen, three crates and a legend. All three start from the same
 * StickFigure and differ in the components added to it. The player and the follower are held up by
 * a Blance on each bone of the stance, and an Animator swings the target angles of their legs; the
 * hopper has no Animator and gets the stance as muscles instead. The player's tag links the
 * figures, as the follower is given it as its target.
 */
using Pellam;
using Pellam.Battle;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>A playground for the self-moving stickmen: one that walks and grabs, one that hops along, and one that follows.</summary>
static class StickmanScene
{
    public const string Name = "Stickman";

    const float Balance = 15;
    const int Push = 36;
    const float StrideSeconds = 0.6f;
    const float CrateSide = 1.5f;

    // The keyboard's axis leaves a small value behind when its key is let go.
    const float WalkingAbove = 0.3f;

    /// <summary>
    /// Lets a motion read and write a limb's target angle. The driven limb needs a Blance, which
    /// Balanced gives to thighs and shins but not to arms.
    /// </summary>
    static readonly MotionProperty TargetAngle = MotionProperty.Of<Blance>(limb => limb.targetRot, (limb, angle) => limb.targetRot = angle);

    /// <summary>
    /// One graph serves both walkers. Its conditions read the parameter from the animator passed
    /// in, so each walks on its own.
    /// </summary>
    static MotionGraph Gait => field ??= new(Strides());

    /// <summary>
    /// The box is 150 pixels at a scale of 0.01, which matches CrateSide; the other 8 are margin
    /// for the outline.
    /// </summary>
    static Sprite CrateSprite => field ??= Sprite.Draw(158, 158, canvas => canvas
        .Inked(Box(4, 4, 150, 150, 6), Palette.Wood.Darker(0.15f))
        .Inked(Line("M20 20 138 138M138 20 20 138", 18), Palette.Wood, 2).Inked(Box(15, 15, 128, 128).Rim(20), Palette.Wood.Lighter(0.15f), 2), scale: 0.01f);

    public static IEnumerable<SceneObject> Build()
    {
        // Made before the figures because the player's arms need it to follow the mouse.
        var camera = Playroom.FixedCamera();
        return [.. Playroom.Build(), camera.Owner, Player(camera), Hopper(), Follower(), Crate(-3, 0), Crate(-3.7f, 1), Crate(-4.6f, 0), Legend()];
    }

    static SceneObject Player(Camera camera)
    {
        // A figure uses four drawing orders from its base, here 20 to 23. Bases of 0, 10 and 20
        // keep the figures from interleaving.
        var figure = new StickFigure("Player", 1, Palette.Green, order: 20);
        var animator = Balanced(figure);
        foreach (var (flank, button) in new[] { (figure.Left, Key.MouseLeft), (figure.Right, Key.MouseRight) })
        {
            flank.Arm.With(new Arms { rb = flank.Arm, cam = camera, mouseButton = button, speed = 20 });
            // Only the hand can grab, though arm and hand reach on the same button.
            flank.Hand.With(new Arms { rb = flank.Hand, cam = camera, mouseButton = button, speed = 20 }, new Grab { mouseButton = button });
        }
        // The tag goes on the parts and not on the root, since the parts carry the bodies and
        // colliders.
        foreach (var part in figure.Root.Children)
            part.Tag = IgnoreCollision.PlayerTag;
        return figure.Root.With(new NoSelfColl(), new Walk { anim = animator, rb2d = figure.Torso, touchForce = Push });
    }

    static SceneObject Hopper()
    {
        var figure = new StickFigure("Hopper", -15, Palette.Azure, order: 10);
        foreach (var part in figure.Root.Children)
            part.Add(new IgnoreCollision());
        return figure.Root.With(new NoSelfColl(), new StickmanController
        {
            muscles = [.. figure.Stance.Select(joint => new _Muscle(joint.Bone, joint.Angle, Balance))],
            rbRIGHT = figure.Right.Shin,
            rbLEFT = figure.Left.Shin,
            WalkRightVector = new Vector2(16, 10),
            WalkLeftVector = new Vector2(-16, 10),
            MoveDelay = 0.35f,
        });
    }

    static SceneObject Follower()
    {
        var figure = new StickFigure("Follower", 15, Palette.Red, order: 0);
        foreach (var flank in new[] { figure.Left, figure.Right })
        {
            // Flank is a record, so == compares its bodies; the two sides share none, and this is
            // true for the right side only.
            foreach (var limb in new[] { flank.Arm, flank.Hand })
                limb.With(new AI_Arms { rb2d = limb, rightarm = flank == figure.Right, force = 20 });
        }
        return figure.Root.With(new NoSelfColl(), new AI_Walk
        {
            hips = figure.Torso.Owner,
            rb2d = figure.Torso,
            anim = Balanced(figure),
            touchForce = Push,
            targetTag = IgnoreCollision.PlayerTag,
        });
    }

    /// <summary>
    /// Adds the balancing components before the Animator that drives them. The arms are not in the
    /// stance and stay limp.
    /// </summary>
    static Animator Balanced(StickFigure figure)
    {
        foreach (var (bone, angle) in figure.Stance)
            bone.With(new Blance { targetRot = angle, force = Balance });
        return figure.Root.Add(new Animator(Gait));
    }

    static MotionLayer Strides()
    {
        // The three conditions below cover the axis without overlap: 0.5 walks right, -0.5 walks
        // left, and 0.2 or exactly 0.3 stands.
        var (stand, right, left) = (new Motion("Stand", 1, loops: true), Stride("Right", 1), Stride("Left", -1));
        return new MotionLayer(stand, right, left)
            .When(animator => animator.GetFloat(Walk.Parameter) > WalkingAbove, right)
            .When(animator => animator.GetFloat(Walk.Parameter) < -WalkingAbove, left)
            .When(animator => MathF.Abs(animator.GetFloat(Walk.Parameter)) <= WalkingAbove, stand);
    }

    /// <summary>
    /// The right leg runs the left leg's angles half a cycle later, so the two alternate. A way of
    /// -1 mirrors the angles for walking left.
    /// </summary>
    static Motion Stride(string name, float way)
    {
        return new Motion(name, StrideSeconds, loops: true)
            .Drive("LeftThigh", TargetAngle, Quarters(28, 0, -24, 20)).Drive("LeftShin", TargetAngle, Quarters(16, 0, -36, -50))
            .Drive("RightThigh", TargetAngle, Quarters(-24, 20, 28, 0)).Drive("RightShin", TargetAngle, Quarters(-36, -50, 16, 0));

        (float, float)[] Quarters(params float[] angles) => [.. angles.Append(angles[0]).Select((angle, i) => (i * StrideSeconds / 4, angle * way))];
    }

    /// <summary>
    /// Level counts crates from the floor, so centres lie at 0.75 and 2.25. The upper crate at -3.7
    /// spans -4.45 to -2.95 and rests on both lower ones.
    /// </summary>
    static SceneObject Crate(float x, int level) =>
        new("Crate", new Body2D { Mass = 0.4f }, Collider2D.Box(CrateSide, CrateSide), new SpriteRenderer(CrateSprite))
        {
            Position = new Vector3(x, (level + 0.5f) * CrateSide, 0),
        };

    static SceneObject Legend() => Kit.Canvas("Legend", CanvasOrder.Play,
        Kit.Back().Named("backBtn").Does(GameFacade.LoadMainMenu),
        Kit.Plate(Kit.Column(0,
            Kit.Text("A / D 行走 · 按住左键或右键：伸手抓住碰到的东西", TypeSize.Small),
            Kit.Caption("A and D walk. Hold a mouse button to reach out and grab."))).At(Anchor.Bottom, 0, 18));
}
