/*
 * Gives MeshBuilder the shapes that guns share, from plain slabs and pipes up to whole grips,
 * stocks and scopes. The methods return a builder, so a gun is one chain of calls, and they place
 * things by z from back to front. Slab, Pipe, Mouth, Coils and Clip take whatever paint came
 * before them, while Grip, Stock, Sights, Rail and Scope choose their own.
 */
namespace Triptych.Content;

/// <summary>The pieces that guns are put together from. They lie along z, centred on x = 0.</summary>
static class GunParts
{
    public const uint Iron = 0x566076, Steel = 0xA4AEC0, Soot = 0x363A4A, Wood = 0xA8663A, Brass = 0xF0BC48, Shell = 0xE8ECF2;

    /// <summary>The height of the barrel above the fist.</summary>
    public const float Bore = 0.12f;

    extension(MeshBuilder m)
    {
        // The bevel follows the smaller of width and height but not the length, so a slab very
        // short in z needs care.
        public MeshBuilder Slab(float back, float front, float low, float high, float width) =>
            m.Block(new(-width / 2, low, back), new(width / 2, high, front), bevel: MathF.Min(width, high - low) * 0.16f);

        public MeshBuilder Pipe(float back, float front, float radius, float? endRadius = null, float y = Bore) =>
            m.Cylinder(new(0, y, back), new(0, y, front), radius, endRadius, sides: 8);

        public MeshBuilder Mouth(float back, float front, float radius, float y = Bore) =>
            m.Tube(new(0, y, back), new(0, y, front), radius, radius * 0.62f, 8);

        // A ring fills 40% of its step: with a step of 0.02 it is 0.008 long and leaves a gap of
        // 0.012.
        public MeshBuilder Coils(int count, float back, float step, float radius) =>
            m.Repeat(count, new(0, 0, step), coil => coil.Pipe(back, back + step * 0.4f, radius));

        public MeshBuilder Grip(uint color = Soot) => m
            .Paint(color).Profile([new(-0.03f, 0.08f), new(0.045f, 0.08f), new(0.01f, -0.09f), new(-0.07f, -0.08f)], 0.052f, 0.008f)
            .Paint(Soot).Slab(0.02f, 0.11f, 0.005f, 0.018f, 0.02f).Slab(0.1f, 0.113f, 0.01f, 0.08f, 0.02f);

        // The front edge is fixed at z = -0.06, so back must stay below -0.12 or the lower corners
        // cross over. The butt plate bites 0.005 into the wood, which leaves no gap.
        public MeshBuilder Stock(uint color, float back = -0.3f) => m
            .Paint(color).Profile([new(-0.06f, 0.15f), new(back, 0.14f), new(back, 0), new(back + 0.06f, 0.01f), new(-0.06f, 0.085f)], 0.056f, 0.01f)
            .Paint(Soot).Slab(back - 0.02f, back + 0.005f, -0.005f, 0.145f, 0.062f);

        // Sweep pushes the foot forward, and its front corner ends 0.02 higher than its rear one:
        // a length of 0.2 gives -0.11 and -0.13.
        public MeshBuilder Clip(float z, float length, float sweep = 0.04f) =>
            m.Profile([new(z, 0.08f), new(z + 0.075f, 0.08f), new(z + 0.075f + sweep, 0.09f - length), new(z + sweep, 0.07f - length)], 0.042f, 0.006f);

        public MeshBuilder Sights(float back, float front, float y) => m
            .Paint(Soot).Slab(front - 0.02f, front, y - 0.04f, y + 0.025f, 0.012f)
            .Mirrored(side => side.Box(new(0.016f, y + 0.008f, back), new(0.012f, 0.03f, 0.02f)));

        public MeshBuilder Rail(float back, int teeth, float y) =>
            m.Paint(Soot).Repeat(teeth, new(0, 0, 0.03f), tooth => tooth.Box(new(0, y, back), new(0.04f, 0.016f, 0.018f)));

        // The glowing rod is thinner than the tube (0.021 against 0.022) and 0.002 longer at each
        // end, so it shows only as two lenses. The mount reaches from 0.16 up to y, so y must be
        // greater than that.
        public MeshBuilder Scope(float back, float front, float y = 0.225f) => m
            .Paint(Soot).Pipe(back, front, 0.022f, y: y).Pipe(front - 0.07f, front, 0.025f, 0.038f, y).Pipe(back, back + 0.04f, 0.032f, y: y)
            .Slab(back + 0.06f, front - 0.08f, 0.16f, y, 0.02f).Glow(0x6AD0FF, 0.7f).Pipe(back - 0.002f, front + 0.002f, 0.021f, y: y);
    }
}
