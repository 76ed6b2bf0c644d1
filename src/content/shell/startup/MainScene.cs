/*
 * Lists the objects of the first scene, with the publisher bridge made beforehand because its own
 * object and the toast, which subscribes to its TipShown, must share one instance.
 */
using Pellam;

namespace Triptych.Content;

/// <summary>The first scene, loaded once: the chooser, and everything that stays for the whole run.</summary>
static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var bridge = new Constant();
        return
        [
            new SceneObject(nameof(Main), new Main(), PanelCanvas(), ArmouryContent.Pools()),
            new SceneObject(nameof(Constant), bridge, Toast.Build(bridge)),
            SaveNotice.Build(),
            LoadingScreens.Overlay(),
            RewardPopups.BonusCoin(),
            new SceneObject(nameof(resetGiftData), new resetGiftData()),
            Chooser.Build(),
        ];
    }

    /// <summary>
    /// The groups run from Layer0 up to LayerCount - 1, so their number follows the manager's.
    /// </summary>
    static SceneObject PanelCanvas() => Kit.Canvas("Canvas", CanvasOrder.Menus,
        [new SCanvasManager(), .. Enumerable.Range(0, SCanvasManager.LayerCount).Select(layer => Kit.Group($"Layer{layer}"))]);
}
