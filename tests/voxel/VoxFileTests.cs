/*
 * Checks the way from the bytes of a vox file to a grid on an object: reading, caching, finding
 * the file and handing the grid over. The helpers at the end assemble files byte by byte, so that
 * a test can shape or damage them, while the tests of loading use the packed demo models.
 * Complaints are read from the log that the base class collects, so a test that goes through
 * several cases clears it in between.
 */
using System.Text;
using Shatterline;
using Shatterline.Data;
using Shatterline.Tools;
using Shatterline.Vox;
using Shatterline.VoxDataProviders;
using Shatterline.VoxelObjects;
using Triptych.Content;

namespace Triptych.Tests;

public class VoxFileTests : WorldTest
{
    /// <summary>
    /// Two models lie among chunks that are none of their business. The SIZE inside nTRN must not
    /// become a model, and the palette comes after the voxels that use it. The first model names
    /// cell (1, 2, 3) twice, with colours 7 and 2.
    /// </summary>
    static byte[] Foreign => File(200,
        Chunk("META", Numbers(0)), Chunk("PACK", Numbers(2)),
        Chunk("SIZE", Numbers(2, 3, 4)), Chunk("XYZI", [.. Numbers(3), 1, 2, 3, 7, 0, 0, 0, 1, 1, 2, 3, 2]),
        Chunk("nTRN", Numbers(1, 2, 3), children: Chunk("SIZE", Numbers(9, 9, 9))),
        Chunk("SIZE", Numbers(1, 1, 1)), Chunk("XYZI", [.. Numbers(1), 0, 0, 0, 255]),
        Chunk("RGBA", [.. Enumerable.Range(0, 256).SelectMany(entry => new byte[] { (byte)entry, 128, 0, 77 })]), Chunk("MATL", Numbers(5)));

    [Fact]
    public void ReadsSeveralModelsAmongUnknownChunksWithThePaletteLast()
    {
        // Colour index n takes palette entry n - 1, as index 0 means no voxel: 255 gives entry
        // 254, whose bytes are 254, 128, 0, 77.
        var models = VoxReader.Read(Foreign).Models;
        Assert.Equal([new(2, 3, 4), Vector3.One], models.Select(model => model.Size));
        Assert.Equal(new Vector4(254, 128, 0, 77), models[1].Voxels[0].Color);

        // Colours are numbered in the order of their first use, and the later of two voxels in one cell wins.
        var grid = new VoxelData(models[0]);
        // Indices 7, 1 and 2 become colours 0, 1 and 2. The overwritten 7 keeps its place in the
        // palette although no cell uses it.
        Assert.Equal([Color.FromBytes(6, 128, 0), Color.FromBytes(0, 128, 0), Color.FromBytes(1, 128, 0)], grid.palette);
        Assert.Equal((new Voxel(1, 1), new Voxel(2, 1), 2), (grid.voxels[0], grid.voxels[^1], grid.GetActiveVoxelCount()));
    }

    /// <summary>
    /// Indices 1 to 215 count down from white in steps of 51 with blue fastest, so 44 lies 43 = 36
    /// + 6 + 1 places on and has each channel one step lower, at 204. From 216 on come ramps of
    /// red, green, blue and grey.
    /// </summary>
    [Theory]
    [InlineData(1, 255, 255, 255)]
    [InlineData(44, 204, 204, 204)]
    [InlineData(215, 0, 0, 51)]
    [InlineData(216, 238, 0, 0)]
    [InlineData(228, 0, 187, 0)]
    [InlineData(245, 0, 0, 17)]
    [InlineData(255, 17, 17, 17)]
    public void AFileWithoutAPaletteGetsTheDefaultOne(byte index, float r, float g, float b)
    {
        var file = File(150, Chunk("SIZE", Numbers(1, 1, 1)), Chunk("XYZI", [.. Numbers(1), 0, 0, 0, index]));
        Assert.Equal(new Vector4(r, g, b, 255), VoxReader.Read(file).Models[0].Voxels[0].Color);
    }

    [Fact]
    public void DamagedFilesAreReadOrRefusedWithoutLargeAllocations()
    {
        // A file cut short anywhere must be refused, even where its models are complete and only
        // the palette or the last chunk is missing.
        var (whole, dice, refused) = (Foreign, new Dice(1), 0);
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => VoxReader.Read(whole.AsSpan(0, length)));

        for (var round = 0; round < 4000; round++)
        {
            var bytes = whole.ToArray();
            var lie = dice.Pick([-1, 0, 257, 1 << 28, int.MaxValue, int.MinValue, dice.Range(0, 300)]);
            // Everything before the palette chunk takes 196 bytes, so the false number lands
            // mostly in headers, sizes and voxels.
            Numbers(lie).CopyTo(bytes, dice.Range(0, 220));
            // Taken after the copy, so that only reading and building count towards the limit of 1
            // MiB. Any exception other than InvalidDataException fails the test.
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                foreach (var model in VoxReader.Read(bytes).Models)
                    new VoxelData(model).Dispose();
            }
            catch (InvalidDataException)
            {
                refused++;
            }
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }
        // Both outcomes must occur often enough for the rounds to mean something.
        Assert.InRange(refused, 1000, 3999);
    }

    [Fact]
    public void TheCacheHandsOutIndependentGridsAndKeepsNoFailure()
    {
        var manager = Manager();
        var first = manager.LoadAndCacheVoxFile("demo/outposts", 0)!;
        var count = first.GetActiveVoxelCount();
        // Wipes the grid that was handed out; a cache that shared its array would return an empty
        // one next.
        Array.Clear(first.voxels);
        Assert.Equal(count, manager.LoadAndCacheVoxFile("demo/outposts", 0)!.GetActiveVoxelCount());
        Assert.NotEqual(first.length, manager.LoadAndCacheVoxFile("demo/outposts", 1)!.length);

        // Asked twice, because a remembered failure would log its complaint only once.
        Assert.Null(manager.LoadAndCacheVoxFile("demo/outposts", 2));
        Assert.Null(manager.LoadAndCacheVoxFile("demo/outposts", 2));
        Assert.Equal(2, Logged.Count(line => line.Message.StartsWith("Invalid modelIndex")));
    }

    [Fact]
    public void AProviderGivesAGridOrSaysWhyNot()
    {
        Manager();
        (VoxDataProvider Provider, string? Complaint)[] cases =
        [
            (new VoxFileDataProvider { modelPath = "demo/outposts", useModelCaching = false }, null),
            (new VoxFileDataProvider { modelPath = " " }, "Model path is empty!"),
            (new VoxFileDataProvider { modelPath = "demo/outposts", modelIndex = -1 }, "Model index can not be smaller than zero!"),
            (new VoxelObject(), "Model name is empty!"),
            (new VoxelObject { modelName = "Nothing" }, "AssignVoxelData without valid voxeldata called!"),
        ];
        foreach (var (provider, complaint) in cases)
        {
            var voxels = Provided(provider);
            // With an empty log SingleOrDefault gives a default pair whose message is null, and
            // with two lines it throws. A mesh must exist exactly when there is no complaint.
            Assert.Equal((complaint, complaint is null), (Logged.SingleOrDefault().Message, voxels.targetFilter.Mesh is not null));
            Logged.Clear();
        }

        // The disabled provider leaves its object without a grid until the routine is started by
        // hand.
        var late = new VoxFileDataProvider { modelPath = "demo/outposts", modelIndex = 1, Enabled = false };
        var waiting = Provided(late);
        late.StartRoutine(late.LoadFileUsingWebRequest());
        Step(2);
        Assert.Equal(PlaceableModels.WatchTower.Grid.length, waiting.voxelData!.length);
    }

    [Fact]
    public void APathThatLeavesThePackedFolderDoesNotExist()
    {
        Manager();
        using var elsewhere = new TemporaryFolder();
        var outside = Path.Combine(elsewhere.Path, "secret");
        // The file really exists, so only its place outside the folder can explain the refusal. It
        // is tried by absolute and by relative path.
        System.IO.File.WriteAllBytes(outside + ".vox", Foreign);
        foreach (var path in new[] { outside, Path.GetRelativePath(World.Setup.PackedFolder, outside) })
        {
            Logged.Clear();
            Assert.Null(new VoxelParser(path, 0, editorMode: false).ParseToVoxelData());
            Assert.Null(new VoxelParser(path, 0, editorMode: true).ParseToVoxelData());
            Assert.Equal([$"The file {path}.vox does not exist!", "Invalid Path, file does not exist"], Logged.Select(line => line.Message));
        }
    }

    [Fact]
    public void TheShippedFilesAreWhatTheGeneratorWritesAndStandOnTheirLowestLayer()
    {
        foreach (var (path, bytes) in DemoModels.Files())
        {
            // Only packed files are compared with the disk, but the models of every generated file
            // are checked for floating parts.
            if (path.StartsWith("packed/"))
                Assert.True(bytes.SequenceEqual(PackedFiles.Read(path["packed/".Length..])), $"{path} is stale: run tools/models.");
            foreach (var model in VoxReader.Read(bytes).Models)
                Assert.True(new VoxelData(model).Parts().TrueForAll(part => part.Exists(cell => cell.Y == 0)), $"Something floats in {path}.");
        }
    }

    static VoxelManager Manager() => Scenes.Add(new SceneObject("Manager", new VoxelManager())).Require<VoxelManager>();

    /// <summary>
    /// Puts the provider beside a bare voxel object and steps six frames, time enough for a mesh to
    /// appear if a grid was given.
    /// </summary>
    VoxelObjBase Provided(VoxDataProvider provider)
    {
        var voxels = new VoxelObjBase { meshSettings = new(), targetFilter = new MeshRenderer() };
        Scenes.Add(new SceneObject("Voxels", voxels, provider, new SceneObject("Mesh", voxels.targetFilter)));
        Step(6);
        return voxels;
    }

    static byte[] Numbers(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// The header holds the name, the length of the content and the length of the children, in that
    /// order; both lengths leave out the header itself.
    /// </summary>
    static byte[] Chunk(string name, byte[] content, byte[]? children = null) =>
        [.. Encoding.ASCII.GetBytes(name), .. Numbers(content.Length, children?.Length ?? 0), .. content, .. children ?? []];

    /// <summary>
    /// MAIN has no content of its own, and all other chunks are its children.
    /// </summary>
    static byte[] File(int version, params byte[][] chunks) => [.. "VOX "u8, .. Numbers(version), .. Chunk("MAIN", [], [.. chunks.SelectMany(chunk => chunk)])];
}
