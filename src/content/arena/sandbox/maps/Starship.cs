/*
 * Builds a starship as one piece of scenery: a level deck to fight on, with hulls, fins and drive
 * rings drawn round it. Build lays the deck, has Hulls draw the large shapes, then switches to the
 * prop layer for the bridge and the rows of cover. SkyPlaces takes the result and Zone, and sets
 * guards and prizes about the origin, so the middle of the deck must stay open.
 */
using Ostrim;
using Pellam;

namespace Triptych.Content;

/// <summary>The far starship: a deck slung between two long hulls, inside the rings of its drive.</summary>
static class Starship
{
    const uint Plum = 0x6A48B8, Dark = 0x2C2A4A, Pale = 0xD8D4F0, Light = 0x60FFC8;
    const float Width = 56, Length = 120;

    public static readonly Vector3 Zone = new(Width + 50, 100, Length + 40);

    /// <summary>
    /// The glowing ball is 0.3 wider but much flatter than the plum one, so only a band round its
    /// middle shows. The lit box is on the -Z side, facing the point of arrival.
    /// </summary>
    static readonly Prop Bridge = new(m => m
        .Paint(Pale).Taper(Vector3.Up * 7, new(26, 14, 16), new(14, 10), 0.8f).Paint(Plum).Sphere(Vector3.Up * 18, new Vector3(17, 5, 11), 14)
        .Glow(Light, 0.9f).Sphere(Vector3.Up * 18, new Vector3(17.3f, 1.4f, 11.3f), 14).Box(new(0, 3, -7.3f), new(5, 6, 1.4f))
        .Paint(Dark).Mirrored(horn => horn.Cone(new(8, 21, 0), new(13, 40, 4), 1.3f, 5)), Prop.Standing(25, 22, 16));

    /// <summary>
    /// Pylons stand 16 to either side and the bridge begins at about Z 42, which keeps the clear
    /// floor that SkyPlaces.Guarded asks for: 12 to each side and 30 ahead.
    /// </summary>
    public static SceneObject Build() => new Scenery().On(Layers.Terrain, ArenaTag.Concrete)
        .Ground(Vector3.Zero, new(Width, Length), 0x8C88B8, Surfaces.Panels)
        .Draw(Vector3.Zero, Hulls)
        .Draw(Vector3.Zero, m => m.Glow(Light, 0.8f).Tube(Vector3.Zero, Vector3.Up * 0.05f, 8, 7.6f, 6)
            .Mirrored(side => side.Patch(new(13, 0.04f, 0), new(0.4f, Length - 6))))
        .On(Layers.Prop).Place(Bridge, new(0, 0, 50))
        .Row(Props.Pylon(Light), new(-16, 0, -48), new(-16, 0, 36), 8).Row(Props.Pylon(Light), new(16, 0, -48), new(16, 0, 36), 8)
        .Row(Props.Container(Plum), new(-22, 0, -20), new(-22, 0, 24), 3).Row(Props.Crystal(Light), new(22, 0, -20), new(22, 0, 24), 5)
        .Build(nameof(Starship));

    /// <summary>
    /// The hull is 19 thick only from Z -110 to 40, and the three bands, from -100 to 34, must stay
    /// in that stretch to fit. Its far side is about 67.4 from the axis, just within the ring's
    /// inner radius of 68.
    /// </summary>
    static void Hulls(MeshBuilder m) => m
        .Paint(Dark).Taper(Vector3.Down * 10, new(Width / 2, 17, Length * 0.8f), new(Width + 8, Length + 4))
        .Mirrored(side => side
            .Paint(Pale).Lathe(new(48, -6, -150), Vector3.Forward, [new(0, 0), new(13, 0), new(19, 40), new(19, 190), new(11, 270), new(0, 330)], 8)
            .Paint(Plum).Repeat(3, Vector3.Forward * 60, band => band.Cylinder(new(48, -6, -100), new(48, -6, -86), 19.8f, sides: 8))
            .At(new(58, 0, 0), new(0, 0, -40), fin => fin.Profile([new(-140, 0), new(-70, 0), new(-135, 62), new(-160, 66)], 3))
            .Glow(Light).Cone(new(48, -6, -150), new(48, -6, -205), 11, 8).Box(new(48, -6, -35), new(39, 1.5f, 140)))
        .Repeat(2, Vector3.Forward * 150, ring => ring
            .Paint(Plum).Tube(new(0, 0, -80), new(0, 0, -70), 76, 68, 24).Glow(Light).Tube(new(0, 0, -77), new(0, 0, -73), 77, 66.5f, 24));
}
