namespace Triptych.Content;

/// <summary>The city without its people: sixteen blocks inside a wall, 300 units square, with north towards +z.</summary>
public static class CityScenery
{
    public const float HalfSide = 150;

    /// <summary>On the main avenue, where one looks north between the old houses, with the square on the right.</summary>
    public static readonly Vector3 Start = new(1.5f, 0, -82);

    /// <summary>The middle of the square's open ground, which is free for 12 units all round.</summary>
    public static readonly Vector3 Square = Block(2, 0) + new Vector3(0, 0, 10);

    public static readonly Vector3 HallCentre = Block(2, 0) + new Vector3(0, 0, -13);

    // Much of a street lies in shade, so the shade is lighter than usual, and the fog begins behind the next crossing.
    static readonly Sky Afternoon = Skies.Day with { FogStart = 50, FogEnd = 800, SkyLight = Color.Hex(0xBCC0DA), GroundLight = Color.Hex(0xB8A69C) };

    /// <summary>Sky, ground, props and buildings under one root.</summary>
    public static SceneObject Build()
    {
        var (ground, props) = LayOut();
        var districts = Blocks(new CityPlan(ground, props)).GroupBy(block => block.District, block => block.Buildings);
        return Assemble(ground, props, Districts.Staged([.. districts.Select(blocks => (blocks.Key, blocks.SelectMany(block => block).ToArray()))]));
    }

    /// <summary>The same for a photograph, a block at a time.</summary>
    public static IEnumerable<SceneObject> Posed()
    {
        var (ground, props) = LayOut();
        foreach (var (district, buildings) in Blocks(new CityPlan(ground, props)))
            yield return Breakable.Posed(new SceneObject(district, buildings));
        yield return Breakable.Posed(Assemble(ground, props, new SceneObject("Buildings")));
    }

    static (GroundCover Ground, SceneObject Props) LayOut()
    {
        var (ground, props) = (new GroundCover(), new SceneObject("Props", Streets.Furnish()));
        Streets.Lay(ground);
        Outskirts.Fields(ground, 2 * Streets.Pitch + 10);
        return (ground, props);
    }

    static IEnumerable<(string District, SceneObject[] Buildings)> Blocks(CityPlan plan)
    {
        const string OldTown = "Old town", Centre = "Centre", Suburbs = "Suburbs";
        yield return (OldTown, [.. plan.Terrace(Block(1, 0))]);
        yield return (OldTown, [.. plan.Square(Block(2, 0), HallCentre)]);
        yield return (OldTown, [.. plan.Terrace(Block(1, 1))]);
        yield return (OldTown, [.. plan.Terrace(Block(2, 1))]);
        yield return (OldTown, [.. plan.Terrace(Block(3, 0))]);
        yield return (Centre, [.. plan.Civic(Block(1, 2))]);
        yield return (Centre, [.. plan.Downtown(Block(2, 2), glass: 0x3F86C4, stone: 0xD9B98F, mirror: -1)]);
        yield return (Centre, [.. plan.Downtown(Block(1, 3), glass: 0x2FA39A, stone: 0xC47A5E, mirror: 1)]);
        yield return (Centre, [.. plan.Downtown(Block(2, 3), glass: 0x5A6FC0, stone: 0xC3C9D6, mirror: 1)]);
        yield return (Suburbs, [.. plan.Gardens(Block(0, 0))]);
        yield return (Suburbs, [.. plan.Park(Block(0, 1))]);
        yield return (Suburbs, [.. plan.Gardens(Block(0, 2))]);
        yield return (Suburbs, [.. plan.Gardens(Block(0, 3))]);
        yield return (Suburbs, [.. plan.Motoring(Block(3, 1))]);
        yield return (Suburbs, [.. plan.Industry(Block(3, 2), shed: 0x4F94B8)]);
        yield return (Suburbs, [.. plan.Industry(Block(3, 3), shed: 0x6FA36B)]);
    }

    static SceneObject Assemble(GroundCover ground, SceneObject props, SceneObject buildings)
    {
        props.With(Outskirts.Woods(HalfSide - 6, spacing: 14, scale: 1.2f));
        return new SceneObject("City", new Lighting(Afternoon), Districts.WalkableGround(),
            ground.Build(2 * HalfSide + 2), props, buildings, Outskirts.Wall(HalfSide), Outskirts.Skyline(HalfSide + 40));
    }

    /// <summary>The middle of a block, counted from the south-west corner.</summary>
    static Vector3 Block(int column, int row) => new Vector3(column - 1.5f, 0, row - 1.5f) * Streets.Pitch;
}
