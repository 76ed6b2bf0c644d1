/*
 * Builds the gates that stand on a course's pads. Save and Finish each choose a SavePoint, a
 * colour and a "Passed" object, and Gate puts them under a shared arch with solid posts. A gate
 * has two states: the waiting child holds the trigger and the light, and the passed child takes
 * its place once the waiting one is inactive. The meshes stand on the ground at the gate's origin
 * and span x, so the way through runs along z.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The save points and the end of a course: arches with a curtain of light, under a beam that shows from afar.</summary>
static class CourseGates
{
    /// <summary>
    /// HalfSpan is the distance from the middle to a post's centre. With posts 0.6 thick, 6 units
    /// stay clear between them.
    /// </summary>
    const float HalfSpan = 3.3f, Height = 5.6f;

    // High enough to catch a player who flies over.
    const float TriggerHeight = 60;

    static Mesh Arch => field ??= new MeshBuilder().Mirrored(side => side
            .Paint(0x39405E).Taper(new(HalfSpan, 0.35f, 0), new(1.2f, 0.7f, 1.2f), new(0.8f, 0.8f), 0.06f)
            .Paint(0xF1F4FF).Box(new(HalfSpan, 2.4f, 0), new(0.55f, 4.4f, 0.6f), 0.08f).Strut(new(HalfSpan, 4.4f, 0), new(HalfSpan - 1.2f, Height, 0), 0.56f)
            .Paint(0x8A62E8).Repeat(2, Vector3.Up * 2.9f, cuff => cuff.Box(new(HalfSpan, 1.3f, 0), new(0.7f, 0.4f, 0.75f), 0.06f)))
        .Paint(0xF1F4FF).Box(Vector3.Up * Height, new(2 * HalfSpan - 2, 0.55f, 0.6f), 0.08f).Build();

    /// <summary>
    /// Builds a new mesh at each read, unlike Arch, so read it once per gate.
    /// </summary>
    static Mesh Chequers
    {
        get
        {
            const int Columns = 14;
            const float Tile = 2 * HalfSpan / Columns;
            var m = new MeshBuilder();
            for (var square = 0; square < Columns * 3; square++)
            {
                // Three rows of 14 squares, each 6.6 / 14 = 0.47 wide. Square 14 starts row 1 at x
                // = -3.06, just like square 0.
                var (x, row) = ((square % Columns + 0.5f) * Tile - HalfSpan, square / Columns);
                // The row is added because 14 is even: without it, squares 0 and 14 would both be
                // light and the pattern would turn into stripes. Each square is drawn twice,
                // upright above the beam and flat on the ground, where row - 1 centres the three
                // rows on the gate.
                m.Glow((square + row) % 2 == 0 ? 0xFFFFFFu : 0x23263Au, 0.5f).Box(new(x, Height + 0.4f + row * Tile, 0), new(Tile, Tile, 0.7f))
                    .Box(new(x, 0.04f, (row - 1) * Tile), new(Tile, 0.08f, Tile));
            }
            return m.Glow(0xFFCB32, 0.4f).At(Vector3.Up * (Height + 1.6f), cup => cup
                .Lathe(default, Vector3.Up, [new(0.9f, 0), new(0.8f, 0.3f), new(0.2f, 0.5f), new(0.2f, 1.1f), new(0.95f, 1.7f), new(1.2f, 3), new(0, 2.8f)], 12)
                .Mirrored(handle => handle.Torus(new(1.2f, 2.2f, 0), Vector3.Forward, 0.55f, 0.12f))).Build();
        }
    }

    /// <summary>
    /// The reward sound plays on enable, so it is heard when the passed object is switched on.
    /// </summary>
    public static SceneObject Save(Pad pad, int index, bool guide) => Gate(pad, new SavePoint { index = index, guide = guide }, Palette.Azure,
        new SceneObject("Passed", new MeshRenderer(Trim(Palette.Green)), new SoundSource { Clip = Sfx.Reward, PlaysOnEnable = true }, new AudioTool(),
            Effects.PickupGlow(Palette.Green, 2.2f).Placed(Vector3.Up * 0.1f)));

    /// <summary>
    /// The chequers hang on the gate itself, so they show in both states.
    /// </summary>
    public static SceneObject Finish(Pad pad) =>
        Gate(pad, new SavePoint { ended = true }, Palette.Gold, new SceneObject("Passed", new MeshRenderer(Trim(Palette.Gold))))
        .With(new SceneObject(nameof(Chequers), new MeshRenderer(Chequers)));

    static SceneObject Gate(Pad pad, SavePoint point, Color color, SceneObject passed)
    {
        // The trigger reaches one unit past the pad on either side, and from the ground up to 60.
        var waiting = new SceneObject(nameof(SavePoint), point, new MeshRenderer(Trim(color)),
            new BoxCollider3D { IsTrigger = true, Center = Vector3.Up * TriggerHeight / 2, Size = new(pad.Size.X + 2, TriggerHeight, 1) },
            new SceneObject("Light", new MeshRenderer(Light(color), Surfaces.Light) { CastsShadows = false }))
        { Layer = Layers.IgnoreNav };
        passed.Active = false;
        // The watcher sits on the gate, not on either child, so it keeps running while they swap.
        return new SceneObject("Gate", new MeshRenderer(Arch), Post(-HalfSpan), Post(HalfSpan),
            waiting, passed, new EveryFrame(() => passed.Active = !waiting.Active))
        {
            // Half way between the headings in and out, so that no way across misses it.
            LocalPosition = pad.Center, LocalEuler = new(0, (pad.Yaw + pad.ExitYaw) / 2, 0),
        };
    }

    static BoxCollider3D Post(float x) => new() { Center = new(x, Height / 2, 0), Size = new(0.6f, Height, 0.6f) };

    /// <summary>
    /// Slightly deeper than the posts and beam, 0.66 against 0.6, so the glow stands out on both
    /// faces. Both states use this shape, so passing a save point looks like a change of colour.
    /// </summary>
    static Mesh Trim(Color color) => new MeshBuilder().Glow(color)
        .Mirrored(side => side.Box(new(HalfSpan - 0.1f, 2.75f, 0), new(0.45f, 2.3f, 0.66f)))
        .Box(Vector3.Up * (Height - 0.15f), new(3.4f, 0.34f, 0.66f)).Box(Vector3.Up * 0.03f, new(2 * HalfSpan, 0.06f, 0.3f))
        .Lathe(Vector3.Up * (Height + 0.4f), Vector3.Up, [new(0, 0), new(0.5f, 0.6f), new(0, 1.3f)], 4).Build();

    static Mesh Light(Color color)
    {
        const int Bands = 10;
        var m = new MeshBuilder();
        for (var band = 0; band < Bands; band++)
        {
            // The cast matters: whole-number division would give 0 and leave all bands at full
            // strength. Fade runs from 1 down to 0.1; at band 5 it is 0.5, so the curtain's alpha
            // is 0.1 and the beam's 0.275. The curtain ends at 4.4, the beam at 47.1.
            var fade = 1 - band / (float)Bands;
            m.Paint(color.WithAlpha(0.4f * fade * fade)).Box(Vector3.Up * (band + 0.5f) * 0.44f, new(2 * HalfSpan - 0.6f, 0.44f, 0.02f))
                .Paint(color.WithAlpha(0.55f * fade)).Box(Vector3.Up * (Height + 3.5f + band * 4), new(0.6f, 4, 0.6f));
        }
        return m.Build();
    }
}
