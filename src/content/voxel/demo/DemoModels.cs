using Shatterline.Data;
using Shatterline.Vox;

namespace Triptych.Content;

/// <summary>The source of the VOX files in voxel/files. After changing a model, run tools/models to write them anew.</summary>
public static class DemoModels
{
    /// <summary>The name of the one built-in resource.</summary>
    public const string Statue = "Statue";

    /// <summary>Each file's path below voxel/files, and its bytes.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Files() =>
    [
        ("packed/demo/clocktower.vox", File(Landmarks.ClockTower())),
        ("packed/demo/offices.vox", File(Towers.Offices(glass: 0x3F86C4, floors: 5, seed: 1))),
        ("packed/demo/outposts.vox", File(Landmarks.Fort(), Landmarks.WatchTower())),
        ("packed/demo/pagoda.vox", File(Landmarks.Pagoda())),
        ("packed/demo/townhouse.vox", File(Houses.Townhouse(0x72B8AE, floors: 4, seed: 2, corner: 1))),
        ("packed/demo/watertower.vox", File(Works.WaterTower())),
        ($"Voxels/{Statue}.vox", File(Owl())),
    ];

    static byte[] File(params VoxelModel[] models) => VoxWriter.Write([.. models.Select(model => new VoxelData(model.Grid))]);

    static VoxelModel Owl() => new Sculpture()
        .Paint(0xCFC8BB).Slab(0, 14, 2, 14).Slab(2, 10, 4, 10)
        .Paint(0x9A6B45).Ball(new(0, 12, 0), new(6, 7, 5)).Slab(16, 12, 8, 10).Paint(0xF0DDB8).Ball(new(0, 11, 2), new(4, 5, 4))
        .Mirrored(half => half
            .Paint(0x74502F).Box((5, 8, -3), (2, 8, 5)).Box((4, 24, 1), (2, 2, 3)).Paint(0xF2B630).Box((1, 6, 2), (2, 1, 3))
            .Paint(0xFFFFFF).Box((1, 19, 4), (4, 4, 1)).Paint(0x2E3348).Box((2, 20, 4), (2, 2, 1)))
        .Paint(0xF2B630).Box((-1, 18, 5), (2, 2, 1)).Build();
}
