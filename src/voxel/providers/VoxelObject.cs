using Shatterline.Tools;

namespace Shatterline.VoxDataProviders;

/// <summary>Provides a model of a VOX file that is a built-in resource.</summary>
public sealed class VoxelObject : VoxDataProvider
{
    /// <summary>The resource's name below "Voxels/".</summary>
    public string modelName = "";

    public int modelIndex;

    public override void Load(bool editorMode)
    {
        base.Load(editorMode);
        if (NamesAModel(modelName, modelIndex, "Model name is empty!"))
            targetObj.AssignVoxelData(new VoxelParser(false, modelName, modelIndex).ResourceToVoxelData(), editorMode);
    }
}
