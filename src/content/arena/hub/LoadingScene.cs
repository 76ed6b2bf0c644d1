using Ostrim;

namespace Triptych.Content;

/// <summary>The scene between two arena scenes: a rocket that flies along a bar.</summary>
static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var load = new LoadScene();
        load.progress = Kit.Bar(Palette.Violet).Size(LoadScene.BarWidth, 40).At(0, -350);
        load.handle = Kit.Icon(Icons.Rocket, 110).At(Anchor.Left).Pivot(Anchor.Center).Owner;
        load.progress.Owner.Add(load.handle);
        return
        [
            // Over the short overlay that follows every change of scene, which would hide the first half of the flight.
            Kit.Canvas(nameof(LoadScene), CanvasOrder.Loading + 1, load,
                Kit.Backdrop(Tone.Violet),
                Kit.Rays(760, Palette.Violet.WithAlpha(0.5f)).At(0, 150),
                Kit.Icon(Icons.Planet, 380).At(0, 150).With(new Flourish { Rock = 6, Period = 3 }),
                LoadingScreens.Heading().At(0, -220),
                load.progress),
        ];
    }
}
