/*
 * Describes the four landscapes in which a battle can take place and picks one from the level's
 * number. InvadeScene calls Of and passes the result to InvadeField, which takes sky, colours and
 * plants from it. Its name also serves as the title of levels that have no authored name.
 */
namespace Triptych.Content;

/// <summary>The country round the invade field, which changes every few levels.</summary>
sealed record InvadeLand(string Name, Sky Sky, uint Turf, uint Soil, uint Stone, uint Crag, uint Peak, Prop[] Trees, Prop[] Undergrowth)
{
    const int LevelsInLand = 3;

    // A true sunset would leave the armies in the dusk.
    static readonly Sky Evening = Skies.Sunset with { SunHeight = 36, Sunlight = Color.Hex(0xFFD49A), SkyLight = Color.Hex(0xB8B0D4) };

    static readonly Prop Drift = new(m => m.Paint(0xFFFFFF).Dome(default, new(0.7f, 0.22f, 0.5f), 7));

    /// <summary>
    /// The order is that of the campaign, since Of counts through it.
    /// </summary>
    static readonly InvadeLand[] All =
    [
        new("青草原野", Skies.Day, Turf: 0x7CB850, Soil: 0xC8AC78, Stone: 0xC4BCB8, Crag: 0x7C8CA8, Peak: 0xF4F8FF,
            [Props.Oak, Props.Oak, Props.Pine, Props.Blossom], [Props.Grass, Props.Flowers]),
        new("黄沙要塞", Skies.Desert, Turf: 0xE2BE7E, Soil: 0xC89860, Stone: 0xE0B48C, Crag: 0xC07C54, Peak: 0xE0A474,
            [Props.Palm, Props.Palm, Props.Cactus, Props.Sandstone], [Props.Grass]),
        new("落日枫林", Evening, Turf: 0x9CC45C, Soil: 0xDCBC84, Stone: 0xC8C4C8, Crag: 0x86709C, Peak: 0xFFE0D8,
            [Props.Maple, Props.Maple, Props.Tree(0xD8543C), Props.Pine], [Props.Grass, Props.Flowers]),
        new("冰雪边关", Skies.Snow, Turf: 0xE4ECF6, Soil: 0xB0C8E0, Stone: 0x98A4BC, Crag: 0x7888A8, Peak: 0xFFFFFF,
            [Props.SnowPine, Props.SnowPine, Props.SnowPine, Props.Rock], [Drift]),
    ];

    /// <summary>
    /// Whole-number division keeps a land for three levels, and the remainder starts over after the
    /// last. Index 2 gives 2 / 3 = 0, index 9 gives 3, and index 12 gives 4 % 4 = 0, the first land
    /// again. The index must not be negative.
    /// </summary>
    public static InvadeLand Of(int levelIndex) => All[levelIndex / LevelsInLand % All.Length];
}
