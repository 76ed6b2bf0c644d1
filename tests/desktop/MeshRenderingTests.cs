/*
 * Draws small scenes of meshes through an OffscreenRenderer and checks either single pixels of the
 * captured picture or the renderer's own counts of draw calls, contexts and held meshes. The
 * constructor sets a screen of 108 pixels a side, which At relies on when it turns screen units
 * into pixels. Scenes are filled directly with Put and Scenes.Add, or registered by name and
 * loaded where the change of scene is what matters.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Stage.Desktop;
using Triptych.Content;

namespace Triptych.Tests;

public class MeshRenderingTests : WorldTest
{
    const int Side = 108;

    static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();
    static readonly Material Unlit = new() { Unlit = true };

    public MeshRenderingTests() => Screen.Resize(Side, Side);

    [DrawingFact]
    public void TheSunThrowsShadowsAndFogSwallowsWhatIsFar()
    {
        // The sky is pure red, so fog takes the green out of whatever it covers, and a white floor
        // far beyond FogEnd reads as almost no green.
        var sky = new Sky { SunHeight = 45, SunBearing = 90, Clouds = 0, Horizon = Color.Red, Zenith = Color.Red, Nadir = Color.Red, FogEnd = 100 };
        var camera = Scenes.Add(new SceneObject("Eye", new Lighting(sky)) { Position = new(0, 10, -10), Euler = new(30, 0, 0) }).Add(new Camera());
        // The floor is one unit thick and centred half a unit down, so its top lies at height 0,
        // where the points below are measured.
        Put(new(0, -0.5f, 0), new(900, 1, 900), Color.White);
        // With the sun at 45 degrees, a block centred 3 units up throws its shadow 3 units
        // sideways, around x = -3; the point at x = 3 stays lit.
        Put(new(0, 3, 0), new(2), Color.White);
        using var renderer = new OffscreenRenderer();

        var picture = renderer.Capture();
        Assert.True(Green(new(-3, 0, 0)) < Green(new(3, 0, 0)) - 30, "the shadow falls away from the sun");
        Assert.True(Green(new(3, 0, 0)) > 200);
        Assert.True(Green(new(0, 0, 200)) < 5);

        // Green is the second lowest byte of a packed colour.
        int Green(Vector3 point) => (byte)(At(picture, camera.WorldToScreen(point).XY) >> 8);
    }

    // A software renderer keeps what it compiled for each state of a program for as long as its context lasts: a scene that
    // opens after meshes were drawn starts in a new context, and looks as it does in a renderer that started with it, with
    // the pictures that it shares with the last scene painted and uploaded again.
    [DrawingFact]
    public void ASceneAfterMeshesStartsInANewContextAndLooksAsItWouldInTheOld()
    {
        var poster = Sprite.From(new Texture(1200, 1200, canvas => canvas.Clear(SKColors.Orange)), scale: 0.02f);
        var flag = Sprite.Draw(100, 100, canvas => canvas.Clear(SKColors.Red), scale: 0.5f);
        Screen.Drawing += list =>
        {
            list.Quad(poster, new Rect(0, 0, 200, 200), Color.White);
            list.Quad(flag, new Rect(200, 0, 200, 200), Color.White);
        };
        Scenes.Register("lit", () => [.. LitRoom()]);
        Scenes.Register("street", () => [.. LitRoom()]);
        Scenes.Register("flat", () => [new SceneObject("Eye", new Camera { Orthographic = true }) { Position = new(0, 0, -10) }]);
        Scenes.Register("hall", () => [new SceneObject("Eye", new Camera { Orthographic = true }) { Position = new(0, 0, -10) }]);
        // The pictures to compare with: each scene is drawn by a renderer of its own that has
        // drawn nothing before.
        var alone = new[] { "lit", "flat" }.ToDictionary(scene => scene, scene =>
        {
            using var renderer = new OffscreenRenderer();
            return Visit(renderer, scene);
        });
        using var renderer = new OffscreenRenderer();
        // A software renderer renews its context only when the one in use has drawn meshes. Lit to
        // flat makes 2, flat to hall and hall to lit keep 2, lit to street makes 3 and street to
        // flat 4. Any other renderer stays at 1.
        var renewed = renderer.IsSoftware ? 1 : 0;

        // The hall looks like the flat scene and the street like the lit one, under other names: each is a scene of its own.
        foreach (var (scene, looksLike, contexts) in new[]
        {
            ("lit", "lit", 1), ("flat", "flat", 1 + renewed), ("hall", "flat", 1 + renewed), ("lit", "lit", 1 + renewed),
            ("street", "lit", 1 + 2 * renewed), ("flat", "flat", 1 + 3 * renewed),
        })
        {
            var picture = Visit(renderer, scene);
            Assert.Equal(contexts, renderer.Contexts);
            Assert.Equal(alone[looksLike].Data, picture.Data);
        }

        Pixels Visit(OffscreenRenderer renderer, string scene)
        {
            // The step comes before the capture so that the loaded scene is open when it is drawn.
            Scenes.Load(scene);
            Step();
            return renderer.Capture();
        }
    }

    [DrawingFact]
    public void EqualMeshesShareOneCallAndThoseOutOfSightCostNone()
    {
        Scenes.Add(new SceneObject("Eye", new Camera()));
        // The cubes share a mesh and a material and differ only in tint and place, which must not
        // split the call.
        for (var i = 0; i < 50; i++)
            Put(new(i - 25, 0, 30), Vector3.One, Color.Lerp(Color.Red, Color.Blue, i / 50f));
        // This cube is behind the camera and has another material, so it would add a second call
        // if it were not left out.
        Put(new(0, 0, -30), Vector3.One, Color.White, Unlit);
        using var renderer = new OffscreenRenderer();

        renderer.Draw();
        Assert.Equal(1, renderer.DrawCalls);
    }

    [DrawingFact]
    public void AHeldThingShowsThroughAWallEvenBeyondSixteenBitIndices()
    {
        // These boxes sit 50 units up, out of view, and come first, so the green box gets the last
        // vertices. Indices cut to 16 bits would point back into the unseen boxes and the green
        // one would not appear.
        var unseen = new MeshBuilder().Repeat(3000, Vector3.Zero, m => m.Box(Vector3.Up * 50, Vector3.One));
        var held = unseen.Paint(Color.Green).Box(new(0, 0, 5), Vector3.One).Build();
        Assert.True(held.Vertices.Length > ushort.MaxValue);
        Scenes.Add(new SceneObject("Eye", new Camera { LayerMask = FirstPerson.WorldLayers }, FirstPerson.Overlay()));
        Scenes.Add(new SceneObject("Held", new MeshRenderer(held, Unlit)) { Layer = Pellam.Layers.FirstPerson });
        // The wall stands at z = 2, nearer than the held box at z = 5, so plain depth testing
        // would hide the box.
        Put(new(0, 0, 2), new(20, 20, 1), Color.Red, Unlit);
        using var renderer = new OffscreenRenderer();

        var picture = renderer.Capture();
        Assert.Equal(Color.Green.Pack(), At(picture, Screen.Size / 2));
        Assert.Equal(Color.Red.Pack(), At(picture, new(100, 100)));
    }

    [DrawingFact]
    public void TheCopyOfADroppedMeshKeepsItFromNothingAndGoesAfterIt()
    {
        Scenes.Add(new SceneObject("Eye", new Camera()));
        using var renderer = new OffscreenRenderer();
        var dropped = DrawOnceAndDrop(renderer);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(dropped.TryGetTarget(out _));
        // The renderer gives up its copy while drawing, so the count is read only after another
        // frame.
        renderer.Draw();
        Assert.Equal(0, renderer.Held.Meshes);

        // Apart, so that no reference to the mesh is left on this stack.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference<Mesh> DrawOnceAndDrop(OffscreenRenderer renderer)
        {
            // A mesh made here, because the static Cube is always referenced and could never be
            // collected.
            var mesh = new MeshBuilder().Box(default, Vector3.One).Build();
            var shown = Scenes.Add(new SceneObject("Shown", new MeshRenderer(mesh)) { Position = new(0, 0, 5) });
            Step();
            renderer.Draw();
            Assert.Equal(1, renderer.Held.Meshes);
            // The scene object refers to the mesh through its renderer, so it has to go before the
            // collection can show anything.
            shown.DestroyNow();
            return new(mesh);
        }
    }

    /// <summary>
    /// Makes new objects on each call, so that each scene registered with it owns its own, while
    /// all share the static Cube.
    /// </summary>
    static IEnumerable<SceneObject> LitRoom()
    {
        var sky = new Sky { SunHeight = 45, SunBearing = 90, Clouds = 0, FogEnd = 100 };
        yield return new SceneObject("Eye", new Lighting(sky), new Camera()) { Position = new(0, 10, -10), Euler = new(30, 0, 0) };
        yield return new SceneObject("Floor", new MeshRenderer(Cube)) { Position = new(0, -0.5f, 0), LocalScale = new(900, 1, 900) };
        yield return new SceneObject("Block", new MeshRenderer(Cube)) { Position = new(0, 3, 0), LocalScale = new(2) };
    }

    static void Put(Vector3 position, Vector3 size, Color tint, Material? material = null) =>
        Scenes.Add(new SceneObject("Cube", new MeshRenderer(Cube, material) { Tint = tint }) { Position = position, LocalScale = size });

    /// <summary>
    /// Reads the pixel at a place in screen units, ten to a pixel. Screen heights grow upwards and
    /// rows are counted from the top, so (100, 100) is column 10 of row 97.
    /// </summary>
    static uint At(Pixels picture, Vector2 place) => picture.Row(Side - 1 - (int)place.Y / 10)[(int)place.X / 10];
}
