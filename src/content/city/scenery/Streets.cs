/*
 * Lays out a square city of sixteen blocks between five roads each way. Lay writes the flat parts
 * into three builders of the ground it is given: asphalt, pavements, and kerbs with road paint.
 * Furnish yields separate objects that stand along the kerbs or park beside them. Both take the
 * block centres from Crossings and measure outwards from HalfBlock, so the furniture lands on the
 * pavement that Lay puts down.
 */
using static Triptych.Content.GroundCover;

namespace Triptych.Content;

/// <summary>The city's grid of roads, with their markings, pavements and what stands along them.</summary>
static class Streets
{
    /// <summary>From the middle of one road to the next.</summary>
    public const float Pitch = 64;

    /// <summary>The side of the land inside a block's pavement.</summary>
    public const float Lot = 44;

    public const uint Asphalt = 0x5E5E70, WhitePaint = 0xF4F1EA;

    /// <summary>
    /// With a pitch of 64 and roads 12 wide, a block reaches 32 - 6 = 26 from its centre, and the
    /// outermost kerb lies 128 + 6 = 134 from the middle of the city.
    /// </summary>
    const float HalfRoad = 6, HalfBlock = Pitch / 2 - HalfRoad, OuterKerb = 2 * Pitch + HalfRoad;
    /// <summary>
    /// Lifted slightly off the asphalt, as two surfaces at one height would flicker.
    /// </summary>
    const float PaintLevel = RoadLevel + 0.03f;

    static readonly float[] Roads = [-2 * Pitch, -Pitch, 0, Pitch, 2 * Pitch];
    static readonly float[] Blocks = [-1.5f * Pitch, -0.5f * Pitch, 0.5f * Pitch, 1.5f * Pitch];

    public static void Lay(GroundCover ground)
    {
        ground.Rough.Paint(Asphalt).Patch(Vector3.Up * RoadLevel, new(2 * OuterKerb));
        foreach (var centre in Crossings(Blocks, Blocks))
        {
            // The sheet is 51.4 wide and so ends at 25.7, beneath a kerb that covers 25.6 to 26.
            ground.Paved.Paint(Pavement).Patch(centre with { Y = PavementLevel }, new(2 * HalfBlock - 0.6f));
            ground.Painted.At(centre, block => Kerbs(block, HalfBlock - 0.2f));
        }
        ground.Paved.Paint(Pavement).Around(4, Vector3.Up, side => side.Patch(new(2, PavementLevel, OuterKerb + 2), new(2 * OuterKerb + 4, 4)));
        Kerbs(ground.Painted, OuterKerb + 0.1f);
        // Roads and Blocks are symmetric about zero, so turning all the stretches by 90 degrees
        // gives the roads that run the other way.
        foreach (var yaw in (float[])[0, 90])
        {
            foreach (var middle in Crossings(Roads, Blocks))
                ground.Painted.At(Vector3.Zero, new(0, yaw, 0), turned => turned.At(middle with { Y = PaintLevel }, Markings));
        }
    }

    public static IEnumerable<SceneObject> Furnish()
    {
        // Made once per call, while the query runs only as it is enumerated, so walking one result
        // twice does not reseed the dice.
        var dice = new Dice(11);
        return from centre in Crossings(Blocks, Blocks)
               from yaw in (float[])[0, 90, 180, 270]
               from thing in AlongKerb(centre, yaw, dice)
               select thing;
    }

    static IEnumerable<Vector3> Crossings(float[] across, float[] along) => from x in across from z in along select new Vector3(x, 0, z);

    static void Kerbs(MeshBuilder paint, float distance) =>
        paint.Paint(Kerb).Around(4, Vector3.Up, side => side.Box(new(0, 0, distance), new(2 * distance + 0.4f, 2 * PavementLevel + 0.04f, 0.4f)));

    // One stretch between two crossings, running along z.
    static void Markings(MeshBuilder road) => road
        .Paint(0xF7CE4B).At(new(0, 0, -16), line => line.Repeat(9, new(0, 0, 4), dash => dash.Patch(default, new(0.26f, 2.4f))))
        .Paint(0x4B4B5A).Cylinder(new(1.6f, -0.1f, 7), new(1.6f, 0, 7), 0.55f)
        .Paint(WhitePaint).Around(2, Vector3.Up, end => end
            .At(new(-4.9f, 0, 23.6f), zebra => zebra.Repeat(8, new(1.4f, 0, 0), stripe => stripe.Patch(default, new(0.75f, 3.4f))))
            .Patch(new(2.9f, 0, 20.4f), new(5.4f, 0.4f)).Patch(new(3.7f, 0, 0), new(0.12f, 36))
            .Patch(new(1.9f, 0, 15), new(0.26f, 2)).Face(new(1.35f, 0, 16), new(1.9f, 0, 17.3f), new(2.45f, 0, 16)));

    // The side of a block that faces +z before it is turned.
    static IEnumerable<SceneObject> AlongKerb(Vector3 centre, float yaw, Dice dice)
    {
        const float Edge = HalfBlock - 0.9f;
        // One signal per side is enough, since the four turns put one on each corner.
        yield return Put(StreetFurniture.Signal, Edge - 0.4f, Edge - 0.4f, 90);
        foreach (var x in (float[])[-18, 0, 18])
            yield return Put(StreetFurniture.Lamp, x, Edge);
        foreach (var x in (float[])[-7.5f, 7.5f])
            yield return Put(dice.Pick(StreetFurniture.Trees[..4]), x, Edge - 0.2f, 90 * dice.Range(0, 4));
        yield return dice.Chance(0.5f) ? Put(StreetFurniture.Bench, -12, Edge - 0.3f, 180) : Put(StreetFurniture.Hydrant, -13, Edge);
        yield return Put(StreetFurniture.Bin, 16.8f, Edge);
        // Parked cars stand 27.15 from the block's centre, halfway between the kerb at 26 and the
        // painted line at 32 - 3.7 = 28.3.
        foreach (var x in (float[])[-14, -4, 4, 13])
        {
            if (dice.Chance(0.3f))
                yield return Put(dice.Pick(StreetFurniture.Cars), x, HalfBlock + 1.15f, 90);
        }

        // The offset is turned about the block's centre before it is added, and the object's own
        // turn comes on top of the side's.
        SceneObject Put(StreetFurniture thing, float x, float z, float turn = 0) =>
            thing.At(centre + Quaternion.Euler(0, yaw, 0) * new Vector3(x, 0, z), yaw + turn);
    }
}
