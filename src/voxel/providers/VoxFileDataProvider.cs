using Shatterline.Tools;
using Shatterline.Vox;

namespace Shatterline.VoxDataProviders;

/// <summary>Provides a model of a VOX file among the packed files.</summary>
public sealed class VoxFileDataProvider : VoxDataProvider
{
    /// <summary>Below the packed folder, without ".vox".</summary>
    public string modelPath = "";

    public int modelIndex;
    public bool useModelCaching = true;

    public override void Load(bool editorMode)
    {
        base.Load(editorMode);
        if (!NamesAModel(modelPath, modelIndex, "Model path is empty!"))
            return;
        if (useModelCaching && !editorMode)
            targetObj.AssignVoxelData(VoxelManager.Instance?.LoadAndCacheVoxFile(modelPath, modelIndex), false);
        else if (new VoxelParser(modelPath, modelIndex, editorMode).ParseToVoxelData() is { } data)
            targetObj.AssignVoxelData(data, editorMode);
    }

    /// <summary>A routine that loads the same file without holding up the frame. The file is local, so a worker answers the request.</summary>
    public IEnumerator<Wait> LoadFileUsingWebRequest()
    {
        base.Load(false);
        var (request, answer) = (new FileRequest(PackedFiles.Locate(modelPath + VoxelParser.Extension)), new JobHandle());
        answer.Start(request);
        while (!answer.IsFinished)
            yield return Wait.NextFrame;

        if (request.Bytes is not { Length: > 0 } bytes)
            Log.Error("Error reading vox file");
        else if (new VoxelParser(modelPath, modelIndex, false).ToVoxelData(VoxReader.Read(bytes)) is { } data)
            targetObj.AssignVoxelData(data, false);
    }

    sealed class FileRequest(string? path) : IJob
    {
        public byte[]? Bytes { get; private set; }

        public void Execute() => Bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
    }
}
