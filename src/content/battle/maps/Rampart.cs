using Pellam.Battle;
using static Triptych.Content.Shape;

namespace Triptych.Content;

/// <summary>
/// The stepped wall behind the green castle on which its guards stand. Bows shoot level, so the steps are low; and they lie behind
/// the gate, so nobody who leaves the castle runs into them.
/// </summary>
static class Rampart
{
    const float StepWidth = 2.2f;
    const float StepRise = 0.8f;
    const float HipHeight = 1.9f;
    const int Order = -2;

    static readonly Color Stone = Color.Hex(0xB9BFD0);

    static readonly Sprite[] Walls = [.. Enumerable.Range(0, CastleManager.PostCount).Select(i => Masonry(HeightOf(i) * Strip.Resolution))];

    /// <summary>The steps from the front one, whose middle is at <paramref name="x"/>, leftwards. Each one's only child is its post.</summary>
    public static SceneObject[] Steps(float x) => [.. Enumerable.Range(0, CastleManager.PostCount).Select(i => Step(x - i * StepWidth, HeightOf(i), Walls[i]))];

    static float HeightOf(int step) => (step + 1) * StepRise;

    static SceneObject Step(float x, float height, Sprite wall) => new("GuardPost",
        Collider2D.Box(StepWidth, height, new Vector2(0, height / 2)),
        new SpriteRenderer(wall) { Order = Order },
        new SceneObject("Post") { Position = new Vector3(0, height + HipHeight, 0) })
    {
        Tag = Tags.Ground, Position = new Vector3(x, 0, 0),
    };

    static Sprite Masonry(float height)
    {
        const float Width = StepWidth * Strip.Resolution + 4, Parapet = 40, Footing = 10, Course = 16;
        var total = Parapet + height + Footing;
        return Sprite.Draw(Width, total, canvas =>
        {
            var wall = Box(2, Parapet, Width - 4, height + Footing - 3, 3);
            canvas.Inked(Box(2, 22, Width - 4, 24) + Box(8, 4, 28, 24, 2) + Box(Width - 36, 4, 28, 24, 2), Stone.Darker(0.25f), 2).Inked(wall, Stone, 2);
            for (var row = 1; row * Course < height + Footing; row++)
            {
                var joints = Line(row % 2 == 0 ? "M4 0H88M30 0V-16M62 0V-16" : "M4 0H88M16 0V-16M46 0V-16M76 0V-16", 1.6f);
                canvas.Flat(joints.Moved(0, Parapet + row * Course), Stone.Darker(0.3f));
            }
            canvas.Inked(Box(2, Parapet, Width - 4, 8, 2), Palette.Wood, 2);
        }, pivot: new Vector2(0.5f, Footing / total), scale: 1 / Strip.Resolution);
    }
}
