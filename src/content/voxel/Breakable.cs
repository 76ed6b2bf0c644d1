using Pellam;
using Shatterline.Data;
using Shatterline.Jobs.Mesher;
using Shatterline.Settings;
using Shatterline.Tools;
using Shatterline.VoxDataProviders;
using Shatterline.VoxelModifications;
using Shatterline.VoxelObjects;

namespace Triptych.Content;

/// <summary>Makes scene objects of voxel models. Mesh and collider sit on a child, the voxel object's <c>targetFilter</c>.</summary>
public static class Breakable
{
    /// <summary>The side of a voxel, the same everywhere so that debris fits the hole that it came from.</summary>
    public const float VoxelSize = 0.5f;

    public static readonly Material Grain = new() { Pattern = SurfacePattern.Grain, PatternSize = VoxelSize, PatternStrength = 0.075f };

    const float LooseMass = 400;

    /// <summary>Scenery that stands fast on its lowest layer; what is cut off from that falls.</summary>
    public static SceneObject Building(string name, VoxelModel model) => Of(name, model, Scoring(IsoSettings.IsolationOrigin.YNeg), Layers.Voxel);

    /// <summary>A building with a body, which can be carried and dropped.</summary>
    public static SceneObject Loose(string name, VoxelModel model) =>
        Of(name, model, Scoring(IsoSettings.IsolationOrigin.YNeg), Layers.Unit).With(new Body3D { Mass = LooseMass });

    /// <summary>A part of a creature: it never falls apart, and is switched off once half of it is gone.</summary>
    public static SceneObject Limb(string name, VoxelModel model)
    {
        var voxels = Scoring(IsoSettings.IsolationOrigin.None);
        (voxels.activeCount, voxels.isoSettings, voxels.meshSettings) = (true, BreakSettings.Holding, BreakSettings.Lasting);
        return Of(name, model, voxels, Layers.Voxel).With(new Mod_DestroyParticleEffect { particleEffect = BreakSettings.Dust, setParticleColor = true });
    }

    /// <summary>Only the look of a model, meshed at once: for photographs, whose subjects never start.</summary>
    public static SceneObject Still(VoxelModel model) =>
        new("Still", new SceneObject("Voxel Mesh", new MeshRenderer(FinishMesh(BeginMesh(model.Grid)), Grain)) { LocalPosition = -model.Pivot * VoxelSize });

    /// <summary>Switches on and meshes every voxel object of a loose tree, likewise for a photograph.</summary>
    public static SceneObject Posed(SceneObject root)
    {
        // All are begun before any is awaited, so that the workers share them.
        var begun = root.AllInChildren<VoxGridDataProvider>(includeInactive: true).Select(provider => (provider, BeginMesh(provider.Grid))).ToList();
        foreach (var (provider, mesher) in begun)
        {
            provider.Owner.Active = true;
            provider.Owner.Require<VoxelObjBase>().targetFilter.Mesh = FinishMesh(mesher);
        }
        return root;
    }

    internal static DynamicVoxelObj Scoring(IsoSettings.IsolationOrigin anchor) => new()
    {
        meshSettings = BreakSettings.Vanishing, isoSettings = BreakSettings.Falling, dynamicSettings = BreakSettings.Chunks,
        isolationOrigin = anchor, destroyScore = true, targetCollider = new BoxSetCollider3D(),
    };

    // A hit lies on the surface and its fragments behind it, so it is towards the hit that they fly out into the open.
    internal static Mod_DestructionForce Blast() => new() { inverseDirection = true, destructionForce = 9 };

    /// <summary>An object round a voxel object and its collider, still without a grid.</summary>
    internal static SceneObject Assemble(string name, VoxelObjBase voxels, int layer)
    {
        (voxels.objectScale, voxels.dynamicScale, voxels.setPivot) = (VoxelSize, VoxelSize, false);
        voxels.targetFilter = new MeshRenderer(material: Grain);
        return new SceneObject(name, voxels, new SceneObject("Voxel Mesh", voxels.targetFilter, voxels.targetCollider) { Layer = layer }) { Layer = layer };
    }

    static GreedyMesher BeginMesh(CachedVoxelData model)
    {
        using var grid = new VoxelData(model);
        var mesher = new GreedyMesher(VoxelSize, grid);
        mesher.Prepare(grid);
        return mesher;
    }

    static Mesh FinishMesh(GreedyMesher mesher)
    {
        using (mesher)
            return mesher.CreateMeshInstantly();
    }

    static SceneObject Of(string name, VoxelModel model, DynamicVoxelObj voxels, int layer)
    {
        var whole = Assemble(name, voxels, layer).With(new VoxGridDataProvider(model.Grid), Blast());
        voxels.targetFilter.Owner.LocalPosition = -model.Pivot * VoxelSize;
        return whole;
    }
}
