/*
 * Makes the surroundings of a scene, each method taking a half side or a distance so that scenes
 * of different size can share them. Fields draws into a ground that the caller builds later, while
 * the others return finished objects. Only Wall blocks movement by itself, through the fence it
 * adds; the skyline is a single mesh without colliders or shadows. Random choices come from dice
 * seeded inside each call, so the same arguments give the same scenery.
 */
namespace Triptych.Content;

/// <summary>What closes a scene in: a wall, and beyond it woods, a skyline and hills that nobody can reach.</summary>
static class Outskirts
{
    const float Horizon = 1000;

    static readonly uint[] FarWalls = [0xD9C7B0, 0xB9C4D6, 0xD8B3A6, 0xC5CDBB, 0xE3D9C8, 0xA9B4CC];
    static readonly Material Bricks = new() { Pattern = SurfacePattern.Bricks, PatternSize = 1.2f, PatternStrength = 0.12f };

    /// <summary>Fields from the edge of a square out to the horizon.</summary>
    public static void Fields(GroundCover ground, float halfSide) => ground.Rough.Paint(GroundCover.Grass).Around(4, Vector3.Up, side =>
        side.Patch(new((Horizon - halfSide) / 2, GroundCover.PavementLevel, (Horizon + halfSide) / 2), new(Horizon + halfSide, Horizon - halfSide)));

    public static SceneObject Wall(float halfSide)
    {
        const float Span = 10;
        // Each side is drawn from its left end, with its inner face on halfSide, flush with the
        // fence that does the blocking. Piers start at that end and stop one span short of the
        // other, where the next side begins: a half side of 150 gives 30 piers a side.
        var wall = new MeshBuilder().Around(4, Vector3.Up, side => side.At(new(-halfSide, 0, halfSide + 0.5f), start => start
            .Paint(0xBC7A5E).Block(new(0, 0, -0.5f), new(2 * halfSide, 3.4f, 0.5f))
            .Paint(GroundCover.Kerb).Block(new(0, 3.4f, -0.7f), new(2 * halfSide, 3.75f, 0.7f))
            .Repeat((int)(2 * halfSide / Span), new(Span, 0, 0), pier =>
                pier.Box(new(0, 2.2f, 0), new(1.5f, 4.4f, 1.5f)).Taper(new(0, 4.8f, 0), new(1.9f, 0.8f, 1.9f), new(0.3f)))));
        return new SceneObject("City wall", new MeshRenderer(wall.Build(), Bricks)).With(GroundCover.Fence(halfSide));
    }

    /// <summary>A row of trees along each side of a square.</summary>
    public static IEnumerable<SceneObject> Woods(float halfSide, float spacing, float scale)
    {
        var dice = new Dice((int)halfSide);
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            // The spacing must be above zero or the loop never ends. A half side of 144 and a
            // spacing of 14 give 21 trees a side.
            for (var x = -halfSide; x < halfSide; x += spacing)
            {
                var spot = Quaternion.Euler(0, yaw, 0) * new Vector3(x + dice.Range(-2f, 2f), 0, halfSide + dice.Range(-2f, 2f));
                yield return (dice.Chance(0.6f) ? StreetFurniture.Fir : dice.Pick(StreetFurniture.Trees)).At(spot, scale: scale * dice.Range(0.85f, 1.2f));
            }
        }
    }

    /// <summary>Far towers from a distance on, and hills behind them.</summary>
    public static SceneObject Skyline(float distance)
    {
        const int Towers = 110, Hills = 22;
        var (far, dice) = (new MeshBuilder(), new Dice(21));
        for (var i = 0; i < Towers; i++)
        {
            var bearing = Vector2.FromAngle(360f * i / Towers);
            // Dividing by the larger part moves the point from a circle onto a square: at 45
            // degrees (0.71, 0.71) becomes (1, 1). Towers thus keep clear of a square city's
            // corners too. The remainder of i puts them in three rows, 32 apart.
            var spot = bearing / MathF.Max(MathF.Abs(bearing.X), MathF.Abs(bearing.Y)) * (distance + i % 3 * 32 + dice.Range(0f, 8f));
            far.At(new(spot.X, 0, spot.Y), tower => FarTower(tower, dice));
        }
        for (var i = 0; i < Hills; i++)
        {
            // Hills keep to a circle. For a distance of 190 their middles lie at least 520 out,
            // while a tower in a corner stands at most about 371 away.
            var spot = Vector2.FromAngle(360f * i / Hills) * (distance + dice.Range(330f, 400f));
            far.Paint(i % 2 == 0 ? 0x6E9E6Au : 0x7FA886u).Rock(new(spot.X, 0, spot.Y), new(150, dice.Range(60f, 130f), 150), i);
        }
        return new SceneObject("Skyline", new MeshRenderer(far.Build()) { CastsShadows = false });
    }

    static void FarTower(MeshBuilder tower, Dice dice)
    {
        const float Storey = 4;
        // About three towers in ten get seven extra floors, which breaks up the skyline.
        var (side, floors, wall) = (dice.Range(14f, 22f), dice.Range(3, 8) + (dice.Chance(0.3f) ? 7 : 0), Color.Hex(dice.Pick(FarWalls)));
        var height = floors * Storey + 2;
        // Window bands run right through the tower and stick out 0.3 at both ends, so one box
        // serves two faces. The half turn adds those on the other side of the middle.
        tower.Paint(wall).Box(Vector3.Up * height / 2, new(side, height, side))
            .Paint(wall.Darker(0.12f)).Box(new(2, height + 1.5f, 0), new(side / 2, 3, side / 2))
            .Paint(Color.Lerp(wall, Color.Hex(0x46628C), 0.7f)).Around(2, Vector3.Up, half => half.Repeat(floors, Vector3.Up * Storey, floor => floor
                .Box(new(side / 4.6f, 3.2f, 0), new(side / 3, 2, side + 0.6f)).Box(new(0, 3.2f, side / 4.6f), new(side + 0.6f, 2, side / 3))));
    }
}
