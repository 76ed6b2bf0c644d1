/*
 * Turns a path or a resource name, plus a model index, into a voxel grid. The path constructor
 * serves ParseToVoxelData and GetModels, the name constructor ResourceToVoxelData; the field that
 * a constructor does not set stays empty. Both grid routes fetch bytes, let VoxReader decode them
 * and pick the model by its index. A source or model that is not found ends as null, while
 * malformed bytes throw from VoxReader.
 */
using Shatterline.Vox;

namespace Shatterline.Tools;

/// <summary>Finds one model of one VOX file, among the packed files or the resources, and makes a grid of it.</summary>
public sealed class VoxelParser
{
    public const string Extension = ".vox";
    public const string ResourceFolder = "Voxels/";

    readonly string name = "";
    readonly string path = "";
    readonly int index;
    readonly bool editorMode;

    public VoxelParser(string path, int modelIndex, bool editorMode) => (this.path, index, this.editorMode) = (path + Extension, modelIndex, editorMode);

    public VoxelParser(bool editorMode, string name, int modelIndex) => (this.name, index, this.editorMode) = (name, modelIndex, editorMode);

    public VoxelData? ParseToVoxelData() => ToVoxelData(ReadVoxFile());

    public VoxelData? ResourceToVoxelData() => ToVoxelData(ReadVoxUsingResources());

    public VoxelData? ToVoxelData(VoxFile? file) => GetModelFromVoxFile(file) is { } model ? new VoxelData(model) : null;

    /// <summary>
    /// In editor mode the file comes straight from disk, which needs no VoxelManager; otherwise one
    /// must be in the scene.
    /// </summary>
    public VoxFile? ReadVoxFile() => editorMode ? ReadVoxUsingIO() : ReadVoxUsingPackedData();

    public VoxFile? ReadVoxUsingResources() => Resources.Load<byte[]>(ResourceFolder + name) is { } bytes ? VoxReader.Read(bytes) : null;

    public VoxFile? ReadVoxUsingIO()
    {
        var file = ReadFromDisk();
        if (file is null)
            Log.Error("Invalid Path, file does not exist");
        return file;
    }

    public VoxFile? ReadVoxUsingPackedData()
    {
        if (VoxelManager.Instance is not { } manager)
        {
            Log.Error("Without a Voxel Manager the packed data cannot be read.");
            return null;
        }
        // Has to come before Exists, since it starts the packed files. Repeated calls return at
        // once.
        manager.LoadPackedData();
        if (PackedFiles.Exists(path))
            return VoxReader.Read(PackedFiles.Read(path));
        Log.Error($"The file {path} does not exist!");
        return null;
    }

    public VoxModel? GetModelFromVoxFile(VoxFile? file)
    {
        // A negative index yields null just as one past the end does. A null file adds no error
        // here, so a failed read is not reported as a bad index.
        var model = file?.Models.ElementAtOrDefault(index);
        if (file is not null && model is null)
            Log.Error("Invalid modelIndex, your index is too high and is not present in the vox file!");
        return model;
    }

    /// <summary>
    /// Reads from disk whatever editorMode says, and throws where the grid routes would return
    /// null.
    /// </summary>
    public IReadOnlyList<VoxModel> GetModels() => ReadModelCountUsingIO();

    IReadOnlyList<VoxModel> ReadModelCountUsingIO() => ReadFromDisk()?.Models ?? throw new InvalidOperationException($"There is no file {path}.");

    VoxFile? ReadFromDisk() => PackedFiles.Locate(path) is { } full && File.Exists(full) ? VoxReader.Read(File.ReadAllBytes(full)) : null;
}
