/*
 * Copies the slider into the hole size each frame, and on ResetB points the target provider at the
 * typed path, rebuilds it and destroys the other voxel objects.
 */
using Shatterline.VoxDataProviders;

namespace Shatterline.Demo;

/// <summary>The controls of the clicking demonstration: the size of the holes, and a model by its typed path.</summary>
public sealed class ClickToDestroyDemo : Component
{
    public Slider radiusSlider = null!;
    public Label radiusTxt = null!;
    public TextField modelInput = null!;
    public required ClickToDestroy clickToDestroy;
    public required VoxDataProvider targetProvider;

    public void ResetB()
    {
        if (string.IsNullOrWhiteSpace(modelInput.Text))
            return;
        targetProvider.Owner.Active = true;
        (targetProvider as VoxFileDataProvider)?.modelPath = modelInput.Text;
        targetProvider.ResetVoxelObject();
        // Inactive objects are searched too, so hidden models go as well; comparing owners spares
        // the provider's own object, which was just rebuilt.
        foreach (var other in Scenes.All<VoxelObjBase>(includeInactive: true))
        {
            if (other.Owner != targetProvider.Owner)
                other.Owner.Destroy();
        }
    }

    protected override void OnFrame()
    {
        clickToDestroy.destructionRadius = radiusSlider.Value;
        radiusTxt.ShowNumber(radiusSlider.Value, "F1");
    }
}
