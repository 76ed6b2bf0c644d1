using SkiaSharp;

namespace Triptych.Content;

/// <summary>How a battlefield looks and sounds. Its bands run from the sky to the ground, whose walking line is at height 0.</summary>
/// <param name="Name">Also the name of its picture.</param>
/// <param name="Title">What the player reads.</param>
/// <param name="Zenith">The colour above the sky's band.</param>
/// <param name="Theme">The name of its music.</param>
/// <param name="Layers">From far to near.</param>
public sealed record Landscape(string Name, string Title, Color Zenith, string Theme, params SceneryLayer[] Layers)
{
    /// <summary>The drawing order of the sky; each nearer band lies <see cref="OrderStep"/> higher.</summary>
    public const int SkyOrder = -100;

    public const int OrderStep = 10;

    const float WeatherWidth = 110;

    /// <summary>What floats in the air: snow, embers, leaves.</summary>
    public ParticleStyle? Weather { get; init; }

    /// <summary>Builds something that moves among the bands.</summary>
    public Func<SceneObject>? Feature { get; init; }

    /// <summary>Specks that drift all over the battlefield.</summary>
    public static ParticleStyle Specks(int count, Color color, Between size, Vector2 wind) => new()
    {
        Burst = count, Rate = count / 6f, Loops = true, Life = (4, 8), Flat = true, Area = new Vector3(WeatherWidth, 22, 0),
        Direction = wind.Normalized.WithZ(0), Spread = (0, 25), Speed = (wind.Length() * 0.6f, wind.Length() * 1.4f),
        Size = size, Spin = (-90, 90), Colors = [color.WithAlpha(0), color, color, color, color.WithAlpha(0)],
    };

    /// <summary>Paints the bands as a camera would see that part of the world, at a fraction of the cost of making their tiles.</summary>
    public void Paint(SKCanvas canvas, Rect view, float scale)
    {
        foreach (var layer in Layers)
        {
            for (var tile = layer.FirstTile(view, time: 0); tile.X < view.Right; tile = tile with { X = tile.Right })
                layer.Tile.Paint(canvas, SKRect.Create((tile.X - view.X) * scale, (view.Top - tile.Top) * scale, tile.Width * scale, tile.Height * scale));
        }
    }

    public SceneObject Build() => new(Name,
    [
        .. Layers.Select((layer, i) => new SceneObject("Layer", new LayerRenderer(layer) { Order = SkyOrder + i * OrderStep })),
        Weather is null ? null : new SceneObject("Weather", new ParticleEffect(Weather)) { Position = new Vector3(0, 10, 0) },
        Feature?.Invoke(),
    ]);
}
