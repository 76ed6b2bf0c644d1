/*
 * Paints the poster for the first-person games: a sky with planet and skyline, then a block of
 * voxel houses, then an explosion with flying cubes. Voxels fills a dictionary from cell to
 * colour, cuts out the crater and drops cells that can't be seen. Draw sorts the rest from far to
 * near, and Project and Cube turn each into a small isometric drawing. Blast is shared by the
 * crater and the flash, so moving it moves both. One dice serves stars, skyline and debris in
 * turn, so an extra roll changes what comes after it.
 */
using SkiaSharp;
using static Triptych.Content.Palette;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>The two first-person games in one picture: a block of voxel houses, one of them hit, under the arena's planets.</summary>
static class CityPoster
{
    const float Cell = 13;

    static readonly Vector2 Origin = new(360, 262);
    static readonly Vector3 Blast = new(15, 11, 6);

    public static void Draw(SKCanvas canvas)
    {
        var dice = new Dice(11);
        canvas.Shaded(Box(0, 0, 720, 520), Color.Hex(0x32287A), Color.Hex(0x3F8FD8), Color.Hex(0xA6F0E4));
        for (var i = 0; i < 40; i++)
            canvas.Flat(Circle(dice.Range(0f, 720), dice.Range(0f, 190), dice.Range(0.8f, 2.2f)), Color.White.WithAlpha(0.7f));
        canvas.Glow(104, 96, 130, Violet.WithAlpha(0.7f));
        Icons.Planet.Paint(canvas, SKRect.Create(24, 16, 160, 160));
        // Steps of 34 to 56 against a width of 46 make some towers overlap and leave gaps between
        // others. Even the lowest start, 290 + 240 = 530, reaches past the poster's foot.
        for (float x = -10; x < 720; x += dice.Range(34f, 56))
            canvas.Shaded(Box(x, dice.Range(290f, 390), 46, 240), Color.Hex(0x4C86C9, 0.6f), Color.Hex(0xA6F0E4, 0.3f));

        // A larger X + Y + Z is nearer to the viewer, so ascending order lets near cubes paint
        // over far ones.
        foreach (var (cell, color) in Voxels().OrderBy(voxel => voxel.Key.X + voxel.Key.Y + voxel.Key.Z))
            Cube(canvas, Project(cell), color, 1, 0);

        var hit = Project(Blast);
        canvas.Glow(hit.X, hit.Y, 150, Orange).Inked(Star(hit.X + 14, hit.Y, 52, 26, 9), Orange, 3)
            .Flat(Star(hit.X + 14, hit.Y, 32, 16, 9), Gold.Lighter(0.6f));
        for (var i = 0; i < 22; i++)
            Cube(canvas, hit + Vector2.FromAngle(dice.Range(-110f, 70)) * dice.Range(55f, 170),
                i % 3 == 0 ? Paper : Teal, dice.Range(0.6f, 1.15f), dice.Range(0f, 90));
        canvas.Placed(690, 50, -1, 100, flight => Icons.Rocket.Paint(flight, SKRect.Create(0, -120, 110, 110)));
    }

    static Dictionary<Vector3, Color> Voxels()
    {
        Dictionary<Vector3, Color> voxels = [];
        // paint gets offsets within the block, not grid positions. Where blocks overlap, the later
        // one replaces the colour.
        void Fill(int left, int bottom, int back, int width, int height, int depth, Func<int, int, int, Color> paint)
        {
            for (var x = 0; x < width; x++)
                for (var y = 0; y < height; y++)
                    for (var z = 0; z < depth; z++)
                        voxels[new(left + x, bottom + y, back + z)] = paint(x, y, z);
        }

        // The top layer is the roof. Each storey is three cells high, with wall at y % 3 == 0 and
        // windows in alternate columns above it. Since y / 3 is the same for both window cells,
        // they light up together: x = 6, z = 1 gives 8 and gold at y = 1, but 9 and navy at y = 4.
        void House(int left, int back, int side, int height, Color wall) => Fill(left, 1, back, side, height, side, (x, y, z) =>
            y == height - 1 ? Paper
            : y % 3 != 0 && x % 2 != z % 2 ? ((x + y / 3 + z * 2) % 4 == 0 ? Gold.Lighter(0.4f) : Navy.Lighter(0.1f))
            : wall);

        void Tree(int x, int z, Color leaves)
        {
            Fill(x, 1, z, 1, 2, 1, (_, _, _) => Wood);
            Fill(x - 1, 3, z - 1, 3, 2, 3, (_, _, _) => leaves);
            voxels[new(x, 5, z)] = leaves;
        }

        // Offsets z 13 to 17 are the road, with dashes along 15 that are two cells long and two
        // apart; the rest is pavement, or green in the corner beyond it.
        Fill(-3, 0, -3, 25, 1, 25, (x, _, z) => z is < 13 or > 17 ? (z > 18 && x > 9 ? Green : Steel) : z == 15 && x % 4 < 2 ? Gold : Slate);
        House(-1, -1, 7, 17, Color.Hex(0xF2B661));
        House(9, 1, 7, 17, Teal);
        House(-2, 16, 5, 8, Color.Hex(0xE9705F));
        Tree(19, 7, Green);
        Tree(10, 19, Color.Hex(0xF59BC0));
        Fill(13, 1, 13, 4, 1, 2, (_, _, _) => Red);
        Fill(14, 2, 13, 2, 1, 2, (_, _, _) => Azure);
        // ToList completes the tests on the full set before anything is removed; otherwise
        // IsHidden would miss covering cells that had already gone.
        foreach (var cell in voxels.Keys.Where(cell => Vector3.Distance(cell, Blast) < 4.2f || IsHidden(voxels, cell)).ToList())
            voxels.Remove(cell);
        return voxels;
    }

    /// <summary>
    /// The cell one step further on all three axes projects only 0.05 * 13 = 0.65 higher, so it
    /// covers this one. Near the blast that cover may be blown away. It is at most 1.73 closer, and
    /// 6.5 - 1.73 = 4.77 is still outside the crater's 4.2.
    /// </summary>
    static bool IsHidden(Dictionary<Vector3, Color> voxels, Vector3 cell) => voxels.ContainsKey(cell + Vector3.One) && Vector3.Distance(cell, Blast) > 6.5f;

    /// <summary>
    /// A step along X goes right and half as far down, one along Z left and down, one along Y
    /// straight up. Blast lands at 360 + 9 * 13 = 477 across and 262 - 1.05 * 13 = 248.35 down.
    /// </summary>
    static Vector2 Project(Vector3 cell) => Origin + new Vector2(cell.X - cell.Z, (cell.X + cell.Z) * 0.5f - cell.Y * 1.05f) * Cell;

    /// <summary>
    /// The right face has no shape of its own: it is what remains of the darkest outline once the
    /// left and top faces are painted over it.
    /// </summary>
    static void Cube(SKCanvas canvas, Vector2 center, Color color, float size, float degrees) =>
        canvas.Placed(center.X, center.Y, Cell * size, degrees, cube => cube
        .Flat(Faces.Outline, color.Darker(0.36f)).Flat(Faces.Left, color.Darker(0.12f)).Flat(Faces.Top, color.Lighter(0.18f)));

    static class Faces
    {
        /// <summary>
        /// In units of one cell, with the origin at the corner where the three faces meet. The
        /// shapes reach slightly past 1 and 0.5 so that neighbouring cubes overlap without seams.
        /// </summary>
        public static readonly Shape Outline = "M0-1.04 1.03-.52V.57L0 1.09-1.03 .57V-.52Z";
        public static readonly Shape Left = "M-1.05-.52 0 0V1.1L-1.05 .58Z";
        public static readonly Shape Top = "M0-1.08 1.08-.53 0 0-1.08-.53Z";
    }
}
