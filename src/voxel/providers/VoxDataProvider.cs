namespace Shatterline.VoxDataProviders;

/// <summary>Gives the voxel object beside it a grid: when it starts, and again whenever it is asked.</summary>
public class VoxDataProvider : Component
{
    protected VoxelObjBase targetObj = null!;

    public virtual void Load(bool editorMode)
    {
        targetObj = Owner.Require<VoxelObjBase>();
        if (editorMode)
            targetObj.Clear();
    }

    public virtual void Clear()
    {
        targetObj = Owner.Require<VoxelObjBase>();
        targetObj.Clear();
    }

    public virtual void ResetVoxelObject()
    {
        Clear();
        Load(false);
    }

    protected override void OnStart() => Load(false);

    /// <summary>Warns unless a model is properly named.</summary>
    protected static bool NamesAModel(string? model, int modelIndex, string emptyWarning)
    {
        var warning = string.IsNullOrWhiteSpace(model) ? emptyWarning : modelIndex < 0 ? "Model index can not be smaller than zero!" : null;
        if (warning is not null)
            Log.Warning(warning);
        return warning is null;
    }
}
