using Pellam.Battle;

namespace Triptych.Content;

/// <summary>What every battle scene is made of, whatever its landscape and its mode. The ground's top is at height 0.</summary>
static class BattleStage
{
    /// <summary>The camera's usual height, which leaves room under the ground line for the item lists.</summary>
    public const float EyeHeight = 4;

    /// <summary>Half the height of the usual view.</summary>
    public const float ViewSize = 12;

    /// <summary>How far the end walls stand from the middle: beyond the reinforcement that drops in left of the widest window.</summary>
    const float HalfLength = 70;

    const float GroundThickness = 20;
    const float WallHeight = 80;
    const float CameraDistance = 10;

    // A click on the path under the walking line still places.
    const float LowestClick = -1;

    /// <summary>The landscape with its music, its ground and the walls at its ends.</summary>
    public static SceneObject Field(Landscape landscape) => landscape.Build().With(
        BattleMusic.Build(landscape.Theme),
        new SceneObject("Ground", Collider2D.Box(2 * (HalfLength + GroundThickness), GroundThickness, new(0, -GroundThickness / 2))) { Tag = Tags.Ground },
        Wall(-1),
        Wall(1));

    /// <summary>A camera that only looks.</summary>
    public static SceneObject View(Landscape landscape, float x = 0, float size = ViewSize, float? y = null) =>
        new("Camera", new Camera { Orthographic = true, OrthographicSize = size, Background = landscape.Zenith }, new SoundListener())
        {
            Position = new Vector3(x, y ?? EyeHeight * size / ViewSize, -CameraDistance),
        };

    /// <summary>A camera that a drag pans between two bounds. It stands back until a stretch of the field, if given, is all in view.</summary>
    public static CameraController PanningView(Landscape landscape, float left, float right, Func<Between>? stretch = null, float leastSize = ViewSize)
    {
        var controller = new CameraController { Left = left, Right = right };
        View(landscape).With(controller, new FieldFraming(controller, stretch, leastSize));
        return controller;
    }

    /// <summary>A whole battle scene round a manager.</summary>
    public static IEnumerable<SceneObject> Scene(Landscape landscape, GameManager manager, CameraController camera)
    {
        manager.camCtl = camera;
        return [camera.Owner, Field(landscape), new SceneObject(manager.GetType().Name, manager)];
    }

    /// <summary>The two halves of the field as click areas beneath the panel, with the flag that parts them.</summary>
    public static IEnumerable<SceneObject> Sides(GameManager manager) => Sides(manager.OnClickGreenSide, manager.OnClickRedSide);

    public static IEnumerable<SceneObject> Sides(Action<Pointer> onGreen, Action<Pointer> onRed)
    {
        var areas = new PlacingAreas
        {
            greenArea = Area("GreenSide", onGreen),
            redArea = Area("RedSide", onRed),
            meetingPoint = new Vector3(0, LowestClick, 0),
        };
        return [Kit.Canvas("Sides", CanvasOrder.Backdrop, areas, areas.greenArea, areas.redArea), Midline.Build()];
    }

    static SceneObject Wall(int side) =>
        new("Wall", Collider2D.Box(GroundThickness, WallHeight)) { Position = new Vector3(side * (HalfLength + GroundThickness / 2), WallHeight / 2, 0) };

    // A drag that is too slow for the camera to call it one is no click either.
    static SceneObject Area(string name, Action<Pointer> clicked) => Kit.Group(name, new Image { Color = Color.Clear }, new PointerRelay
    {
        Clicked = pointer =>
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < Pointer.DragThreshold)
                clicked(pointer);
        },
    });
}
