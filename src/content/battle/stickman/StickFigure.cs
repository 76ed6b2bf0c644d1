/*
 * Assembles a stickman from ten bodies joined by hinges, with the torso as the only one without a
 * parent. Limb works out a limb's centre, sprite and hinge from the height of its top end, and
 * Part makes the object and hangs it straight under Root. The bodies are therefore siblings held
 * together by hinges alone, and a loop over Root's children reaches them all. The torso has to be
 * made first, because the head, arms and thighs are hinged to it.
 */
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The jointed body of a self-moving stickman, four units tall and seen from the front. Its root stands at its soles.</summary>
sealed class StickFigure
{
    const float LimbWidth = 0.3f, ArmLength = 0.8f, LegLength = 0.9f, TorsoLength = 1.4f, HeadRadius = 0.42f;
    /// <summary>
    /// Hips come to 1.8 and shoulders to 1.8 + 1.4 - 0.15 = 3.05, a little below the torso's top at
    /// 3.2.
    /// </summary>
    const float Hips = 2 * LegLength, Shoulders = Hips + TorsoLength - 0.15f;
    /// <summary>
    /// Pixels to a unit. Sprites are drawn this much larger and scaled back by its inverse.
    /// </summary>
    const float Drawn = 100;

    /// <summary>
    /// Shared by all figures and keyed by length, so arms, legs and torso need just three sprites.
    /// That works because they are drawn white and tinted by the renderer.
    /// </summary>
    static readonly Dictionary<float, Sprite> Limbs = [];

    readonly Color color;
    readonly int order;

    /// <param name="name">Of its root.</param>
    /// <param name="x">Where it stands.</param>
    /// <param name="color">Tints all of it.</param>
    /// <param name="order">Its parts are drawn from this order up.</param>
    public StickFigure(string name, float x, Color color, int order)
    {
        (this.color, this.order) = (color, order);
        Root = new SceneObject(name) { Position = new Vector3(x, 0.1f, 0) };
        Torso = Limb(nameof(Torso), null, Hips + TorsoLength, TorsoLength, mass: 2.5f, depth: 1);
        Head = Part(nameof(Head), Hips + TorsoLength + HeadRadius - 0.05f, mass: 0.5f, Face, depth: 3, Collider2D.Circle(HeadRadius),
            new Hinge2D { Other = Torso, Anchor = new Vector2(0, -HeadRadius) });
        (Left, Right) = (Side(nameof(Left), depth: 0), Side(nameof(Right), depth: 2));
    }

    public SceneObject Root { get; }
    public Body2D Torso { get; }
    public Body2D Head { get; }
    public Flank Left { get; }
    public Flank Right { get; }

    static Sprite Face => field ??= Sprite.Draw(96, 96, canvas => canvas
        .Inked(Circle(48, 48, HeadRadius * Drawn), Color.White)
        .Flat(Oval(34, 44, 5, 8) + Oval(62, 44, 5, 8) + Line("M36 64Q48 74 60 64", 4), Palette.Ink), scale: 1 / Drawn);

    /// <summary>The angles at which its parts stand upright, legs a little apart. The arms hang free.</summary>
    public IEnumerable<(Body2D Bone, float Angle)> Stance => [(Head, 0), (Torso, 0), (Left.Thigh, -14), (Left.Shin, -6), (Right.Thigh, 14), (Right.Shin, 6)];

    /// <summary>
    /// The side becomes part of the names, as in LeftThigh, and the walking motions in
    /// StickmanScene address limbs by them. Upper and lower limb share one depth.
    /// </summary>
    Flank Side(string side, int depth)
    {
        var arm = Limb(side + "Arm", Torso, Shoulders, ArmLength, mass: 0.3f, depth);
        var thigh = Limb(side + "Thigh", Torso, Hips, LegLength, mass: 0.7f, depth);
        return new Flank(
            arm, Limb(side + "Hand", arm, Shoulders - ArmLength, ArmLength, mass: 0.3f, depth),
            thigh, Limb(side + "Shin", thigh, LegLength, LegLength, mass: 0.7f, depth));
    }

    Body2D Limb(string name, Body2D? parent, float top, float length, float mass, int depth)
    {
        if (!Limbs.TryGetValue(length, out var sprite))
        {
            // The picture is half a limb's width longer than the collider, so neighbours overlap
            // at the joint. A leg of 0.9 is drawn 105 pixels high, plus 5 on either side for the
            // outline.
            var (width, height) = (LimbWidth * Drawn, (length + LimbWidth / 2) * Drawn);
            Limbs[length] = sprite =
                Sprite.Draw(width + 10, height + 10, canvas => canvas.Inked(Box(5, 5, width, height, width / 2), Color.White), scale: 1 / Drawn);
        }
        // The hinge sits at the limb's own top end. A thigh with its top at 1.8 has its centre at
        // 1.35 and its hinge 0.45 above that.
        return Part(name, top - length / 2, mass, sprite, depth, Collider2D.Box(LimbWidth, length),
            parent is null ? null : new Hinge2D { Other = parent, Anchor = new Vector2(0, length / 2) });
    }

    Body2D Part(string name, float height, float mass, Sprite sprite, int depth, Collider2D collider, Hinge2D? joint)
    {
        var body = new Body2D { Mass = mass, Damping = 0.6f, SpinDamping = 2, DrivenInertia = mass };
        Root.Add(new SceneObject(name, body, collider, joint, new SpriteRenderer(sprite) { Color = color, Order = order + depth })
        {
            LocalPosition = new Vector3(0, height, 0),
        });
        return body;
    }

    /// <summary>The arm and the leg of one side.</summary>
    public sealed record Flank(Body2D Arm, Body2D Hand, Body2D Thigh, Body2D Shin);
}
