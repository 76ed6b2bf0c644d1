using SkiaSharp;

namespace Triptych.Content;

/// <summary>One band of a landscape, repeated without end to both sides.</summary>
/// <param name="bottom">The height of its lower edge in the world.</param>
/// <param name="top">The height of its upper edge.</param>
/// <param name="distance">The share of the camera's movement that it follows: 0 on the battlefield, 1 infinitely far.</param>
/// <param name="draw">Paints it.</param>
public sealed class SceneryLayer(float bottom, float top, float distance, Action<Strip> draw)
{
    const float NearDensity = 1.3f;
    const float FarDensity = 0.8f;

    // Far bands follow the camera upwards only a little, or their lower edges would rise from behind the ground.
    const float RisingShare = 0.2f;

    public Sprite Tile => field ??= Sprite.Draw(Strip.Width, Height, canvas => Strokes.Draw(canvas),
        scale: 1 / Strip.Resolution, density: Maths.Lerp(NearDensity, FarDensity, distance));

    /// <summary>World units a second at which it moves by itself, like clouds.</summary>
    public float Drift { get; init; }

    float Height => (top - bottom) * Strip.Resolution;

    // Recorded, because the tile and several covers all paint it.
    Recording Strokes => field ??= new(SKRect.Create(Strip.Width, Height), canvas =>
    {
        canvas.Translate(0, Height);
        draw(new Strip(canvas, Height, seed: (int)(Height + distance * 1000)));
    });

    /// <summary>Where the tile lies that covers the left edge of a view; the others follow it to the right.</summary>
    public Rect FirstTile(Rect view, float time)
    {
        var origin = view.Center.X * distance + Drift * time - Tile.Size.X / 2;
        var left = origin + MathF.Floor((view.X - origin) / Tile.Size.X) * Tile.Size.X;
        return new Rect(new Vector2(left, bottom + (view.Center.Y - BattleStage.EyeHeight) * distance * RisingShare), Tile.Size);
    }
}
