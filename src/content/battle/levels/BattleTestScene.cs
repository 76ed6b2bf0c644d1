/*
 * Sets up a small battle on the bamboo map from the same stage parts as the real ones, with a
 * TestManager as its display. Both managers are made first, because the side handlers, the head
 * counts and Squads need them while the scene list is being built. Once the scene starts, Squads
 * fills both sides through the GameManager.
 */
using Pellam;
using Pellam.Battle;

namespace Triptych.Content;

/// <summary>A scene to try the fighting in, without menus or panel: two squads stand ready, and one button starts them.</summary>
static class BattleTestScene
{
    public const string Name = "BattleTest";

    const float Pan = 20;

    public static IEnumerable<SceneObject> Build()
    {
        var (manager, display) = (new GameManager(), new TestManager());
        return
        [
            .. BattleStage.Scene(BambooGrove.Landscape, manager, BattleStage.PanningView(BambooGrove.Landscape, -Pan, Pan)),
            .. BattleStage.Sides(display.OnClickGreenSide, display.OnClickRedSide),
            Kit.Canvas("Display", CanvasOrder.Play, Kit.View(nameof(TestManager), display,
                BattleHud.HeadCount(Camp.Left, display.greenNum = Kit.Text("0", TypeSize.Heading)),
                BattleHud.HeadCount(Camp.Right, display.redNum = Kit.Text("0", TypeSize.Heading)),
                Kit.Back().Named("backBtn").Does(GameFacade.LoadMainMenu),
                display.fightBtn = BattleHud.StartButton().At(Anchor.Bottom, 0, 3 * Kit.Edge))),
            new SceneObject(nameof(Squads), new Squads(manager)),
        ];
    }

    /// <summary>Stands a few fighters on each side.</summary>
    sealed class Squads(GameManager manager) : Component
    {
        const int Size = 3;
        const float Spacing = 4;
        const float DropHeight = 3;

        protected override void OnStart()
        {
            // The rank serves as both fighter id and distance: ids 1, 2 and 3 stand at 4, 8 and 12
            // units from the middle on each side.
            for (var rank = 1; rank <= Size; rank++)
            {
                // CreateCharacter is given a screen point, so the world position goes through the
                // main camera, which must exist by now. Fighters start 3 units up and drop to the
                // ground.
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                    manager.CreateCharacter(rank, onLeft: side < 0, Camera.Main!.WorldToScreen(new Vector3(side * rank * Spacing, DropHeight, 0)));
            }
        }
    }
}
