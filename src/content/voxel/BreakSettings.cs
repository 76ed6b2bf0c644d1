using Shatterline;
using Shatterline.Data.Fragmenter;
using Shatterline.Settings;
using Shatterline.VoxelModifications;
using Shatterline.VoxelObjects;
using static Shatterline.Settings.DynSettings;

namespace Triptych.Content;

/// <summary>The settings that voxel objects share, and the templates of what breaks off them.</summary>
public static class BreakSettings
{
    const float VoxelMass = 2, LightestIsland = 30, HeaviestIsland = 2000;

    /// <summary>An emptied object is destroyed.</summary>
    public static readonly MeshSettingsObj Vanishing = new();

    /// <summary>An emptied object is switched off, and can be given a grid again.</summary>
    public static readonly MeshSettingsObj Lasting = new() { emptyAction = MeshSettingsObj.EmptyAction.Deactive };

    public static readonly Template Debris = new("Debris", () =>
    {
        var voxels = new VoxelObjBase { meshSettings = Lasting, targetCollider = new BoxSetCollider3D { Convex = true } };
        var debris = Breakable.Assemble("Debris", voxels, Pellam.Layers.Debris).With(new Body3D { AngularDrag = 0.5f }, new DestroyVoxelObj());
        // Each piece has a mesh of its own, so its shadow would cost draw calls out of all proportion.
        voxels.targetFilter.CastsShadows = false;
        return debris;
    });

    /// <summary>Rubble is light enough for a car to push aside and for a shot to knock away.</summary>
    public static readonly Template Island = new("Island", () =>
    {
        var (voxels, body) = (Breakable.Scoring(IsoSettings.IsolationOrigin.None), new Body3D { AngularDrag = 0.3f });
        voxels.onVoxelDataLoaded = grid => body.Mass = Math.Clamp(grid.GetActiveVoxelCount() * VoxelMass, LightestIsland, HeaviestIsland);
        return Breakable.Assemble("Island", voxels, Pellam.Layers.Voxel)
            .With(body, Breakable.Blast(), new Mod_SmallFragment { thresholdVoxelCount = 40, destructionPercentage = 0.7f, destructionForce = 8 });
    });

    /// <summary>One loose voxel, which lasts as long as other debris.</summary>
    public static readonly Template Crumb = new("Crumb", () =>
        new SceneObject("Crumb", new MeshRenderer(Cube), new BoxCollider3D(), new Body3D(), new Fleeting()) { Layer = Pellam.Layers.Debris });

    /// <summary>A burst of small squares, where an object was emptied.</summary>
    public static readonly Template Dust = new("Dust", () => new SceneObject("Dust", new ParticleEffect(new ParticleStyle
    {
        Burst = 40, Sprite = null, Radius = (0, 2.5f), Speed = (3, 11), Gravity = 14, Life = (0.7f, 1.4f), Size = (0.3f, 0.7f), Sizes = [1, 1, 0],
        Colors = [Color.White], Shading = 0.3f, Spin = (-200, 200),
    })));

    /// <summary>What has lost its hold falls as an object of its own. Models are whole as authored, so none is searched at its start.</summary>
    public static readonly IsoSettings Falling = new() { isolationFragmentPrefab = Island, minVoxelCount = 8, runIsolationOnStart = false };

    /// <summary>Everything stays in its place, whatever it hangs on.</summary>
    public static readonly IsoSettings Holding = new() { isolationMode = IsoSettings.IsolationMode.None };

    public static readonly DynSettings Erasing = Destruction(DestructionMode.Remove);
    public static readonly DynSettings OnePiece = Destruction(DestructionMode.SingleFragment);
    public static readonly DynSettings Chunks = Destruction(DestructionMode.SphereBasedFragments);
    public static readonly DynSettings Crumbs = Destruction(DestructionMode.VoxelFragment);

    static Mesh Cube => field ??= new MeshBuilder().Paint(0xCDBFA8).Box(Vector3.Zero, Vector3.One).Build();

    static DynSettings Destruction(DestructionMode mode) => new()
    {
        destructionMode = mode, fragmentPrefab = Debris, voxelPrefab = Crumb,
        // About two chunks for a bullet and three dozen for a rocket.
        defaultSphereSettings = new SphereFragmenterData { minSphereRadius = 3, maxSphereRadius = 6, fragmentCover = 0.22f },
        defaultVoxelSettings = new VoxelFragmenterData { cover = 0.15f },
    };

    sealed class Fleeting : Component
    {
        protected override void OnStart() => Owner.Destroy(Dice.Game.Range(1f, 2f));
    }
}
