/*
 * Photographs three play scenes and turns them into backdrops for menus. Each picture is taken by
 * Cover when first read and then kept, so the cost of building its scene is paid once. SlideShow
 * and Still both pass through Wide, which sizes the picture, and Backdrop, which puts a dark
 * ground behind it and a shade over its lower part.
 */
namespace Triptych.Content;

/// <summary>Pictures of the play scenes, wide enough for any window.</summary>
static class CityCovers
{
    public const float Aspect = 21f / 9;

    const float Height = 810;

    public static Sprite Street => field ??= Cover(CityScenery.Posed, CityScenery.Start + new Vector3(-1, 2.6f, 8), new(-9, 4, 0));
    public static Sprite Roofs => field ??= Cover(CityScenery.Posed, new(58, 44, -118), new(13, -28, 0));
    public static Sprite Arena => field ??= Cover(BossInArena, new(20, 5, 44), new(-14, 204, 0));

    /// <summary>Covers its parent with one picture after another, shaded towards the bottom, and stops pointers.</summary>
    public static SceneObject SlideShow()
    {
        // All the slides lie on top of each other, and just the first starts opaque.
        // ImageSwitching receives the same images that are shown.
        List<Image> slides = [.. new[] { Street, Roofs, Arena }.Select((cover, i) => Wide(cover, alpha: i == 0 ? 1 : 0))];
        return Backdrop(Kit.Group("Slides", [new Vardel.ImageSwitching { images = slides }, .. slides]));
    }

    /// <summary>The same with one picture.</summary>
    public static SceneObject Still(Sprite cover) => Backdrop(Wide(cover, alpha: 1).Owner);

    static IEnumerable<SceneObject> BossInArena()
    {
        yield return Breakable.Posed(BurstScenery.Build());
        yield return Breakable.Posed(BossFigures.Golem().Root);
    }

    /// <summary>
    /// Renders 1890 by 810, from the height and the 21:9 shape.
    /// </summary>
    static Sprite Cover(Func<IEnumerable<SceneObject>> subject, Vector3 from, Vector3 angles) => Photograph.View(Height * Aspect, Height, subject,
        () => new SceneObject("Camera", new Camera { FieldOfView = 50 }) { LocalPosition = from, LocalEuler = angles });

    /// <summary>
    /// Sized by height so the shape is kept: a screen height of 1080 gives a width of 2520, and a
    /// narrower window loses equal strips at both sides.
    /// </summary>
    static Image Wide(Sprite cover, float alpha) => Kit.Picture(cover, Color.White.WithAlpha(alpha)).Size(Screen.Height * Aspect, Screen.Height).At(0, 0);

    static SceneObject Backdrop(SceneObject picture) => new Image { Color = Palette.Night }.Fill()
        .With(picture, Kit.Picture(Skins.Fade, Palette.Ink.WithAlpha(0.85f)).Span(Vector2.Zero, new Vector2(1, 0.55f))).Owner;
}
