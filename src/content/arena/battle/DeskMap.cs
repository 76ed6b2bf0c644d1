/*
 * Builds the desk map: a table top with flat drawings on it, solid props in two matching halves,
 * and the room around it as one mesh. Map holds the match settings and the Build method, which
 * draws the top, places the single large props by hand, calls Clutter once for each half and hands
 * both sceneries to TeamMap.Assemble. The desk top is at height 0, and the room is measured from
 * there. Room makes four walls by drawing Window and Shelves in turn, each in its own wall's
 * space.
 */
using Pellam;
using static Triptych.Content.DeskProps;

namespace Triptych.Content;

/// <summary>The second battle map: a long desk in a child's room, where toy soldiers meet the doodles.</summary>
static class DeskMap
{
    /// <summary>
    /// Half sizes, so the desk is 50 by 114 about the origin. The floor lies 48 below the top, far
    /// under the map's FatalHeight of -12, so a falling fighter passes that height long before the
    /// floor.
    /// </summary>
    const float HalfWidth = 25, HalfLength = 57, Floor = -48;
    /// <summary>
    /// The walls stand this far from the middle, which makes the room 300 square.
    /// </summary>
    const float RoomReach = 150, Ceiling = 120;

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Map, which reads it.
    /// </summary>
    static readonly Sky Afternoon = Skies.Day with
    {
        SunHeight = 46,
        SkyLight = Color.Hex(0xBCB8D0),
        GroundLight = Color.Hex(0xC4A890),
        FogStart = 90,
        FogEnd = 900,
    };

    public static readonly TeamMap Map = new("书桌大战", "THE DESK", Afternoon, Build)
    {
        TeamDistance = 33, PlayerDistance = 50, FatalHeight = -12, Jetpack = new(-19, 0, -3),
        Stands = [new(0, 0, -43), new(-4.5f, 0, -42), new(4.5f, 0, -42), new(-18, 0, -23), new(19, 0, -17), new(3, 0, -10)],
        CoverView = (new(17, 17, -46), new(17, -22, 0)),
    };

    static SceneObject Build()
    {
        // The flat drawings lie a hair above one another so that they don't flicker: planks at
        // 0.01, mat and sheets at 0.025, their lines at 0.04 and more. A new drawing needs a
        // height of its own.
        var top = new Scenery().Ground(Vector3.Zero, new(2 * HalfWidth, 2 * HalfLength), 0x8E6238, Material.Plain, thickness: 3)
            .Draw(Vector3.Zero, Planks, Surfaces.Asphalt).Draw(Vector3.Zero, CuttingMat)
            .Draw(new(-1, 0, -39), Sheet, yaw: 7).Draw(new(1, 0, 39), Sheet, yaw: 184);
        var things = new Scenery().On(Layers.Prop).Place(Lamp, new(-19, 0, 9), 100).Place(Globe, new(19, 0, 53)).Place(Plant, new(-19, 0, 53))
            .Place(Clock, new(19.5f, 0, -4), -60).Place(Plant, new(19, 0, -53), 50).Place(Globe, new(-19, 0, -53), 120);
        Clutter(things, 1);
        Clutter(things, -1);
        // The room closes the desk in on all sides and above, so its mesh casts no shadow;
        // otherwise the ceiling would darken the whole map.
        return TeamMap.Assemble(nameof(DeskMap), top, things).With(new SceneObject("Room", new MeshRenderer(Room()) { CastsShadows = false }));
    }

    // One half of the desk; the other is the same turned about the middle, in other colours.
    static void Clutter(Scenery desk, int half)
    {
        // The halves start at different places in the paint list. Each Paint() call takes the next
        // colour, so adding or moving a painted prop shifts the colours of those after it. With 11
        // calls and 7 paints the list wraps: the eighth call, the second pencil, gets the first
        // book's colour again.
        var next = half > 0 ? 0 : 3;
        Put(Book(Paint()), -15, -33, 12);
        // Books are stacked by whole thicknesses, so this one starts at 2 and the next at 4.
        Put(Book(Paint()), -15, -33, -8, y: BookThickness);
        Put(Book(Paint()), -15.5f, -33, 24, y: 2 * BookThickness);
        Put(Book(Paint()), 16, -27, 80);
        Put(Mug(Paint()), 15, -39, 140);
        Put(PencilPot(Paint()), -13, -16, 0);
        Put(Pencil(Paint()), 5, -21, 20);
        Put(Pencil(Paint()), -20, -43, 75);
        Put(Eraser, -4, -28, -25);
        Put(Eraser, 12, -11, 60);
        Put(Die, -6, -7, 30);
        Put(Die, 21, -46, 10);
        Put(Brick(Paint()), 9, -2, 15);
        Put(Brick(Paint()), 9.3f, -2, 60, y: BrickHeight);
        Put(Brick(Paint()), 8, -32, -40);
        Put(Ball, -9, -22, 0);
        Put(Ball, 21, -21, 90);
        Put(Props.Flag(half > 0 ? Outfits.Blue : Outfits.Red), -9, -45, 0);
        Put(Props.Flag(half > 0 ? Outfits.Blue : Outfits.Red), 9, -45, 0);

        uint Paint() => Paints[next++ % Paints.Length];

        // With half as 1 or -1 this is a half turn about the middle, which keeps the map fair to
        // both sides: the mug at (15, -39) with yaw 140 comes again at (-15, 39) with yaw 320.
        void Put(Prop prop, float x, float z, float yaw, float y = 0) => desk.Place(prop, new(x * half, y, z * half), half > 0 ? yaw : yaw + 180);
    }

    static void Planks(MeshBuilder m)
    {
        const int Count = 10;
        const float Width = 2 * HalfWidth / Count;
        // Planks are 5 apart but 4.86 wide, so the darker ground shows through as seams; the first
        // is centred at -22.5. The shade steps through 0, 0.09, 0.06 and 0.03, so neighbours
        // always differ.
        for (var plank = 0; plank < Count; plank++)
            m.Paint(Color.Hex(0xC48E54).Darker(plank * 7 % 4 * 0.03f)).Patch(new((plank + 0.5f) * Width - HalfWidth, 0.01f, 0),
                new(Width - 0.14f, 2 * HalfLength));
        // One leg is drawn, mirrored and turned to make four. It ends at -3, the underside of the
        // top, which is 3 thick.
        m.Paint(0x96643A).Around(2, Vector3.Up, end =>
            end.Mirrored(leg => leg.Block(new(HalfWidth - 6, Floor, HalfLength - 6), new(HalfWidth - 2, -3, HalfLength - 2))));
    }

    /// <summary>
    /// The grid closes exactly: 8 lines run from x -14 to 14 and 11 from z -20 to 20, and their
    /// lengths, 40 and 28, span the same distances.
    /// </summary>
    static void CuttingMat(MeshBuilder m) => m
        .Paint(0x2F9478).Patch(Vector3.Up * 0.025f, new(30, 42)).Paint(0xA8E4CC)
        .Repeat(8, Vector3.Right * 4, line => line.Patch(new(-14, 0.04f, 0), new(0.1f, 40)))
        .Repeat(11, Vector3.Forward * 4, line => line.Patch(new(0, 0.04f, -20), new(28, 0.1f)))
        .Paint(0xF5D050).Tube(Vector3.Zero, Vector3.Up * 0.055f, 4.2f, 3.9f, sides: 32);

    static void Sheet(MeshBuilder m) => m
        .Paint(0xCCD6DE).Patch(Vector3.Up * 0.025f, new(19, 26))
        .Paint(0x6A94D0).Repeat(12, Vector3.Forward * 2, line => line.Patch(new(0, 0.04f, -11.5f), new(19, 0.1f)))
        .Paint(0xD86A6A).Patch(new(-6.5f, 0.05f, 0), new(0.12f, 26))
        .Paint(0xC8965C).Repeat(6, Vector3.Forward * 4, hole => hole.Cylinder(new(-8.2f, 0, -10.5f), new(-8.2f, 0.05f, -10.5f), 0.45f));

    // The walls shine a little by themselves, as daylight would fill a room.
    static Mesh Room()
    {
        var room = new MeshBuilder()
            .Paint(0xA87850).Patch(Vector3.Up * Floor, new(2 * RoomReach))
            .Paint(0x6A8CD0).Cylinder(Vector3.Up * Floor, Vector3.Up * (Floor + 0.5f), 100, sides: 24)
            .Glow(0xF6EEDC, 0.7f).Box(Vector3.Up * Ceiling, new(2 * RoomReach, 2, 2 * RoomReach));
        // Each wall is drawn as if it faced the middle, with z 0 on the wall and negative z
        // towards the desk. It's placed at height 0, so Floor and Ceiling hold inside the wall
        // methods too. Like walls face each other.
        Action<MeshBuilder>[] walls = [Window, Shelves, Window, Shelves];
        for (var side = 0; side < walls.Length; side++)
            room.At(Quaternion.Euler(0, 90 * side, 0) * Vector3.Forward * RoomReach, new(0, 90 * side, 0), walls[side]);
        return room.Build();
    }

    static void Wallpaper(MeshBuilder m, float left, float right, float bottom, float top)
    {
        // The colour follows from x and not from a count, so the pieces round a window carry the
        // same stripes on. For that, left must be a multiple of 10, and so must the width, or the
        // last stripe sticks out past right.
        const float Stripe = 10;
        for (var x = left; x < right; x += Stripe)
            m.Glow(x % (2 * Stripe) == 0 ? 0x9CD0D4u : 0xB4DEDCu, 0.55f).Block(new(x, bottom, 0), new(x + Stripe, top, 2));
    }

    static void Window(MeshBuilder m)
    {
        // The four pieces of wallpaper leave a hole from -50 to 50 and from 8 to 84. The frame
        // repeats over it in steps of 50 across and 38 up, and the bushes stand behind the wall,
        // to be seen through it.
        const float Side = 50, Sill = 8, Lintel = 84;
        Wallpaper(m, -RoomReach, -Side, Floor, Ceiling);
        Wallpaper(m, Side, RoomReach, Floor, Ceiling);
        Wallpaper(m, -Side, Side, Floor, Sill);
        Wallpaper(m, -Side, Side, Lintel, Ceiling);
        m.Glow(0xFFFFFF, 0.5f).Repeat(3, Vector3.Right * Side, bar => bar.Block(new(-Side - 1.5f, Sill, -2), new(1.5f - Side, Lintel, 2)))
            .Repeat(3, Vector3.Up * (Lintel - Sill) / 2, bar => bar.Box(new(0, Sill, -1), new(2 * Side + 4, 3, 5)))
            .Paint(0x96643A).Cylinder(new(-80, Lintel + 8, -8), new(80, Lintel + 8, -8), 1.4f)
            .Mirrored(side =>
                side.Glow(0xF08A5A, 0.3f).Repeat(5, Vector3.Right * 6, fold => fold.Cylinder(new(Side + 1, -6, -8), new(Side, Lintel + 7, -8), 3.8f, 3.2f)))
            .Paint(0x6AB448).Clump(new(-50, 0, 90), new(46, 50, 30), cube: 8).Paint(0xF2A0BC).Clump(new(62, -4, 120), new(48, 46, 30), cube: 8, seed: 1);
    }

    static void Shelves(MeshBuilder m)
    {
        Wallpaper(m, -RoomReach, RoomReach, Floor, Ceiling);
        // A new Dice with the same number for each call gives both shelf walls the same books.
        var dice = new Dice(5);
        foreach (var (left, height) in (ReadOnlySpan<(float, float)>)[(-110, 12), (-95, 48), (35, 26)])
        {
            // The board's upper side is at height, where the books stand. 13 of them fit, 5.2
            // apart, and the last ends at left + 67.2, well before the board does at left + 80.
            m.Paint(0xC8925A).Block(new(left - 4, height - 3, -16), new(left + 80, height, 0));
            for (var x = left; x < left + 66; x += 5.2f)
                m.Glow(dice.Pick(Paints), 0.3f).Block(new(x, height, -13), new(x + 4.8f, height + dice.Range(16f, 26f), 0), 0.4f);
        }
        m.Glow(0xFFFFFF, 0.5f).Box(new(8, 62, -1), new(34, 42, 2)).Glow(0x2C3562, 0.5f).Box(new(8, 62, -1.5f), new(30, 38, 2))
            .Glow(0xF5C043, 0.6f).Sphere(new(8, 62, -2), new Vector3(8, 8, 2), 16).Glow(0xF2A0BC, 0.6f).Torus(new(8, 62, -3), new(0.3f, 1, 0.1f), 12, 0.7f);
    }
}
