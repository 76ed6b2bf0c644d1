/*
 * Builds tall towers by stacking Storeys, with each part starting from the Top of the one below.
 * Offices stands on legs and makes its own small lobby, while Skyscraper and Hotel begin with the
 * shared Lobby. Walls are then filled bay by bay, and the rooftop pieces go on last because their
 * height depends on the number of floors. Colours and lit windows come from dice seeded by the
 * caller, so equal arguments give equal towers.
 */
namespace Triptych.Content;

/// <summary>The tall buildings of the centre.</summary>
static class Towers
{
    const int LobbyHeight = 10;

    static readonly Color Stone = Color.Hex(0xEDE8E0);

    /// <summary>Bands of glass on four legs and a small lobby, so that a few rockets bring it down.</summary>
    public static VoxelModel Offices(uint glass, int floors, int seed)
    {
        const int Side = 32;
        var (tower, dice) = (new Sculpture(), new Dice(seed));
        var lobby = new Storeys(tower, 16, 16, 0, 1, Color.Hex(0x5B6478), LobbyHeight);
        foreach (var facade in lobby.Walls)
            facade.ShopWindow(2, 1, 12, 6);
        lobby.Front.Doorway(6, 0, 4, 6);
        tower.Paint(Stone).Slab(LobbyHeight - 1, Side, 1, Side)
            .Mirrored(half => half.Box((12, 0, 12), (3, LobbyHeight, 3)).Box((12, 0, -15), (3, LobbyHeight, 3)));

        var offices = new Storeys(tower, Side, Side, LobbyHeight, floors, Stone).FlatRoof(Stone.Darker(0.12f));
        foreach (var facade in offices.Walls)
        {
            foreach (var y in offices.Floors)
            {
                // Bays as wide as their pitch touch each other, so the 28 columns inside the
                // margins become seven panes without a gap.
                foreach (var u in facade.Bays(width: 4, pitch: 4, margin: 2))
                    Pane(facade, glass, dice).Recess(u, y + 1, 4, 5);
            }
            // Drawn after the glass because these strips run over it, 10 columns in from either
            // edge.
            facade.Paint(Stone).Box(10, LobbyHeight, 1, offices.Top - LobbyHeight).Box(21, LobbyHeight, 1, offices.Top - LobbyHeight);
        }
        Rooftop.Cooler(tower, 8, offices.Top, -10);
        Rooftop.Cooler(tower, 8, offices.Top, 2);
        tower.Paint(Color.Hex(glass).Darker(0.3f)).Slab(offices.Top + 1, 10, 4, 14);
        Rooftop.Mast(tower, offices.Top + 5, 10);
        return tower.Build();
    }

    /// <summary>Piers that step back twice on their way to a spire.</summary>
    public static VoxelModel Skyscraper(uint paint, int floors, int seed)
    {
        var (tower, dice, wall) = (new Sculpture(), new Dice(seed), Color.Hex(paint));
        var lobby = Lobby(tower, 34, wall.Darker(0.3f));
        var top = lobby.Top;
        // The counts add up to the given floors, with the lobby extra: 9 gives 4, 4 and 1. Below 3
        // the middle tier would have no storeys.
        foreach (var (side, count) in new[] { (34, floors / 2), (26, floors - floors / 2 - 1), (18, 1) })
        {
            var tier = new Storeys(tower, side, side, top, count, wall);
            foreach (var (facade, u, y) in Houses.Grid(tier, tier.Walls, width: 2, pitch: 4))
                facade.Window(u, y + 1, 2, 4, dice).Paint(wall.Darker(0.22f)).Recess(u, y + 5, 2, 2);
            // One layer more than Top, to start above the flat roof.
            top = tier.FlatRoof(wall.Lighter(0.45f)).Top + 1;
        }
        tower.Paint(0x5FA89A).Slab(top, 12, 2, 12).Slab(top + 2, 8, 2, 8).Slab(top + 4, 4, 2, 4);
        Rooftop.Mast(tower, top + 6, 6);
        return tower.Build();
    }

    /// <summary>A slab of rooms on a wider lobby, under its neon sign.</summary>
    public static VoxelModel Hotel(uint paint, int floors, int seed)
    {
        var (hotel, dice, wall) = (new Sculpture(), new Dice(seed), Color.Hex(paint));
        var lobby = Lobby(hotel, 34, Stone.Darker(0.1f)).FlatRoof(Stone);
        // The rooms are 20 deep on a lobby of 34, which leaves a terrace in front. The glowing box
        // replaces the inside of the stone one in the same layer and leaves a rim.
        hotel.Paint(Stone).Box((-11, lobby.Top + 1, 11), (22, 1, 5)).Glow(0x58C8E8, 0.4f).Box((-10, lobby.Top + 1, 12), (20, 1, 3));
        var rooms = new Storeys(hotel, 34, 20, lobby.Top + 1, floors, wall).FlatRoof(Stone);
        foreach (var (facade, u, y) in Houses.Grid(rooms, rooms.Walls, width: 4, pitch: 6))
            facade.Window(u, y + 1, 4, 4, dice);
        // The lowest storey is skipped, as it already rests on the lobby's roof.
        foreach (var y in rooms.Floors.Skip(1))
            rooms.Band(Stone, y, overhang: 1);
        foreach (var facade in new[] { rooms.Front, rooms.Back })
        {
            // The letters are 19 columns wide on a board of 23, so two stay free at each side.
            // They lie one layer in front of the board.
            facade.Paint(0x2E2A44).Box(5, rooms.Top + 1, 23, 8, layer: -2).Glow(0xFF6F91).Stamp(7, rooms.Top + 3, layer: -1,
                "# # ### ### ### #  ",
                "# # # #  #  #   #  ",
                "### # #  #  ##  #  ",
                "# # # #  #  #   #  ",
                "# # ###  #  ### ###");
        }
        return hotel.Build();
    }

    /// <summary>
    /// Only sets the colour and returns the facade, so the caller's next shape becomes the pane.
    /// About one in twelve is lit.
    /// </summary>
    static Facade Pane(Facade facade, uint glass, Dice dice) =>
        dice.Chance(0.08f) ? facade.Glow(0xFFE9AE, 0.8f) : facade.Paint(Color.Hex(glass, 0.75f).Lighter(dice.Chance(0.3f) ? 0.16f : 0));

    /// <summary>
    /// Returned without a roof: Skyscraper builds straight on it, Hotel adds a flat one.
    /// </summary>
    static Storeys Lobby(Sculpture tower, int side, Color wall)
    {
        var lobby = new Storeys(tower, side, side, 0, 1, wall, LobbyHeight);
        foreach (var (facade, u, _) in Houses.Grid(lobby, lobby.Walls, width: 6, pitch: 10))
            facade.ShopWindow(u, 1, 6, 6);
        // Centres a door 6 wide: 34 gives 14, and the canopy with its posts then spans 12 to 21.
        var door = side / 2 - 3;
        lobby.Front.Doorway(door, 0, 6, 7).Paint(0xB8353F).Box(door - 2, 7, 10, 1, layer: 1, thickness: 5)
            .Paint(0xE2B44C).Box(door - 2, 0, 1, 7, layer: 5).Box(door + 7, 0, 1, 7, layer: 5);
        return lobby;
    }
}
