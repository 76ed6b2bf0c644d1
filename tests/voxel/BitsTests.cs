using Shatterline.Data;

namespace Triptych.Tests;

/// <summary>The row operations that the greedy pass trusts for the room it makes and the way it takes through a plane.</summary>
public class BitsTests
{
    /// <summary>Layers of every length around the vector widths, with faces both ways, only along and only against.</summary>
    [Fact]
    public void SplittingCountsEveryFaceAndTellsWhichWaysTheyLook()
    {
        var dice = new Random(18);
        for (var length = 1; length <= 70; length++)
        {
            foreach (var ways in new[] { "both", "along", "against", "none" })
            {
                var near = Enumerable.Range(0, length).Select(_ => (ulong)dice.NextInt64() & (ulong)dice.NextInt64()).ToArray();
                var far = ways switch
                {
                    "both" => [.. near.Select(word => word ^ (ulong)dice.NextInt64())],
                    "along" => [.. near.Select(word => word & (ulong)dice.NextInt64())],
                    "against" => [.. near.Select(word => word | (ulong)dice.NextInt64())],
                    _ => near.ToArray(),
                };
                var (along, against) = (new ulong[length], new ulong[length]);
                var faces = Bits.SplitFaces(near, far, along, against);
                Assert.Equal(near.Zip(far, (before, after) => before & ~after), along);
                Assert.Equal(near.Zip(far, (before, after) => after & ~before), against);
                Assert.Equal(near.Zip(far, (before, after) => BitOperations.PopCount(before ^ after)).Sum(), faces.Count);
                Assert.Equal((along.Any(word => word != 0), against.Any(word => word != 0)), (faces.AnyAlong, faces.AnyAgainst));
            }
        }
    }

    [Theory]
    [InlineData(0b1UL, 1, 0b1UL)]
    [InlineData(0b0110_1100UL, 2, 0b0000_1100UL)]
    [InlineData(0xF000_0000_0000_0000UL, 4, 0xF000_0000_0000_0000UL)]
    [InlineData(0x8000_0000_0000_0001UL, 1, 0b1UL)]
    [InlineData(ulong.MaxValue, 64, ulong.MaxValue)]
    public void TheFirstRunOfAWordEndsAtItsFirstGapOrItsTopBit(ulong word, int count, ulong cells) =>
        Assert.Equal((count, cells), Bits.FirstRun(word));

    /// <summary>
    /// Grids whose layers across y or z have one colour each, such a grid with one cell of another colour wherever it lies
    /// among the cells that are read together, and random grids, on sides of one word of bits and of several. A layer must
    /// be told to have one colour exactly when all its solid cells have it, so that a row running on into the next is
    /// told apart from it.
    /// </summary>
    [Fact]
    public void LayersHaveOneColourExactlyWhenAllTheirSolidCellsHaveIt()
    {
        Int3[] sizes = [(62, 7, 5), (64, 6, 4), (70, 5, 3), (131, 4, 3)];
        IEnumerable<VoxelData> grids =
        [
            .. sizes.Select(size => Colored(size, cell => cell.Y % 3)),
            .. sizes.Select(size => Colored(size, cell => cell.Z % 2 + 1)),
            .. sizes.Select(size => Colored(size, cell => (cell.X + cell.Y) % 5 == 0 ? -1 : cell.Y % 2)),
            .. sizes.Select(size => Colored(size, _ => 2)),
            .. from size in sizes from x in new[] { 0, 21, 42, 61, 63, 64, 69, 130 } where x < size.X select WithStray(size, (x, 1, 1)),
            .. Grids.Random(60).Select(random => random.Grid),
        ];
        foreach (var grid in grids)
        {
            using var bits = new BitGrid();
            using var colors = new LayerColors();
            bits.LoadWithColors(grid.voxels, grid.length, colors);
            var solid = grid.SolidCells().ToArray();
            Assert.Equal(Shared(solid), colors.Whole);
            if (colors.Whole != LayerColors.Mixed)
                continue;
            for (var y = 0; y < grid.length.Y; y++)
                Assert.Equal(Shared(solid.Where(cell => cell.Y == y)), colors.OfPlane(1, y + 1, anyAlong: true, anyAgainst: false));
            for (var z = 0; z < grid.length.Z; z++)
                Assert.Equal(Shared(solid.Where(cell => cell.Z == z)), colors.OfPlane(2, z, anyAlong: false, anyAgainst: true));

            short Shared(IEnumerable<Int3> cells) => cells.Select(cell => grid.voxels[grid.length.IndexOf(cell)].color).Distinct().ToArray() switch
            {
                [] => LayerColors.None,
                [var one] => one,
                _ => LayerColors.Mixed,
            };
        }

        // A colour for each cell, or none for an empty one.
        static VoxelData Colored(Int3 size, Func<Int3, int> color) =>
            new([.. Enumerable.Range(0, size.Volume).Select(i => color(size.CellAt(i)) is var index and >= 0 ? new Voxel((byte)index, 1) : default)], [Color.Red, Color.Green, Color.Blue], size);

        static VoxelData WithStray(Int3 size, Int3 stray) => Colored(size, cell => cell == stray ? 1 : cell.Y % 2 * 2);
    }
}
