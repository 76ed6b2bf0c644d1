/*
 * Builds two scenes round the same terrace: in one a click breaks what it hits, in the other items
 * are thrown while the camera orbits. Each builder first makes the camera, the model's provider
 * and the engine's demo components, then hands the same instances to the controls and to the
 * scene, which is how the panel reaches the model. Exhibit turns a provider into a breakable
 * object, and Surroundings supplies ground, lamps and the voxel manager. In the orbit scene the
 * tiles, pictures and thrower all follow the order of DemoItems.All.
 */
using Pellam;
using Shatterline;
using Shatterline.Demo;
using Shatterline.Settings;
using Shatterline.VoxDataProviders;
using Shatterline.VoxelModifications;
using Shatterline.VoxelObjects;

namespace Triptych.Content;

/// <summary>Two scenes that show the voxel engine by itself. No menu leads to them.</summary>
static class DemoScenes
{
    public const string Click = "VoxelClick", Orbit = "VoxelOrbit";

    /// <summary>
    /// The controls are 60 narrower than the panel, which leaves 30 on either side when they are
    /// centred.
    /// </summary>
    const float PanelWidth = 420, ControlWidth = 360;

    /// <summary>
    /// Labels and settings go separately to the dropdown and to the UIControl, which match by
    /// position, so both are drawn from this one list. Its first entry is also what Exhibit gives a
    /// model to begin with.
    /// </summary>
    static readonly (string Text, DynSettings Settings)[] Modes =
    [
        ("碎块 Chunks", BreakSettings.Chunks), ("整块 One piece", BreakSettings.OnePiece), ("颗粒 Crumbs", BreakSettings.Crumbs),
        ("消除 Remove", BreakSettings.Erasing),
    ];

    /// <summary>
    /// Taken at first use and then kept, in the order of DemoItems.All, so that an item's index
    /// finds its picture.
    /// </summary>
    static Sprite[] ItemPictures => field ??=
        [.. DemoItems.All.Select(item => Photograph.Portrait(96, 96, () => [new SceneObject("Item", new MeshRenderer(item.Look))], new Vector3(20, 140, 25)))];

    public static IEnumerable<SceneObject> BuildClick()
    {
        // The demo and the exhibit named Model share this provider; the statue and the cube have
        // their own, so loading another model leaves them alone.
        var (camera, provider) = (new Camera { FieldOfView = 45, Far = 1500 }, new VoxFileDataProvider { modelPath = "demo/townhouse" });
        var clicker = new ClickToDestroy { cam = camera };
        var demo = new ClickToDestroyDemo { clickToDestroy = clicker, targetProvider = provider };
        // The view's fields are filled while its children are being made, so the slider and the
        // text field get their values only afterwards. The path is copied from the provider, so
        // the field names the model that is standing there.
        var controls = Kit.View("Controls", demo,
            Panel("点击破坏", "CLICK TO DESTROY", 520,
                Kit.Row(12, Kit.Caption("半径 Radius", TypeSize.Small), demo.radiusTxt = Kit.Text("")),
                demo.radiusSlider = Kit.Slider(Tone.Teal, 1, 12).Width(ControlWidth),
                Kit.Caption("模型 Model", TypeSize.Small),
                demo.modelInput = Kit.TextField("demo/pagoda").Width(ControlWidth),
                Kit.Button("载入", Tone.Teal, Icons.Retry, "LOAD").Width(ControlWidth).Named(nameof(demo.ResetB)).OnClick(demo.ResetB)),
            Kit.IconButton(Icons.Home, key: Key.Escape).At(Anchor.TopRight, -Kit.Edge, -Kit.Edge).Named(nameof(clicker.SwitchToMovement))
                .OnClick(clicker.SwitchToMovement),
            Hint("按住左键连续破坏 · 按住 Shift 单发", "Hold the left button to keep firing; with Shift, once a click").At(Anchor.Bottom, 0, Kit.Edge));
        (demo.radiusSlider.Value, demo.modelInput.Text) = (5, provider.modelPath);
        return
        [
            .. Surroundings(),
            new SceneObject("Camera", camera, clicker) { LocalPosition = new(-12, 15, -46), LocalEuler = new(5, 9, 0) },
            Exhibit("Model", provider, default, yaw: 205),
            Exhibit("Statue", new VoxelObject { modelName = DemoModels.Statue }, new(17, 0, -6), yaw: 220, scale: 0.8f),
            Exhibit("Cube", new VoxCubeDataProvider { cubeSize = 12, cubeColor = Color.Hex(0xF0B565) }, new(-17, 0, 0), yaw: 30),
            Kit.Canvas("Canvas", CanvasOrder.Play, controls),
        ];
    }

    public static IEnumerable<SceneObject> BuildOrbit()
    {
        var (camera, provider) = (new Camera { FieldOfView = 50, Far = 1500 }, new VoxFileDataProvider { modelPath = "demo/clocktower" });
        // The items keep the table's order, because a tile selects by index.
        var thrower = new SphereHit { cam = camera, items = [.. DemoItems.All.Select(entry => entry.Item)] };
        var focus = new SceneObject("Focus") { LocalPosition = new(0, 11, 0) };
        // The camera object gets no position below; the focus, 11 above the ground, with this
        // distance and these angles describes its view.
        var orbit = new CameraOrbit
        {
            target = focus, controller = thrower, distance = 48, rotationSpeed = 2.5f, minVerticalAngle = -8, currentRotationX = 12, currentRotationY = -15,
        };
        var ui = new UIControl { targetProvider = provider, dynSettings = [.. Modes.Select(mode => mode.Settings)] };
        // The home button has no key here, unlike in the click scene, since Esc puts an item away.
        // The model dropdown is created without entries, while the other takes its entries from
        // Modes.
        var controls = Kit.View("Controls", ui,
            Panel("投掷破坏", "THROW AND ORBIT", 520,
                Kit.Caption("模型 Model", TypeSize.Small),
                ui.voxInput = Kit.Dropdown().Width(ControlWidth),
                Kit.Caption("破坏方式 Breaks into", TypeSize.Small),
                ui.destInput = Kit.Dropdown([.. Modes.Select(mode => mode.Text)]).Width(ControlWidth),
                Kit.Button("重置", Tone.Teal, Icons.Retry, "RESET", Key.R).Width(ControlWidth).Named(nameof(ui.ResetB)).OnClick(ui.ResetB)),
            Kit.Row(Kit.Gap, DemoItems.All.Select((_, index) => ItemTile(thrower, index))).At(Anchor.Bottom, 0, Kit.Edge),
            Hint("拖动旋转 · 选择道具后点击投掷 · Esc 放下", "Drag to orbit; pick an item and click; Esc puts it away").At(Anchor.TopRight, -Kit.Edge - 124, -Kit.Edge),
            Kit.IconButton(Icons.Home).At(Anchor.TopRight, -Kit.Edge, -Kit.Edge).Named("homeBtn").Does(() => Scenes.Load(SceneName.MainMenu)));
        // The outposts file holds two models, the fort and then the watchtower; index 1, counted
        // from zero, is the second.
        return
        [
            .. Surroundings(), focus,
            new SceneObject("Camera", camera, thrower, orbit),
            Exhibit("Model", provider, default, yaw: 200),
            Exhibit("Lookout", new VoxFileDataProvider { modelPath = "demo/outposts", modelIndex = 1 }, new(19, 0, 4), yaw: 25),
            Kit.Canvas("Canvas", CanvasOrder.Play, controls),
        ];
    }

    static SceneObject Exhibit(string name, VoxDataProvider provider, Vector3 position, float yaw, float scale = 1)
    {
        // Lasting rather than Vanishing: an emptied model is only switched off, so it can be given
        // a grid again when the player resets or loads.
        var voxels = new DynamicVoxelObj
        {
            meshSettings = BreakSettings.Lasting, isoSettings = BreakSettings.Falling, dynamicSettings = BreakSettings.Chunks,
            targetCollider = new BoxSetCollider3D(),
        };
        // Assemble turns the pivot off and sets both scales to VoxelSize, so the changes must come
        // after it. The pivot goes to the middle of the base, which puts the model's foot on its
        // position. For the statue, dynamicScale becomes 0.5 * 0.8 = 0.4, so that fragments match
        // its shrunken voxels; objectScale stays 0.5, because LocalScale already shrinks the
        // object itself.
        var exhibit = Breakable.Assemble(name, voxels, Layers.Voxel)
            .With(provider, Breakable.Blast(), new Mod_DestroyParticleEffect { particleEffect = BreakSettings.Dust, setParticleColor = true });
        (voxels.setPivot, voxels.pivotPlacement, voxels.dynamicScale) = (true, new(0.5f, 0, 0.5f), Breakable.VoxelSize * scale);
        (exhibit.LocalPosition, exhibit.LocalEuler, exhibit.LocalScale) = (position, new(0, yaw, 0), new(scale));
        return exhibit;
    }

    // A round terrace in a wood.
    static SceneObject[] Surroundings()
    {
        Layers.SetUpCollisions();
        var ground = new GroundCover();
        // The grass lies 0.1 below the paving, whose top is at 0, so the two never compete for the
        // same depth. The painted ring reaches from 27.6 to 29 and rises 0.05, which covers the
        // paving's edge at 28.
        ground.Rough.Paint(GroundCover.Grass).Patch(Vector3.Down * 0.1f, new(2000));
        ground.Paved.Paint(GroundCover.Pavement).Cylinder(Vector3.Down, default, 28, sides: 32);
        ground.Painted.Paint(0xC8785A).Tube(Vector3.Down, Vector3.Up * 0.05f, 29, 27.6f, 32);
        // Eight places, 45 degrees apart on a circle of 30, each lamp turned by its own angle. The
        // first, at -5 degrees, is skipped below because it would stand on the camera's side;
        // seven remain, from 40 to 310 degrees.
        var lamps = Enumerable.Range(0, 8).Select(i => StreetFurniture.Lamp.At(Quaternion.Euler(0, 45 * i - 5, 0) * Vector3.Back * 30, 45 * i - 5));
        // These are the common defaults. Exhibit sets its own, so its objects are Lasting where
        // the default is Vanishing.
        var manager = new VoxelManager
        {
            standardMaterial = Breakable.Grain, standardCollider = VoxelManager.ColliderType.Standard, standardMeshSettings = BreakSettings.Vanishing,
            standardIsolationSettings = BreakSettings.Falling, standardDynamicSettings = BreakSettings.Chunks,
        };
        return
        [
            new SceneObject("Voxel Manager", manager),
            new SceneObject("Terrace", [new Lighting(Skies.Day), ground.Build(2000), Outskirts.Skyline(170), .. Outskirts.Woods(62, 8, 1.6f),
                .. lamps.Skip(1)]),
        ];
    }

    static SceneObject Panel(string title, string english, float height, params Node[] rows) =>
        Kit.Panel(Tone.Teal, Kit.Column(12, [Kit.Heading(title, english, TypeSize.Heading), .. rows])).Size(PanelWidth, height)
            .At(Anchor.TopLeft, Kit.Edge, -Kit.Edge);

    static SceneObject Hint(string text, string english) => Kit.Plate(Kit.Column(0, Kit.Text(text, TypeSize.Small), Kit.Text(english, TypeSize.Caption)));

    /// <summary>
    /// One index picks the picture, the label, the key and the item: 0 is the ball on key 1, 4 the
    /// charge on key 5. Keys are found by counting on from Digit1, so the table has room for nine
    /// items.
    /// </summary>
    static Button ItemTile(SphereHit thrower, int index)
    {
        var (text, _, item) = DemoItems.All[index];
        var frame = Kit.Picture(Skins.Frame, Palette.Teal).Fill(-3);
        // The mark sits on the tile and not on the frame that it switches, so it goes on running
        // while the frame is hidden.
        return Kit.Tile(Kit.Icon(ItemPictures[index], 96).At(0, 20), Kit.Text(text, TypeSize.Small).At(Anchor.Bottom, 0, 8), frame).Size(156)
            .With(new InHandMark(thrower, index, frame.Owner)).Named(item.item.Name).WithKey(Key.Digit1 + index).OnClick(() => thrower.SelectItem(index));
    }

    sealed class InHandMark(SphereHit thrower, int index, SceneObject mark) : Component
    {
        /// <summary>
        /// Both tests are needed: the index alone does not tell whether an item is in hand. It is
        /// read after the frame's updates, so a choice made in this frame already shows.
        /// </summary>
        protected override void OnAfterFrame() => mark.Active = thrower.inItemMode && thrower.selectedItem == index;
    }
}
