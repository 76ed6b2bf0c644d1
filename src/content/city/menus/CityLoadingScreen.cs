using Vardel;

namespace Triptych.Content;

/// <summary>What covers the building of a play scene. The wait is long, so it teaches the keys.</summary>
static class CityLoadingScreen
{
    public static SceneObject Build()
    {
        var fill = Kit.Bar(Palette.Teal).Size(1100, 44).At(Anchor.Bottom, 0, 70);
        var screen = new NewLoadScene
        {
            fps = false,
            fpsText = Kit.Text("").At(Anchor.TopRight, -Kit.Edge, -Kit.Edge),
            loadFill = fill,
            loadMask = Kit.Group("loadMask",
                CityCovers.Still(CityCovers.Roofs),
                LoadingScreens.Heading().At(Anchor.Bottom, 0, 270),
                Kit.Row(14,
                    Hint("WASD", "移动", "MOVE"),
                    Hint("左键", "攻击", "FIRE"),
                    Hint("Space", "跳跃", "JUMP"),
                    Hint("Shift", "飞行", "FLY"),
                    Hint("B", "物品箱", "ITEMS"),
                    Hint("Alt", "鼠标", "CURSOR")).At(Anchor.Bottom, 0, 150),
                fill),
        };
        // Over the short overlay that follows every change of scene, which would cut into this one.
        return Kit.Canvas(nameof(NewLoadScene), CanvasOrder.Loading + 1, screen, screen.loadMask, screen.fpsText);
    }

    static SceneObject Hint(string key, string action, string english) =>
        Kit.Plate(Kit.KeyCap(key), Kit.Column(-6, Kit.Text(action, TypeSize.Small), Kit.Caption(english, TypeSize.Caption - 4)));
}
