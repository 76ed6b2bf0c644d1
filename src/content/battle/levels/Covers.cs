using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The pictures of maps and levels in the menus, taken of the real landscapes and enemies.</summary>
static class Covers
{
    const float Width = 480;
    const float Height = 300;
    const float Density = 1.3f;

    /// <summary>The camera's height as a share of its size, which leaves just a rim of ground.</summary>
    const float EyeShare = 0.76f;

    public static Sprite OfMap(Landscape landscape) => Of(landscape, x: 0, size: 9.5f, () => []);

    /// <summary>What a camera of that size sees of a landscape and whatever stands in it.</summary>
    public static Sprite Of(Landscape landscape, float x, float size, Func<IEnumerable<SceneObject>> cast) => Photograph.Montage(Width, Height, canvas =>
    {
        var eye = new Vector2(x, size * EyeShare);
        landscape.Paint(canvas, Rect.Around(eye, 2 * size * new Vector2(Width / Height, 1)), scale: Height / (2 * size));
        Photograph.View(Width, Height, () => landscape.Feature is { } feature ? [feature(), .. cast()] : cast(),
            () => BattleStage.View(landscape, x, size, eye.Y), cutOut: true).Paint(canvas);
    }, density: Density);

    /// <summary>A fighter or an engine, red unless told otherwise, standing on the ground.</summary>
    public static SceneObject Enemy(int idx, float x, int camp = Camp.Right)
    {
        var kind = ItemKind.Of(idx)!;
        var enemy = Resources.Load<Template>(kind.Folder + kind.Find(idx)!.Name + Camp.Suffix(camp))!.Build();
        enemy.Position = new Vector3(x, -enemy.AllInChildren<Collider2D>().Min(part => part.Bounds.Y), 0);
        return enemy;
    }
}
