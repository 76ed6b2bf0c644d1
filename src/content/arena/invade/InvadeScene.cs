/*
 * Puts the whole invade scene together from the saved level index. It creates the rules, the
 * camera and the tutorial's guide first, then lets the other builders fill in their fields while
 * the list of scene objects is made. Templates turns each army into spawnable units in table
 * order.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The scene of the invade mode, for the level that was chosen in the hub.</summary>
static class InvadeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var index = DataMgr.InvadeLevelIndex;
        var land = InvadeLand.Of(index);
        // The templates keep the places of InvadeArmies, which the cards and the level rows also
        // use.
        var rules = new InvadeMgr
        {
            humans = Templates(InvadeArmies.Humans, INVADE_TYPE.HUMAN), enemies = Templates(InvadeArmies.Enemies, INVADE_TYPE.ENEMY),
            levels = InvadeLevels.Authored, blocker = InvadeField.Blocker(),
        };
        var camera = new InvadeCamera { speed_Move = 16, speed_Look = 1.6f, eye = ArenaPlayer.Viewpoint("Eye", default) };
        var guide = new InvadeGuide();
        // The elements are evaluated in order, so InvadeHud has filled the guide's rects before
        // the tutorial is built. A level index past the authored ten finds no entry, and the
        // land's name becomes the title.
        return
        [
            ArenaPlayer.Absent(GAMEMODE.Invade),
            InvadeField.Build(land),
            new SceneObject(nameof(InvadeMgr), rules, rules.blocker),
            new SceneObject(nameof(InvadeCamera), new CharacterMover { Radius = 0.8f, Height = 1.6f }, camera, camera.eye)
            {
                // Starts 12 above the field and 27 towards the camp, turned by 180 degrees to look
                // at the stronghold and tipped down by 21.
                Layer = Layers.Player, LocalPosition = InvadeField.Middle + new Vector3(0, 12, 27), LocalEuler = new(21, 180, 0),
            },
            InvadeHud.Build(rules, camera, guide.rects, rules.levels.ElementAtOrDefault(index)?.name ?? land.Name),
            InvadeTutorial.Build(guide),
            ArenaMessages.Build(),
        ];
    }

    static Template[] Templates(InvadeUnit[] army, INVADE_TYPE side) => [.. army.Select((unit, index) => unit.TemplateFor(side, index))];
}
