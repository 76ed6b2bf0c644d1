namespace Triptych.Content;

/// <summary>One band of a landscape, repeated without end to both sides.</summary>
public sealed class SceneryLayer
{
    const float NearDensity = 1.3f;
    const float FarDensity = 0.8f;

    /// <param name="bottom">The height of its lower edge in the world.</param>
    /// <param name="top">The height of its upper edge.</param>
    /// <param name="distance">The share of the camera's movement that it follows: 0 on the battlefield, 1 infinitely far.</param>
    /// <param name="draw">Paints it.</param>
    public SceneryLayer(float bottom, float top, float distance, Action<Strip> draw)
    {
        (Bottom, Distance) = (bottom, distance);
        var height = (top - bottom) * Strip.Resolution;
        Tile = Sprite.Draw(Strip.Width, height, canvas =>
        {
            canvas.Translate(0, height);
            draw(new Strip(canvas, height, seed: (int)(height + distance * 1000)));
        }, scale: 1 / Strip.Resolution, density: Maths.Lerp(NearDensity, FarDensity, distance));
    }

    public Sprite Tile { get; }

    public float Bottom { get; }

    public float Distance { get; }

    /// <summary>World units a second at which it moves by itself, like clouds.</summary>
    public float Drift { get; init; }
}
