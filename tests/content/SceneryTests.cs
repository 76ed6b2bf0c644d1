/*
 * Builds the city and the stadium, lets time pass, and checks the voxel buildings in them together
 * with the open ways, the floors and the outer wall. Both tests hand their buildings to
 * AssertSound, which looks for loose parts, overlaps and a wrong base height.
 */
using Shatterline.VoxelObjects;
using Triptych.Content;
using Vardel;

namespace Triptych.Tests;

public class SceneryTests : WorldTest
{
    [Fact]
    public void TheCityStandsWholeInsideItsWallAndOnlyTheHallIsClosedToUnits()
    {
        var city = Scenes.Add(CityScenery.Build());
        Pass(3);
        var buildings = city.AllInChildren<DynamicVoxelObj>();
        // A building that no area lists, or an entry that has no building in the scene, makes the
        // two counts differ.
        Assert.Equal(buildings.Count, city.GetInChildren<CityDynamicLoad>()!.areas.Sum(area => area.buildings.Length));
        AssertSound(buildings);

        foreach (var (spot, walkable) in new[] { (CityScenery.Start, true), (CityScenery.Square, true), (CityScenery.HallCentre, false) })
        {
            // The ray reaches 1 below the spot. The hall must have a floor like the others, yet no
            // walkable point within 1 of it.
            Assert.True(Physics3D.Raycast(new Ray(spot + Vector3.Up * 2, Vector3.Down), 3, out var floor));
            Assert.Equal(("ground", walkable), (floor.Object.Tag, Navigation.Sample(floor.Point, 1) is not null));
        }
        // The sphere's underside travels 0.4 above the height of the square, so anything lower
        // does not count as blocking.
        Assert.False(Physics3D.SweepSphere(new Ray(CityScenery.Square + Vector3.Up, Vector3.Back), 0.6f, 23, out _), "The way into the hall is blocked.");
        foreach (var way in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            Assert.True(Physics3D.Raycast(new Ray(Vector3.Up * 120, way), CityScenery.HalfSide + 1, out _));
    }

    [Fact]
    public void TheStadiumsCoverStandsWholeAndClearOfBothGiants()
    {
        var stadium = Scenes.Add(BurstScenery.Build());
        BossFigure[] giants = [BossFigures.Golem(), BossFigures.Scorpion()];
        foreach (var giant in giants)
            Scenes.Add(giant.Root);
        Pass(1);
        var cover = stadium.AllInChildren<DynamicVoxelObj>();
        AssertSound(cover);
        // Whole bounding boxes are compared, which is stricter than asking whether voxels meet.
        foreach (var part in giants.SelectMany(giant => giant.Outer.Concat(giant.Centre)))
            Assert.DoesNotContain(cover, piece => piece.targetFilter.Bounds.Overlaps(part.targetFilter.Bounds));
    }

    // Whatever floats would drop at the first bullet, and an island that starts inside a neighbour would be flung away.
    static void AssertSound(List<DynamicVoxelObj> buildings)
    {
        List<string> faults = [];
        foreach (var building in buildings)
        {
            // The box is shrunk a little so that neighbours standing flush against each other do
            // not count as touching.
            var (name, room) = ($"{building.Owner.Name} at {building.Owner.Position}", building.targetFilter.Bounds.Grow(-0.05f));
            // A part with no cell in the bottom layer, Y 0, has nothing to stand on. One such part
            // per building is enough for the report.
            faults.AddRange(building.voxelData!.Parts().Where(part => part.TrueForAll(cell => cell.Y > 0)).Take(1).Select(part => $"{name}: {part[0]} floats"));
            faults.AddRange(buildings.Where(other => other != building && other.targetFilter.Bounds.Overlaps(room))
                .Select(other => $"{name} touches {other.Owner.Name}"));
            Assert.Equal(0, building.targetFilter.Bounds.Min.Y, 0.001f);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
