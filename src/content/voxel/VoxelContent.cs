/*
 * Registers the two demo scenes by name and, as a function that reads it out of the assembly, the
 * statue's file.
 */
using Shatterline.Tools;

namespace Triptych.Content;

/// <summary>Registers the scenes and resources of the voxel engine's models and demonstrations.</summary>
static class VoxelContent
{
    public static void Register()
    {
        Scenes.Register(DemoScenes.Click, DemoScenes.BuildClick);
        Scenes.Register(DemoScenes.Orbit, DemoScenes.BuildOrbit);
        Resources.Register(VoxelParser.ResourceFolder + DemoModels.Statue, () => Embedded(VoxelParser.ResourceFolder + DemoModels.Statue));
    }

    static byte[] Embedded(string name)
    {
        // The name must match a manifest resource exactly, as there is no stream for any other.
        using var stream = typeof(VoxelContent).Assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        // A plain Read may return fewer bytes than asked for.
        stream.ReadExactly(bytes);
        return bytes;
    }
}
