using Shatterline.VoxDataProviders;

namespace Vardel;

/// <summary>A breakable building that the player can drop anywhere. The voxel engine recycles it when nothing is left.</summary>
public sealed class SandboxBuilding : SandboxProp
{
    public VoxDataProvider voxData = null!;

    public override void Init(bool fight)
    {
        voxData.Load(editorMode: false);
        base.Init(fight);
    }
}
