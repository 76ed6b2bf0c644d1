/*
 * Lays out city blocks, one method for each kind, writing flat surfaces into the shared ground and
 * small things into the shared props while it yields the buildings. The block methods are
 * iterators, so nothing is laid until the caller enumerates them, and they must be run to the end
 * before the ground's meshes are built. Buildings go through Put, which counts them; that count
 * and one seeded dice carry over from block to block. Changing the order of blocks, or adding a
 * draw, therefore changes the look of what comes after.
 */
using static Triptych.Content.StreetFurniture;

namespace Triptych.Content;

/// <summary>The kinds of block that the city is made of. Each lays its ground, puts up its props and lists its buildings.</summary>
sealed class CityPlan(GroundCover ground, SceneObject props)
{
    /// <summary>
    /// Yaws in degrees. Terrace turns a house on the +x side by East and one on the +z side by
    /// North, so a front at yaw 0 looks towards +z.
    /// </summary>
    const float North = 0, East = 90, South = 180, West = 270;
    const uint Gravel = 0xE6D3AE, Terracotta = 0xD9A88A;

    static readonly uint[] Plasters = [0xEBDCC6, 0x72B8AE, 0xF0C987, 0xDB7059, 0xF0B565, 0xA9A8DA, 0xE8A6B4, 0xF3EAD8, 0x8FB8DE, 0xB5CC8E, 0xD98F5F];

    readonly Dice dice = new(7);
    /// <summary>
    /// Buildings put up so far by this plan. It picks the plaster, varies the kind of house and is
    /// handed to most models as a variation number.
    /// </summary>
    int built;

    // Neighbours get different colours by taking them in turn.
    uint NextPlaster => Plasters[built % Plasters.Length];

    /// <summary>Eight houses wall to wall round a yard.</summary>
    public IEnumerable<SceneObject> Terrace(Vector3 centre)
    {
        const float Step = 15;
        props.Add(dice.Pick(Trees).At(centre, scale: 1.5f));
        ground.Lawn(centre, new(12));
        // Goes round the yard in order, so houses that touch are built one after another and take
        // successive plasters. The last one meets the first seven places on, which is still a
        // different entry of the eleven.
        foreach (var (x, z) in new[] { (-1, -1), (-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1) })
        {
            // A house in the middle of a side has neighbours at both ends and gets null. At a
            // corner one end is open; once the house is turned by x * East, the sign of x * z
            // tells which end, so opposite corners share a value.
            int? corner = x * z == 0 ? null : x * z < 0 ? 0 : 1;
            // Adding built / 8 shifts the pattern by one after every eight buildings: 7 gives 3,
            // apartments, and 8 gives 9 % 4 = 1, a merchant's house. Without it, terraces built
            // back to back would repeat the same row. Only the chosen arm runs, so just one house
            // draws from the dice.
            var (name, model) = ((built + built / 8) % 4) switch
            {
                1 => ("Merchant's house", Houses.MerchantHouse(NextPlaster, dice.Range(2, 4), built, corner)),
                3 => ("Apartments", Houses.Apartments(NextPlaster, dice.Range(4, 7), built, corner)),
                _ => ("Townhouse", Houses.Townhouse(NextPlaster, dice.Range(2, 6), built, corner)),
            };
            yield return Put(name, model, centre, x * Step, z * Step, x != 0 ? x * East : z > 0 ? North : South);
        }
    }

    /// <summary>Four towers with planted walks between them.</summary>
    public IEnumerable<SceneObject> Downtown(Vector3 centre, uint glass, uint stone, float mirror)
    {
        ground.Path(centre, new(Streets.Lot), 0xC9CDD6);
        Scatter(FlowerBed, centre, East, (0, -16), (0, -8), (0, 8), (0, 16));
        // The factor mirror must be 1 or -1. It flips the plan from west to east, and the
        // skyscraper's yaw flips along with its place, so it still faces out of the block.
        yield return Put("Offices", Towers.Offices(glass, dice.Range(7, 9), built), centre, 12.5f * mirror, -12.5f, South);
        yield return Put("Skyscraper", Towers.Skyscraper(stone, dice.Range(7, 10), built), centre, -12.5f * mirror, 12.5f, -East * mirror);
        yield return Put("Hotel", Towers.Hotel(NextPlaster, dice.Range(4, 7), built), centre, -12.5f * mirror, -12.5f, South);
        yield return Put("Apartments", Houses.Apartments(NextPlaster, 7, built), centre, 14 * mirror, 14, North);
    }

    /// <summary>Four houses in their gardens.</summary>
    public IEnumerable<SceneObject> Gardens(Vector3 centre)
    {
        ground.Lawn(centre, new(Streets.Lot));
        Scatter(Fir, centre, 0, (0, 0), (-1, 18), (1, -18));
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
        {
            ground.Path(centre + new Vector3(x * 19.5f, 0, z * 11), new(5, 2), Gravel);
            // The first two bushes stand at 7.5 and 14.5 to leave the garden path, from 10 to 12,
            // free between them.
            Scatter(Bush, centre, 0, (x * 20, z * 7.5f), (x * 20, z * 14.5f), (x * 20, z * 20), (x * 10, z * 20));
            props.Add(dice.Pick(Trees).At(centre + new Vector3(x * 3.5f, 0, z * 9), scale: 1.2f));
            // Villas on the diagonal where x equals z get one more than the dice gives.
            yield return Put("Villa", Houses.Villa(NextPlaster, dice.Range(1, 3) + (x == z ? 1 : 0), built), centre, x * 12, z * 11, x * East);
        }
    }

    public IEnumerable<SceneObject> Park(Vector3 centre)
    {
        ground.Lawn(centre, new(Streets.Lot));
        ground.Path(centre, new(Streets.Lot, 4), Gravel);
        // Starts at z = 2, where the cross path ends. Both lie at the same height, so an overlap
        // would flicker.
        ground.Path(centre + new Vector3(8, 0, 12), new(4, 20), Gravel);
        var pond = centre + new Vector3(-3, 0, -12);
        ground.Painted.Paint(GroundCover.Kerb).Tube(pond, pond + Vector3.Up * 0.3f, 8, 7.3f, 14);
        // The water's radius of 7.5 reaches under the kerb, which begins at 7.3, so no gap shows.
        // Its top at 0.18 is above the lawn at 0.1 and below the rim at 0.3.
        ground.Wet.Paint(0x4FA8E0).Cylinder(pond, pond + Vector3.Up * 0.18f, 7.5f, sides: 14);
        Scatter(Bench, centre, South, (-15, 3), (0, 3), (15, 3));
        foreach (var (x, z) in new[] { (-18, -17), (-17, -7), (10, -18), (17, -15), (12, -7), (18, -6), (15, 9), (17, 18), (2, 18), (3, 8), (-19, 19) })
            props.Add(dice.Pick(Trees).At(centre + new Vector3(x, 0, z), scale: dice.Range(1.1f, 1.5f)));
        yield return Put("Pagoda", Landmarks.Pagoda(), centre, -9, 12, South);
    }

    /// <summary>Open ground to play on, with the market hall along its south side.</summary>
    public IEnumerable<SceneObject> Square(Vector3 centre, Vector3 hall)
    {
        ground.Path(centre, new(Streets.Lot), Terracotta);
        // The rings must top the path, which lies at 0.12, and so end at 0.14.
        ground.Painted.Paint(GroundCover.Kerb).At(centre + new Vector3(0, 0, 8), rings => rings
            .Tube(default, Vector3.Up * 0.14f, 9, 8.3f, 24).Tube(default, Vector3.Up * 0.14f, 4, 3.6f, 24));
        // The hall goes in with the props and not through Put, so it does not raise the count. Its
        // place is given in the scene's coordinates, not from the block's centre.
        props.Add(MarketHall.At(hall));
        Scatter(Parasol, centre, 0, (19, 2), (19, 8), (-18, -10), (-18, -16));
        Scatter(FlowerBed, centre, 0, (-9, -3), (9, -3));
        yield return Put("Clock tower", Landmarks.ClockTower(), centre, 17, 17, South);
    }

    public IEnumerable<SceneObject> Civic(Vector3 centre)
    {
        ground.Lawn(centre, new(Streets.Lot));
        ground.Path(centre + new Vector3(0, 0, -9), new(20, 26), Gravel);
        props.Add(Fountain.At(centre + new Vector3(0, 0, -11)));
        Scatter(FlowerBed, centre, East, (-11, -17), (-11, -9), (11, -17), (11, -9));
        // Takes one fixed kind of tree, without a draw from the dice, so the order of the Trees
        // array matters here.
        Scatter(Trees[2], centre, 0, (-17, -16), (17, -16), (-17, -5), (17, -5), (-18, 8), (18, 8));
        Scatter(Fir, centre, 0, (-17, 18), (17, 18));
        yield return Put("Town hall", Landmarks.TownHall(), centre, 0, 11, South);
    }

    public IEnumerable<SceneObject> Motoring(Vector3 centre)
    {
        Yard(centre);
        for (var bay = 0; bay < 6; bay++)
        {
            var spot = centre + new Vector3(4 + 3 * bay, 0, -17);
            ground.Painted.Paint(Streets.WhitePaint).Patch(spot + new Vector3(-1.5f, 0.13f, 0), new(0.14f, 5.5f));
            // Leaves bays 1 and 4 empty.
            if (bay % 3 != 1)
                props.Add(dice.Pick(Cars).At(spot));
        }
        yield return Put("Car park", Works.CarPark(), centre, 8, 12, North);
        yield return Put("Filling station", Works.FillingStation(), centre, -7, -10, West);
        yield return Put("Kiosk", PlaceableModels.Kiosk, centre, -17, 14, West);
    }

    public IEnumerable<SceneObject> Industry(Vector3 centre, uint shed)
    {
        Yard(centre);
        // The second number is a height: the last container lies 3 up, halfway across the first
        // two.
        foreach (var (x, y) in new[] { (0f, 0f), (3.4f, 0), (6.8f, 0), (1.7f, 3) })
            props.Add(dice.Pick(Containers).At(centre + new Vector3(10 + x, y, -15), East));
        Scatter(Crates, centre, 20, (2, -6), (3, -19), (18, -5));
        // The last entry of Cars is a van, so a car appended to that array would take its place
        // here.
        props.Add(Cars[^1].At(centre + new Vector3(3, 0, -12)));
        yield return Put("Factory", Works.Factory(), centre, -9, 12, North);
        yield return Put("Warehouse", Works.Warehouse(shed), centre, -12, -12, West);
        yield return Put("Water tower", Works.WaterTower(), centre, 14, 12, North);
    }

    void Yard(Vector3 centre) => ground.Rough.Paint(0x8F8E98).Patch(centre with { Y = GroundCover.LawnLevel }, new(Streets.Lot));

    void Scatter(StreetFurniture thing, Vector3 centre, float yaw, params (float X, float Z)[] spots) =>
        props.With(spots.Select(spot => thing.At(centre + new Vector3(spot.X, 0, spot.Z), yaw)));

    SceneObject Put(string name, VoxelModel model, Vector3 centre, float x, float z, float yaw)
    {
        // The model was made before this call, while its arguments were evaluated, so its plaster
        // and variation number both used the count before this step.
        built++;
        return Districts.Site(name, model, centre + new Vector3(x, 0, z), yaw);
    }
}
