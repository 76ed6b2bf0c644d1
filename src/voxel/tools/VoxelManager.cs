using Shatterline.Tools;

namespace Shatterline;

/// <summary>Holds the standard settings and the model cache. The first one lives on through all scenes.</summary>
public sealed class VoxelManager : Component
{
    public enum ColliderType
    {
        None,
        Standard,
        Convex,
    }

    public Material standardMaterial = Material.Voxels;
    public ColliderType standardCollider;
    public MeshSettingsObj standardMeshSettings = null!;
    public IsoSettings standardIsolationSettings = null!;
    public DynSettings standardDynamicSettings = null!;
    public SceneObject? fragmentParent;

    static VoxelManager? instance;

    readonly Dictionary<(string Path, int Index), CachedVoxelData> voxelCache = [];
    bool packedDataLoaded;

    public static VoxelManager? Instance
    {
        get
        {
            if (!instance.Exists())
                Log.Error("There is no Voxel Manager in the scene!");
            return instance.OrNull();
        }
    }

    public void LoadPackedData()
    {
        if (packedDataLoaded)
            return;
        packedDataLoaded = true;
        PackedFiles.Start();
    }

    /// <summary>A grid of the caller's own, or null. The file is read only the first time that it yields one.</summary>
    public VoxelData? LoadAndCacheVoxFile(string modelpath, int modelIndex)
    {
        if (voxelCache.TryGetValue((modelpath, modelIndex), out var cached))
            return new VoxelData(cached);
        var data = new VoxelParser(modelpath, modelIndex, editorMode: false).ParseToVoxelData();
        if (data is not null)
            voxelCache[(modelpath, modelIndex)] = data.ToCachedVoxelData().GetCopy();
        return data;
    }

    protected override void OnCreate() => instance = this.KeepOnly(instance);
}
