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
}
