/*
 * Fills the model list at the start and rebuilds the target whenever either dropdown changes.
 * ReloadB clears the leftovers, then hands the provider's object the chosen settings and path
 * before resetting it, while ResetB loads the whole scene again.
 */
using Shatterline.Tools;
using Shatterline.VoxDataProviders;

namespace Shatterline.Demo;

/// <summary>The controls of the orbiting demonstration: which model stands there, and how it breaks.</summary>
public sealed class UIControl : Component
{
    const string ModelFolder = "demo";

    public Dropdown voxInput = null!;
    public Dropdown destInput = null!;
    public required VoxFileDataProvider targetProvider;

    /// <summary>One for each option of <see cref="destInput"/>.</summary>
    public DynSettings[] dynSettings = [];

    public void ResetB() => Scenes.Load(Scenes.Current);

    public void ReloadB()
    {
        foreach (var leftover in Scenes.Objects().Where(IsLeftover))
            leftover.Destroy();
        targetProvider.Owner.Active = true;
        targetProvider.Owner.Require<DynamicVoxelObj>().dynamicSettings = dynSettings[destInput.Value];
        targetProvider.modelPath = voxInput.Text;
        targetProvider.ResetVoxelObject();
    }

    protected override void OnStart()
    {
        VoxelManager.Instance?.LoadPackedData();
        // Cutting off the extension makes each option's text the very value that ReloadB passes on
        // as modelPath.
        voxInput.Options = PackedFiles.List(ModelFolder).ConvertAll(path => path[..^VoxelParser.Extension.Length]);
        voxInput.Changed += _ => ReloadB();
        destInput.Changed += _ => ReloadB();
    }

    /// <summary>
    /// A dynamic object without a file provider is a leftover; having one spares the model itself.
    /// </summary>
    static bool IsLeftover(SceneObject candidate) => candidate.Get<VoxCollider>() is not null || candidate.Get<Explosive>() is not null
        || (candidate.Get<DynamicVoxelObj>() is not null && candidate.Get<VoxFileDataProvider>() is null);
}
