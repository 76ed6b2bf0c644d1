using SkiaSharp;

namespace Stage;

/// <summary>
/// Sprites that show real objects: icons, covers, map pictures. The subject is built loose, so none of its hooks runs, and only
/// when the sprite is first drawn. Like any sprite, a photograph can be painted into another drawing. In a window it stays
/// blank until a frame has time for it.
/// </summary>
public static class Photograph
{
    // A portrait is cropped to its subject afterwards, so it is taken larger than it is shown.
    const float PortraitOversize = 1.5f;
    const float LongestSide = 2560;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>The renderer that is drawing a frame just now.</summary>
    internal static IDarkroom? Darkroom { get; set; }

    internal static bool HasTime => Darkroom?.HasTime ?? true;

    /// <summary>The subject cut out, centred and as large as fits.</summary>
    /// <param name="width">The sprite's width.</param>
    /// <param name="height">The sprite's height.</param>
    /// <param name="subject">Builds loose objects.</param>
    /// <param name="angles">The camera's pitch, yaw and roll; zero looks along z, as flat art needs.</param>
    /// <param name="fieldOfView">For perspective, in degrees; orthographic unless given.</param>
    /// <param name="margin">The clear space on each side, as a fraction of the shorter side.</param>
    public static Sprite Portrait(
        float width, float height, Func<IEnumerable<SceneObject>> subject,
        Vector3 angles = default, float? fieldOfView = null, float margin = 0.04f) =>
        Of(width, height, new Sitting(subject), (canvas, parts) =>
        {
            var camera = Framing.Fit(parts, Quaternion.Euler(angles), fieldOfView, width / height);
            var picture = Take(canvas, new Vector2(width, height) * PortraitOversize, camera, parts, cutOut: true);
            var covered = Framing.Covered(picture);
            var inset = margin * MathF.Min(width, height);
            using var image = picture.ToImage();
            canvas.DrawImage(image, covered, new SKRect(inset, inset, width - inset, height - inset).AspectFit(covered.Size), Smooth);
        });

    /// <summary>What a camera sees of the subject, with its background or sky unless it is cut out.</summary>
    /// <param name="width">The sprite's width.</param>
    /// <param name="height">The sprite's height.</param>
    /// <param name="subject">Builds loose objects.</param>
    /// <param name="camera">Builds a loose object with a <see cref="Camera"/>; without it the subject's own main camera is used.</param>
    /// <param name="cutOut">Leaves the background transparent.</param>
    public static Sprite View(
        float width, float height, Func<IEnumerable<SceneObject>> subject, Func<SceneObject>? camera = null, bool cutOut = false) =>
        Of(width, height, new Sitting(subject), (canvas, parts) =>
        {
            var cameras = (camera is null ? parts : new Sitting(() => [camera()]).Finish()).OfType<Camera>();
            var lens = cameras.Where(found => !found.IsOverlay).MaxBy(found => found.Priority)
                ?? throw new InvalidOperationException("The photograph has no camera.");
            using var image = Take(canvas, new Vector2(width, height), lens, parts, cutOut).ToImage();
            canvas.DrawImage(image, SKRect.Create(width, height), Smooth);
        });

    /// <summary>A drawing that has photographs painted into it, and so may show as late as they would.</summary>
    public static Sprite Montage(float width, float height, Action<SKCanvas> paint, float? density = null) =>
        Sprite.Draw(width, height, paint, density: density).WhenReady(() => HasTime);

    static Sprite Of(float width, float height, Sitting sitting, Action<SKCanvas, List<Component>> paint) =>
        Sprite.Draw(width, height, canvas => paint(canvas, sitting.Finish())).WhenReady(sitting.Prepare);

    static Pixels Take(SKCanvas canvas, Vector2 size, Camera camera, List<Component> parts, bool cutOut)
    {
        var darkroom = Darkroom ?? throw new InvalidOperationException("A photograph can be painted only while a frame is drawn.");
        var density = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();
        var pixels = Vector2.Max(Vector2.One, size * MathF.Min(density, LongestSide / MathF.Max(size.X, size.Y)));
        var view = new CameraView();
        view.Aim(camera, Maths.RoundToInt(pixels.X), Maths.RoundToInt(pixels.Y), parts, cutOut);
        return darkroom.Develop(view);
    }
}
