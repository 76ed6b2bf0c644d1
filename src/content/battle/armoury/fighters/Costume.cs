using Pellam.Battle;
using SkiaSharp;

namespace Triptych.Content;

/// <summary>What tells one fighter from another. Whatever it leaves bare shows the side's colour.</summary>
/// <param name="head">Draws the head about its centre, looking right, in the side's colour; the flag says that it is battered.</param>
sealed class Costume(Action<SKCanvas, Color, bool> head)
{
    const float Outline = 5;

    static readonly Color Wound = Color.Hex(0x7A1230);

    readonly Dictionary<(BodyType, bool), Artwork> limbs = [];

    /// <summary>Half the trunk's width.</summary>
    public float Girth { get; init; } = 22;

    /// <summary>Half the width of arms and legs.</summary>
    public float Brawn { get; init; } = 12;

    public Color? Gloves { get; init; }
    public float Fist { get; init; } = 16;
    public Color? Cuffs { get; init; }
    public Color? Shorts { get; init; }
    public Color Boots { get; init; } = Stuff.Leather;
    public float FootLength { get; init; } = 34;

    /// <summary>Painted on the trunk, from the neck at 0 down to the hip at 140.</summary>
    public Action<SKCanvas, Color>? Shirt { get; init; }

    /// <summary>Hangs behind the chest; drawn from the neck.</summary>
    public Action<SKCanvas, Color>? Back { get; init; }

    /// <summary>Sticks out behind the hips; drawn from the waist.</summary>
    public Action<SKCanvas, Color>? Tail { get; init; }

    public Artwork Limb(LimbPlan plan, bool broken)
    {
        if (!limbs.TryGetValue((plan.Type, broken), out var art))
            limbs[(plan.Type, broken)] = art = new Artwork((canvas, team) => Paint(canvas, plan, team, broken));
        return art;
    }

    static Shape Capsule(float radius, float length) => Shape.Box(-radius, -radius, 2 * radius, length + 2 * radius, radius);

    /// <summary>A length of body. One that covers the next has no line round its end, so that the two read as one.</summary>
    static void Segment(SKCanvas canvas, float radius, float length, bool coversNext, Color color, Action<SKCanvas> clothe)
    {
        var (body, ink) = (Capsule(radius, length), Capsule(radius + Outline, length));
        canvas.Flat(coversNext ? ink & Shape.Box(-60, -60, 120, 60 + length) : ink, Palette.Ink).Flat(body, color).Within(body, inside =>
        {
            clothe(inside);
            inside.Flat(Shape.Box(-radius, -radius, radius * 0.55f, 200), Stuff.Shade.WithAlpha(0.18f))
                .Flat(Shape.Box(radius * 0.3f, -radius, radius * 0.35f, 200), Stuff.Shine.WithAlpha(0.25f));
        });
    }

    static void Gash(SKCanvas canvas, float radius, float length) => canvas.Within(Capsule(radius, length), inside => inside
        .Placed(0, length * 0.45f, 1, 0, wound => wound
            .Flat("M-40 -12 L-8 -22 L-2 -13 L6 -24 L40 -10 L40 14 L8 22 L1 13 L-7 24 L-40 10 Z", Wound)
            .Flat(Shape.Box(-4, -15, 8, 30, 3) + Shape.Circle(-3, -14, 4) + Shape.Circle(4, 14, 4), Stuff.Bone)));

    void Paint(SKCanvas canvas, LimbPlan plan, Color team, bool broken)
    {
        if (plan.Type == BodyType.Head)
        {
            head(canvas, team, broken);
            return;
        }
        var top = (plan.From - plan.Origin) * Artwork.Unit;
        var length = Vector2.Distance(plan.From, plan.To) * Artwork.Unit;
        canvas.Placed(top.X, -top.Y, 1, -plan.Slant, limb =>
        {
            if (plan.IsArm || plan.IsLeg)
                PaintExtremity(limb, plan, length, team, broken);
            else
                PaintTrunk(limb, plan, length, team, broken);
        });
    }

    void PaintTrunk(SKCanvas canvas, LimbPlan plan, float length, Color team, bool broken)
    {
        var belowNeck = (LimbPlan.Of(BodyType.BodyTop).From.Y - plan.From.Y) * Artwork.Unit;
        (plan.Type switch { BodyType.BodyTop => Back, BodyType.BodyBottom => Tail, _ => null })?.Invoke(canvas, team);
        Segment(canvas, Girth, length, coversNext: plan.Type != BodyType.BodyBottom, team,
            inside => inside.Placed(0, -belowNeck, 1, 0, trunk => Shirt?.Invoke(trunk, team)));
        if (broken)
            Gash(canvas, Girth, length);
    }

    void PaintExtremity(SKCanvas canvas, LimbPlan plan, float length, Color team, bool broken)
    {
        var radius = plan.IsLeg ? Brawn + 2 : Brawn;
        var drawn = plan.IsShin ? length - 2 * radius : length;
        Segment(canvas, radius, drawn, coversNext: !plan.IsShin && !plan.IsForearm, Lit(team), inside =>
        {
            if (plan is { IsLeg: true, IsShin: false } && Shorts is { } shorts)
                inside.Flat(Shape.Box(-30, -30, 60, 78), Lit(shorts)).Flat(Shape.Box(-30, 46, 60, 4), Palette.Ink);
            if (plan.IsForearm && Cuffs is { } cuffs)
                inside.Flat(Shape.Box(-30, length - 42, 60, 40), Lit(cuffs)).Flat(Shape.Box(-30, length - 44, 60, 3), Palette.Ink);
        });
        if (broken)
            Gash(canvas, radius, drawn);
        if (plan.IsForearm)
            canvas.Inked(Shape.Circle(0, length, Fist), Lit(Gloves ?? team), Outline);
        if (plan.IsShin)
            canvas.Placed(0, length, 1, plan.Slant, foot => foot.Inked(Boot(radius, plan.Slant), Lit(Boots), Outline - 1));

        Color Lit(Color color) => plan.IsFar ? color.Darker(0.22f) : color;
    }

    Shape Boot(float radius, float slant) =>
        Shape.Box(-radius - 1, -38, 2 * radius + 2, 30, 5).Turned(-slant, 0, 0) + Shape.Box(-radius - 1, -22, radius + FootLength, 20, 10);
}
