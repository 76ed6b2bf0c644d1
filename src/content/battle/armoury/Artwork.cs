using Pellam.Battle;
using SkiaSharp;

namespace Triptych.Content;

/// <summary>
/// A drawing for the battlefield, in each side's colour. It is made about its object's origin in hundredths of a unit,
/// with y down, and its sprite is as large as what was drawn.
/// </summary>
/// <param name="paint">Draws it with the side's colour.</param>
/// <param name="density">Pixels for each hundredth; small things need more, as their icons enlarge them.</param>
sealed class Artwork(Action<SKCanvas, Color> paint, float density = 1)
{
    public const float Unit = 100;
    public const float Fine = 2.5f;

    const float Margin = 2;
    const float Reach = 2000;

    readonly Sprite?[] sprites = new Sprite?[2];

    public static Color TeamColor(int camp) => camp == Camp.Left ? Color.Hex(0x4FD648) : Color.Hex(0xF5434D);

    /// <summary>A point of a drawing, in its object's space.</summary>
    public static Vector2 Point(float x, float y) => new Vector2(x, -y) / Unit;

    public Sprite For(int camp) => sprites[camp] ??= Trace(canvas => paint(canvas, TeamColor(camp)));

    public SpriteRenderer Shown(int camp, int order) => new(For(camp)) { Order = order };

    /// <summary>An object that only shows it, at a point of its parent's drawing.</summary>
    public SceneObject Part(string name, int camp, int order, float x = 0, float y = 0) =>
        new(name, Shown(camp, order)) { LocalPosition = Point(x, y).WithZ(0) };

    Sprite Trace(Action<SKCanvas> draw)
    {
        var recording = new Recording(new SKRect(-Reach, -Reach, Reach, Reach), draw, indexed: true);
        var area = SKRect.Inflate(recording.Covered, Margin, Margin);
        var pivot = new Vector2(-area.Left / area.Width, area.Bottom / area.Height);
        return Sprite.Draw(area.Width, area.Height, canvas => recording.Draw(canvas, -area.Left, -area.Top), pivot, scale: 1 / Unit,
            density: density);
    }
}
