/*
 * Models the two giants in voxels, part by part. Golem and Scorpion place the joints in the
 * figure's space, while the sculpture methods draw each part around its own joint at the origin,
 * so a joint and its shape have to be changed together. Bosses turns and moves parts by the names
 * given here, and the group a part is added to decides whether it belongs to the centre or the
 * outer parts. Where shapes overlap, later ones replace earlier ones, so the order of the calls
 * matters.
 */
namespace Triptych.Content;

/// <summary>The two giants of the boss fight.</summary>
public static class BossFigures
{
    const uint Iron = 0x454A60, Steel = 0xAEB6C6, Brass = 0xE2B44C, Ember = 0xFF8A2A, Rust = 0xD2553A;
    const uint Shell = 0x6B4FB8, Plate = 0x9478E0, Bone = 0xF0E6CF, Venom = 0x7DFFB0;

    /// <summary>A walking furnace, 34 units to its horns. Centre: "Torso", "Head". Outer: "ArmL/R", "LegL/R", "StackL/R".</summary>
    public static BossFigure Golem()
    {
        var golem = new BossFigure("Golem");
        golem.Add(golem.Centre, "Torso", new(0, 24, 0), Furnace());
        // The glowing eye in Helmet spans x 2 to 5, y 6 to 8 and z 5 to 7, so this socket sits at
        // its middle and one voxel in front.
        golem.AddEyes(golem.Add(golem.Centre, "Head", new(0, 51, 2), Helmet()), new(3.5f, 7, 8));
        // Arm, leg and stack are symmetric in themselves and ignore the side; the scorpion's claws
        // and legs need it.
        golem.AddPair("Arm", new(19, 46, 0), _ => Arm());
        golem.AddPair("Leg", new(7, 24, 0), _ => Leg());
        // High and wide apart, so that they can be seen and hit from the front.
        golem.AddPair("Stack", new(15, 47, -9), _ => Stack());
        return golem;
    }

    /// <summary>An armoured scorpion, 29 units to its sting. Centre: "Torso", "Head". Outer: "ArmL/R" (claws), "LegL/R", "Tail".</summary>
    public static BossFigure Scorpion()
    {
        var scorpion = new BossFigure("Scorpion");
        scorpion.Add(scorpion.Centre, "Torso", new(0, 18, 0), Carapace());
        scorpion.AddEyes(scorpion.Add(scorpion.Centre, "Head", new(0, 20, 16), Skull()), new(4, 3, 13));
        scorpion.AddPair("Arm", new(11, 17, 12), Claw);
        // The hip is at 16 and the feet end at −15, so the centre line of a foot stops 1 above the
        // ground.
        scorpion.AddPair("Leg", new(11, 16, -4), Legs);
        scorpion.Add(scorpion.Outer, "Tail", new(0, 22, -19), Tail());
        return scorpion;
    }

    /// <summary>
    /// The slabs stack up from 0 to 27. With the joint at 24 the top is at 51, where Golem puts the
    /// head's joint. The glowing slab lies inside the body and shows once the voxels around it are
    /// gone.
    /// </summary>
    static Sculpture Furnace()
    {
        var torso = new Sculpture()
            .Paint(Iron).Slab(0, 20, 7, 12).Paint(Brass).Slab(4, 22, 2, 14).Paint(Rust).Slab(7, 22, 5, 16).Slab(12, 28, 13, 18).Paint(Steel).Slab(25, 24, 2, 14)
            .Glow(Ember).Slab(9, 14, 13, 10)
            .Paint(Brass).Box((-8, 10, 7), (16, 13, 3)).Glow(Ember).Box((-6, 12, 5), (12, 9, 5)).Glow(0xFFE27A).Box((-4, 12, 5), (8, 5, 5))
            .Carve().Box((-6, 12, 9), (12, 9, 1));
        // The grate's bars fill part of the front layer, z = 9, that Carve has just emptied, so
        // they must come after it.
        return torso.Mirrored(half => half
            .Paint(Iron).Box((1, 11, 9), (1, 11, 1)).Box((4, 11, 9), (1, 11, 1))
            .Paint(Steel).Box((11, 14, 9), (1, 1, 1)).Box((11, 18, 9), (1, 1, 1)).Box((11, 22, 9), (1, 1, 1)));
    }

    static Sculpture Helmet() => new Sculpture()
        .Paint(Iron).Slab(0, 8, 2, 8).Paint(Steel).Slab(1, 14, 10, 12).Slab(11, 10, 1, 10).Paint(Rust).Slab(10, 2, 4, 14)
        .Paint(Iron).Box((-6, 5, 5), (12, 4, 1))
        .Mirrored(half => half
            .Glow(0xFF3B30).Box((2, 6, 5), (3, 2, 2)).Paint(Rust).Box((0, 8, 6), (3, 1, 1)).Box((2, 9, 6), (5, 1, 1)).Box((2, 8, 6), (1, 2, 1))
            .Glow(Ember).Box((1, 2, 5), (1, 2, 1)).Box((3, 2, 5), (1, 2, 1))
            .Paint(Brass).Box((7, 6, -2), (3, 3, 4)).Box((9, 8, -1), (2, 6, 2)));

    /// <summary>
    /// Hangs from the shoulder down to −33; from the joint at 46 the fists end 13 above the ground.
    /// </summary>
    static Sculpture Arm() => new Sculpture()
        .Paint(Steel).Ball(new(0, 1, 0), new(7, 6, 7)).Paint(Brass).Drum(new(0, -2, 0), 7.4f, 2).Paint(Iron).Slab(-14, 6, 12, 6).Glow(Ember).Slab(-13, 8, 1, 8)
        .Paint(Rust).Slab(-24, 10, 10, 10).Paint(Brass).Slab(-25, 12, 2, 12).Paint(Steel).Slab(-33, 12, 8, 12)
        .Paint(Iron).Mirrored(half => half.Box((1, -33, 6), (2, 4, 1)).Box((4, -33, 6), (2, 4, 1)));

    /// <summary>
    /// The sole is at −24, which cancels the joint's height of 24 and sets the foot on the ground.
    /// </summary>
    static Sculpture Leg() => new Sculpture()
        .Paint(Iron).Slab(-11, 6, 11, 8).Paint(Rust).Slab(-20, 10, 10, 10).Paint(Brass).Box((-3, -13, 4), (6, 5, 2))
        .Paint(Steel).Box((-5, -24, -6), (10, 4, 16)).Paint(Iron).Box((-5, -24, -6), (10, 1, 16));

    /// <summary>
    /// The ember core has a radius of 2.2 inside a wall of 3.2 and rises to 26, two above the rim.
    /// </summary>
    static Sculpture Stack() => new Sculpture()
        .Paint(Steel).Drum(default, 4.4f, 10).Paint(Iron).Drum(new(0, 10, 0), 3.2f, 14).Paint(Brass).Drum(new(0, 22, 0), 4.2f, 2)
        .Glow(Ember).Drum(new(0, 10, 0), 2.2f, 16).Glow(0xFFE27A).Slab(24, 2, 4, 2);

    static Sculpture Carapace()
    {
        var body = new Sculpture().Paint(Bone).Ball(new(0, -2, 0), new(10, 7, 17)).Glow(Venom).Ball(new(0, 1, 0), new(10, 7, 18));
        // Gives four plates, at −15, −6, 3 and 12. The step of 9 is less than two depths of 5, so
        // they overlap, and being odd it makes the colours alternate.
        for (var z = -15; z <= 12; z += 9)
        {
            // The plate at 3 is the widest, about 12.8, and the one at −15 the narrowest, about
            // 10.2.
            var girth = 13 - Math.Abs(z - 2) / 6f;
            body.Paint(z % 2 == 0 ? Shell : Plate).Ball(new(0, 2, z), new(girth, girth - 4, 5))
                .Paint(Bone).Beam(new(0, girth - 3, z), new(0, girth + 2, z - 2), 2);
        }
        return body;
    }

    static Sculpture Skull() => new Sculpture()
        .Paint(Shell).Ball(new(0, 1, 4), new(9, 7, 8)).Paint(Plate).Box((-7, 5, 2), (14, 2, 10)).Paint(0x241C3F).Box((-4, -3, 8), (8, 3, 4))
        .Mirrored(half => half
            .Glow(0xFF3B30).Box((2, 2, 8), (4, 3, 4)).Glow(Venom).Box((7, 2, 7), (2, 2, 2))
            .Paint(Bone).Beam(new(5, -2, 9), new(6, -5, 14), 2).Beam(new(6, -5, 14), new(3, -7, 16), 2).Beam(new(5, 6, 5), new(8, 12, 3), 2)
            .Box((1, -2, 11), (1, 2, 1)));

    /// <summary>
    /// Only x takes the side, so both claws reach forward. The pincers' tips end at 12 and 8, which
    /// leaves the claw open.
    /// </summary>
    static Sculpture Claw(int side) => new Sculpture()
        .Paint(Shell).Beam(default, new(side * 12, 3, 4), 4).Beam(new(side * 12, 3, 4), new(side * 11, 0, 14), 4)
        .Glow(Venom).Ball(new(side * 12, 3, 4), new(3.5f))
        .Paint(Plate).Ball(new(side * 11, 0, 18), new(7, 6, 7))
        .Paint(Bone).Beam(new(side * 15, 0, 22), new(side * 15, 0, 29), 4).Beam(new(side * 15, 0, 29), new(side * 12, 0, 34), 2)
        .Beam(new(side * 7, 0, 22), new(side * 6, 0, 28), 3).Beam(new(side * 6, 0, 28), new(side * 8, 0, 32), 2);

    // Three legs of one side, on a common hip.
    static Sculpture Legs(int side)
    {
        var legs = new Sculpture().Paint(Plate).Beam(new(0, 0, -9), new(0, 0, 9), 4);
        foreach (var z in (int[])[-8, 0, 8])
        {
            // The factors fan the legs out: a hip at z = 8 leads to a knee at 11.2 and an ankle at
            // 14.4, while the middle leg stays straight.
            Vector3 knee = new(side * 11, 6, z * 1.4f), ankle = new(side * 17, -8, z * 1.8f);
            legs.Paint(Shell).Beam(new(0, 0, z), knee, 3).Beam(knee, ankle, 3).Glow(Venom).Ball(knee, new(2.8f))
                .Paint(Bone).Beam(ankle, ankle with { Y = -15 }, 2);
        }
        return legs;
    }

    static Sculpture Tail()
    {
        Vector3[] joints = [default, new(0, 5, -5), new(0, 12, -8), new(0, 19, -8), new(0, 26, -4), new(0, 30, 2), new(0, 31, 9)];
        var tail = new Sculpture();
        // The radius shrinks from 5.6 to 4.4. Neighbouring joints are at most about 8.1 apart,
        // less than their two radii together, so the balls form an unbroken tail.
        for (var i = 0; i < joints.Length; i++)
            tail.Paint(i % 2 == 0 ? Plate : Shell).Ball(joints[i], new(5.6f - 0.2f * i));
        return tail.Glow(Venom).Ball(new(0, 29, 16), new(5)).Paint(Bone).Beam(new(0, 27, 19), new(0, 21, 25), 2);
    }
}
