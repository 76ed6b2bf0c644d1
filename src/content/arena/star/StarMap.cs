/*
 * Builds the scenery of the star arena: a square plateau crossed by two roads, with a round plaza
 * and a camp at its middle, growth and rocks further out, decks overhead and isles in the
 * distance. Build is the way in and calls a private method for each piece. Positions are measured
 * from the plateau's centre, where the roads cross along the x and z axes, and Bearing and
 * IsOffRoad carry that layout into the placing and scattering. Perches and Supplies repeat the
 * same coordinates for the decks, so a deck and its pickup have to be moved together.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The star arena: an expedition's camp in the middle of a plateau that floats over the clouds of another world.</summary>
static class StarMap
{
    public const float Side = 350;
    public static readonly Vector3 Start = new(0, 0, -10);

    /// <summary>The top of a floating deck that only the jetpack reaches.</summary>
    public static readonly Vector3 Perch = new(-17, 8, 19);

    const float Half = Side / 2;
    const float PlazaRadius = 15, CampRadius = 48, RoadWidth = 8;
    const uint Soil = 0xB97FB8, Rock = 0x7A4E94, Turf = 0x4CC4AC, Deck = 0x8E9AC0, Light = 0x5AE8FF, Gold = 0xFFCB32;

    static readonly Sky Air = Skies.Alien with
    {
        Zenith = Color.Hex(0x2A1A6E),
        Horizon = Color.Hex(0x8ADCD8),
        Nadir = Color.Hex(0x6A78C8),
        Sunlight = Color.Hex(0xF8DCB8),
        SunHeight = 36,
        SunBearing = 125,
        FogStart = 60,
        FogEnd = 1100,
    };

    /// <summary>
    /// Camp is handed through Wilds, so that buildings and wild growth end up in one Cover object
    /// that is marked unwalkable as a whole, while the ground beside it under the same nav surface
    /// is not.
    /// </summary>
    public static SceneObject Build() => new("Plateau",
        new Lighting(Air),
        new SceneObject("Land", new NavSurface(), Ground().Build("Ground"), Wilds(Camp()).Build("Cover").With(new NavUnwalkable())),
        Perches().Build("Perches"),
        Distance(),
        new SceneObject("Pickups", Supplies()),
        new SceneObject("KillZone", new GameFailTool { mode = GAMEMODE.Star }, new BoxCollider3D { IsTrigger = true, Size = new(2000, 20, 2000) })
        {
            // Centred 35 below the ground and 2000 wide against the plateau's 350, so that a fall
            // from far beyond the edge still ends in it.
            LocalPosition = Vector3.Down * 35, Layer = Layers.IgnoreNav,
        });

    /// <summary>
    /// Turns Vector3.Forward about the upright axis by yaw degrees. A negative distance gives the
    /// opposite side, which Camp uses to reach both kerbs of a road.
    /// </summary>
    static Vector3 Bearing(float yaw, float distance) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward * distance;

    /// <summary>
    /// The roads lie on both axes, so the smaller of |x| and |z| is the distance to the nearest
    /// centre line. With a margin of 6 it must exceed 4 + 6 = 10: (30, 0, 9) fails and (30, 0, 12)
    /// passes.
    /// </summary>
    static bool IsOffRoad(Vector3 place, float margin) => MathF.Min(MathF.Abs(place.X), MathF.Abs(place.Z)) > RoadWidth / 2 + margin;

    static Scenery Ground()
    {
        var land = new Scenery().Island(default, new(Side), Soil, Rock);
        var dice = new Dice(5);
        for (var i = 0; i < 190; i++)
        {
            // A patch reaches at most 0.8 + 0.6 = 1.4 times its size from its place. The largest,
            // 12, reaches 16.8, so one at 155 ends at 171.8, short of the edge at 175.
            var (place, size) = (new Vector3(dice.Range(-155f, 155), 0, dice.Range(-155f, 155)), dice.Range(5f, 12));
            var (color, level) = i % 3 == 0 ? (0xCE96C0u, 0.02f) : (Turf, 0.04f);
            land.Draw(place, m => m.Paint(color).Cylinder(default, Vector3.Up * level, size, sides: 7)
                .Cylinder(Vector3.Right * size * 0.8f, new(size * 0.8f, level, 0), size * 0.6f, sides: 6), Surfaces.Earth, dice.Range(0f, 360));
        }
        // Flat layers rise in small steps so that they do not fight for the same height: patches
        // at 0.02 and 0.04, roads at 0.06, the plaza at 0.08, star and rings at 0.1, kerbs at
        // 0.13. The notch is at 36 degrees, halfway between two of the star's five points, which
        // stand 72 apart.
        var (tip, notch) = (Bearing(0, 8).XZ, Bearing(36, 3.3f).XZ);
        // The 26 dashes run from z = 19 to 19 + 25 * 6 = 169 and the 58 stripes from x = -171 to
        // 171. Their counts are fixed, so a change of Side needs new ones.
        return land
            .Draw(default, m => m.Paint(Deck).Around(4, Vector3.Up, road => road.Box(new(0, 0.03f, Half / 2), new(RoadWidth, 0.06f, Half)))
                .Paint(0x5C6898).Cylinder(default, Vector3.Up * 0.08f, PlazaRadius, sides: 20), Surfaces.Paving)
            .Draw(default, m => m
                .Around(5, Vector3.Up, ray => ray.Glow(Gold, 0.2f).Plan([default, tip, notch], 0, 0.1f)
                    .Glow(0xF09A28, 0.2f).Plan([default, notch with { X = -notch.X }, tip], 0, 0.1f))
                .Glow(Light).Tube(default, Vector3.Up * 0.1f, 8.5f, 8.35f, 40).Tube(default, Vector3.Up * 0.1f, 12.6f, 12.2f, 40)
                .Paint(0xDDE2F4).Tube(default, Vector3.Up * 0.14f, PlazaRadius + 0.5f, PlazaRadius - 0.3f, 20)
                .Around(4, Vector3.Up, side => side
                    .Mirrored(kerb => kerb.Paint(0xDDE2F4).Block(new(RoadWidth / 2, 0, PlazaRadius), new(RoadWidth / 2 + 0.5f, 0.13f, Half)))
                    .Glow(Light).Repeat(26, new(0, 0, 6), dash => dash.Box(new(0, 0.06f, 19), new(0.3f, 0.04f, 2.4f)))
                    .Glow(0xFF5A5A).Box(new(0, 0, Half), new(Side, 0.3f, 0.6f))
                    .Glow(Gold, 0.4f).Repeat(58, new(6, 0, 0), stripe => stripe.Box(new(4 - Half, 0.05f, Half - 2), new(3, 0.06f, 1.2f)))));
    }

    static Scenery Camp()
    {
        var (pylon, barrel) = (Props.Pylon(Light), Props.Barrel(0xF5C043));
        var camp = new Scenery()
            .Place(StarProps.Lander, new(24, 0, 40), 20)
            .Place(StarProps.Habitat, new(-27, 0, 36), 140).Place(StarProps.Habitat, new(36, 0, -20), -60).Place(StarProps.Habitat, new(-24, 0, -36), 35)
            .Place(Props.Mast, new(-39, 0, 22), 120, 1.6f).Place(Props.Mast, new(18, 0, -38), -30, 1.3f)
            .Row(StarProps.SolarPanel, new(-42, 0, -12), new(-28, 0, -12), 3)
            .Place(Props.Container(0xF08A30), new(33, 0, 14), 20).Place(Props.Container(0x3B8BEB), new(34, 3, 15), 32)
            .Place(Props.Container(0xE8ECF6), new(35, 0, 17.6f), 20).Place(Props.Container(0x3B8BEB), new(-11, 0, -28), 80)
            .Place(Props.CrateStack, new(10, 0, 27), 25).Place(Props.CrateStack, new(-26, 0, 9), 70).Place(Props.Crate, new(22, 0, -10), 15)
            .Place(barrel, new(13, 0, 26)).Place(barrel, new(13.6f, 0, 27.1f)).Place(barrel, new(-9, 0, 31)).Place(barrel, new(24, 0, -11));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            camp.Place(Props.Barrier, Bearing(yaw + 34, 19), yaw + 34).Place(Props.Barrier, Bearing(yaw + 56, 19), yaw + 56);
            foreach (var across in (int[])[-1, 1])
            {
                // The kerb point lies 4 + 2 = 6 to the side of the centre line, and the pylons
                // follow it from 22 out to 169.
                var kerb = Bearing(yaw + 90, across * (RoadWidth / 2 + 2));
                camp.Row(pylon, kerb + Bearing(yaw, 22), kerb + Bearing(yaw, Half - 6), 6).Place(Props.Flag(0x3B8BEB), kerb + Bearing(yaw, 36), yaw);
            }
        }
        return camp;
    }

    // Tall things keep their distance, so that what comes for the camp is seen in good time.
    static Scenery Wilds(Scenery land)
    {
        var area = new Vector2(Side - 16);
        Prop[] toadstools = [Props.Toadstool(0xFF6A9A), Props.Toadstool(0xFFA83C), Props.Toadstool(0x6A8CFF)];
        Prop[] stones = [Props.Crystal(0x4AD8FF), Props.Crystal(0xFF7AD8), Props.Boulder(Rock), Props.Boulder(0x9A6AAE, 3)];
        Prop[] reeds = [StarProps.GlowReed(0xFFE060), StarProps.GlowReed(0x8AF8FF), StarProps.GlowReed(0xFF9AD8)];
        return land
            .Scatter([StarProps.Spire], 26, default, area, place => place.Length() > 85 && IsOffRoad(place, 10), 1.5f)
            .Scatter(toadstools, 64, default, area, place => place.Length() > CampRadius + 6 && IsOffRoad(place, 7), 2.3f)
            .Scatter(stones, 120, default, area, place => place.Length() > CampRadius && IsOffRoad(place, 6), 1.4f)
            .Scatter([StarProps.Crater], 40, default, area, place => place.Length() > CampRadius && IsOffRoad(place, 7))
            .Scatter(reeds, 1100, default, area, IsWild)
            .Scatter(reeds, 150, default, new(2 * CampRadius), IsWild);

        // Reeds may grow inside the camp, unlike the other growth, so their test keeps only the
        // plaza and the roads free. Their second pass covers the 96 by 96 square around the camp
        // and aims at 0.016 more a square unit, on top of the first pass's 0.01.
        static bool IsWild(Vector3 place) => place.Length() > PlazaRadius + 2 && IsOffRoad(place, 1);
    }

    static Scenery Perches() => new Scenery()
        .Platform(Perch, new(7, 7), Deck, Light).Platform(new(22, 11, -22), new(7, 7), Deck, Light)
        .Platform(new(70, 9, 64), new(8, 8), Deck, Gold).Platform(new(-68, 9, -72), new(8, 8), Deck, Gold);

    static SceneObject Distance()
    {
        var isles = new Scenery();
        var dice = new Dice(3);
        // Gives ten isles, at 14, 50 and so on up to 338 degrees. They start 330 out, while a
        // corner of the plateau is about 247 from the centre.
        for (var yaw = 14; yaw < 360; yaw += 36)
        {
            var (top, size) = (Bearing(yaw, dice.Range(330f, 430)) + Vector3.Up * dice.Range(40f, 110), dice.Range(34f, 62));
            isles.Island(top, new(size), Turf, Rock, yaw * 3)
                .Place(StarProps.Spire, top + Vector3.Left * 6, yaw, 2).Place(Props.Crystal(0xFF7AD8), top + Vector3.Right * 9, 0, 6);
        }
        return new SceneObject("Distance", isles.Build("Isles"),
            new SceneObject("Lowlands", Backdrops.Mountains(760, 250, 0x6A58B0, 0xF0C8F0, seed: 2), Backdrops.Plain(0, 0x7A9AE0, Surfaces.Water))
            {
                LocalPosition = Vector3.Down * 110,
            },
            Backdrops.Clouds(560, -45, 0xF4D8F8),
            Backdrops.Planet(new(-620, 620, 1900), 330, 0xFFB070, 0xE0648C, ring: 0xFFE0B0),
            Backdrops.Planet(new(1100, 900, 1500), 80, 0xB0E8FF, 0x7A9AE8),
            Backdrops.Planet(new(700, 700, -1800), 220, 0x7AE0C0, 0x3A8AC8, seed: 4));
    }

    static IEnumerable<SceneObject> Supplies()
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            yield return Supply(HOLDER_TYPE.MEDKIT, Bearing(yaw + 45, 13.5f));
            yield return Supply(HOLDER_TYPE.MEDKIT, Bearing(yaw, 100));
            // Allies wait at 0 and 180 degrees, jetpacks at 90 and 270.
            yield return Supply(yaw % 180 == 0 ? HOLDER_TYPE.ALLIES : HOLDER_TYPE.JETPACK, Bearing(yaw, 44));
        }
        yield return Supply(HOLDER_TYPE.JETPACK, new(70, 9, 64));
        yield return Pickups.Weapon(GAMEMODE.Star, 2, Perch);
        yield return Pickups.Weapon(GAMEMODE.Star, 11, new(22, 11, -22), Pickups.Price.Video);
        yield return Pickups.Weapon(GAMEMODE.Star, 7, new(-68, 9, -72), Pickups.Price.Video);

        static SceneObject Supply(HOLDER_TYPE type, Vector3 position) => Pickups.Supply(GAMEMODE.Star, type, position);
    }
}
