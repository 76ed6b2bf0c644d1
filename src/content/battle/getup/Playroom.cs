using Pellam.Battle;

namespace Triptych.Content;

/// <summary>The closed room in which fighters are handled by hand. It is always seen whole, whatever the window's shape.</summary>
static class Playroom
{
    const float Thickness = 20;

    /// <summary>The hall, its music, and floor, walls and ceiling, which all count as ground to be slammed against.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Gymnasium.Landscape.Build().With(BattleMusic.Build(Gymnasium.Landscape.Theme)),
        Slab("Ground", 0, -Thickness / 2, 100, Thickness),
        Slab("Ceiling", 0, Gymnasium.Height + Thickness / 2, 100, Thickness),
        Slab("LeftWall", -Gymnasium.HalfWidth - Thickness / 2, 0, Thickness, 100),
        Slab("RightWall", Gymnasium.HalfWidth + Thickness / 2, 0, Thickness, 100),
    ];

    public static Camera FixedCamera()
    {
        var camera = new Camera { Orthographic = true, Background = Gymnasium.Landscape.Zenith };
        return new SceneObject("Camera", new SoundListener(), new Framing(camera)).Add(camera);
    }

    static SceneObject Slab(string name, float x, float y, float width, float height) =>
        new(name, Collider2D.Box(width, height)) { Tag = Tags.Ground, Position = new Vector3(x, y, 0) };

    /// <summary>Zooms out in a narrow window until both walls show, and keeps the floor at the same place on the screen.</summary>
    sealed class Framing(Camera camera) : Component
    {
        const float HalfWidth = Gymnasium.HalfWidth + 1.1f;
        const float LeastHalfHeight = 10.5f;
        const float FloorBelowMiddle = 0.68f;

        protected override void OnCreate() => Fit();

        protected override void OnAfterFrame() => Fit();

        void Fit()
        {
            camera.OrthographicSize = MathF.Max(LeastHalfHeight, HalfWidth * Screen.Size.Y / Screen.Size.X);
            Owner.Position = new Vector3(0, camera.OrthographicSize * FloorBelowMiddle, -10);
        }
    }
}
