/*
 * Puts together the object lists for the two play scenes. City and Burst each add their own
 * scenery and pickups to what Common returns, and Common varies only by mode, starting place and
 * facing. Within Common, the player's rig and the item box are built first, because the managers,
 * the canvases and the tutorial are all wired to those same two instances.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>The two scenes that the city game is played in.</summary>
static class PlayScenes
{
    public static IEnumerable<SceneObject> City()
    {
        // The two places that most pickups are measured from, so moving either one carries its
        // pickups along.
        var (crossing, square) = (Vector3.Back * Streets.Pitch, CityScenery.Square);
        return
        [
            .. Common(GameMode.City, CityScenery.Start, yaw: 0),
            CityScenery.Build(),
            new SceneObject("Pickups",
                CityPickups.Weapon(Weapons.Ak, crossing + new Vector3(-4, 0, -2), video: false),
                CityPickups.Weapon(Weapons.Stinger, crossing + new Vector3(5, 0, 10), video: true),
                CityPickups.Weapon(Weapons.Hand, square + new Vector3(-6, 0, 0), video: true),
                CityPickups.Weapon(Weapons.TNT, square, video: false),
                CityPickups.Weapon(Weapons.Portal, square + new Vector3(6, 0, 0), video: false),
                CityPickups.Weapon(Weapons.Bomb, CityScenery.HallCentre, video: false),
                CityPickups.Unit(CityStock.Knight.Unit!, CityStock.Knight.Icon, square + new Vector3(0, 0, 7), video: false),
                CityPickups.Vehicle(CityCars.Coupe, crossing + new Vector3(11, 0, -1.5f), yaw: 90),
                CityPickups.Vehicle(CityCars.Truck, crossing + new Vector3(-14, 0, -1), yaw: -90)),
        ];
    }

    public static IEnumerable<SceneObject> Burst()
    {
        const float TowardsBoss = -30;
        // Turns offsets into the direction the player faces at the start. The two nearest pickups
        // therefore lie 9 ahead and 6 to either side, whatever the value of TowardsBoss.
        var (start, ahead) = (BurstScenery.Start, Quaternion.Euler(0, TowardsBoss, 0));
        return
        [
            .. Common(GameMode.Burst, start, TowardsBoss),
            BurstScenery.Build(),
            new SceneObject("Bosses", new BurstBossMgr { boss = [Bosses.Golem, Bosses.Scorpion] }),
            new SceneObject("Pickups",
                CityPickups.Weapon(Weapons.Ak, start + ahead * new Vector3(-6, 0, 9), video: false),
                CityPickups.Weapon(Weapons.Hand, start + ahead * new Vector3(6, 0, 9), video: true),
                CityPickups.Weapon(Weapons.Stinger, -start, video: false)),
        ];
    }

    /// <summary>The managers, the player, the views and a tutorial.</summary>
    static IEnumerable<SceneObject> Common(GameMode mode, Vector3 start, float yaw)
    {
        var rig = new PlayerRig(start, yaw);
        // The mode also picks the section the box is given: paper in the city, weapons in the
        // burst game.
        var box = new ItemBox(CityStock.Items, mode == GameMode.City ? SandboxType.Paper : SandboxType.Weapon);
        // Used twice below, once for GameUI and once for the Popups canvas, which lies one order
        // above the tutorial. A new view likewise needs both: a place in GameUI's list and a
        // canvas to be drawn on.
        ViewBase[] topmost = [CityPopups.Messages(), CityPopups.Settings(inHub: false), CityPopups.Death()];
        return
        [
            // First, so that the views listen by the time anything else starts.
            new SceneObject("Managers",
                new GameUI { views = [.. rig.Views, box.View, .. topmost] },
                new GameModeMgr { mode = mode }, new Housekeeping(),
                new NewSandboxMgr { selectItems = [.. box.Entries], portalPrefabs = CityGadgets.Portals }),
            .. rig.Objects,
            Kit.Canvas("Play", CanvasOrder.Play, [.. rig.Views, box.View]),
            mode == GameMode.City ? CityTutorials.City(rig, box) : CityTutorials.Burst(rig, box),
            Kit.Canvas("Popups", CanvasOrder.Tutorial + 1, topmost),
        ];
    }
}
