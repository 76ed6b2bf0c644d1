/*
 * Builds a walk-in hall as one mesh with a box collider for each structural part. At lays walls,
 * counters and roof through its local function Solid, which draws and blocks with the same box.
 * Quarter then adds detail that is only drawn, modelled once and repeated over the four quarters.
 * The floor is an object of its own, since it needs the ground's tag and layer while the hall is
 * on the wall layer.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The one room that cannot be broken. The player may walk in, but units cannot, so nothing can be placed there.</summary>
static class MarketHall
{
    public const float Width = 26, Depth = 16;

    const float Height = 7, Door = 6, DoorHeight = 4.6f, Thickness = 0.6f;
    const uint Plaster = 0xF0DDB8, Trim = 0xF7F1E4, Timber = 0x8A5A38;

    static readonly Material Chequers = new() { Pattern = SurfacePattern.Tiles, PatternSize = 1, PatternStrength = 0.16f };
    static readonly uint[] Wares = [0xE0483C, 0xF2A030, 0x7DB843, 0xF7D84B, 0x9B5FC0];

    /// <summary>With a door in the middle of its front and of its back.</summary>
    public static SceneObject At(Vector3 centre)
    {
        var (hall, mesh) = (new SceneObject("Market hall", new NavUnwalkable()) { Layer = Layers.Wall, LocalPosition = centre }, new MeshBuilder());
        foreach (var side in (float[])[-1, 1])
        {
            // Paint stays in force until it is changed, and the counters of the pass before left
            // it at timber.
            mesh.Glow(Plaster, 0.5f);
            Solid(new(side * Width / 2, Height / 2, 0), new(Thickness, Height, Depth));
            // Fills the wall above a door: centred on 5.8 and 2.4 high, it reaches from 4.6 to 7.
            Solid(new(0, (Height + DoorHeight) / 2, side * Depth / 2), new(Door, Height - DoorHeight, Thickness));
            foreach (var wing in (float[])[-1, 1])
            {
                mesh.Glow(Plaster, 0.5f);
                // The wall beside a door is (26 - 6) / 2 = 10 long and centred on 8, so it runs
                // from the door's edge at 3 to the corner at 13.
                Solid(new(wing * (Width + Door) / 4, Height / 2, side * Depth / 2), new((Width - Door) / 2, Height, Thickness));
                mesh.Paint(Timber);
                Solid(new(wing * 8, 0.55f, side * 5.6f), new(7, 1.1f, 1.8f));
            }
        }
        mesh.Glow(Trim, 0.4f);
        Solid(new(0, Height + 0.2f, 0), new(Width + 1.6f, 0.4f, Depth + 1.6f));
        mesh.Paint(0x58A596);
        // Each step is 3 narrower both ways. The fifth is still 4.6 deep; a seventh would have a
        // negative depth.
        for (var step = 0; step < 5; step++)
            Solid(new(0, Height + 0.7f + 0.6f * step, 0), new(Width + 0.6f - 3 * step, 0.6f, Depth + 0.6f - 3 * step));
        // Two half turns, each mirrored, make four quarters, so Quarter models only the side where
        // x and z are positive.
        mesh.Around(2, Vector3.Up, half => half.Mirrored(Quarter));
        return hall.With(new MeshRenderer(mesh.Build(), Breakable.Grain), Floor());

        // Uses the paint set last, so choose the colour before calling.
        void Solid(Vector3 middle, Vector3 size)
        {
            mesh.Box(middle, size);
            hall.Add(new BoxCollider3D { Center = middle, Size = size });
        }
    }

    static SceneObject Floor()
    {
        // Centred on y = 0, so the top is at 0.14, just over the square's paving at 0.12.
        var size = new Vector3(Width, 0.28f, Depth);
        var tiles = new MeshBuilder().Glow(0xD9A279, 0.45f).Box(default, size).Build();
        return new SceneObject("Hall floor", new MeshRenderer(tiles, Chequers), new BoxCollider3D { Size = size })
        {
            Tag = GroundCover.Tag, Layer = Layers.Ground,
        };
    }

    // Windows, pilasters, beams, lamps and a stall.
    static void Quarter(MeshBuilder hall)
    {
        const float Front = Depth / 2, End = Width / 2;
        // The pane is smaller than its frame but 0.1 deeper, so it shows on both faces of the wall
        // with a rim round it.
        foreach (var x in (float[])[5.7f, 10.3f])
            hall.Paint(Trim).Box(new(x, 4.3f, Front), new(2.9f, 3.1f, 0.8f)).Glow(0xA9D4F0, 0.7f).Box(new(x, 4.3f, Front), new(2.3f, 2.5f, 0.9f));
        hall.Paint(Trim).Box(new(End, 4.3f, 3.8f), new(0.8f, 3.1f, 4.6f)).Glow(0xA9D4F0, 0.7f).Box(new(End, 4.3f, 3.8f), new(0.9f, 2.5f, 4));
        foreach (var x in (float[])[Door / 2 + 0.3f, 8, End])
            hall.Paint(0xC46A4C).Box(new(x, Height / 2, Front), new(0.9f, Height, 1.1f))
                .Paint(Timber).Block(new(x - 0.2f, Height - 0.5f, 0), new(x + 0.2f, Height, Front));
        hall.Paint(0x33343F).Box(new(5.5f, 6.2f, 2.5f), new(0.06f, 1.6f, 0.06f)).Glow(0xFFEDB0).Box(new(5.5f, 5.2f, 2.5f), new(0.7f), 0.15f);
        for (var i = 0; i < Wares.Length; i++)
        {
            // Goods and awning strips step by 1.4, the width of a strip, so the awning has no
            // gaps. The goods span 5.2 to 10.8, within the counter's 4.5 to 11.5.
            var x = 5.2f + 1.4f * i;
            hall.Glow(Wares[i], 0.4f).Clump(new(x, 1.2f, 5.4f), new(0.55f, 0.45f, 0.6f), 0.22f, i)
                .Glow(i % 2 == 0 ? 0x1F9E7Au : Trim, 0.3f).Strut(new(x, 2.9f, 4.4f), new(x, 3.3f, 6.8f), 1.4f, 0.08f);
        }
        hall.Paint(Timber).Box(new(4.6f, 2, 4.8f), new(0.12f, 2, 0.12f)).Box(new(11.4f, 2, 4.8f), new(0.12f, 2, 0.12f))
            .Paint(0xD8433B).Strut(new(1.6f, 5.2f, Front), new(1.6f, 4.7f, Front + 2), 3.2f, 0.15f);
    }
}
